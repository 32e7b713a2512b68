namespace Zephrad.Content;

public enum JunctionKind
{
    Signalled,
    Roundabout,

    /// <summary>A ramp leaves or joins the near carriageway of the highway.</summary>
    Merge,
}
