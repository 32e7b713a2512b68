namespace Zephrad.Content;

/// <summary>What a track's gantries and signs are made of. Each piece stands on the centre line, and the cars come from -z.</summary>
static class TrackFittings
{
    /// <summary>Above the road's own markings.</summary>
    public const float PaintHeight = 0.045f;

    /// <summary>Metres from the kerb to the middle of a gantry's leg: short of the lamps and trees.</summary>
    const float LegInset = 0.55f;

    public static readonly Surface Frame = new(Palette.Navy, Glow: 0.35f), Metal = new(Color.Hex(0xD5DAE3), Glow: 0.15f);
    public static readonly Surface Amber = new(Palette.Amber, Glow: 0.9f);
    public static readonly Surface White = new(Color.Hex(0xF7F5EE), Glow: 0.6f), Black = new(Palette.Night, Glow: 0.6f);

    /// <summary>Metres from the centre line to a gantry's legs.</summary>
    public static float Span(RoadSpot spot) => spot.HalfWidth + LegInset;

    /// <summary>From house front to house front and further, so that no car gets past it on the pavement or the verge.</summary>
    public static BoxCollider TriggerAcross(RoadSpot spot, float depth, float beyondKerb = 2 * Road.PavementWidth) =>
        new(new Vector3(2 * (spot.HalfWidth + beyondKerb), 16, depth), new Vector3(0, 6, depth / 2)) { IsTrigger = true };

    public static SceneObject Legs(RoadSpot spot, float radius) => new("Legs",
        new CapsuleCollider(radius, 8, new Vector3(-Span(spot), 3, 0)),
        new CapsuleCollider(radius, 8, new Vector3(Span(spot), 3, 0)));

    extension(MeshBuilder mesh)
    {
        /// <summary>A square lattice girder between two points.</summary>
        public void Truss(Vector3 from, Vector3 to, float width)
        {
            float length = Vector3.Distance(from, to), half = width / 2, rod = width * 0.085f;
            int bays = (int)MathF.Round(length / width / 1.2f);
            Vector3[] corners = [new(-half, -half, 0), new(-half, half, 0), new(half, half, 0), new(half, -half, 0)];
            using var along = mesh.At(from, Quaternion.LookAlong(to - from));
            foreach (var (i, corner) in corners.Index())
            {
                var next = corners[(i + 1) % corners.Length];
                mesh.Cylinder(Metal, corner, corner with { Z = length }, rod, rod, 5);
                for (int bay = 0; bay < bays; bay++)
                {
                    var (near, far) = bay % 2 == 0 ? (corner, next) : (next, corner);
                    (near.Z, far.Z) = (length * bay / bays, length * (bay + 1) / bays);
                    mesh.Cylinder(Metal, near, far, rod / 2, rod / 2, 3);
                }
            }
        }

        /// <summary>Two lattice legs on padded feet, and a girder across their tops.</summary>
        public void Portal(float span, float height, float width, Surface padding)
        {
            mesh.Truss(new Vector3(-span - width / 2, height, 0), new Vector3(span + width / 2, height, 0), width);
            foreach (float x in (ReadOnlySpan<float>)[-span, span])
            {
                mesh.Truss(new Vector3(x, 0, 0), new Vector3(x, height - width / 2, 0), width);
                mesh.Box(padding, new Vector3(x, 0.8f, 0), new Vector3(width + 0.22f, 1.6f, width + 0.22f));
            }
        }

        /// <summary>An upright rectangle that faces the cars.</summary>
        public void Panel(Surface surface, Vector3 middle, float width, float height)
        {
            Vector3 x = Vector3.UnitX * width / 2, y = Vector3.UnitY * height / 2;
            mesh.Face(surface, middle - x - y, middle - x + y, middle + x + y, middle + x - y);
        }

        /// <summary>An upright chevron that faces the cars and points right (1) or left (-1).</summary>
        public void Chevron(Surface surface, Vector3 middle, float height, int side)
        {
            const float Reach = 0.22f, Half = 0.15f;
            using var placed = mesh.At(middle);
            foreach (int up in (ReadOnlySpan<int>)[1, -1])
            {
                using var wing = mesh.Scaled(new Vector3(side, up, 1) * height);
                mesh.Face(surface,
                    new(Reach - Half, 0, 0), new(-Reach - Half, 0.5f, 0), new(Half - Reach, 0.5f, 0), new(Reach + Half, 0, 0));
            }
        }

        /// <summary>An upright chequerboard that faces the cars.</summary>
        public void Chequers(Vector3 middle, int columns, int rows, float square)
        {
            for (int i = 0; i < columns * rows; i++)
            {
                var (row, column) = Math.DivRem(i, columns);
                var place = middle + new Vector3(column - (columns - 1) / 2f, row - (rows - 1) / 2f, 0) * square;
                mesh.Panel((row + column) % 2 == 0 ? White : Black, place, square, square);
            }
        }

        /// <summary>Lays the upright things that follow flat on the road, their tops away from the cars.</summary>
        public MeshBuilder.Scope OnRoad(Vector2 place = default, float heading = 0) =>
            mesh.At(place.AtHeight(PaintHeight), Quaternion.FromEuler(90, heading, 0));
    }
}
