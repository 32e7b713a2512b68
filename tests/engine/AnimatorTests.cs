/*
 * Runs Animators in game time and checks how they move from clip to clip and when a clip's events
 * fire. A clip changes by a transition, whose trigger or condition counts in its From clip, or by
 * Next at its end.
 */
namespace Zephrad.Tests;

public sealed class AnimatorTests : EngineTest
{
    [Fact]
    public void A_trigger_waits_for_its_transition_and_the_clip_ends_on_its_last_pose_before_the_next()
    {
        float door = 0;
        var animator = Spawn(new Animator(new("Walk", 1, _ => { }) { Loops = true }, new("Idle", 1, _ => { }) { Loops = true },
            new("Open", 0.5f, t => door = t) { Next = "Walk" })
        {
            Transitions = [new("Open", Trigger: "open", From: "Idle"), new("Idle", When: a => a.GetBool("still"), From: "Walk")],
        });

        animator.SetTrigger("open");
        RunSeconds(1);
        // The trigger needs Idle, so it stays pending in Walk, the clip that comes first.
        Assert.Equal("Walk", animator.Clip!.Name);

        animator.SetBool("still", true);
        RunFrames(2);
        Assert.Equal("Open", animator.Clip.Name);

        RunSeconds(1);
        // Open ends after half a second with t at 1, Next leads to Walk, and the condition, still
        // true, leads on to Idle.
        Assert.Equal(("Idle", 1), (animator.Clip.Name, door));
    }

    /// <summary>
    /// The event sits at the end of a one-second clip, so 3.5 seconds of looping pass it at 1, 2
    /// and 3.
    /// </summary>
    [Theory, InlineData(false, 1, 1), InlineData(true, 1, 3), InlineData(true, 0, 0)]
    public void An_event_fires_once_a_pass_in_game_time(bool loops, float timeScale, int expected)
    {
        int fired = 0;
        Clock.TimeScale = timeScale;
        Spawn(new Animator(new AnimationClip("Step", 1, _ => { }) { Loops = loops, Events = [(1, () => fired++)] }));
        RunSeconds(3.5f);

        Assert.Equal(expected, fired);
    }
}
