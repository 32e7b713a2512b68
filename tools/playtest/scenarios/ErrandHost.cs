using GameObjectives;

namespace Zephrad.Playtest;

/// <summary>
/// Runs timed errands on top of a free drive. It moves an errand on when the car pulls up at its marker, shows its time on the
/// mission clock, and ends the drive when that runs out.
/// </summary>
public sealed class ErrandHost : Component
{
    bool hasBegun;

    public int Delivered { get; private set; }

    static PickDropOBJController Errands => PickDropOBJController.Instance;

    static GameplayManager Game => GameplayManager.Instance;

    protected override void OnFrame()
    {
        if (Game.gameState != GameState.IN_PLAYING)
        {
            if (Errands.ErrandUnderWay is not null)
                Errands.CancelCurrentMission();
            hasBegun = false;
            return;
        }

        if (!hasBegun)
            Errands.StartNewMission();
        hasBegun = true;

        Game.SetActiveGuideArrow(Errands.ErrandUnderWay is not null);
        if (Errands.ErrandUnderWay is not { } errand)
            return;

        // An errand's timer runs on real time, and knows nothing of the pause menu.
        if (Clock.DeltaTime == 0)
            errand.timer.stop();
        else
            errand.timer.resume();

        // The clock is read after this frame's time has come off it.
        Game.gameTime = Errands.missionTime + Clock.DeltaTime;
        if (Errands.IsMissionFailed())
            Game.FailMission(GameEndReason.TimeOver, 0);
        else
            Follow(errand);
    }

    void Follow(PickupDropoff errand)
    {
        var (arrow, target) = (Game.guideArrowControl.Object, Errands.GetCurrentTargetPoint());
        arrow.LookAt(target.WithY(arrow.Position.Y));

        bool isAboard = errand.getPickup();
        var (radius, speed) = isAboard
            ? (PickupDropoff.dropoffRadius, PickupDropoff.dropSpeed)
            : (PickupDropoff.pickupRadius, PickupDropoff.pickSpeed);
        if (!errand.closeEnough(Game.currentCar!.Object.Position, radius) || !TargetGenerator.Instance.CarWithinSpeed(speed))
            return;

        Delivered += isAboard ? 1 : 0;
        errand.nextAction(isPickup: !isAboard);
    }
}
