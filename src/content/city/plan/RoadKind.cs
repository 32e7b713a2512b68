namespace Zephrad.Content;

public enum RoadKind
{
    /// <summary>One lane each way.</summary>
    Street,

    /// <summary>Two lanes each way.</summary>
    Avenue,

    /// <summary>Two lanes each way about a painted median, and no pavements.</summary>
    Highway,

    /// <summary>One lane, one way (from the road's start to its end), off or onto the highway; no pavements.</summary>
    Ramp,
}
