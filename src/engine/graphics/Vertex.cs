using System.Runtime.InteropServices;

namespace Zephrad.Engine;

/// <summary>Laid out as the graphics card reads it, and packed tight, since a city has millions.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector3 position, Vector3 normal, Surface surface, Vector2 uv = default)
{
    const float NormalSteps = 511;

    public Vector3 Position = position;
    int packedNormal = Pack(normal);

    /// <summary>Texture coordinates, which start at the picture's top-left corner.</summary>
    public Half U = (Half)uv.X, V = (Half)uv.Y;

    public byte R = Color.ToByte(surface.Color.R), G = Color.ToByte(surface.Color.G), B = Color.ToByte(surface.Color.B);
    public byte A = Color.ToByte(surface.Color.A);
    public byte Gloss = Color.ToByte(surface.Gloss), Glow = Color.ToByte(surface.Glow), Tint = Color.ToByte(surface.Tint);

    /// <summary>Kept at length one, in ten signed bits for each axis.</summary>
    public Vector3 Normal
    {
        readonly get => new Vector3(packedNormal << 22 >> 22, packedNormal << 12 >> 22, packedNormal << 2 >> 22) / NormalSteps;
        set => packedNormal = Pack(value);
    }

    static int Pack(Vector3 normal)
    {
        var steps = Vector3.Round(normal.Normalized * NormalSteps);
        return ((int)steps.X & 1023) | ((int)steps.Y & 1023) << 10 | ((int)steps.Z & 1023) << 20;
    }
}
