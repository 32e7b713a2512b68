/*
 * Works through errands run by ErrandHost, which SetUp spawns with the errand layout and which
 * counts the deliveries. Play cancels one errand, takes another and resets its timer, then pulls
 * up twice: to take the client aboard and to deliver.
 */
using Zephrad.Content;

namespace Zephrad.Playtest;

/// <summary>Timed errands during a free drive: one cancelled, and one driven to its end.</summary>
public sealed class ErrandScenario(Player player) : MissionScenario(player, MissionType.FreeRoam)
{
    /// <summary>Every finished errand logs this as an error, on purpose.</summary>
    const string FinishedErrandLine = "SHOULD'NT CALL THIS";

    ErrandHost host = null!;

    protected override bool IsAtEnd => host.Delivered > 0;

    static PickDropOBJController Errands => PickDropOBJController.Instance;

    public override void Play()
    {
        Player.WaitToSee("BLUE RING");
        Player.Click("CANCEL");
        Player.WaitToSee("NO ERRAND", 1);
        Player.Click("NEW");
        int allowed = Errands.missionTime;
        // Lets the timer fall by three, say from 60 to 57, so that its return to the full time
        // after RESET shows a change.
        Player.WaitUntil(() => Errands.missionTime == allowed - 3, 4);
        Player.Click("RESET");
        Player.WaitUntil(() => Errands.missionTime == allowed, 0);
        Note("errand taken");

        PullUpAtTarget();
        Player.WaitToSee("YELLOW RING", 1);
        Note("client aboard");
        PullUpAtTarget();
        Player.WaitToSee("BLUE RING", 1);
        Note("next errand");
    }

    protected override void SetUp()
    {
        base.SetUp();
        ErrandLayout.Build().With(host = new ErrandHost()).Spawn();
        Player.FramePassed += () => Player.Errors.Remove(FinishedErrandLine);
    }

    void PullUpAtTarget()
    {
        var target = Errands.GetCurrentTargetPoint();
        new Autopilot(Player).DriveTo(target, within: 70);
        new Autopilot(Player) { SpeedLimit = 35 }.DriveTo(target, within: 9);
        Player.Hold(Key.S);
        // ErrandHost moves the target on only when the car is both inside the ring and slow
        // enough, so S stays down until then.
        Player.WaitUntil(() => Errands.GetCurrentTargetPoint() != target, 5);
        Player.Release(Key.S);
    }
}
