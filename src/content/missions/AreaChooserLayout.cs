/*
 * Builds the hidden dialog that shows one area's picture at a time. A MapPrefabContainer holds the
 * state: the layout hands it the pictures, names, buttons and labels, and the two arrow buttons
 * call its SwitchMap with -1 or 1. The mission map opens the dialog by making it active, and Close
 * makes it inactive again without destroying it.
 */
using static Zephrad.Content.Widgets;

namespace Zephrad.Content;

/// <summary>A dialog over the mission map that pages through all the areas, open or not.</summary>
static class AreaChooserLayout
{
    public static SceneObject Build()
    {
        // Pictures and names come from the same list in the same order, so one index serves both.
        var chooser = new MapPrefabContainer
        {
            _Maps = [.. ZoneArt.All.Select(zone => Icon(zone.Picture, 544).Named(zone.Name).At(Anchor.Center, 0, 4).Hidden())],
            mapNames = [.. ZoneArt.All.Select(zone => zone.Name)],
            _disableObjects = [Ribbon("OPEN", Palette.Green, 88, 28).At(Anchor.TopLeft, 2 * Grid, 2 * Grid)],
        };
        // The pictures all start hidden, so the first is shown here. The list of areas must not be
        // empty.
        chooser._Maps[0].Active = true;

        return Overlay("Areas", chooser, Panel("Panel", Entrance.Pop(),
            Heading("", 34).Aligned(Anchor.Left).Wide(44, 3 * Grid).At(Anchor.Top, 0, 14).Its(out chooser.mapNameText),
            CloseButton(Close),
            Plate(SeaArt.Water, Color.White, [new Mask(), .. chooser._Maps, .. chooser._disableObjects]).Stretched(1, 72, 1, 88),
            IconButton("Previous area", Icons.Back, () => chooser.SwitchMap(-1)).At(Anchor.Left, 2 * Grid).Keyed(Key.Left, Key.A)
                .Its(out chooser.PreviousButton),
            IconButton("Next area", Icons.Next, () => chooser.SwitchMap(1)).At(Anchor.Right, 2 * Grid).Keyed(Key.Right, Key.D)
                .Its(out chooser.NextButton),
            Caption("", 16).Aligned(Anchor.Left).Sized(560, ButtonHeight).At(Anchor.BottomLeft, 3 * Grid, 2 * Grid)
                .Its(out chooser.lockedMessageText),
            Caption("WHERE EVERY DRIVER STARTS").Hidden().Its(out chooser.originalLockedMessageText),
            PrimaryButton("ACCEPT", Close).Sized(224, ButtonHeight).At(Anchor.BottomRight, 3 * Grid, 2 * Grid)
                .Its(out chooser.acceptButton).Its(out chooser.acceptButtonText)).Sized(880, 640)).Hidden();

        void Close() => chooser.Object.Active = false;
    }
}
