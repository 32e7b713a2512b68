/*
 * Deals out the looks of people from plain numbers. Numbered takes hair style, skin, top and
 * accent from remainders, so that neighbours differ, and the rest from dice seeded with the same
 * number.
 */
namespace Zephrad.Content;

/// <summary>
/// The order counts: Numbered casts number % 6 to this type.
/// </summary>
enum HairStyle { Short, Long, Bun, Cap, SunHat, Curls }

enum Outfit { Trousers, Shorts, Dress, Suit }

/// <summary>What tells one person from another. A number always gives the same look.</summary>
sealed record PersonLook(Color Skin, Color Hair, Color Top, Color Bottom, Color Accent, HairStyle HairStyle, Outfit Outfit, bool HasBag)
{
    static readonly Color[] Skins = Palette(0xF6D2B6, 0xE8B58E, 0xC98E62, 0x9A6440, 0x6E452C);
    static readonly Color[] Hairs = Palette(0x2A211D, 0x4E3222, 0x8A5329, 0xDDB564, 0xB4502A, 0xCFCFD2, 0x1E1B20);
    static readonly Color[] Tops = Palette(0xF4EFE4, 0xE2694F, 0x2F9C95, 0xF0BE4F, 0x5B86C9, 0xE79AA6, 0x7FAE6B, 0x8C6BB5, 0xC94F5A);
    static readonly Color[] Bottoms = Palette(0x36486B, 0x5679A6, 0xD8C6A0, 0x3A3D45, 0x7A5B45);
    static readonly Color[] Suits = Palette(0x2C3852, 0x4A4F5A, 0xB9A98C);

    /// <summary>
    /// The number must not be negative, or the remainders would index below zero. Number 7 gives
    /// hair 1 (Long), skin 21 % 5 = 1, top 28 % 9 = 1 and accent 2.
    /// </summary>
    public static PersonLook Numbered(int number)
    {
        // Each draw moves the dice on, so adding or reordering draws changes existing people.
        var dice = new RandomSource(number + 1);
        var hair = (HairStyle)(number % 6);
        // A Bun that misses the dress has a second chance at a suit: 0.45 * 0.5 = 0.225.
        var outfit = hair is HairStyle.Long or HairStyle.Bun or HairStyle.SunHat && dice.Chance(0.55f) ? Outfit.Dress
            : hair is HairStyle.Short or HairStyle.Bun && dice.Chance(0.5f) ? Outfit.Suit
            : dice.Chance(0.4f) ? Outfit.Shorts : Outfit.Trousers;
        var top = outfit == Outfit.Suit ? dice.Pick(Suits) : Tops[number * 4 % Tops.Length];
        return new PersonLook(Skins[number * 3 % Skins.Length], dice.Pick(Hairs), top, outfit == Outfit.Suit ? top : dice.Pick(Bottoms),
            Tops[(number * 4 + 1) % Tops.Length], hair, outfit, HasBag: dice.Chance(0.3f));
    }

    static Color[] Palette(params int[] colours) => Array.ConvertAll(colours, Color.Hex);
}
