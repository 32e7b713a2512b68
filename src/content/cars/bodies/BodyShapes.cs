/*
 * Holds the measured proportions from which cars of each body style are made. Lengths run along
 * the car with the front positive, and Cabin, Roof and Axles name their front end first. Deck goes
 * the other way, from tail to nose, as pairs of place and height whose ends lie at half the
 * Length. CarTemplates also sets the driver's eye from Deck, Cabin and Roof, so changing these
 * moves that view too.
 */
namespace Zephrad.Content;

static class BodyShapes
{
    /// <summary>
    /// The eye lies 65% of the way from the cabin's front to the roof's: from 1.05 to 0.22 that is
    /// about 0.51.
    /// </summary>
    public static readonly BodyShape Hatchback = new()
    {
        Length = 4.0f,
        Width = 1.86f,
        WheelRadius = 0.33f,
        Axles = (1.2f, -1.27f),
        Deck = new((-2, 0.99f), (-1.2f, 1), (0.8f, 0.95f), (1.45f, 0.88f), (2, 0.72f)),
        Cabin = (1.05f, -1.9f),
        Roof = (0.22f, -1.46f, 1.42f),
        SideWindows = [(0, 0.47f), (0.51f, 0.88f)],
    };

    public static readonly BodyShape Saloon = new()
    {
        Length = 4.65f,
        Width = 1.85f,
        WheelRadius = 0.34f,
        Axles = (1.48f, -1.32f),
        Deck = new((-2.33f, 0.97f), (-1.6f, 1.01f), (0.9f, 0.96f), (1.7f, 0.89f), (2.33f, 0.76f)),
        Cabin = (1.12f, -1.72f),
        Roof = (0.25f, -1.02f, 1.42f),
        SideWindows = [(0, 0.47f), (0.52f, 0.95f)],
        Sleekness = 0.4f,
    };

    /// <summary>
    /// The cabin ends at -0.85 while the deck runs level at 1.2 back to -2.5, which leaves 1.65 for
    /// the open bed.
    /// </summary>
    public static readonly BodyShape Pickup = new()
    {
        Length = 5.0f,
        Width = 1.96f,
        WheelRadius = 0.41f,
        Axles = (1.62f, -1.42f),
        Clearance = 0.3f,
        Deck = new((-2.5f, 1.2f), (0.9f, 1.2f), (2, 1.15f), (2.5f, 1.07f)),
        Cabin = (1.22f, -0.85f),
        Roof = (0.62f, -0.72f, 1.74f),
        SideWindows = [(0, 0.55f), (0.61f, 0.95f)],
        Tumblehome = 0.13f,
        RoofArch = 0.025f,
        Sleekness = 0.1f,
    };

    public static readonly BodyShape Muscle = new()
    {
        Length = 4.8f,
        Width = 1.94f,
        WheelRadius = 0.355f,
        Axles = (1.5f, -1.35f),
        Clearance = 0.18f,
        Deck = new((-2.4f, 0.98f), (-1.4f, 0.99f), (-0.3f, 0.97f), (0.8f, 0.97f), (1.9f, 0.92f), (2.4f, 0.85f)),
        Cabin = (0.72f, -1.78f),
        Roof = (0.05f, -0.98f, 1.34f),
        SideWindows = [(0, 0.62f), (0.65f, 0.84f)],
        RoofArch = 0.035f,
        Haunch = 0.02f,
        Sleekness = 0.12f,
    };

    public static readonly BodyShape Coupe = new()
    {
        Length = 4.45f,
        Width = 1.88f,
        WheelRadius = 0.345f,
        Axles = (1.33f, -1.3f),
        Clearance = 0.16f,
        Deck = new((-2.23f, 0.9f), (-1.5f, 0.95f), (0.6f, 0.9f), (1.5f, 0.81f), (2.23f, 0.62f)),
        Cabin = (0.82f, -1.95f),
        Roof = (-0.02f, -0.92f, 1.29f),
        SideWindows = [(0, 0.6f), (0.63f, 0.9f)],
        Tumblehome = 0.21f,
        Haunch = 0.04f,
        Sleekness = 0.8f,
    };

    /// <summary>
    /// The axles average -0.06, where the saloon's average 0.08. CarTemplates centres the mass
    /// between the wheels, so moving an axle also changes the handling.
    /// </summary>
    public static readonly BodyShape Supercar = new()
    {
        Length = 4.6f,
        Width = 2.02f,
        WheelRadius = 0.35f,
        Axles = (1.3f, -1.42f),
        Clearance = 0.13f,
        Deck = new((-2.3f, 0.9f), (-1.4f, 0.93f), (0.3f, 0.82f), (1.3f, 0.76f), (1.85f, 0.65f), (2.3f, 0.48f)),
        Cabin = (1.3f, -1.75f),
        Roof = (0.25f, -0.6f, 1.16f),
        SideWindows = [(0, 0.62f)],
        Tumblehome = 0.3f,
        RoofArch = 0.04f,
        Haunch = 0.075f,
        Sleekness = 1,
    };

    /// <summary>
    /// Whatever is not listed here follows the Saloon, including its deck and axles. This has to
    /// stay below Saloon, because static fields are set in the order they are written.
    /// </summary>
    public static readonly BodyShape Estate = Saloon with
    {
        Cabin = (1.12f, -2.23f),
        Roof = (0.28f, -1.88f, 1.47f),
        SideWindows = [(0, 0.35f), (0.39f, 0.68f), (0.73f, 0.97f)],
    };

    /// <summary>
    /// CarTemplates puts the chase camera 0.7 above the car but no higher than 2.35. A roof over
    /// about 1.65, as here, meets that limit.
    /// </summary>
    public static readonly BodyShape Van = new()
    {
        Length = 4.8f,
        Width = 1.95f,
        WheelRadius = 0.35f,
        Axles = (1.55f, -1.45f),
        Clearance = 0.22f,
        Deck = new((-2.4f, 1.18f), (1.4f, 1.15f), (2, 1.05f), (2.4f, 0.9f)),
        Cabin = (1.75f, -2.33f),
        Roof = (1.0f, -2.24f, 1.98f),
        SideWindows = [(0, 0.28f)],
        Tumblehome = 0.1f,
        RoofArch = 0.03f,
        Sleekness = 0.25f,
    };
}
