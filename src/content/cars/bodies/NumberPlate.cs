namespace Zephrad.Content;

/// <summary>A plate about the origin, read from behind (looking along z), that spells a car's name in pen strokes.</summary>
static class NumberPlate
{
    const float Width = 0.5f, Height = 0.12f, Thickness = 0.05f;
    const float Advance = 0.055f, Pen = 0.0135f;

    static readonly Vector2 Cell = new(0.017f, 0.034f);
    static readonly Surface Ink = CarFinish.Fixed(0x1B2340);

    /// <summary>Each letter is one line through the keys of a telephone pad: 1 is top left and 9 bottom right.</summary>
    static readonly string[] Letters =
    [
        "713964", "712546971", "3179", "7126871", "3145479", "314547", "317965", "174639", "132879", "3974", "1743459", "179", "71539",
        "7193", "13971", "71364", "713959", "7136459", "314697", "1328", "1793", "183", "17593", "19537", "15358", "1379",
    ];

    public static void Add(MeshBuilder mesh, string name)
    {
        mesh.Box(CarFinish.Plate, Vector3.Zero, new(Width, Height, Thickness));
        mesh.Box(CarFinish.Cavity, Vector3.Zero, new(Width + 0.025f, Height + 0.025f, Thickness - 0.01f));

        for (int i = 0; i < name.Length; i++)
        {
            using var cell = mesh.At(new Vector3((i - (name.Length - 1) / 2f) * Advance, 0, -Thickness / 2 - 0.002f));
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
