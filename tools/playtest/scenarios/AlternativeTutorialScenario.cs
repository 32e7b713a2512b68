/*
 * Plays only the first step of the tutorial, laid out from its alternative template. The base
 * class's SetUp passes the overridden Template to TutorialHost, and IsAtEnd is met as soon as
 * Level leaves 0.
 */
using Kestrove.Zephrad.Tutorial;
using Zephrad.Content;

namespace Zephrad.Playtest;

/// <summary>The tutorial's other first step. What follows it is the same for both.</summary>
public sealed class AlternativeTutorialScenario(Player player) : TutorialScenario(player)
{
    protected override bool IsAtEnd => Level > 0;

    protected override Template Template => TutorialTemplate.Alternative;

    public override void Play()
    {
        Accept();
        Await(TutorialUtils.INTRO_MISSION);
        Await(TutorialUtils.PEDAL_TEXT);
        // One autopilot serves the three prompts and the finish, so the limit of 70 holds for the
        // whole step.
        var autopilot = new Autopilot(Player) { SpeedLimit = 70 };
        DriveUntilShown(autopilot, TutorialUtils.STEER_TEXT, "asked to steer");
        DriveUntilShown(autopilot, TutorialUtils.MAP_TEXT, "shown the map");
        DriveUntilShown(autopilot, TutorialUtils.STOP_FINISH_TEXTS, "shown the ring");
        autopilot.DriveMission();
    }
}
