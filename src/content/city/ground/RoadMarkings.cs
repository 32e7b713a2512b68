/*
 * Paints flat shapes a hair above the asphalt. A road is handled once from each of its two arms,
 * and an arm's own lines lie at positive offsets, where traffic leaves its junction; arriving
 * lanes have negative ones. For each arm, Paint draws the lines, then the wear, then either a
 * crossing with stop line and arrows or the edge lines through a merge. The overload for a
 * junction adds a yellow box or covers. Distances along an arm count from its junction.
 */
using static Zephrad.Content.CityColors;

namespace Zephrad.Content;

/// <summary>Lane lines, stop lines, zebra crossings and arrows; and the covers and patches that give a sense of speed.</summary>
static class RoadMarkings
{
    /// <summary>
    /// Patches lie at 0.01, the gutter from Pavements at 0.015 and lines at 0.02, so the higher
    /// layer hides the lower where they overlap.
    /// </summary>
    const float Lift = 0.02f, PatchLift = 0.01f, LineWidth = 0.18f, SolidApproach = 18;

    public static void Paint(Site site, Road road)
    {
        var mesh = site.Paint;
        var arm = road.Start;
        float from = LinesStart(arm), to = road.Length - LinesStart(road.End);
        if (road.Kind == RoadKind.Street)
            Dashes(mesh, arm, from, to, 0);

        foreach (var side in (Arm[])[road.Start, road.End])
        {
            PaintSide(mesh, side);
            Weather(site, side);
            if (side.HasCrossing)
                Crossing(mesh, side);
            else
                Merge(mesh, side);
            if (side.LayBy is { } bay)
                Bay(mesh, bay);
        }
    }

    /// <summary>A yellow box where avenues cross; elsewhere a cover or two, so that no junction is a blank.</summary>
    public static void Paint(Site site, Junction junction)
    {
        const float Half = 9, Gap = 6, Bar = 0.36f;
        var mesh = site.Paint;
        if (junction.HasSignals && junction.Arms.Count(arm => arm.Road.Kind == RoadKind.Avenue) == 4 && junction.Arms[0].SetBack < 25)
        {
            var box = Shapes.Rectangle(junction.Position, junction.Arms[0].Direction, 2 * Half, 2 * Half);
            mesh.Band(YellowLine, box, Lift, box.Inset(Bar), Lift);
            for (int corner = 0; corner < box.Length; corner++)
            {
                // Each corner gets bars across it at 6, 12 and 18 along its two edges, that is a
                // third, two thirds and all of the side of 18. The last one is the full diagonal.
                for (float reach = Gap; reach <= 2 * Half; reach += Gap)
                {
                    var from = Vector2.Lerp(box[corner], box.Corner(corner - 1), reach / Half / 2);
                    var to = Vector2.Lerp(box[corner], box.Corner(corner + 1), reach / Half / 2);
                    var bar = Shapes.Rectangle((from + to) / 2, (to - from).Normalized, Bar, Vector2.Distance(from, to));
                    mesh.Flat(YellowLine, Lift, bar);
                }
            }
        }
        else if (junction.HasSignals)
        {
            foreach (var arm in junction.Arms.Take(2))
                Cover(mesh, arm.At(site.Random.Range(3f, 12f), site.Random.Range(-3f, 3f)));
        }
    }

    static void Cover(MeshBuilder mesh, Vector2 place)
    {
        mesh.Flat(Asphalt.Shaded(1.1f), PatchLift, Shapes.Circle(place, 0.55f, 10));
        mesh.Flat(Asphalt.Shaded(0.72f), Lift, Shapes.Circle(place, 0.43f, 10));
    }

    /// <summary>
    /// Gives 0 where a two-way road has no crossing, so its lines run on to the middle of the
    /// junction.
    /// </summary>
    static float LinesStart(Arm arm) => arm.HasCrossing ? arm.StopLine : arm.Road.IsOneWay ? arm.SetBack : 0;

