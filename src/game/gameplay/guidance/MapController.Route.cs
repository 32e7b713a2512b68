// The route on the map, and the guide arrow that points along it.
public sealed partial class MapController
{
    const float LineWidth = 3;
    const float ArrowTurnRate = 5;

    /// <summary>The arrow points at the first corner that is farther than this many seconds of driving.</summary>
    const float LookAheadSeconds = 2.5f;

    /// <summary>Metres that a car covers from a standstill before the route is next refreshed, and a few more.</summary>
    const float ShortestLookAhead = 8;

    const float MetresASecondPerKmh = 0.278f;

    readonly List<SceneObject> lines = [];
    Vector3 guideArrowTargetPosition;
    bool updateguideArrow;
    WayPointTracker? wayPointTracker;
    int skipFrameCounter, skipFrameLimit;

    public void OnPrepareRacing(bool updateguideArrow, WayPointTracker? tracker)
    {
        this.updateguideArrow = updateguideArrow;
        wayPointTracker = tracker;
    }

    public void drawPath(List<Vector3>? corners, SceneObject? targetObject = null, bool isFinal = false)
    {
        HideLines();
        if (corners is null)
            return;

        AimGuideArrow(corners);
        for (int i = 0; i + 1 < corners.Count; i++)
        {
            var line = i < lines.Count ? lines[i] : AddLine();
            var (start, end) = (Project(corners[i]), Project(corners[i + 1]));
            var diff = end - start;
            line.Active = true;
            line.Rect.SizeDelta = new Vector2(diff.Length(), LineWidth);
            line.Rect.Position = (start + end) / 2;
            line.LocalRotation = Quaternion.FromEuler(0, 0, MathF.Atan2(diff.Y, diff.X) * Maths.RadToDeg);
        }
    }

    void ForgetRoute()
    {
        OnPrepareRacing(false, null);
        skipFrameCounter = 0;
        HideLines();
    }

    /// <summary>Lines lie on the picture and under every marker.</summary>
    SceneObject AddLine()
    {
        var line = mapObjectContainer.Add(linePrefab());
        line.Active = false;
        line.SiblingIndex = mapImg.SiblingIndex + 1;
        lines.Add(line);
        return line;
    }

    void HideLines()
    {
        foreach (var line in lines)
            line.Active = false;
    }

    /// <summary>Finding a route is too dear to do every frame.</summary>
    void RefreshRouteWhenDue(SceneObject car)
    {
        if (skipFrameCounter++ <= skipFrameLimit)
            return;

        skipFrameCounter = 0;
        var game = GameplayManager.Instance;
        foreach (var mission in game.missions)
        {
            if (!mission.targetObj.IsAlive())
                mission.targetObj = mapObjectContainer.Add(targetPrefab());
            mission.targetObj.Active = game.currentMission is null || game.currentMission == mission;
            Place(mission.targetObj, mission.GetTargetPoint());
        }

        drawPath(wayPointTracker is { waypointsContainer: { } path }
            ? game.currentMission?.GetTargetCorners(car.Position, path.Waypoints, wayPointTracker.currentWaypoint)
            : game.currentMission?.GetTargetCorners(car.Position));
    }

    void AimGuideArrow(List<Vector3> corners)
    {
        float reach = (CarManager.Instance.currentCar?.Speed ?? 0) * MetresASecondPerKmh * LookAheadSeconds;
        for (int i = 1; i < corners.Count; i++)
        {
            guideArrowTargetPosition = corners[i];

            // On the ground plan, since a route begins with the car and then the point on the road right under it.
            if (Vector2.Distance(corners[0].XZ, corners[i].XZ) > MathF.Max(reach, ShortestLookAhead))
                break;
        }
    }

    void TurnGuideArrow()
    {
        if (!updateguideArrow || guideArrow is null)
            return;

        var wanted = Quaternion.LookAlong((guideArrowTargetPosition - guideArrow.Position).WithY(0));
        guideArrow.Rotation = Quaternion.Slerp(guideArrow.Rotation, wanted, Maths.Clamp01(ArrowTurnRate * Clock.DeltaTime));
    }
}
