namespace Zephrad.Content;

/// <summary>The interface's colours. Amber is kept for the one main action of a screen.</summary>
public static class Palette
{
    public static readonly Color Night = Color.Hex(0x080E1F);
    public static readonly Color Navy = Color.Hex(0x111C38);
    public static readonly Color NavyLight = Color.Hex(0x1E2D54);
    public static readonly Color Steel = Color.Hex(0x354A7D);
    public static readonly Color Ink = Color.White;
    public static readonly Color Muted = Color.Hex(0xA3B3D6);
    public static readonly Color Amber = Color.Hex(0xFFB627);
    public static readonly Color Green = Color.Green;
    public static readonly Color Red = Color.Red;
    public static readonly Color Sky = Color.Hex(0x3EC1F3);
    public static readonly Color Violet = Color.Hex(0xB07CFF);

    /// <summary>What lies between a dialog and the screen under it.</summary>
    public static readonly Color Dimmer = Night.WithAlpha(0.72f);

    static readonly Color[] Tiers = [Color.Hex(0xB9C6DE), Green, Sky, Violet, Amber, Red];

    /// <param name="index">0 for the first tier.</param>
    public static Color Tier(int index) => Tiers[Math.Clamp(index, 0, Tiers.Length - 1)];
}
