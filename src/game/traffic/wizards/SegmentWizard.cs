/// <summary>Collects the segments under one group object and, when it is created, links them to the junctions.</summary>
public abstract class SegmentWizard<TSegment, TCatalogue> : Component
    where TSegment : NodeSegment
    where TCatalogue : SegmentCatalogue<TSegment>, new()
{
    public const string wizardParentName = "PedestrianWizard";

    public SceneObject? wizardParent;

    /// <summary>What a new node of a pavement is made from while a segment is laid out.</summary>
    public Template? pedestrianNodePrefab;

    /// <summary>The pieces whose nodes the segments are linked to.</summary>
    public TrafficSystemPiece[] intersections = [];

    /// <summary>The segment that the commands for a single segment act on.</summary>
    public string currentSegment = "";

    public TCatalogue wizardSystem = new();

    /// <summary>The object that takes the group when the scene has none.</summary>
    protected abstract SceneObject? Home { get; }

    protected abstract string MissingGroupMessage { get; }

    /// <summary>The nearest lane node; of several equally near, the first.</summary>
    public static TNode? GetNearestIntersectionNode(SceneObject fromThis, List<TNode> intersectionNodes) =>
        new JunctionNodes(intersectionNodes).NearestLaneNode(fromThis.Position);

    public virtual void Setup()
    {
        wizardParent = Stage.Find(wizardParentName) ?? Home?.Add(new SceneObject(wizardParentName));
        if (wizardParent is null)
        {
            Log.Info(MissingGroupMessage);
            return;
        }

        wizardSystem = new TCatalogue();
        foreach (var group in wizardParent.Children)
            wizardSystem.Add(group.Name, MakeSegment(group));
    }

    public void ConnectAllSegments()
    {
        var nodes = new JunctionNodes(IntersectionNodes());
        foreach (var segment in wizardSystem.Values)
            segment.ConnectToIntersections(nodes);
        Log.Info("All segments connected.");
    }

    public void ConnectCurrentSegment()
    {
        if (wizardSystem.TryGetValue(currentSegment, out var segment) && segment.type != typeof(PedestrianNode))
            segment.ConnectToIntersections(new JunctionNodes(IntersectionNodes()));
        else
            Log.Error("Segment does not exist.");
    }

    public void DoublyLinkSegment() => CurrentOrReport("Segment does not exist")?.DoublyLinkNodes();

    public void DoublyLinkAllSegments()
    {
        foreach (var segment in wizardSystem.Values)
            segment.DoublyLinkNodes();
    }

    public void LoopSegment() => CurrentOrReport("Segment does not exist.")?.MakeLoop();

    protected abstract TSegment MakeSegment(SceneObject group);

    protected override void OnCreate()
    {
        Setup();
        ConnectAllSegments();
    }

    List<TNode> IntersectionNodes() => [.. intersections.SelectMany(piece => piece.Object.GetAllInChildren<TNode>())];

    TSegment? CurrentOrReport(string error)
    {
        if (!wizardSystem.TryGetValue(currentSegment, out var segment))
            Log.Error(error);
        return segment;
    }
}
