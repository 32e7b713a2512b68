/*
 * Lists the names the city can show, each with its board colour and the room behind its window.
 * The lists by trade are joined into All, and SignSheet finds a sign's place in the texture by its
 * index there. As a record, a sign is compared by value, so an equal copy finds the same place.
 */
using static Zephrad.Content.CityColors;
using static Zephrad.Content.Interior;

namespace Zephrad.Content;

/// <summary>A name on a painted board, and what is seen through the window under it.</summary>
sealed record Sign(string Text, Color Board, Interior Interior = Lobby)
{
    public static readonly Sign[] Shops =
    [
        new("BAKERY", Terracotta, Cafe), new("CAFÉ LUNA", Navy, Cafe), new("BOOKS", Sage, Shelves), new("GELATO", Teal, Cafe),
        new("FLOWERS", Sage, Market), new("TRATTORIA", Wine, Cafe), new("PHARMACY", Teal, Shelves), new("HATTER", Navy, Boutique),
        new("RECORDS", Terracotta, Shelves), new("FISH & LEMON", Navy, Market),
        new("GROCER", Sage, Market), new("TAILOR", Wine, Boutique),
        new("ESPRESSO", Wood, Cafe), new("PRINTS & MAPS", Teal, Gallery),
        new("NOODLE BAR", Wine, Cafe), new("ANTIQUES", Ochre, Gallery),
        new("LINEN & LACE", Slate, Boutique), new("TOY BOX", Ochre, Shelves), new("WINE & OLIVES", Wine, Shelves),
        new("SURF SHOP", Teal, Boutique), new("GALLERY", Slate, Gallery), new("PIZZERIA", Terracotta, Cafe),
    ];

    public static readonly Sign[] Firms =
        On(Iron, "TIDEWELL BANK", "ORRIN & VALE", "HELIORA", "NORTHQUILL", "THE EXCHANGE", "CALDERINE");
    public static readonly Sign[] Hotels = On(Teal, "HOTEL ZEPHRAD", "THE SEAGLASS", "HOTEL CORAL", "THE SANDPIPER");
    public static readonly Sign[] Freight = On(Navy, "GULLWAY FREIGHT", "PORT OF ZEPHRAD", "COLD STORE", "BRINE & CO");

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay above the three road
    /// signs that use it.
    /// </summary>
    static readonly Color HighwayGreen = Color.Hex(0x2F8A6E);

    public static readonly Sign Exit = new("EXIT  ·  CITY CENTRE", HighwayGreen);
    public static readonly Sign Eastward = new("CAPE  ·  SEAFRONT", HighwayGreen), Westward = new("OLD TOWN", HighwayGreen);

    /// <summary>
    /// This must follow the lists it joins. It holds 39 signs, and the sheet has 20 rows of two, so
    /// one more fits before SignSheet.RoomsTop has to grow.
    /// </summary>
    public static readonly Sign[] All = [.. Shops, .. Firms, .. Hotels, .. Freight, Exit, Eastward, Westward];

    /// <summary>
    /// These signs keep the default Lobby interior.
    /// </summary>
    static Sign[] On(Color board, params string[] texts) => Array.ConvertAll(texts, text => new Sign(text, board));
}
