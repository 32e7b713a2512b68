/*
 * Assembles the minimap's objects and hands them to a MapController, which moves, turns and
 * enlarges them. Build works from the inside out: the mirrored container, the frames that move and
 * turn it, the masked view, then the border and the close button. The controller's fields are
 * filled along the way, so a new piece it needs must be assigned before Build returns.
 */
using static Zephrad.Content.Painting;
using static Zephrad.Content.Widgets;

namespace Zephrad.Content;

/// <summary>The minimap in the driving screen's corner, which a click or M enlarges to the whole screen.</summary>
public static class MinimapLayout
{
    const float Side = 26 * Grid, Margin = 3 * Grid, Rounding = 18;
    const float Zoom = 2.2f;
    const string DartShape = "M16 4 26 27 16 21.5 6 27z";

    static readonly Picture Frame = Plates.Box(Rounding, Color.Clear, Palette.Navy, 5);
    static readonly Picture FrameEdge = Plates.Box(Rounding, Color.Clear, Color.White.WithAlpha(0.45f), 1.5f);
    /// <summary>
    /// The same shape marks both cars, told apart by colour.
    /// </summary>
    static readonly Picture PlayerDart = Dart(Color.White), OpponentDart = Dart(Palette.Red);

    /// <summary>The clear rim keeps a slanted line smooth.</summary>
    static readonly Picture RouteLine = new(10, 10, canvas => canvas.Fill(Circle(5, 5, 3.8f), Color.White)) { Border = 4.5f };

    /// <summary>
    /// The rings are white so that MissionTint, which sets the image's colour, can turn them to the
    /// present target's colour.
    /// </summary>
    static readonly Picture Target = new(32, 32, canvas =>
    {
        canvas.Fill(Circle(16, 16, 16), Color.White.WithAlpha(0.3f));
        canvas.Fill(Circle(16, 16, 11.5f), Palette.Night);
        canvas.Stroke(Circle(16, 16, 8), Color.White, 3.5f);
        canvas.Fill(Circle(16, 16, 3.2f), Color.White);
    });

    public static SceneObject Build()
    {
        var map = new MapController
        {
            zoom = Zoom,
            sourcePrefab = () => Icon(PlayerDart, 32).Named("Player"),
            opponentMarkerPrefab = () => Icon(OpponentDart, 28).Named("Opponent"),
            targetPrefab = () => Icon(Target, 32).Named("Target").With(new MissionTint()),
            linePrefab = () => Group("Route", Plate(RouteLine, Color.White, new MissionTint()).Stretched(-3)).Sized(0, 0),
        };

        // The half turn about y flips x for all that the container holds. The city picture flips
        // itself back in CityPicture.
        var mirror = Group("Map objects", Group("Map picture", CityPicture()).Sized(0, 0).As(out map.mapImg)).Sized(0, 0);
        mirror.LocalRotation = Quaternion.FromEuler(0, 180, 0);
        map.mapObjectContainer = mirror;
        // The moving frame lies inside the turning one, so the map is shifted first and then
        // turned about the view's centre, not about its own origin.
        Group("Turning frame", Group("Moving frame", mirror).Sized(0, 0).As(out map.minimapFrame))
            .Sized(0, 0).As(out map.minimapFrameRotate);

        // The sea plate comes before the map so that it lies behind it and shows wherever the
        // picture does not reach.
        var view = Group("Map view",
            new Mask { CornerRadius = Rounding },
            new ScrollView(map.minimapFrameRotate.Rect).As(out map.maxlView),
            Plate(null, CityMap.Sea),
            map.minimapFrameRotate).Sized(Side - 4, Side - 4);

        var border = Plate(Frame, Color.White,
            new Button(map.maxmizing) { Keys = [Key.M] },
            Plate(FrameEdge, Color.White),
            KeyCap("M").At(Anchor.BottomRight, 12, 12)).Named("Enlarge map").As(out map.minimapBorder);

        // M is on this button as well as on the border, so the same key enlarges and closes;
        // Escape closes too.
        var close = SecondaryButton("CLOSE MAP", map.minimizing).WithKey(Key.M).Keyed(Key.M, Key.Escape)
            .Sized(240, 48).At(Anchor.TopRight, Margin, Margin);
        map.mapDisplay =
            Group("Map display", Group("Corner", view, border).Sized(Side, Side).At(Anchor.TopLeft, Margin, Margin), close.Hidden());
        return Group("Minimap", map, new ShownWhileEnlarged(map, close), map.mapDisplay);
    }

    /// <summary>Covers just the terrain's part of the picture's rectangle, and undoes the container's mirroring.</summary>
    static SceneObject CityPicture()
    {
        var picture = Plate(CityMap.Picture, Color.White);
        // Anchors are fractions of the parent. With an aspect of 2 and a share of 0.5, say, half
        // is (0.125, 0.25), and the picture spans 0.375 to 0.625 across and 0.25 to 0.75 upwards.
        var half = new Vector2(1 / MapController.PictureAspect, 1) * MapController.PictureTerrainShare / 2;
        (picture.Rect.AnchorMin, picture.Rect.AnchorMax) = (Anchor.Center - half, Anchor.Center + half);
        picture.LocalScale = new Vector3(-1, 1, 1);
        return picture;
    }

    static Picture Dart(Color color) => new(32, 32, canvas =>
    {
        // The fill covers the inner half of the stroke, which leaves an outline 2.5 wide.
        canvas.Stroke(DartShape, Palette.Night, 5);
        canvas.Fill(DartShape, color);
    });

    /// <summary>
    /// Sits on the minimap's root and not on the button, because a component on a hidden object
    /// could not show it again.
    /// </summary>
    sealed class ShownWhileEnlarged(MapController map, SceneObject shown) : Component
    {
        protected override void OnInterfacePass() => shown.Active = map.IsMaximized;
    }
}
