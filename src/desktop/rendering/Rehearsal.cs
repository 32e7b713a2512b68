using SkiaSharp;

namespace Zephrad.Desktop;

/// <summary>
/// What the passes draw behind the splash, before any camera is up: a small piece of each kind of surface that the game draws.
/// The first run of a pass sets up its targets, and software GL builds the code for each shader variant and its states at their
/// first draw, about ten milliseconds each; the garage's first frame met five of them at once.
/// </summary>
sealed class Rehearsal
{
    /// <summary>A few a frame, so that the splash and the consent keep moving while it goes on.</summary>
    const int PiecesAFrame = 4;

    /// <summary>Metres in front of the rehearsal's camera, which stands at the origin and looks along z.</summary>
    const float Distance = 4;

    static readonly Mesh Matte = Triangle(new Surface(Color.White)), Glossy = Triangle(new Surface(Color.White, Gloss: 1));

    /// <summary>A plain picture, and lettering read at a slant, which is filtered otherwise.</summary>
    static readonly Picture Plain = new(4, 4, White), Lettering = new(4, 4, White) { IsReadAtAngles = true };

    /// <summary>Every way in which the game's materials choose a variant of the surface shader and its states.</summary>
    static readonly VisibleMesh[] Pieces =
    [
        Piece(Matte, new Material(), hasBlob: true),
        Piece(Glossy, new Material()),
        Piece(Matte, new Material { Texture = Plain }),
        Piece(Glossy, new Material { Texture = Plain }),
        Piece(Matte, new Material { Texture = Plain, TextureMarksGloss = true }),
        Piece(Matte, new Material { Texture = Lettering }),
        Piece(Matte, new Material { Blend = Blend.Alpha }),
        Piece(Glossy, new Material { Blend = Blend.Alpha }),
        Piece(Matte, new Material { Blend = Blend.Alpha, Texture = Plain }),
        Piece(Matte, new Material { Blend = Blend.Alpha, Texture = Lettering }),
        Piece(Matte, new Material { Blend = Blend.Additive }),
        Piece(Matte, new Material { Blend = Blend.Additive, Texture = Plain }),
    ];

    readonly Queue<(GraphicsQuality Quality, VisibleMesh[] Pieces)> steps = new();
    readonly HashSet<GraphicsQuality> dressed = [];

    /// <summary>
    /// The next quality to run the passes at, and the pieces to draw with them. Each quality runs its passes once, the others
    /// first, since their first run is the dearest; the pieces follow at the game's own quality, and after a change of quality
    /// at the new one, behind the splash of the game's new start.
    /// </summary>
    public bool TryTakeNext(out GraphicsQuality quality, out VisibleMesh[] pieces)
    {
        if (dressed.Count == 0)
        {
            foreach (var other in Enum.GetValues<GraphicsQuality>().Where(other => other != Screen.Quality))
                steps.Enqueue((other, []));
        }

        if (dressed.Add(Screen.Quality))
        {
            foreach (var chunk in Pieces.Chunk(PiecesAFrame))
                steps.Enqueue((Screen.Quality, chunk));
        }

        bool isLeft = steps.TryDequeue(out var step);
        (quality, pieces) = (step.Quality, step.Pieces ?? []);
        return isLeft;
    }

    /// <summary>Adds the pieces to what the passes draw: the opaque ones as shadow casters too, and one with a blob.</summary>
    public static void JoinIn(VisibleSet visible, ReadOnlySpan<VisibleMesh> pieces)
    {
        foreach (var piece in pieces)
        {
            bool isOpaque = piece.Renderer.Material.Blend == Blend.Opaque;
            (isOpaque ? visible.Solid : visible.Blended).Add(piece);
            if (isOpaque)
                visible.Casters.Add(piece.Renderer);
            if (piece.Renderer.BlobShadow != Vector2.Zero)
                visible.Blobs.Add(piece);
        }
    }

    static VisibleMesh Piece(Mesh mesh, Material material, bool hasBlob = false) =>
        new(new SceneObject("Rehearsal piece") { LocalPosition = new Vector3(0, 0, Distance) }
            .Add(new MeshRenderer(mesh, material) { BlobShadow = hasBlob ? Vector2.One : Vector2.Zero }), Distance, 1);

    /// <summary>A hand's breadth, facing the camera.</summary>
    static Mesh Triangle(Surface surface)
    {
        var toCamera = -Vector3.UnitZ;
        Vertex[] corners =
        [
            new(new Vector3(-0.1f, 0, 0), toCamera, surface, new Vector2(0, 1)),
            new(new Vector3(0, 0.1f, 0), toCamera, surface, new Vector2(0.5f, 0)),
            new(new Vector3(0.1f, 0, 0), toCamera, surface, new Vector2(1, 1)),
        ];
        return new Mesh(corners, [0, 1, 2]);
    }

    static void White(SKCanvas canvas) => canvas.Clear(SKColors.White);
}
