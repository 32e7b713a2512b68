using System.Collections.Concurrent;

namespace Zephrad.Content;

/// <summary>A plate about the origin, read from behind (looking along z), that spells a car's name.</summary>
static class NumberPlate
{
    const float Width = 0.5f, Height = 0.12f, Thickness = 0.05f;
    const float Advance = 0.055f, Pen = 0.0135f;

    /// <summary>In front of the plate, so that the depth test never mixes the two.</summary>
    const float FaceStandOff = 0.002f;

    /// <summary>
    /// Texels a metre of the painted face: a plate that fills a close-up stays sharp, and its smaller levels take over
    /// smoothly as it goes away.
    /// </summary>
    const float TexelsPerMetre = 1024;

    static readonly Vector2 Cell = new(0.017f, 0.034f);
    static readonly Surface Ink = CarFinish.Fixed(0x1B2340);
    static readonly Surface Face = CarFinish.Plate with { Color = Color.White };
    static readonly ConcurrentDictionary<string, Picture> Faces = [];

    /// <summary>Each letter is one line through the keys of a telephone pad: 1 is top left and 9 bottom right.</summary>
    static readonly string[] Letters =
    [
        "713964", "712546971", "3179", "7126871", "3145479", "314547", "317965", "174639", "132879", "3974", "1743459", "179", "71539",
        "7193", "13971", "71364", "713959", "7136459", "314697", "1328", "1793", "183", "17593", "19537", "15358", "1379",
    ];

    /// <summary>
    /// The plate goes into the body. Its lettering is a painted face in <paramref name="faces"/>, to be worn with
    /// <see cref="FaceOf"/>, which keeps even and calm from afar and at an angle; without it, the letters are pen strokes
    /// in the body, which cost nothing more to draw.
    /// </summary>
    public static void Add(MeshBuilder body, string name, MeshBuilder? faces = null)
    {
        body.Box(CarFinish.Plate, Vector3.Zero, new(Width, Height, Thickness));
        body.Box(CarFinish.Cavity, Vector3.Zero, new(Width + 0.025f, Height + 0.025f, Thickness - 0.01f));
        if (faces is not null)
            AddFace(faces);
        else
            AddStrokes(body, name);
    }

    /// <summary>
    /// The painted face of a plate that spells the name, shared by every car that bears it. Lettering is too dear to paint in
    /// the frame that first shows the car, so it is painted on another thread from the moment it is asked for.
    /// </summary>
    public static Picture FaceOf(string name) => Faces.GetOrAdd(name.ToUpperInvariant(), text =>
    {
        var face = new Picture(Width * TexelsPerMetre, Height * TexelsPerMetre, canvas =>
        {
            const float W = Width * TexelsPerMetre, H = Height * TexelsPerMetre, Rim = 0.045f * H;
            canvas.Fill(Painting.Rounded(0, 0, W, H, 0), CarFinish.Plate.Color);
            canvas.Stroke(Painting.Rounded(Rim, Rim, W - 2 * Rim, H - 2 * Rim, 2 * Rim), Ink.Color, Rim);
            canvas.Write(text, W / 2, H / 2, 0.78f * H, Ink.Color, FontStyle.Bold);
        })
        { IsReadAtAngles = true };
        face.PaintAhead();
        return face;
    });

    static void AddFace(MeshBuilder faces)
    {
        int first = faces.VertexCount;
        foreach (var uv in (ReadOnlySpan<Vector2>)[new(0, 1), new(0, 0), new(1, 0), new(1, 1)])
        {
            var corner = new Vector3((uv.X - 0.5f) * Width, (0.5f - uv.Y) * Height, -Thickness / 2 - FaceStandOff);
            faces.AddVertex(new Vertex(corner, -Vector3.UnitZ, Face, uv));
        }

        faces.AddQuad(first, first + 1, first + 2, first + 3);
    }

    static void AddStrokes(MeshBuilder mesh, string name)
    {
        for (int i = 0; i < name.Length; i++)
        {
            using var cell = mesh.At(new Vector3((i - (name.Length - 1) / 2f) * Advance, 0, -Thickness / 2 - FaceStandOff));
            string keys = Letters[char.ToUpperInvariant(name[i]) - 'A'];
            for (int k = 1; k < keys.Length; k++)
                Stroke(mesh, KeyPlace(keys[k - 1]), KeyPlace(keys[k]));
        }
    }

    static Vector3 KeyPlace(char key) => new(new Vector2((key - '1') % 3 - 1, 1 - (key - '1') / 3) * Cell, 0);

    static void Stroke(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        Vector3 along = (to - from).Normalized * Pen / 2, left = new(-along.Y, along.X, 0);
        mesh.Face(Ink, from - along + left, to + along + left, to + along - left, from - along - left);
    }
}
