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
            Lay(site, road);
            RoadMarkings.Paint(site.MoveTo(road.Centre.At(road.Length / 2)), road);
        }

        foreach (var junction in StreetPlan.City.Junctions)
        {
            Lay(site.MoveTo(junction.Position).Ground, junction);
            RoadMarkings.Paint(site, junction);
        }
    }

    /// <summary>Each stretch goes into the chunk where it lies, so that the renderer can leave out what is out of view.</summary>
    static void Lay(Site site, Road road)
    {
        List<(float Offset, float Shade)> half = [];
        for (int lane = 0; lane < road.LanesEachWay && !road.IsOneWay; lane++)
            half.AddRange((road.LaneOffset(lane), Wear), (road.LaneOffset(lane) + road.LaneWidth / 2, 1));

        // The asphalt runs on under the kerb, which closes every crack and floors the lay-bys.
        bool hasBay = (road.Start.LayBy ?? road.End.LayBy) is not null;
        half.Add((road.HalfWidth + 0.3f + (hasBay ? LayBy.Depth : 0), GutterShade));
        (float Offset, float Shade)[] section = [.. half.Select(point => (-point.Offset, point.Shade)).Reverse(), (0, 1), .. half];

        var arm = road.Start;
        float from = arm.SetBack, to = arm.FarSetBack, previous = from;
        MeshBuilder? mesh = null;
        foreach (float distance in arm.Stations(from, to).Append(from + WearFade).Append(to - WearFade).Order())
        {
            // A stretch that starts a new chunk begins with the row that ended the last one.
            var here = site.MoveTo(arm.At((previous + distance) / 2)).Ground;
            if (mesh is not null && here != mesh)
                AddRow(here, previous);
            mesh = here;
            AddRow(mesh, distance);
            int row = mesh.VertexCount - section.Length, last = row - section.Length;
            for (int i = 1; i < section.Length && distance > from; i++)
                mesh.AddQuad(last + i - 1, row + i - 1, row + i, last + i);
            previous = distance;
        }

        void AddRow(MeshBuilder mesh, float distance)
        {
            float worn = Maths.Clamp01(MathF.Min(distance - from, to - distance) / WearFade);
            foreach (var (offset, shade) in section)
                mesh.AddVertex(new(arm.At(distance, offset).AtHeight(0), Vector3.UnitY, Asphalt.Shaded(Maths.Lerp(1, shade, worn))));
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
