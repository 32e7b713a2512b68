/*
 * Stands a steel gantry across the road at each place in Signs: Build finds the arm in the street
 * plan, lays a Facade across it and measures the legs, beams, braces and board along that span.
 */
using static Zephrad.Content.CityColors;

namespace Zephrad.Content;

/// <summary>The direction signs over the highway.</summary>
static class Gantries
{
    const float Height = 8, BoardHeight = 1.3f;

    static readonly (string From, string To, float Before, Sign Sign)[] Signs =
    [
        ("A8", "C10", 330, Sign.Eastward), ("A8", "C10", 90, Sign.Exit), ("C10", "F10", 160, Sign.Eastward),
        ("F10", "C10", 170, Sign.Westward), ("H9", "F10", 140, Sign.Westward),
    ];

    public static void Build(Site site)
    {
        foreach (var (from, to, before, sign) in Signs)
        {
            var arm = StreetPlan.City.Arm(from, to);
            // Before counts back from the road's far end: on a road of 500, a value of 90 gives at
            // = 410.
            float at = arm.Road.Length - before, reach = arm.Road.HalfWidth + Road.PavementWidth + 0.4f;
            var span = new Facade([arm.At(at, reach), arm.At(at, -reach)], 0);
            var mesh = site.MoveTo(arm.At(at)).Shell;
            foreach (float x in (float[])[0, span.Width])
                mesh.Beam(Steel, span.At(x, 0, -0.5f), span.At(x, Height + 0.9f, -0.5f), 0.55f);
            foreach (float y in (float[])[Height - 0.7f, Height + 0.7f])
                mesh.Beam(Steel, span.At(0, y, -0.5f), span.At(span.Width, y, -0.5f), 0.26f);
            // Even bays slope from 8.7 down to 7.3 and odd ones back up, so the braces form one
            // zigzag between the two long beams.
            foreach (var (index, x) in span.Bays(1.7f, 0).Index())
                site.Props.Beam(Steel, span.At(x - 0.85f, Height + 0.7f - index % 2 * 1.4f, -0.5f),
                    span.At(x + 0.85f, Height - 0.7f + index % 2 * 1.4f, -0.5f), 0.12f);

            // The road's middle is at x = reach, so the board is centred half of HalfWidth beyond
            // it.
            float middle = reach + arm.Road.HalfWidth / 2, width = BoardHeight * SignSheet.Aspect;
            mesh.Walls(White, Shapes.Rectangle(span.At(middle, 0, -0.15f).XZ, span.Outward.XZ, width + 0.4f, 0.2f),
                Height - 0.9f, Height + 0.9f);
            SignSheet.Show(site, span, sign, middle, Height, BoardHeight, 0.04f);
        }
    }
}
