/*
 * Holds the hand-written tables of junctions, streets and lay-bys, and the rule that gives a place
 * its district. StreetPlan's constructor indexes the junctions by name, then cuts each street into
 * one road per pair of successive named stops, then looks up the lay-bys as arms between
 * neighbours. Names are therefore keys: a duplicate junction, or a stop that names none, throws
 * while the plan is built. The order of stops sets each road's start and end, which for a ramp is
 * the way traffic runs. The streets must also leave exactly one anticlockwise ring, which becomes
 * the plan's rim.
 */
using static Zephrad.Content.RoadKind;

namespace Zephrad.Content;

/// <summary>
/// The city as drawn by hand, in metres east and north of its middle. Junctions are named like the squares of a street atlas:
/// letters from west to east, numbers from south to north. The sea lies to the south and the east.
/// </summary>
static class StreetLayout
{
    /// <summary>
    /// StreetPlan.IsCarriageway takes a disc of Junction.IslandRadius round this junction out of
    /// the road surface. It is looked up by name, so it must stay an entry in Junctions.
    /// </summary>
    public const string Roundabout = "E5";

    /// <summary>
    /// X and Z become the X and Y of a plan position. Squares of the atlas may be empty, as H1, I4
    /// and D6 are, so a name can't be worked out from its neighbours. Moving a junction moves the
    /// ends of its roads, but the bends in Streets are absolute points and stay where they are, so
    /// check those next to it as well.
    /// </summary>
    public static readonly (string Name, float X, float Z)[] Junctions =
    [
        ("B1", -640, -720), ("C1", -450, -760), ("D1", -260, -770), ("E1", -80, -770), ("F1", 100, -770), ("G1", 280, -770),
        ("I1", 650, -770),
        ("A2", -830, -510), ("B2", -620, -560), ("C2", -460, -600), ("D2", -290, -590), ("E2", -80, -590), ("F2", 100, -590),
        ("G2", 280, -590), ("H2", 460, -590), ("I2", 650, -590), ("J2", 840, -590),
        ("A3", -840, -330), ("B3", -660, -390), ("C3", -490, -430), ("D3", -260, -420), ("E3", -80, -420), ("F3", 100, -420),
        ("G3", 280, -420), ("H3", 460, -420), ("I3", 650, -420), ("J3", 840, -420),
        ("B4", -630, -230), ("C4", -440, -260), ("D4", -290, -250), ("E4", -80, -250), ("F4", 100, -250), ("G4", 280, -250),
        ("H4", 460, -250), ("J4", 840, -250),
        ("A5", -840, -80), ("B5", -650, -80), ("C5", -460, -80), ("D5", -280, -80), ("E5", -80, -80), ("F5", 100, -80),
        ("G5", 280, -80), ("H5", 430, -80), ("I5", 590, -80), ("J5", 840, -80),
        ("A6", -840, 110), ("B6", -670, 90), ("C6", -490, 80), ("E6", -80, 90), ("F6", 100, 90), ("G6", 280, 90), ("H6", 430, 90),
        ("I6", 710, 90),
        ("B7", -650, 280), ("C7", -450, 250), ("D7", -270, 300), ("E7", -80, 280), ("F7", 100, 280), ("G7", 280, 280),
        ("H7", 430, 280), ("I7", 620, 280), ("J7", 840, 280),
        ("A8", -840, 440), ("B8", -640, 450), ("C8", -460, 440), ("D8", -270, 470), ("E8", -80, 450), ("F8", 100, 450),
        ("H8", 430, 450), ("I8", 630, 470), ("J8", 840, 470),
        ("C9", -450, 620), ("D9", -270, 630), ("E9", -80, 630),
            ("F9", 100, 630), ("H9", 430, 630), ("I9", 650, 660), ("J9", 850, 660),
        ("C10", -480, 850), ("F10", 130, 850),
    ];

