/*
 * Paints the sea and clouds round the mission map's islands as vector pictures, each drawn by a
 * callback in the units of its own small canvas.
 */
using static Zephrad.Content.Painting;

namespace Zephrad.Content;

/// <summary>What lies round the islands of the mission map.</summary>
static class SeaArt
{
    public static readonly Picture Water = new(8, 8, canvas =>
        canvas.Fill(Rounded(0, 0, 8, 8, 0), new Brush(Color.Hex(0x14467E), Color.Hex(0x1E8FB0))));

    /// <summary>
    /// Four arcs, each 11 wide, run from x = 2 to 46, and each "t" mirrors the curve before it, so
    /// crest and trough alternate.
    /// </summary>
    public static readonly Picture Wave = new(48, 12, canvas => canvas.Stroke("M2 7q5.5-6 11 0t11 0t11 0t11 0", Color.White, 1.8f));

    public static readonly Picture Cloud = new(160, 72, canvas => canvas.Fill(
        "M24 66a19 19 0 0 1 2-38 22 22 0 0 1 26-6 30 30 0 0 1 56 4 20 20 0 0 1 26 10 15 15 0 0 1 4 30z",
        new Brush(Color.White, Color.Hex(0xCFE2F7))));
}
