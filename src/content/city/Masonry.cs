namespace Zephrad.Content;

/// <summary>The shapes that a city is made of, without the faces that nobody in the street can see.</summary>
static class Masonry
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A quad that shades from one surface at its first and last corners to another at the two between.</summary>
        public void Blend(Surface low, Surface high, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
        {
            var normal = Vector3.Cross(c - a, d - b);
            Vertex foot = new(a, normal, low), head = low == high ? foot : new(b, normal, high);
            mesh.AddQuad(
                mesh.AddVertex(foot), mesh.AddVertex(head with { Position = b }),
                mesh.AddVertex(head with { Position = c }), mesh.AddVertex(foot with { Position = d }));
        }

        /// <summary>A face that is seen from both sides: a leaf, a sail, a cloth.</summary>
        public void Sheet(Surface surface, params ReadOnlySpan<Vector3> corners)
        {
            mesh.Face(surface, corners);
            Span<Vector3> back = [.. corners];
            back.Reverse();
            mesh.Face(surface, back);
        }

        /// <summary>A level convex outline.</summary>
        public void Flat(Surface surface, float height, params ReadOnlySpan<Vector2> outline)
        {
            int first = mesh.VertexCount;
            foreach (var corner in outline)
                mesh.AddVertex(new(corner.AtHeight(height), Vector3.UnitY, surface));
            for (int i = 2; i < outline.Length; i++)
                mesh.AddTriangle(first, first + i - 1, first + i);
        }

        /// <summary>A level outline of any shape.</summary>
        public void Fill(Surface surface, float height, Vector2[] outline)
        {
            foreach (var (a, b, c) in outline.Triangles())
                mesh.Flat(surface, height, a, b, c);
        }

        /// <summary>An upright face, seen from the left of its line, that darkens towards its foot.</summary>
        public void Wall(Surface surface, Vector2 from, Vector2 to, float bottom, float top, float footShade = 1) =>
            mesh.Blend(surface.Shaded(footShade), surface, to.AtHeight(bottom),
                to.AtHeight(top), from.AtHeight(top), from.AtHeight(bottom));

        public void Walls(Surface surface, Vector2[] outline, float bottom, float top, float footShade = 1)
        {
            for (int i = 0; i < outline.Length; i++)
                mesh.Wall(surface, outline[i], outline.Corner(i + 1), bottom, top, footShade);
        }

        /// <summary>Walls and a lid.</summary>
        public void Prism(Surface surface, Vector2[] outline, float bottom, float top, float footShade = 1)
        {
            mesh.Walls(surface, outline, bottom, top, footShade);
            mesh.Flat(surface, top, outline);
        }

        /// <summary>
        /// Joins two outlines corner for corner; it faces up where the second lies inside, and out where it lies higher.
        /// </summary>
        public void Band(Surface surface, Vector2[] first, float firstHeight,
            Vector2[] second, float secondHeight, float firstShade = 1)
        {
            for (int i = 0; i < first.Length; i++)
            {
                mesh.Blend(surface.Shaded(firstShade), surface,
                    first.Corner(i + 1).AtHeight(firstHeight), second.Corner(i + 1).AtHeight(secondHeight),
                    second[i].AtHeight(secondHeight), first[i].AtHeight(firstHeight));
            }
        }

        /// <summary>A square bar between two points, open at its ends.</summary>
        public void Beam(Surface surface, Vector3 from, Vector3 to, float thickness)
        {
            var along = (to - from).Normalized;
            var u = Vector3.Cross(MathF.Abs(along.Y) > 0.95f ? Vector3.UnitZ : Vector3.UnitY, along).Normalized * thickness / 2;
            var v = Vector3.Cross(along, u);
            for (int side = 0; side < 4; side++, (u, v) = (v, -u))
                mesh.Face(surface, from + u - v, from + u + v, to + u + v, to + u - v);
        }

        /// <summary>A three-sided stick: the cheapest thing that reads as a pole or a branch.</summary>
        public void Rod(Surface surface, Vector3 from, Vector3 to, float radius)
        {
            using var along = mesh.At(from, Quaternion.LookAlong(to - from) * Quaternion.FromEuler(90, 0, 0));
            mesh.Lathe(surface, 3, new(radius, 0), new(radius, Vector3.Distance(from, to)));
        }

        /// <summary>A level strip along a road, between two distances and two offsets of an arm.</summary>
        public void Strip(Surface surface, Arm arm, float from, float to, float left, float right, float height)
        {
            var stations = arm.Stations(from, to);
            for (int i = 0; i < stations.Count; i++)
            {
                int first = mesh.AddVertex(new(arm.At(stations[i], left).AtHeight(height), Vector3.UnitY, surface));
                mesh.AddVertex(new(arm.At(stations[i], right).AtHeight(height), Vector3.UnitY, surface));
                if (i > 0)
                    mesh.AddQuad(first - 2, first, first + 1, first - 1);
            }
        }
    }
}
