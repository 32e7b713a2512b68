namespace Zephrad.Content;

public enum JunctionKind
{
    /// <summary>Only streets meet here.</summary>
    Plain,

    Signalled,
    Roundabout,

    /// <summary>A ramp leaves or joins the near carriageway of the highway.</summary>
    Merge,
}
