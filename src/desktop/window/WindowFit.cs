namespace Zephrad.Desktop;

/// <summary>The size that a window opens at on a screen: of the interface's shape, and never hanging off the edges.</summary>
public static class WindowFit
{
    /// <summary>What a window takes of a screen it would crowd: the rest is for its title bar and the desktop's panels.</summary>
    const float RoomyShare = 0.9f;

    /// <summary>
    /// What it grows to on a large screen, so that the interface does not shrink to a corner of it. This is the design size's
    /// share of the common 1920x1080 screen.
    /// </summary>
    const float LargeShare = 2f / 3;

    static readonly (int Width, int Height) DesignSize = (1280, 720);

    /// <summary>
    /// The design size where it fits with room to spare, shrunk to fit a smaller screen and grown with a larger one; the
    /// window's shape is the interface's in any case.
    /// </summary>
    public static (int Width, int Height) For(int screenWidth, int screenHeight)
    {
        var roomy = Within(screenWidth * RoomyShare, screenHeight * RoomyShare);
        var large = Within(screenWidth * LargeShare, screenHeight * LargeShare);
        return roomy.Width <= DesignSize.Width ? roomy : large.Width >= DesignSize.Width ? large : DesignSize;
    }

    /// <summary>The largest size of the design's shape in the space, in whole pixels.</summary>
    static (int Width, int Height) Within(float width, float height)
    {
        float scale = MathF.Min(width / DesignSize.Width, height / DesignSize.Height);
        return ((int)(DesignSize.Width * scale), (int)(DesignSize.Height * scale));
    }
}