    /// <summary>Each street runs through its junctions, and curves round the points given between them.</summary>
    public static readonly (string Name, RoadKind Kind, Stop[] Stops)[] Streets =
    [
        ("Esplanade", Avenue, ["A5", "A3", "A2", (-815, -680), "B1", "C1", "D1", "E1", "F1"]),
        ("Quayside", Avenue, ["F1", "G1", "I1", (840, -770), "J2", "J3"]),
        ("Marine Drive", Avenue, ["J3", "J4", (875, -165), "J5", (790, 20), (880, 170), "J7"]),
        ("Hillside Avenue", Avenue, ["A5", "A6", "A8"]),
        ("Grand Avenue", Avenue, ["A5", "B5", "C5", "D5", "E5", "F5", "G5", "H5", "I5", "J5"]),
        ("Meridian Avenue", Avenue, ["E1", "E2", "E3", "E4", "E5", "E6", "E7", "E8", "E9"]),
        ("Exchange Avenue", Avenue, ["G1", "G2", "G3", "G4", "G5", "G6", "G7"]),
        ("Crown Avenue", Avenue, ["E7", "F7", "G7", "H7", "I7", "J7"]),
        ("Dock Avenue", Avenue, ["E3", "F3", "G3", "H3", "I3", "J3"]),
        ("The Slant", Avenue, ["H3", "H4", "I5", "I6"]),
        ("Summit Avenue", Avenue, ["H7", "H8", "H9"]),

        ("Coast Highway", Highway, ["A8", (-840, 850), "C10", "F10", (430, 850), "H9"]),
        ("Highway Exit", Ramp, ["C10", (-270, 725), "D9"]),
        ("Highway Entry", Ramp, ["E9", (-80, 725), "F10"]),

        ("Net Lane", Street, ["A2", (-720, -510), "B2", "C2", (-375, -620), "D2", (-190, -570), "E2"]),
        ("Bell Street", Street, ["A3", (-750, -335), "B3", "C3", (-380, -455), "D3", "E3"]),
        ("Market Street", Street, ["B4", (-535, -225), "C4", "D4", (-190, -230), "E4"]),
        ("Cooper Street", Street, ["B1", "B2", "B3", "B4", "B5"]),
        ("Chapel Street", Street, ["C1", "C2", (-495, -515), "C3", "C4", "C5"]),
        ("Lantern Street", Street, ["D1", "D2", "D3", "D4", "D5"]),

        ("Chandler Road", Street, ["E2", "F2", "G2", "H2", "I2", "J2"]),
        ("Hawser Road", Street, ["H2", "H3"]),
        ("Anchor Road", Street, ["I1", "I2", "I3"]),
        ("Bank Street", Street, ["E4", "F4", "G4", "H4", (600, -290), (720, -250), "J4"]),
        ("Mercer Street", Street, ["F1", "F2", "F3", "F4", "F5", "F6", "F7", "F8", "F9"]),
        ("Gallery Street", Street, ["E6", "F6", "G6", "H6", "I6"]),
        ("Pearl Street", Street, ["H5", "H6", "H7"]),
        ("Regatta Street", Street, ["I6", (715, 170), (620, 205), "I7"]),

        ("Park Crescent", Street, ["C5", (-465, -10), "C6", (-505, 170), "C7", (-375, 305), "D7", (-175, 270), "E7"]),
        ("Orchard Way", Street, ["A6", (-755, 115), "B6", (-580, 65), "C6"]),
        ("Linden Way", Street, ["B5", "B6", (-685, 185), "B7", "B8", (-625, 610), "C9"]),
        ("Wren Close", Street, ["B7", (-550, 295), "C7"]),
        ("Heather Road", Street, ["A8", "B8", (-550, 465), "C8", (-365, 435), "D8", (-175, 485), "E8", "F8", (265, 490), "H8"]),
        ("Alder Road", Street, ["C8", "C9"]),
        ("Mill Road", Street, ["D7", "D8", "D9"]),
        ("Meadow Road", Street, ["C9", "D9", "E9", "F9", (265, 660), "H9"]),

        ("Cape Road", Street, ["J7", "J8", (875, 565), "J9", (850, 850), (650, 850), "I9", "I8", "I7"]),
        ("Olive Walk", Street, ["H8", (530, 440), "I8", (735, 495), "J8"]),
        ("Beacon Walk", Street, ["H9", (540, 625), "I9", (750, 680), "J9"]),
    ];

    /// <summary>Halfway along each of these roads, on the right, a drive may start.</summary>
    public static readonly (string From, string To)[] LayBys =
    [
        ("E4", "E5"), ("G5", "F5"), ("G3", "G4"), ("E7", "E6"), ("E2", "E3"), ("D1", "E1"), ("E7", "E8"), ("I3", "H3"),
    ];

    /// <summary>
    /// The cases overlap and the first match wins, so their order matters. (600, 700) is in the
    /// Cape, though it also fits the Greenbelt's Y &gt; 640; (-300, 100) is in the Park, and would
    /// be in the Suburbs if that case came first; (200, -500) is in the Harbour before Downtown can
    /// claim it. OldTown needs no bound on Y, because the cases above have taken what lies north of
    /// -70 there. The last case takes whatever is left, so a place outside the city gets a district
    /// too.
    /// </summary>
    public static District DistrictAt(Vector2 place) => place switch
    {
        { X: > 500, Y: > 330 } => District.Cape,
        { Y: > 640 } or { X: < -660, Y: > 480 } => District.Greenbelt,
        { X: > -470 and < -90, Y: > -70 and < 260 } => District.Park,
        { X: < -90, Y: > -70 } or { Y: > 460 } => District.Suburbs,
        { X: < -90 } => District.OldTown,
        { X: > 110, Y: < -430 } => District.Harbour,
        { X: > 560 } => District.Seafront,
        { Y: > -260 and < 290 } or { X: > 110 and < 470, Y: < 0 } => District.Downtown,
        _ => District.Midtown,
    };

    /// <summary>A junction by name, or a point to curve round.</summary>
    public readonly record struct Stop(string? Junction, Vector2 Bend)
    {
        /// <summary>
        /// Lets a row of Streets give a junction as a bare string. The bend stays at its default,
        /// which StreetPlan.Lay does not read when there is a junction.
        /// </summary>
        public static implicit operator Stop(string junction) => new(junction, default);

        /// <summary>
        /// Lets a row give a bend as a pair of whole metres. The null junction tells StreetPlan.Lay
        /// to keep the point for the road to the next named stop: "A2", (-815, -680), "B1" makes
        /// one road with one bend. A street must start at a junction, and a bend after its last
        /// junction would be dropped, as no road follows to use it.
        /// </summary>
        public static implicit operator Stop((int X, int Z) bend) => new(null, new Vector2(bend.X, bend.Z));
    }
}
