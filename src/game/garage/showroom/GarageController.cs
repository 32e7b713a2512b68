/*
 * Spawns the player's car when the garage has loaded, then fits the camera to it. A fit is
 * requested when the camera animation ends, when a car has loaded and when the screen's aspect
 * changes; Refit drops any fit in progress before it starts another. The fit moves the field of
 * view one step a frame until a marker on the corner of the car's frame crosses the edge of the
 * view, and then raises GarageCameraFieldOfViewEnd. No fit starts before the camera animation has
 * ended.
 */
using Kestrove;
using KV.Utils;

/// <summary>Puts cars on the turntable and zooms the garage camera until the car's frame just fills the view.</summary>
public sealed class GarageController : Component, IEventNotifiable
{
    const string MarkerName = "Frame corner";

    public SceneObject carAnchor = null!;

    Camera? garageCamera;
    /// <summary>
    /// Cleared by the first GarageCameraAnimationEnd and not set again, so later car changes are
    /// fitted at once.
    /// </summary>
    bool isWaitForGarageCameraAnimationEnd = true;
    float fittedAspect;

    static bool IsInGarage => GameplayManager.Instance.gameState == GameState.IN_GARAGE;

    public void ReplaceCar(int carId) => CarManager.Instance.SpawnCar(carId, isInGarage: true, carAnchor, isNPC: false);

    public void OnEventHappend(EventType eType)
    {
        switch (eType)
        {
            case EventType.GarageLoaded:
                // A player without a current car has a negative id and is shown car 0.
                ReplaceCar(Math.Max(PlayerInfo.Instance.CurrentCarId, 0));
                break;
            case EventType.GarageCameraAnimationEnd:
                isWaitForGarageCameraAnimationEnd = false;
                Refit();
                break;
            case EventType.CarLoaded:
                Refit();
                break;
        }
    }

    // Not on the first frame: GarageLoaded may be raised in the very frame in which the scene comes in.
    protected override void OnCreate()
    {
        // Relies on the scene's layout: the camera must sit on the first child of the
        // CameraRotator's object.
        garageCamera = Stage.Find<CameraRotator>()?.Object.Children[0].Get<Camera>();
        EventManager.Instance.AddListener(this);
    }

    protected override void OnFrame()
    {
        if (Screen.Aspect != fittedAspect)
            Refit();
    }

    protected override void OnDisable() => StopAllRoutines();

    protected override void OnDestroy() => EventManager.Instance?.RemoveListener(this);

    void Refit()
    {
        // Two fits at once would both change the field of view.
        StopAllRoutines();
        // Recorded even if no fit starts, so that OnFrame does not ask again each frame; the end
        // of the animation brings the fit that was held back.
        fittedAspect = Screen.Aspect;
        if (!isWaitForGarageCameraAnimationEnd && Object.IsActiveInScene)
            StartRoutine(FitCamera());
    }

    IEnumerator<Wait> FitCamera()
    {
        yield return Wait.EndOfFrame;
        if (!IsInGarage)
            yield return Wait.NextFrame;

        var frame = Stage.FindAllWithTag(C.TAG_PLAYER).FindLast(candidate => candidate.Name == C.COLLIDER_BOTTOM);
        if (frame is null || garageCamera is null)
        {
            Log.Info($"No bottom : {CarManager.Instance.currentCar?.Object.Name} :  or no garage camera.");
            yield break;
        }

        // A later fit on the same frame reuses its marker instead of adding another child.
        var marker = frame.Child(MarkerName) ?? frame.Add(new SceneObject(MarkerName));
        marker.Position = frame.Require<Collider>().Bounds.Max;
        if (!IsInGarage)
            yield break;

        // The direction is settled once. A visible corner narrows the view until it just drops
        // out; a hidden one widens the view until it just appears.
        bool narrows = garageCamera.Frustum.Sees(marker.Position);
        while (garageCamera.Frustum.Sees(marker.Position) == narrows)
        {
            garageCamera.FieldOfView += narrows ? -C.CAMERA_FOV_CHANGE : C.CAMERA_FOV_CHANGE;
            yield return Wait.EndOfFrame;
        }

        EventManager.Instance.PropagateEvent(EventType.GarageCameraFieldOfViewEnd);
    }
}
