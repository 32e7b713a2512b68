namespace Zephrad.Content;

/// <summary>The proportions of a kind of car, in metres. Distances along it run from its middle, positive towards the nose.</summary>
public sealed record BodyShape
{
    public required float Length { get; init; }
    public required float Width { get; init; }
    public required float WheelRadius { get; init; }
    public required (float Front, float Rear) Axles { get; init; }

    /// <summary>The side profile: the height of the boot lid, the waist and the bonnet along the car.</summary>
    public required SmoothCurve Deck { get; init; }

    /// <summary>Where the rear window and the windscreen meet the deck.</summary>
    public required (float Front, float Rear) Cabin { get; init; }

    public required (float Front, float Rear, float Height) Roof { get; init; }

    /// <summary>The glass in the flank, as fractions of the glasshouse's length from the front.</summary>
    public required (float From, float To)[] SideWindows { get; init; }

    public float Clearance { get; init; } = 0.19f;

    /// <summary>How far the roof's edge stands inside the waist.</summary>
    public float Tumblehome { get; init; } = 0.17f;

    /// <summary>How far the roof falls towards its ends.</summary>
    public float RoofArch { get; init; } = 0.05f;

    /// <summary>How far the wings swell above and beside the wheels.</summary>
    public float Haunch { get; init; } = 0.015f;

    /// <summary>0 is a square front and 1 a pointed, swept one.</summary>
    public float Sleekness { get; init; } = 0.5f;
}

public enum CarFace { Friendly, Formal, Bold, Sharp }

public enum TailLamps { Blocks, Bar, Rounds, Slashes }

[Flags]
public enum CarTrim
{
    None = 0,
    Stripes = 1 << 0,
    BlackRoof = 1 << 1,
    WhiteRoof = 1 << 2,
    RoofSpoiler = 1 << 3,
    Ducktail = 1 << 4,
    Wing = 1 << 5,
    Scoop = 1 << 6,
    SideIntakes = 1 << 7,
    LoadBed = 1 << 8,
    Cladding = 1 << 9,
    TaxiSign = 1 << 10,
    QuadExhaust = 1 << 11,
    Chrome = 1 << 12,
}

/// <summary>One model of car: a shape, and all that tells it from the others of that shape.</summary>
public sealed record CarDesign(string Name, BodyShape Shape, Color Paint, CarFace Face, TailLamps Tail, CarTrim Trim = CarTrim.None)
{
    public int Spokes { get; init; } = 5;
    public Color Rims { get; init; } = Color.Hex(0xD5DAE3);
    public Color Stripes { get; init; } = Color.Hex(0xF4F1EA);

    /// <summary>Traffic gets cheaper bodies, and cheaper ones still at a distance.</summary>
    public bool IsTraffic { get; init; }

    public bool Has(CarTrim trim) => (Trim & trim) != 0;
}
