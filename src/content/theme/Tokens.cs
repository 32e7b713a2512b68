/*
 * Paints the collectable tokens as vector pictures on a 24-unit square, and the tier badges on one
 * 36 by 24. The painters lay shapes from back to front, so later fills cover earlier ones, and y
 * grows downwards. RegisterSheets adds the pictures to the resources under two sheet paths, so it
 * must run before text can find them there.
 */
using static Zephrad.Content.Painting;

namespace Zephrad.Content;

/// <summary>The things that a player collects, in full colour.</summary>
public static class Tokens
{
    internal const string StarShape = "M12 2.8l2.9 6 6.5.9-4.7 4.6 1.1 6.5L12 17.7l-5.8 3.1 1.1-6.5-4.7-4.6 6.5-.9z";

    static readonly Brush Gold = new(Color.Hex(0xFFE27A), Color.Hex(0xF5A312));
    static readonly Color DeepGold = Color.Hex(0xC4780A);

    public static readonly Picture Coin = new(24, 24, canvas =>
    {
        // The darker disc has the gold one's radius but sits 1.1 units lower, which leaves a
        // crescent of rim below.
        canvas.Fill(Circle(12, 12.7f, 10.6f), DeepGold);
        canvas.Fill(Circle(12, 11.6f, 10.6f), Gold);
        canvas.Fill(Circle(12, 11.6f, 7.8f), new Brush(Color.Hex(0xE8960F), Color.Hex(0xFFC53A)));
        canvas.Fill("M9 7h7.5l-.4 2-4.7 5.1h3.9l-.4 2.1H7.3l.4-2 4.7-5.1H8.6z", Color.Hex(0xFFF6D0));
    });

    public static readonly Picture Diamond = new(24, 24, canvas =>
    {
        // The whole outline; once the facets cover it, only the lower left one still shows this
        // blue.
        canvas.Fill("M6.5 3.5h11L23 9.5 12 22 1 9.5z", Color.Hex(0x1E96E0));
        canvas.Fill("M6.5 3.5h11L23 9.5H1z", Color.Hex(0x72D8FF));
        canvas.Fill("M12 3.5l4.5 6h-9z", Color.Hex(0xD9F6FF));
        canvas.Fill("M7.5 9.5h9L12 22z", Color.Hex(0x52C8FA));
        canvas.Fill("M16.5 9.5H23L12 22z", Color.Hex(0x1674C4));
    });

    public static readonly Picture Gas = new(24, 24, canvas =>
    {
        canvas.Stroke("M6.3 5.7 4.6 3.8", Color.Hex(0xDDE5F5), 3.4f);
        // The window's path runs the opposite way round from the body's, so it cuts a hole.
        canvas.Fill("M9.5 2H18a2.5 2.5 0 0 1 2.5 2.5V20a2.5 2.5 0 0 1-2.5 2.5H6.5A2.5 2.5 0 0 1 4 20V8zM11 4.3v2.2h7V4.3z",
            Brush.Lit(Color.Hex(0xF0453F)));
        canvas.Fill("M12.3 9.5c2 2.7 3.3 4.4 3.3 6.2a3.3 3.3 0 0 1-6.6 0c0-1.8 1.3-3.5 3.3-6.2z", Color.White);
    });

    public static readonly Picture Trophy = new(24, 24, canvas =>
    {
        // The handles go first, so that the cup hides their inner ends.
        canvas.Stroke("M6.5 5H2.8c0 4 1.5 6 5 6.5M17.5 5h3.7c0 4-1.5 6-5 6.5", DeepGold, 1.8f);
        canvas.Fill("M10.6 13h2.8v5.5h-2.8z", DeepGold);
        canvas.Fill("M5.8 2.5h12.4v5.5c0 4.3-2.7 6.8-6.2 6.8S5.8 12.3 5.8 8z", Gold);
        canvas.Fill(Rounded(6.8f, 18, 10.4f, 3.8f, 1.2f), Gold);
        canvas.Stroke("M8.7 5v3c0 1.5.4 2.6 1.1 3.4", Color.White.WithAlpha(0.7f), 1.3f);
    });

    public static readonly Picture Star = new(24, 24, canvas =>
    {
        canvas.Stroke(StarShape, Gold, 2);
        canvas.Fill(StarShape, Gold);
    });

    /// <summary>
    /// Badges T1 to T6. Tier clamps to this array, so -1 gives T1 and 9 gives T6.
    /// </summary>
    public static readonly Picture[] Tiers = [.. Enumerable.Range(0, 6).Select(PaintTier)];

    /// <param name="index">0 for the first tier, whose badge reads "T1".</param>
    public static Picture Tier(int index) => Tiers[Math.Clamp(index, 0, Tiers.Length - 1)];

    /// <summary>Lets labels show these pictures inline.</summary>
    public static void RegisterSheets()
    {
        Resources.Add(RichText.SheetPath("Currency_UI"), () => new[] { Diamond, Star, Gas, Coin, Trophy });
        Resources.Add(RichText.SheetPath("TierIcons"), () => Tiers);
    }

    static Picture PaintTier(int index) => new(36, 24, canvas =>
    {
        const string Badge = "M6 3h28l-4 18H2z";
        // Half of the stroke falls outside the path, so the badge reaches from 1.5 to 22.5 of the
        // 24 units in height.
        canvas.Stroke(Badge, Brush.Lit(Palette.Tier(index)), 3);
        canvas.Fill(Badge, Brush.Lit(Palette.Tier(index)));
        canvas.Write($"T{index + 1}", 16.5f, 12, 17, Palette.Night);
    });
}
