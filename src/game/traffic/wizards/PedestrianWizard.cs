/*
 * Supplies the pavement's side of SegmentWizard: the base's Setup finds the group object or adds
 * one under Home, and MakeSegment then turns each child of it into a segment.
 */
namespace KV.PedestriansSystem;

/// <summary>The segment wizard of the pavements.</summary>
public sealed class PedestrianWizard : SegmentWizard<PedestrianSegment, PedestrianWizardSystem>
{
    protected override SceneObject? Home => PedestrianSystem.Instance.IsAlive() ? PedestrianSystem.Instance.Object : null;
    protected override string MissingGroupMessage => "Couldn't find Pedestrian Wizard parent.";

    protected override PedestrianSegment MakeSegment(SceneObject group) => new(group);
}

public sealed class PedestrianWizardSystem : SegmentCatalogue<PedestrianSegment>;

public sealed class PedestrianSegment : NodeSegment
{
    public PedestrianSegment(SceneObject group) : base(group.Name, group) { }

    /// <summary>
    /// For the name "A" the scene must hold a group called "A_nodes"; without it the base
    /// constructor throws.
    /// </summary>
    public PedestrianSegment(string name) : base(name, GroupNamedAfter(name)) { }

    /// <summary>
    /// With a first node present, the loop failed because every node already leads somewhere, as
    /// after an earlier looping.
    /// </summary>
    protected override void ReportNoLoop(bool hasFirstNode) => Log.Error(hasFirstNode
        ? "No lastnode found which is not connected. Check if already looped/connected"
        : "No firstNode found check if is list empty.");
}
