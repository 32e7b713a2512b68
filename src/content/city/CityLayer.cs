namespace Zephrad.Content;

/// <summary>The levels of detail. Each adds to the ones before it, so that nothing is swapped as the camera comes near.</summary>
public enum CityLayer
{
    /// <summary>The sea, the hills and the land under the city.</summary>
    Horizon,

    /// <summary>Towers and cranes, which are seen from everywhere.</summary>
    Skyline,

    Ground,

    /// <summary>Walls, roofs and the hearts of trees.</summary>
    Shell,

    /// <summary>Windows and whatever else lies flat on a shell.</summary>
    Skin,

    /// <summary>Lamps, awnings, balconies and foliage: small things that cast shadows.</summary>
    Props,

    /// <summary>Frames, shutters, paving joints: small things that cast none.</summary>
    Trim,

    /// <summary>Road markings.</summary>
    Paint,

    /// <summary>Lettering, from the <see cref="SignSheet"/>.</summary>
    Signs,
}
