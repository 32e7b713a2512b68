namespace Zephrad.Engine;

/// <summary>How one face of a mesh looks. Kept in the vertices, so that a whole car or city block is drawn in one go.</summary>
/// <param name="Gloss">0 is matt; 1 has a sharp highlight and mirrors the sky.</param>
/// <param name="Glow">0 is lit by the scene; 1 shows its full colour in any light.</param>
/// <param name="Tint">How much the material's colour multiplies this one: 1 on paint and 0 on glass lets cars share a mesh.</param>
public readonly record struct Surface(Color Color, float Gloss = 0, float Glow = 0, float Tint = 1)
{
    public static implicit operator Surface(Color color) => new(color);

    public Surface Shaded(float factor) => this with { Color = Color.Shaded(factor) };
}