    static void PaintSide(MeshBuilder mesh, Arm arm)
    {
        var road = arm.Road;
        float from = LinesStart(arm), to = road.Length - LinesStart(arm.Far);
        float edge = road.LaneOffset(road.LanesEachWay - 1) + road.LaneWidth / 2;
        // The edge line keeps to the set-backs even where the others run on, because Merge draws
        // the part inside the junction.
        Line(mesh, WhiteLine, arm, MathF.Max(from, arm.SetBack), MathF.Min(to, arm.FarSetBack), edge + LineWidth);
        if (road.LanesEachWay < 2)
            return;

        Line(mesh, YellowLine, arm, from, to, road.MedianWidth / 2 - 0.2f);
        // Traffic on this side heads for the far end, so the divider turns solid over the last 18
        // before that stop line.
        float divider = road.LaneOffset(0) + road.LaneWidth / 2, solidFrom = arm.Far.HasCrossing ? to - SolidApproach : to;
        Dashes(mesh, arm, from, solidFrom, divider);
        if (solidFrom < to)
            Line(mesh, WhiteLine, arm, solidFrom, to, divider);

        for (float at = from + 2; road.Kind == RoadKind.Highway && at < to - 2; at += 7)
            mesh.Flat(YellowLine, Lift, arm.At(at, 0), arm.At(at + 0.9f, 0), arm.At(at + 1.9f, 0.9f), arm.At(at + 1, 0.9f));
    }

    static void Crossing(MeshBuilder mesh, Arm arm)
    {
        var road = arm.Road;
        // Bars are counted at 1.25 each but spaced at 1.2, which keeps them inside the kerbs. A
        // half width of 7 gives 11 bars, the outermost centred 6 from the middle.
        int bars = (int)(road.HalfWidth * 2 / 1.25f);
        for (int i = 0; i < bars; i++)
        {
            float offset = (i - (bars - 1) / 2f) * 1.2f;
            mesh.Flat(WhiteLine, Lift, Shapes.Rectangle(arm.At(arm.Crossing, offset), arm.Direction, 0.62f, Arm.CrossingWidth));
        }

        if (arm.LanesIn == 0)
            return;

        // Arriving traffic uses the negative offsets, so the stop line ends at the median; on a
        // one-way road it runs on almost to the other kerb.
        float inner = road.IsOneWay ? road.HalfWidth - 0.8f : -road.MedianWidth / 2;
        mesh.Strip(WhiteLine, arm, arm.StopLine - 0.55f, arm.StopLine, 0.8f - road.HalfWidth, inner, Lift);

        // Compares the way traffic arrives with the way each exit leads: below -35 is a left turn,
        // 35 and above a right, and between them straight on. Arms with no lanes out do not count.
        bool Leads(float least, float most) => arm.Junction.Arms.Any(exit =>
            exit != arm && exit.LanesOut > 0 && Maths.DeltaAngle((-arm.Direction).Heading, exit.Direction.Heading) is var turn
            && turn >= least && turn < most);

        for (int lane = 0; lane < arm.LanesIn && arm.Junction.HasSignals; lane++)
        {
            float distance = arm.StopLine + 11;
            using var place = mesh.At(arm.At(distance, -road.LaneOffset(lane)).AtHeight(0), (-arm.DirectionAt(distance)).Heading);
            // Lane 0 lies nearest the middle of the road and alone may turn left; the outermost
            // alone may turn right. A single lane is both.
            Arrow(mesh, lane == 0 && Leads(-180, -35), Leads(-35, 35), lane == arm.LanesIn - 1 && Leads(35, 180));
        }
    }

