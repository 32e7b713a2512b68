using static Zephrad.Content.CityColors;

namespace Zephrad.Content;

/// <summary>The asphalt, worn darker down the middle of each lane.</summary>
static class Carriageways
{
    const float Wear = 0.925f, GutterShade = 1.05f, WearFade = 14;

    public static void Build(Site site)
    {
        foreach (var road in StreetPlan.City.Roads)
        {
            site.MoveTo(road.Centre.At(road.Length / 2));
            Lay(site.Ground, road);
            RoadMarkings.Paint(site, road);
        }

        foreach (var junction in StreetPlan.City.Junctions)
        {
            Lay(site.MoveTo(junction.Position).Ground, junction);
            RoadMarkings.Paint(site, junction);
        }
    }

    static void Lay(MeshBuilder mesh, Road road)
    {
        List<(float Offset, float Shade)> half = [];
        for (int lane = 0; lane < road.LanesEachWay && !road.IsOneWay; lane++)
            half.AddRange((road.LaneOffset(lane), Wear), (road.LaneOffset(lane) + road.LaneWidth / 2, 1));

        // The asphalt runs on under the kerb, which closes every crack and floors the lay-bys.
        bool hasBay = (road.Start.LayBy ?? road.End.LayBy) is not null;
        half.Add((road.HalfWidth + 0.3f + (hasBay ? LayBy.Depth : 0), GutterShade));
        (float Offset, float Shade)[] section = [.. half.Select(point => (-point.Offset, point.Shade)).Reverse(), (0, 1), .. half];

        var arm = road.Start;
        float from = arm.SetBack, to = arm.FarSetBack;
        foreach (float distance in arm.Stations(from, to).Append(from + WearFade).Append(to - WearFade).Order())
        {
            float worn = Maths.Clamp01(MathF.Min(distance - from, to - distance) / WearFade);
            int row = mesh.VertexCount, last = row - section.Length;
            foreach (var (offset, shade) in section)
                mesh.AddVertex(new(arm.At(distance, offset).AtHeight(0), Vector3.UnitY, Asphalt.Shaded(Maths.Lerp(1, shade, worn))));
            for (int i = 1; i < section.Length && distance > from; i++)
                mesh.AddQuad(last + i - 1, row + i - 1, row + i, last + i);
        }
    }

    /// <summary>Reaches a little way under its roads and kerbs.</summary>
    static void Lay(MeshBuilder mesh, Junction junction)
    {
        Vector2[] outline = [.. junction.Arms.SelectMany(arm => arm.Corner.Points)];
        outline = outline.Inset(-0.4f);
        mesh.Flat(Asphalt, -0.004f, [junction.Position, .. outline, outline[0]]);
    }
}
