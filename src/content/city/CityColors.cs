namespace Zephrad.Content;

/// <summary>Sand, cream, terracotta, teal and slate. Nothing here is as saturated as a car, a marker or a signal.</summary>
static class CityColors
{
    public static readonly Color Asphalt = Color.Hex(0x75767E);
    public static readonly Color Kerb = Color.Hex(0xE0DACD), Paving = Color.Hex(0xD8CDB8), WarmPaving = Color.Hex(0xD6BFA0);
    public static readonly Color Concrete = Color.Hex(0xB4B2AE), Sand = Color.Hex(0xEBD5A6), Stone = Color.Hex(0xD3C3A5);
    public static readonly Color Grass = Color.Hex(0x8FB066), Meadow = Color.Hex(0xA6B56B), Hedge = Color.Hex(0x58864F);
    public static readonly Color Cream = Color.Hex(0xF6EDDA), White = Color.Hex(0xF7F5F0), Terracotta = Color.Hex(0xC56B4A);
    public static readonly Color Teal = Color.Hex(0x3F8C8C), Slate = Color.Hex(0x5B667A), Iron = Color.Hex(0x36444F);
    public static readonly Color Ochre = Color.Hex(0xE3AE55), Wine = Color.Hex(0xA84C4C), Navy = Color.Hex(0x3A5578);
    public static readonly Color Sage = Color.Hex(0x6F9677), Wood = Color.Hex(0x9A7150), Steel = Color.Hex(0xB9C2C9);
    public static readonly Color Shallows = Color.Hex(0x55C2BE), Deep = Color.Hex(0x2479A0);

    /// <summary>Road paint glows a little, so that it still reads in the shade of the towers.</summary>
    public static readonly Surface WhiteLine = new(Color.Hex(0xF2EFE6), Glow: 0.25f);
    public static readonly Surface YellowLine = new(Color.Hex(0xEDC568), Glow: 0.35f);

    /// <summary>For doors, shutters, awnings and shopfronts.</summary>
    public static readonly Color[] Accents = [Teal, Wine, Navy, Sage, Terracotta, Ochre];

    public static Color[] Set(params int[] hexes) => Array.ConvertAll(hexes, Color.Hex);
}
