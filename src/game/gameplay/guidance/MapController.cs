using KV.Utils;

/// <summary>
/// The minimap: keeps the car in its middle and pointing up, and can be enlarged to fill the screen. On the map a greater world x
/// lies further left, so the scene mirrors <see cref="mapObjectContainer"/>.
/// </summary>
public sealed partial class MapController : Component
{
    /// <summary>
    /// The shape of <see cref="mapImg"/>: the share of its height that the terrain takes, and its width over its height.
    /// </summary>
    public const float PictureTerrainShare = 0.9082031f, PictureAspect = 0.875f;

    const float ScreenShare = 0.8f;
    const float ContainerMargin = 5;

    static readonly RuntimeLocal<MapController?> current = new();
    static readonly Quaternion Upright = Quaternion.FromEuler(0, 180, 0);

    public SceneObject? mapDisplay;
    public Template sourcePrefab = null!, opponentMarkerPrefab = null!, targetPrefab = null!, linePrefab = null!;
    public SceneObject? guideArrow;
    public SceneObject minimapBorder = null!, minimapFrame = null!, minimapFrameRotate = null!, mapObjectContainer = null!;
    public ScrollView maxlView = null!;
    public SceneObject mapImg = null!;

    /// <summary>Magnifies the map, so that the streets round the car can be told apart.</summary>
    public float zoom = 1;

    SceneObject sourceObject = null!;
    SceneObject? opponentMarker, opponentTransform;
    Vector3 terrainTopLeft, terrainSize;

    /// <summary>The ground lies at the far end of the city's objects, so a search for it walks nearly all of them.</summary>
    SceneObject? terrain;

    Vector2 minViewSize;
    float mapSize;
    bool maximized;

    public static MapController instance => current.Value!;

    public bool IsMaximized => maximized;

    public void ShowMinimap(bool show)
    {
        mapDisplay?.SetActive(show);

        // A mission's first picture is drawn before the map's next frame.
        UpdateTerrainInfo();
        if (TargetGenerator.Instance.source is { } car)
            ShowCars(car);
    }

    public void InitOpponentMarker(SceneObject opponent)
    {
        opponentMarker ??= mapObjectContainer.Add(opponentMarkerPrefab());
        opponentMarker.Active = true;
        opponentTransform = opponent;
    }

    public void OnRaceFinished()
    {
        opponentTransform = null;
        opponentMarker?.SetActive(false);
        ForgetRoute();
    }

    public void UpdateTerrainInfo()
    {
        if (!terrain.IsAlive() || !terrain.IsActiveInScene)
            terrain = Stage.FindWithTag("terrain");
        if (terrain is not null)
            (terrainTopLeft, terrainSize) = (terrain.Position, terrain.Require<Terrain>().Size);
    }

    public void maxmizing()
    {
        if (maximized)
            return;

        maximized = true;
        minimapFrameRotate.LocalRotation = Quaternion.Identity;
        minimapFrameRotate.Rect.SizeDelta = new Vector2(mapSize);
        minimapFrame.Rect.Position = Vector2.Zero;
        minViewSize = maxlView.Rect.SizeDelta;
        FillScreen();
        maxlView.NormalizedPosition = new Vector2(0.5f, (sourceObject.Rect.Position.Y + mapSize / 2) / mapSize);
        ShowAsEnlarged();
    }

    public void minimizing()
    {
        if (!maximized)
            return;

        maximized = false;
        maxlView.Rect.SizeDelta = minViewSize;
        maxlView.Rect.Position = maxlView.Content.Position = Vector2.Zero;
        if (TargetGenerator.Instance?.source is { } car)
            CenterOn(car);
        ShowAsEnlarged();
    }

    protected override void OnCreate()
    {
        current.Value = this;
        mapSize = zoom * ScreenShare * MathF.Min(Canvas.Size.X, Canvas.Size.Y);
        while (lines.Count < C.MAX_MAP_CONTROLLER_LINES)
            AddLine();
        sourceObject = mapObjectContainer.Add(sourcePrefab());

        var pictureSize = new Vector2(PictureAspect, 1) * mapSize / PictureTerrainShare;
        mapObjectContainer.Rect.SizeDelta = pictureSize * ContainerMargin;
        mapImg.Rect.Position = Vector2.Zero;
        mapImg.Rect.SizeDelta = pictureSize;
        ShowAsEnlarged();
    }

    protected override void OnFirstFrame()
    {
        // The arrow is hidden during the countdown, when a search by its tag would miss it.
        guideArrow ??= GameplayManager.Instance.guideArrowControl.Object;
        UpdateTerrainInfo();
        skipFrameLimit = IOSDeviceInfo.IsIphone6AndBelow() ? C.MAX_SKIP_FRAME_IPHONE_6_AND_BELOW : C.MAX_SKIP_FRAME;
    }

    protected override void OnFrame()
    {
        if (TargetGenerator.Instance.source is not { } car)
            return;

        ShowCars(car);
        TurnGuideArrow();
        RefreshRouteWhenDue(car);
    }

    /// <summary>The next drive must not begin behind a map that fills the screen.</summary>
    protected override void OnDisable()
    {
        if (maxlView.IsAlive())
            minimizing();
    }

    void ShowCars(SceneObject car)
    {
        if (maximized)
            FillScreen();
        else
            CenterOn(car);

        Follow(sourceObject, car);
        if (opponentTransform is not null)
            Follow(opponentMarker!, opponentTransform);
    }

    void FillScreen()
    {
        maxlView.Rect.SizeDelta = Canvas.Size;
        maxlView.Rect.ScreenPosition = new Vector2(Screen.Width / 2, Screen.Height / 2);
    }

    void ShowAsEnlarged()
    {
        maxlView.Horizontal = maxlView.Vertical = maximized;
        maxlView.Require<Mask>().Enabled = minimapBorder.Active = !maximized;
    }

    void CenterOn(SceneObject car)
    {
        minimapFrame.Rect.Position = Project(car.Position) * new Vector2(1, -1);
        minimapFrameRotate.LocalRotation = Quaternion.FromEuler(0, 0, car.Heading);
    }

    void Follow(SceneObject marker, SceneObject car)
    {
        marker.Rect.Position = Project(car.Position);
        marker.LocalRotation = Quaternion.FromEuler(0, 0, car.Heading);
    }

    void Place(SceneObject marker, Vector3 point)
    {
        marker.Rect.Position = Project(point);
        marker.LocalScale = Vector3.One;
        marker.Rotation = Upright;
    }

    Vector2 Project(Vector3 point)
    {
        float u = terrainSize.X > 0 ? (point.X - terrainTopLeft.X) / terrainSize.X : 0;
        float v = terrainSize.Z > 0 ? (point.Z - terrainTopLeft.Z) / terrainSize.Z : 0;
        return new Vector2(0.5f - u, v - 0.5f) * mapSize;
    }
}
