namespace Zephrad.Content;

/// <summary>
/// A wall as somebody in the street sees it: x runs to their right, y up, and things stand proud of it towards them.
/// </summary>
readonly struct Facade
{
    readonly Vector3 origin, right, outward;

    /// <summary>One side of a clockwise outline.</summary>
    public Facade(Vector2[] outline, int side)
    {
        Vector2 from = outline[side], to = outline.Corner(side + 1), along = (from - to).Normalized;
        (origin, right, outward) = (to.AtHeight(0), along.AtHeight(0), along.Right.AtHeight(0));
        Width = Vector2.Distance(from, to);
    }

    public float Width { get; }
    public Vector3 Outward => outward;

    public Vector3 At(float x, float y, float proud = 0) => origin + right * x + outward * proud + new Vector3(0, y, 0);

    /// <summary>The middles of as many bays of about a width as fit between two margins.</summary>
    public float[] Bays(float width, float margin = 0.5f)
    {
        float room = Width - 2 * margin;
        var middles = new float[Math.Max(1, (int)(room / width + 0.3f))];
        for (int i = 0; i < middles.Length; i++)
            middles[i] = margin + room * (i + 0.5f) / middles.Length;
        return middles;
    }

    public void Panel(MeshBuilder mesh, Surface surface, float x, float width, float bottom, float top, float proud) =>
        Panel(mesh, surface, surface, x, width, bottom, top, proud);

    public void Panel(MeshBuilder mesh, Surface low, Surface high, float x, float width, float bottom, float top, float proud)
    {
        float left = x - width / 2, far = x + width / 2;
        mesh.Blend(low, high, At(left, bottom, proud), At(left, top, proud), At(far, top, proud), At(far, bottom, proud));
    }

    /// <summary>A panel with a rounded head.</summary>
    public void Arch(MeshBuilder mesh, Surface surface, float x, float width, float bottom, float top, float proud)
    {
        float r = width / 2, spring = top - r;
        mesh.Face(surface, At(x - r, bottom, proud), At(x - r, spring, proud), At(x - r * 0.8f, spring + r * 0.6f, proud),
            At(x - r * 0.32f, top - r * 0.05f, proud),
            At(x + r * 0.32f, top - r * 0.05f, proud), At(x + r * 0.8f, spring + r * 0.6f, proud),
            At(x + r, spring, proud), At(x + r, bottom, proud));
    }

    public void Disc(MeshBuilder mesh, Surface surface, float x, float y, float radius, float proud, int sides = 14)
    {
        var wall = this;
        mesh.Face(surface, Array.ConvertAll(Shapes.Circle(new(x, y), radius, sides), point => wall.At(point.X, point.Y, proud)));
    }

    /// <summary>A thin shelf above the eye: only its edge and its underside show.</summary>
    public void Sill(MeshBuilder mesh, Surface surface, float x, float width, float bottom, float top, float proud)
    {
        float left = x - width / 2, far = x + width / 2;
        Panel(mesh, surface, x, width, bottom, top, proud);
        mesh.Face(surface, At(left, bottom), At(left, bottom, proud), At(far, bottom, proud), At(far, bottom));
    }

    /// <summary>An upright that shows its face and its two cheeks.</summary>
    public void Pier(MeshBuilder mesh, Surface surface, float x, float width, float bottom, float top, float proud)
    {
        float left = x - width / 2, far = x + width / 2;
        Panel(mesh, surface, x, width, bottom, top, proud);
        mesh.Face(surface, At(left, bottom), At(left, top), At(left, top, proud), At(left, bottom, proud));
        mesh.Face(surface, At(far, bottom, proud), At(far, top, proud), At(far, top), At(far, bottom));
    }

    /// <summary>
    /// A box against the wall, with its lid when it is low enough to look down on and its underside when it is not.
    /// </summary>
    public void Ledge(MeshBuilder mesh, Surface surface, float x, float width, float bottom, float top, float proud)
    {
        const float EyeLevel = 2.6f;
        float left = x - width / 2, far = x + width / 2;
        Pier(mesh, surface, x, width, bottom, top, proud);
        if (top < EyeLevel)
            mesh.Face(surface, At(left, top, proud), At(left, top), At(far, top), At(far, top, proud));
        else
            mesh.Face(surface, At(left, bottom), At(left, bottom, proud), At(far, bottom, proud), At(far, bottom));
    }
}
