using SkiaSharp;

namespace Zephrad.Content;

/// <summary>
/// The room around the turntable: a logo wall between windows on the evening city, over a polished floor. It is built about the
/// turntable's middle, to be seen from the -z side.
/// </summary>
static class Showroom
{
    const float WallZ = 9, HalfWidth = 20, Height = 8;
    const float PierHalfWidth = 4.3f;
    const float SillHeight = 0.42f, BayWidth = 2.6f;

    static readonly Surface Wall = Color.Hex(0x1A2547), Frame = Color.Hex(0x10172E), Slat = Color.Hex(0x2B3A68);
    static readonly Surface Wood = Color.Hex(0xA8683C);
    static readonly Surface WarmLight = new(Color.Hex(0xFFC65C), Glow: 1), CoolLight = new(Color.Hex(0xC8ECFF), Glow: 1);

    static readonly Mesh Room = BuildRoom(), Halos = BuildHalos();
    static readonly Mesh View = Poster(new(-HalfWidth, 0, WallZ + 0.6f), new(2 * HalfWidth, Height));
    static readonly Mesh Sign = Poster(new(-2.1f, 1.76f, WallZ - 0.75f), new(4.2f, 0.84f));
    static readonly Mesh RoomReflection = Reflections.Of(Room, fadeDepth: 4), ViewReflection = Reflections.Of(View, fadeDepth: 12);
    /// <summary>Kept through a drive, like the view behind it, for the garage's first frame on the way back.</summary>
    static readonly Picture SignFace = new(1000, 200, canvas =>
    {
        canvas.Draw(Brand.Emblem, 40, 10, 180);
        canvas.Stroke(Painting.Rounded(40, 10, 180, 180, 40), Palette.Amber, 6);
        canvas.Write("ZEPHRAD", 256, 42, 48, Palette.Amber, align: SKTextAlign.Left);
        canvas.Write("MOTOR CLUB", 244, 132, 110, new Brush(Color.White, Color.Hex(0xC9D8F5)), align: SKTextAlign.Left);
    })
    { IsKept = true };

    /// <summary>Makes the room's meshes, which are the same in every game.</summary>
    public static void Prepare() => _ = Room;

    /// <summary>Lettering is dear to paint the first time, so the sign is painted on another thread before it is shown.</summary>
    public static Task PaintSignAhead() => SignFace.PaintAhead();

    /// <summary>What the room wears, the largest first.</summary>
    public static Picture[] Pictures => [EveningView.Sharp, SignFace, EveningView.Blurred];

    public static SceneObject Build() => new("Showroom",
        Piece("Room", Room),
        Piece("View", View, new Material { Texture = EveningView.Sharp }),
        Piece("Sign", Sign, new Material { Texture = SignFace, Blend = Blend.Alpha }),
        Piece("Halos", Halos, new Material { Blend = Blend.Additive }),
        Piece("Room reflection", RoomReflection),
        Piece("View reflection", ViewReflection, new Material { Texture = EveningView.Blurred }),
        Piece("Floor", ShowroomFloor.Floor, new Material { Blend = Blend.Alpha }));

    public static SceneObject Piece(string name, Mesh mesh, Material? material = null) =>
        new(name, new MeshRenderer(mesh, material) { CastsShadow = false });

    static Mesh BuildRoom()
    {
        var mesh = new MeshBuilder();
        AddPier(mesh);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            using (mesh.Scaled(new Vector3(side, 1, 1)))
                AddWindows(mesh);
        }

        ShowroomProps.AddAll(mesh);
        return mesh.Build();
    }

    /// <summary>The slatted wall behind the car, with its light strips and the board for the logo.</summary>
    static void AddPier(MeshBuilder mesh)
    {
        const float Front = WallZ - 0.5f;
        mesh.Box(Wall, new(0, Height / 2, WallZ), new(2 * PierHalfWidth, Height, 1));
        for (float x = -PierHalfWidth + 0.1f; x < PierHalfWidth; x += 0.2f)
            mesh.Box(MathF.Abs(x) > 3.45f ? Wood : Slat, new(x, Height / 2, Front), new(0.11f, Height, 0.1f));

        mesh.Box(Frame, new(0, 2.2f, Front - 0.1f), new(4.9f, 1.02f, 0.12f));
        mesh.Box(Frame, new(0, 0.11f, Front - 0.1f), new(2 * PierHalfWidth + 0.1f, 0.22f, 0.3f));
        mesh.Box(WarmLight, new(0, 0.245f, Front - 0.1f), new(2 * PierHalfWidth, 0.04f, 0.2f));
        foreach (float x in (ReadOnlySpan<float>)[-3.38f, 3.38f])
            mesh.Box(CoolLight, new(x, Height / 2 + 0.15f, Front - 0.08f), new(0.06f, Height - 0.3f, 0.06f));
    }

    static void AddWindows(MeshBuilder mesh)
    {
        float middle = (PierHalfWidth + HalfWidth) / 2, width = HalfWidth - PierHalfWidth;
        mesh.Box(Wall, new(middle, SillHeight / 2, WallZ), new(width, SillHeight, 0.6f));
        mesh.Box(CoolLight with { Color = Palette.Sky }, new(middle, 0.08f, WallZ - 0.31f), new(width, 0.035f, 0.02f));
        mesh.Box(Frame, new(middle, 4.6f, WallZ), new(width, 0.12f, 0.2f));
        for (float x = PierHalfWidth + BayWidth; x < HalfWidth; x += BayWidth)
            mesh.Box(Frame, new(x, Height / 2, WallZ), new(0.11f, Height, 0.24f));
    }

    /// <summary>The light that the strips spill on the wall.</summary>
    static Mesh BuildHalos()
    {
        const float Z = WallZ - 0.58f;
        var mesh = new MeshBuilder();
        Spill(Palette.Amber.WithAlpha(0.34f), new(-PierHalfWidth, 0.26f, Z), new(PierHalfWidth, 0.26f, Z), Vector3.UnitY * 1.3f);
        foreach (float x in (ReadOnlySpan<float>)[-3.38f, 3.38f])
        {
            foreach (float reach in (ReadOnlySpan<float>)[-0.7f, 0.7f])
                Spill(Palette.Sky.WithAlpha(0.3f), new(x, 0.26f, Z), new(x, Height, Z), Vector3.UnitX * reach);
        }

        return mesh.Build();

        void Spill(Color color, Vector3 from, Vector3 to, Vector3 reach)
        {
            foreach (var (near, far) in (ReadOnlySpan<(float, float)>)[(0, 0.3f), (0.3f, 1)])
                mesh.AddQuad(Corner(from, near), Corner(from, far), Corner(to, far), Corner(to, near));

            int Corner(Vector3 end, float away) => mesh.AddVertex(
                new Vertex(end + reach * away, -Vector3.UnitZ,
                    new Surface(color.WithAlpha(color.A * MathF.Pow(1 - away, 3)), Glow: 1)));
        }
    }

    /// <summary>A self-lit upright rectangle for a texture.</summary>
    static Mesh Poster(Vector3 bottomLeft, Vector2 size)
    {
        var mesh = new MeshBuilder();
        mesh.AddQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));
        return mesh.Build();

        int Corner(float x, float y) => mesh.AddVertex(new Vertex(
            bottomLeft + new Vector3(size.X * x, size.Y * y, 0), -Vector3.UnitZ, new Surface(Color.White, Glow: 1),
                new Vector2(x, 1 - y)));
    }
}
