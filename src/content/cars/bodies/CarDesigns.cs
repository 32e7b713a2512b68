/*
 * Lists the cars that can be built, as plain data. An entry joins a base shape, or a varied copy
 * of one, to a paint, a face, tail lamps and trim flags, and Bodywork later turns such a design
 * into meshes. Catalogue holds the named models and is searched by Named, while Traffic gets its
 * entries from Street, which fills in what those cars have in common. Both lists are built once,
 * when the class is initialised, and are exposed as read-only.
 */
using static Zephrad.Content.BodyShapes;
using static Zephrad.Content.CarTrim;

namespace Zephrad.Content;

/// <summary>
/// A variant made by "with" replaces a whole tuple, so a change to the roof's height alone must
/// repeat its front and rear as well. The base shape itself stays as it was, and other entries can
/// go on using it.
/// </summary>
public static class CarDesigns
{
    /// <summary>
    /// These must stay above the catalogue: static fields are initialised in the order they are
    /// written, and an entry that read a colour declared further down would get its default value.
    /// </summary>
    static readonly Color Graphite = Color.Hex(0x666D7C), Bronze = Color.Hex(0xC79A52), Jet = Color.Hex(0x1B1D24);

    /// <summary>In the order of the catalogue, under its model names.</summary>
    public static readonly IReadOnlyList<CarDesign> Catalogue =
    [
        new("Pipit", Hatchback, Color.Hex(0xFF6A1A), CarFace.Friendly, TailLamps.Blocks, BlackRoof | RoofSpoiler),
        new("Marlowe", Saloon, Color.Hex(0x2563C9), CarFace.Formal, TailLamps.Blocks, Chrome) { Spokes = 10 },
        new("Zinnia", Hatchback with { Sleekness = 0.7f, Haunch = 0.035f, Clearance = 0.16f, Roof = (0.16f, -1.36f, 1.39f) },
            Color.Hex(0x14BFAE), CarFace.Sharp, TailLamps.Bar, WhiteRoof | RoofSpoiler | Stripes) { Spokes = 8, Rims = Color.White },
        new("Drovett", Pickup, Color.Hex(0xC92A2A), CarFace.Formal, TailLamps.Blocks, LoadBed | Chrome) { Spokes = 6 },
        new("Sorrelle", Coupe, Color.Hex(0xFFC514), CarFace.Friendly, TailLamps.Rounds, Ducktail) { Rims = Graphite },
        new("Brannock", Muscle, Color.Hex(0x1C4FD6), CarFace.Bold, TailLamps.Slashes, Stripes | Ducktail | Chrome),
        new("Halcyra", Saloon with { Sleekness = 0.75f, Haunch = 0.035f, Clearance = 0.16f, Cabin = (1.05f, -1.98f), Roof = (0.15f, -0.98f, 1.36f) },
            Color.Hex(0xEEF1F6), CarFace.Sharp, TailLamps.Bar, BlackRoof | Ducktail | QuadExhaust) { Spokes = 10, Rims = Graphite },
        new("Torvane", Pickup with { Haunch = 0.04f, Sleekness = 0.3f, WheelRadius = 0.43f },
            Color.Hex(0x5E9E3A), CarFace.Bold, TailLamps.Slashes, LoadBed | Cladding | Scoop | BlackRoof) { Spokes = 8, Rims = Graphite },
        new("Vespral", Coupe with { Haunch = 0.055f, Width = 1.94f },
            Color.Hex(0x8338EC), CarFace.Sharp, TailLamps.Bar, Wing | BlackRoof | QuadExhaust) { Spokes = 7, Rims = Bronze },
        new("Kestane", Muscle with { Haunch = 0.03f, Sleekness = 0.35f, Cabin = (0.72f, -2.02f), Roof = (0, -0.88f, 1.31f) },
            Color.Hex(0xB3122E), CarFace.Bold, TailLamps.Rounds, Stripes | Scoop | Wing | QuadExhaust) { Rims = Graphite, Stripes = Jet },
        new("Solvane", Supercar, Color.Hex(0x8FDB1E), CarFace.Sharp, TailLamps.Slashes, SideIntakes | Ducktail | BlackRoof | QuadExhaust)
            { Rims = Graphite },
        new("Aurelith", Supercar with { Width = 2.06f, Haunch = 0.085f, Roof = (0.28f, -0.5f, 1.13f) },
            Color.Hex(0xEE1C25), CarFace.Sharp, TailLamps.Bar, SideIntakes | Wing | BlackRoof | QuadExhaust) { Spokes = 10, Rims = Bronze },
        new("Noctave", Coupe, Color.Hex(0x232A52), CarFace.Sharp, TailLamps.Bar, Wing | Stripes) { Stripes = Color.Hex(0x3EC1F3) },
        new("Grimsel", Muscle, Color.Hex(0x3A3F4A), CarFace.Bold, TailLamps.Bar,
            Stripes | Scoop | Ducktail) { Stripes = Color.Hex(0xFF7A1F), Rims = Jet },
        new("Ravelin", Supercar, Color.Hex(0xE8E8EE), CarFace.Sharp, TailLamps.Rounds, SideIntakes | Wing | Stripes | QuadExhaust)
            { Stripes = Color.Hex(0xE0218A), Rims = Jet },
    ];

    /// <summary>The traffic paints each of its cars itself; a taxi keeps its yellow.</summary>
    public static readonly IReadOnlyList<CarDesign> Traffic =
    [
        Street("City car", Hatchback, CarFace.Friendly, None),
        Street("Saloon", Saloon, CarFace.Formal, None),
        Street("Estate", Estate, CarFace.Formal, Cladding),
        Street("Coupe", Coupe, CarFace.Sharp, None),
        Street("Pick-up", Pickup, CarFace.Formal, LoadBed),
        Street("Van", Van, CarFace.Formal, Cladding),
        Street("Taxi", Saloon, CarFace.Formal, TaxiSign) with { Paint = Color.Hex(0xFFC21A) },
    ];

    /// <summary>
    /// The match is exact and case-sensitive, and covers the catalogue but not the traffic. Single
    /// throws if no design has the name or if two share it, so names there must be unique.
    /// </summary>
    public static CarDesign Named(string name) => Catalogue.Single(design => design.Name == name);

    /// <summary>
    /// White is a placeholder for the paint given later, which is why the taxi has to replace it
    /// with its own colour.
    /// </summary>
    static CarDesign Street(string name, BodyShape shape, CarFace face, CarTrim trim) =>
        new(name, shape, Color.White, face, TailLamps.Blocks, trim) { IsTraffic = true };
}
