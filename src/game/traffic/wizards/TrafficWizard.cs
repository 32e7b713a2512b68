/// <summary>The segment wizard of the road network.</summary>
public sealed class TrafficWizard : SegmentWizard<TrafficSegment, WizardSystem>
{
    public TrafficSystem? trafficSystem;

    /// <summary>What a new node of a lane is made from while a segment is laid out.</summary>
    public Template? trafficNodePrefab;

    protected override SceneObject? Home => trafficSystem?.Object;
    protected override string MissingGroupMessage => "Couldn't find TrafficWizard parent.";

    public override void Setup()
    {
        // Must come before the base's Setup, which reads Home, and through it this field, when the
        // scene has no group object yet.
        trafficSystem = Stage.Find<TrafficSystem>();
        base.Setup();
        // Without a group the base has already logged the missing-group message and built no new
        // catalogue, so there is nothing to count.
        if (wizardParent is not null)
        {
            Log.Info($"(TrafficWizard) initialization complete, found {wizardSystem.SegmentCount} traffic segments "
                + $"and {wizardSystem.NodeCount} total nodes");
        }
    }

    protected override TrafficSegment MakeSegment(SceneObject group) => new(group);
}

public sealed class WizardSystem : SegmentCatalogue<TrafficSegment>;

public sealed class TrafficSegment : NodeSegment
{
    public TrafficSegment(SceneObject group) : base(group.Name, group) { }

    /// <summary>
    /// The segment keeps the bare name while its group is looked up with "_nodes" added; a missing
    /// group makes the base constructor throw an ArgumentException.
    /// </summary>
    public TrafficSegment(string name) : base(name, GroupNamedAfter(name)) { }

    protected override void ReportNoLoop(bool hasFirstNode) => Log.Info("Cannot make loop with this segment, no empty last node");
}
