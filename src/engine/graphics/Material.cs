namespace Zephrad.Engine;

public enum Blend
{
    Opaque,

    /// <summary>See-through by alpha; drawn after the opaque things, from both sides.</summary>
    Alpha,

    /// <summary>Adds light, scaled by alpha; drawn from both sides.</summary>
    Additive,
}

/// <summary>What can change about a mesh's look while the game runs. The rest is in the mesh's <see cref="Surface"/>s.</summary>
public sealed class Material
{
    /// <summary>The name under which rules reach <see cref="RimColor"/>.</summary>
    public const string RimColorName = "_RimColor";

    /// <summary>The keyword under which rules reach <see cref="IsEmitting"/>.</summary>
    public const string EmissionKeyword = "_EMISSION";

    /// <summary>Multiplies each surface's colour as far as its <see cref="Surface.Tint"/> allows; alpha always applies.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour. It repeats, and has one texel to each of the picture's units.</summary>
    public Picture? Texture { get; set; }

    /// <summary>Only what the texture paints at half alpha is glossy: the panes in a wall.</summary>
    public bool TextureMarksGloss { get; set; }

    public Blend Blend { get; init; }

    /// <summary>Light that the mesh gives off while <see cref="IsEmitting"/>: a lamp.</summary>
    public Color Emission { get; set; } = Color.Black;

    public bool IsEmitting { get; set; }

    /// <summary>Light along the outline, as strong as its alpha.</summary>
    public Color RimColor { get; set; } = Color.Clear;

    public Color GetColor(string name) => name == RimColorName ? RimColor : throw Unknown(name);

    public void SetColor(string name, Color color) => RimColor = name == RimColorName ? color : throw Unknown(name);

    public void SetKeyword(string keyword, bool on) => IsEmitting = keyword == EmissionKeyword ? on : throw Unknown(keyword);

    static ArgumentException Unknown(string name) => new($"A material has no '{name}'.");
}
