/*
 * Builds the mission map in layers, from the sea at the back to the info panel in front, and
 * returns it hidden. Build creates the MissionScreen, stores it on the canvas manager and passes
 * it to the helpers, which fill its fields with the parts they make. The area dialog is handed
 * back separately, for the caller to place. Islands and spots share IslandOffset, so they stay
 * lined up when it changes.
 */
using static Zephrad.Content.Widgets;

namespace Zephrad.Content;

/// <summary>The mission map: a sea of five islands, the spots over the current one, and the info panel at the right.</summary>
public static class MissionMapLayout
{
    /// <summary>From the middle of the screen to the middle of the island, which the info panel pushes aside.</summary>
    static readonly Vector2 IslandOffset = new(-184, -32);

    /// <param name="areaChooser">The map's dialog, which goes over the top bar.</param>
    public static SceneObject Build(CanvasManager canvas, out SceneObject areaChooser)
    {
        var screen = canvas.missionScreenUI = new MissionScreen();
        SceneObject[] spots =
        [
            Spot(MissionMarkerType.Boss, -116, 124),
            Spot(MissionMarkerType.Event, 296, 72),
            Spot(MissionMarkerType.FreeRoam, -290, 44),
            Spot(MissionMarkerType.Grind, 120, -132),
            Spot(MissionMarkerType.Tutorial, -244, -116),
            Spot(MissionMarkerType.Story, -84, -64),
        ];
        screen.missionSpots = [.. spots.Select(spot => spot.Require<MissionSpot>())];
        // A lambda can't capture an out parameter, so the ALL AREAS button uses this local
        // instead.
        var areas = areaChooser = AreaChooserLayout.Build();

        return Group("Mission map", screen, new Control(),
            Sea(),
            Islands(screen),
            Plate(null, Palette.Night.WithAlpha(0)).Its(out screen.zoneOverlayColor),
            Group("Spots", spots),
            Plate(Plates.Disc, Palette.Dimmer, Icon(Icons.Lock, 72)).Sized(144, 144)
                .At(Anchor.Center, IslandOffset.X, IslandOffset.Y).Hidden().As(out screen.zoneLockedImage),
            Group("Zones",
                Heading("", 20).Colored(Palette.Amber).Shadowed().Aligned(Anchor.Left).Sized(240, 28)
                    .At(Anchor.TopLeft, 4 * Grid, 84).Its(out screen.zoneNameText),
                IslandName().Sized(360, 52).At(Anchor.TopLeft, 4 * Grid, 106),
                FittedRow(Grid,
                    SecondaryButton("ALL AREAS", () => areas.Active = true, 18).Sized(160, 48),
                    IconButton("Previous zone", Icons.Back, screen.OnPreviousZoneClick).Keyed(Key.Left, Key.A)
                        .As(out screen.prevZoneSelect),
                    GainButton("NEXT ZONE", screen.OnNextZoneClick, 18).Sized(160, 48).Keyed(Key.Right, Key.D)
                        .As(out screen.nextZoneSelect))
                    .Sized(0, 48).At(Anchor.BottomLeft, 4 * Grid, 3 * Grid)).As(out screen.zoneSelect),
            MissionInfoLayout.Build(screen).Sized(MissionInfoLayout.Width, 616).At(Anchor.Right, 3 * Grid, -4 * Grid)).Hidden();
    }

    /// <summary>
    /// Takes the place relative to the island's middle: the boss at (-116, 124) lands at (-300, 92)
    /// from the middle of the screen.
    /// </summary>
    static SceneObject Spot(MissionMarkerType marker, float x, float y) =>
        MissionSpotLayout.Build(marker).At(Anchor.Center, IslandOffset.X + x, IslandOffset.Y + y);

    /// <summary>
    /// Reads the current zone again while shown, so the name follows the player's choice. An id
    /// past the last island gives the last one's name: with five islands, 7 becomes index 4.
    /// </summary>
    static SceneObject IslandName() => Heading("", 40).Shadowed().Aligned(Anchor.Left).Its(out Label name).With(
        new WhileShown(() => name.Text = ZoneArt.All[Math.Min(PlayerInfo.Instance.CurrentZoneId, ZoneArt.All.Count - 1)].Name));

    static SceneObject Islands(MissionScreen screen)
    {
        var size = Canvas.ReferenceSize;
        SceneObject[] pages = [.. ZoneArt.All.Select(zone =>
            Group(zone.Name, Icon(zone.Picture, 688).At(Anchor.Center, IslandOffset.X, IslandOffset.Y)))];
        // FromLeft changes the page itself and returns it, so the pages added to the tree below
        // are already anchored to the left.
        screen.mapImageController = new MissionMapZoneScroller { zonePages = [.. pages.Select(page => FromLeft(page).Rect)] };
        var frame = Group("Page frame", FromLeft(Group("Islands", [screen.mapImageController, .. pages]))).Sized(size.X, size.Y);

        // The view ends under the info panel, or in a wide window the next island would peep out beside it.
        const float Inset = MissionInfoLayout.Width / 2;
        // The view loses 352 / 2 = 176 at the right, which moves its middle 88 to the left.
        // Shifting the frame by Inset / 2 = 88 puts the islands back about the middle of the
        // screen.
        return Group("View", new Mask(), frame.At(Anchor.Center, Inset / 2)).Stretched(0, 0, Inset, 0);

        // The scroller measures from left edges.
        static SceneObject FromLeft(SceneObject node)
        {
            (node.Rect.AnchorMin, node.Rect.AnchorMax, node.Rect.Pivot) = (Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left);
            return node;
        }
    }

    static SceneObject Sea()
    {
        const int Columns = 9, Rows = 8;
        // The fixed seed gives the same sea every time. Another draw from it inside the loop would
        // change the waves that follow.
        var random = new RandomSource(7);
        var sea = Plate(SeaArt.Water, Color.White);
        for (int i = 0; i < Columns * Rows; i++)
        {
            // Places one wave at random in each cell of the grid, which avoids clumps and bare
            // patches. Wave 20 falls in column 2, row 2, so x lies from 2/9 to 3/9 and y from 2/8
            // to 3/8.
            var place = new Vector2((i % Columns + random.Value) / Columns, (i / Columns + random.Value) / Rows);
            sea.Add(Icon(SeaArt.Wave, 10).Colored(Color.White.WithAlpha(random.Range(0.06f, 0.2f))).At(place)
                .With(Sway.By(new Vector2(8, 0), random.Range(4f, 7f))));
        }

        // The clouds come after the waves to lie over them, and their different periods keep them
        // from swaying in step.
        return sea.With(Cloud(150, 236, 56, 11), Cloud(88, 200, 34, 8), Cloud(176, -280, 44, 13), Cloud(-760, -40, 64, 12));

        static SceneObject Cloud(float x, float y, float height, float seconds) => Icon(SeaArt.Cloud, height)
            .Colored(Color.White.WithAlpha(0.9f)).At(Anchor.Center, x, y).With(Sway.By(new Vector2(14, 0), seconds));
    }
}
