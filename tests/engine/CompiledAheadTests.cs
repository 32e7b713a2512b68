using Zephrad.Content;
using Zephrad.Vehicles;

namespace Zephrad.Tests;

public class CompiledAheadTests
{
    /// <summary>No one waits for the compiling in the game, so a method that cannot be compiled ahead would fail unseen.</summary>
    [Fact]
    public async Task The_whole_game_is_compiled_ahead_once_and_without_a_fault()
    {
        var compiling = CompiledAhead.Start(typeof(GameContent).Assembly, typeof(GameplayManager).Assembly, typeof(CarController).Assembly);

        Assert.Same(compiling, CompiledAhead.Start(typeof(GameContent).Assembly));
        await compiling;
    }
}