    static void Arrow(MeshBuilder mesh, bool left, bool ahead, bool right)
    {
        float tip = ahead ? 3 : 1.9f;
        if (left || ahead || right)
            mesh.Flat(WhiteLine, Lift, new(-0.13f, -1.5f), new(-0.13f, tip), new(0.13f, tip), new(0.13f, -1.5f));
        if (ahead)
            mesh.Flat(WhiteLine, Lift, new(-0.55f, 3), new(0, 5), new(0.55f, 3));

        // The turn is modelled once, to the right, and mirrored for the left. A zero stands for a
        // side without an arrow.
        foreach (int side in (int[])[left ? -1 : 0, right ? 1 : 0])
        {
            if (side == 0)
                continue;
            using var mirror = mesh.Scaled(new(side, 1, 1));
            mesh.Flat(WhiteLine, Lift, new(0.13f, 0.7f), new(0.13f, 1.4f), new(0.7f, 1.9f), new(0.7f, 1.2f));
            mesh.Flat(WhiteLine, Lift, new(0.7f, 0.4f), new(0.7f, 2.7f), new(1.3f, 1.7f));
        }
    }

    /// <summary>Carries the highway's edge lines through a merge, dashed where the ramp crosses.</summary>
    static void Merge(MeshBuilder mesh, Arm arm)
    {
        if (arm.Road.IsOneWay)
            return;

        // Matches the edge line of PaintSide for two lanes each way, so the two meet at the
        // set-back.
        float edge = arm.Road.LaneOffset(1) + arm.Road.LaneWidth / 2 + LineWidth;
        foreach (var (offset, neighbour) in ((float, Arm)[])[(edge, arm.Next), (-edge, arm.Previous)])
        {
            if (neighbour.Road.IsOneWay)
                Dashes(mesh, arm, 0, arm.SetBack, offset, 3.5f);
            else
                Line(mesh, WhiteLine, arm, 0, arm.SetBack, offset);
        }
    }

    static void Bay(MeshBuilder mesh, LayBy bay)
    {
        float inner = bay.Arm.Road.HalfWidth - 0.55f, outer = bay.Arm.Road.HalfWidth + LayBy.Depth - 0.3f;
        foreach (float along in (float[])[-11.4f, -3.8f, 3.8f, 11.4f])
            mesh.Strip(YellowLine, bay.Arm, bay.Middle + along - 0.1f, bay.Middle + along + 0.1f, inner, outer, Lift);
    }

    static void Weather(Site site, Arm arm)
    {
        var (road, random) = (arm.Road, site.Random);
        // A patch is at most 9 long, so stopping 32 short leaves at least 23 clear before the far
        // set-back.
        for (float at = arm.StopLine + random.Range(18f, 40f); at < arm.FarSetBack - 32; at += random.Range(22f, 55f))
        {
            float offset = road.LaneOffset(random.Range(0, road.LanesEachWay)) + random.Range(-0.7f, 0.7f);
            if (road.HasPavements && random.Chance(0.45f))
            {
                Cover(site.Paint, arm.At(at, offset));
                continue;
            }

            float half = random.Range(0.5f, 1.1f);
            var tone = Asphalt.Shaded(site.Pick(0.88f, 0.9f, 0.99f));
            site.Paint.Strip(tone, arm, at, at + random.Range(2.5f, 9f), offset - half, offset + half, PatchLift);
        }
    }

    static void Line(MeshBuilder mesh, Surface color, Arm arm, float from, float to, float offset) =>
        mesh.Strip(color, arm, from, to, offset - LineWidth / 2, offset + LineWidth / 2, Lift);

    static void Dashes(MeshBuilder mesh, Arm arm, float from, float to, float offset, float period = 8.5f)
    {
        // Rounding fits a whole number of dashes, each filling the middle 40% of its share. A
        // length of 100 at 8.5 gives 12 shares of 8.33 with dashes of 3.33. Below half a period
        // the count is 0 and nothing is drawn.
        int count = (int)MathF.Round((to - from) / period);
        for (int i = 0; i < count; i++)
            Line(mesh, WhiteLine, arm, Maths.Lerp(from, to, (i + 0.3f) / count), Maths.Lerp(from, to, (i + 0.7f) / count), offset);
    }
}
