/*
 * Covers both ways a singleton is obtained: made on first use when no scene holds one, or found
 * among the objects already spawned.
 */
namespace Zephrad.Tests;

public sealed class SingletonTests : EngineTest
{
    [Fact]
    public void A_manager_that_no_scene_holds_is_made_once_and_outlives_the_scene()
    {
        var first = Manager.Instance;
        Stage.Register("next", _ => { });
        Stage.Load("next");
        RunFrames();

        Assert.Same(first, Manager.Instance);
        Assert.Equal($"{typeof(Manager).FullName} (Singleton)", Assert.Single(Stage.FindAll<Manager>()).Object.Name);
    }

    [Fact]
    public void A_manager_in_the_scene_is_found_and_once_destroyed_is_never_replaced()
    {
        var placed = Spawn(new Manager());
        // A second manager is present before Instance is first asked for, and the one placed first
        // must be the answer.
        Spawn(new Manager());
        Assert.Same(placed, Manager.Instance);

        placed.Object.Destroy();
        RunFrames();
        Assert.Null(Manager.Instance);
        Assert.Equal([$"[Singleton] Instance '{typeof(Manager).FullName}' already destroyed. Returning null."], Logged);
    }

    sealed class Manager : Singleton<Manager>;
}
