/*
 * Makes the ribbon, markers, result lines and pay lines from which both result popups are put
 * together. Each builder returns a scene object to place and passes the label or component that
 * changes later through an out parameter, which the callers mostly point at a field of their
 * popup. Line, Value and Counted are the common base, so a change to their sizes moves the lines
 * in both popups.
 */
using static Zephrad.Content.Widgets;

namespace Zephrad.Content;

/// <summary>The pieces that the success and the failure popup share.</summary>
static class ResultWidgets
{
    public const float Width = 800, BodyHeight = 216;
    /// <summary>
    /// Performance stacks four of these, which takes 144 of the 216 in BodyHeight before its gaps
    /// and margins; another line would have to fit in the rest.
    /// </summary>
    const float LineHeight = 36;

    /// <summary>The verdict, on a ribbon that breaks out of the panel's top edge.</summary>
    public static SceneObject Verdict(string text, Color color, out Label label) => Group("Verdict",
        Plate(Plates.Slanted(520, 72), color.Shaded(0.5f), Entrance.Slide(160, 0)).Sized(520, 72).At(Anchor.Top, 10, -50),
        Ribbon(text, color, 520, 72).With(Entrance.Slide(-160, 0)).At(Anchor.Top, 0, -58).Its(out label)).Wide(4 * Grid);

    /// <summary>The map's pins, enlarged and without their price tags: the popup says what was really paid.</summary>
    public static SceneObject Markers(out MissionMarkerAll markers)
    {
        // One spot is built for each enum value, in the order of GetValues, and missionMarkers
        // keeps that order.
        var spots = Array.ConvertAll(Enum.GetValues<MissionMarkerType>(), MissionSpotLayout.Build);
        markers = new MissionMarkerAll { missionMarkers = Array.ConvertAll(spots, spot => spot.Require<MissionSpot>()) };
        foreach (var spot in spots)
        {
            // Every spot must have a child of this name; the ! only quiets the compiler.
            spot.Child(MissionSpotLayout.Details)!.Hidden();
            spot.LocalScale = new Vector3(1.4f);
        }

        return Group("Marker", [markers, .. spots]);
    }

    public static SceneObject MissionName(out Label name) => Heading("", 18).Wide(24, Grid).At(Anchor.Bottom, 0, 44).Its(out name);

    /// <summary>The goal, the player's result, their place and their car's level.</summary>
    public static SceneObject Performance(PopupMissionEnd popup, out SceneObject result, out SceneObject carLevel) => Card("Performance",
        Column(Grid,
            Line("", Value(out popup.goalContent1)).Its(out popup.goalTitle1),
            result = Line("", Value(out popup.resultContent1)).Its(out popup.resultTitle1),
            Line("Position", Value(out popup.positionText)).As(out popup.positionPanel),
            carLevel = Line("Car Level", Counted(Tokens.Star, out popup.carUpgradeLevel))).Stretched(2 * Grid));

    /// <summary>
    /// Callers give each line a later delay than the one above it, so that the pay adds up from top
    /// to bottom.
    /// </summary>
    public static SceneObject Bonus(string name, float delay, out Label amount) =>
        Line(name, Counted(Tokens.Coin, out amount)).With(Entrance.Slide(24, 0, delay));

    /// <summary>
    /// The amount stops 40 short of the right edge, which leaves 8 between it and the coin of 32.
    /// </summary>
    public static SceneObject Total(float delay, out Label amount) => Group("Total",
        new Entrance { FromScale = 1.5f, Delay = delay },
        Heading("TOTAL", 20).Aligned(Anchor.Left),
        Heading("", 36).Colored(Palette.Amber).Aligned(Anchor.Right).Stretched(72, 0, 40, 0).Its(out amount),
        Icon(Tokens.Coin, 32).With(new Rotate()).At(Anchor.Right)).Wide(48);

    /// <summary>
    /// The value starts 104 from the left, so a longer name would run into its space.
    /// </summary>
    static SceneObject Line(string name, SceneObject value) =>
        Group("Line", Text(name, 18).Colored(Palette.Muted).Aligned(Anchor.Left), value.Stretched(104, 0, 0, 0)).Wide(LineHeight);

    static SceneObject Value(out Label label) => Heading("", 22).Aligned(Anchor.Right).Its(out label);

    /// <summary>
    /// The 30 kept free on the right holds the icon of 22 and a gap of 8.
    /// </summary>
    static SceneObject Counted(Picture token, out Label label) =>
        Group("Amount", Value(out label).Stretched(0, 0, 30, 0), Icon(token, 22).At(Anchor.Right));
}
