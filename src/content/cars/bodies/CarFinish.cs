/*
 * Holds the shared surfaces of car parts, among them those that CarWheel and NumberPlate use. All
 * but Paint come from Fixed, so their colours are the same on a car of any design.
 */
namespace Zephrad.Content;

/// <summary>What cars are made of. Only paint takes the material's colour.</summary>
static class CarFinish
{
    /// <summary>
    /// White, so that multiplying it by a design's paint gives that paint unchanged.
    /// </summary>
    public static readonly Surface Paint = new(Color.White, Gloss: 1);
    public static readonly Surface Glass = Fixed(0x16222F, gloss: 1);
    public static readonly Surface GlossBlack = Fixed(0x111218, gloss: 0.9f);
    public static readonly Surface Plastic = Fixed(0x25272E, gloss: 0.35f);
    public static readonly Surface Cavity = Fixed(0x0A0B0E);
    public static readonly Surface Chrome = Fixed(0xCDD3DD, gloss: 0.9f);
    public static readonly Surface Rubber = Fixed(0x212227, gloss: 0.2f);
    public static readonly Surface Headlamp = Fixed(0xF4F8FF, gloss: 1, glow: 0.85f);
    public static readonly Surface Indicator = Fixed(0xFFA21F, gloss: 1, glow: 0.6f);
    public static readonly Surface TailLamp = Fixed(0xC4101E, gloss: 0.6f, glow: 0.65f);
    public static readonly Surface Plate = Fixed(0xF2EFE4, gloss: 0.3f, glow: 0.15f);

    /// <summary>
    /// With a tint of 0, CarThumbnails.Light multiplies the colour by one, not by the paint.
    /// </summary>
    public static Surface Fixed(int rgb, float gloss = 0, float glow = 0) => new(Color.Hex(rgb), gloss, glow, Tint: 0);
}
