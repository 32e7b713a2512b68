/*
 * Builds the highlight: four shades around a framed gap that Follow lays over canvas.Highlighted
 * before each drawing, so the gap keeps up with a control that moves.
 */
using static Zephrad.Content.Widgets;

namespace Zephrad.Content;

/// <summary>Dims everything but one control. It takes no clicks itself, so a guide can never trap the player.</summary>
static class HighlightLayout
{
    static readonly Picture Frame = Plates.Box(14, Color.Clear, Palette.Amber, 7);

    public static SceneObject Build(CanvasManager canvas)
    {
        // The frame reaches 4 units beyond the gap on each side. The size of 0 is only a start,
        // until Follow sets it.
        var cutOut = Group("Cut-out", Plate(Frame, Color.White).Stretched(-4)).Sized(0, 0).Its(out canvas.highlightUnmask);
        SceneObject[] shades = [Shade(), Shade(), Shade(), Shade()];
        return canvas.screenOverlay = Group("Highlight", [new Entrance(), new WhileShown(Follow), .. shades, cutOut]).Hidden();

        // On whole pixels, so that no seam shows between the shades.
        void Follow()
        {
            // With nothing highlighted, the pieces stay where they last were.
            if (canvas.Highlighted is not { } target)
                return;

            var min = Vector2.Round(target.Frame.ScreenPoint(Vector2.Zero));
            var max = Vector2.Round(target.Frame.ScreenPoint(Vector2.One));
            Cover(cutOut, min, max);
            // The first two shades span the full width on either side of the target; the last two
            // fill only the strip beside it, so no shades overlap and darken twice.
            Cover(shades[0], Vector2.Zero, Screen.Size with { Y = min.Y });
            Cover(shades[1], new(0, max.Y), Screen.Size);
            Cover(shades[2], new(0, min.Y), new(min.X, max.Y));
            Cover(shades[3], new(max.X, min.Y), Screen.Size with { Y = max.Y });
        }
    }

    static SceneObject Shade() => Plate(null, Palette.Night.WithAlpha(0.55f));

    static void Cover(SceneObject node, Vector2 minPixel, Vector2 maxPixel)
    {
        // With both anchors in the zero corner the offsets are plain distances from it. They are
        // in canvas units, so at a scale of 2 pixel 300 becomes 150.
        node.Rect.AnchorMin = node.Rect.AnchorMax = Vector2.Zero;
        node.Rect.SetOffsets(minPixel / Canvas.Scale, maxPixel / Canvas.Scale);
    }
}
