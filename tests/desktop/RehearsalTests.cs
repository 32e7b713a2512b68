/*
 * Takes a Rehearsal's steps until none are left and checks the quality of each. Steps without
 * pieces stand for the qualities not on show, and steps with pieces come at the one that is. All
 * the reads share one Rehearsal, which remembers what was taken: a second read finds nothing until
 * Screen.Quality changes.
 */
using Zephrad.Desktop;

namespace Zephrad.Tests;

/// <summary>Behind the splash the passes meet, once, every quality and every kind of surface the game will show.</summary>
public sealed class RehearsalTests : EngineTest
{
    [Fact]
    public void Each_quality_runs_its_passes_once_and_the_pieces_come_at_the_quality_shown_and_again_after_a_change()
    {
        var rehearsal = new Rehearsal();
        Screen.Quality = GraphicsQuality.Normal;
        var atStart = StepsOf(rehearsal);

        Assert.Equal([GraphicsQuality.Low, GraphicsQuality.High], atStart.Where(step => step.Pieces == 0).Select(step => step.Quality));
        Assert.All(atStart.Where(step => step.Pieces > 0), step => Assert.Equal(GraphicsQuality.Normal, step.Quality));
        // Ending on the shown quality means that the rehearsal does not leave another one behind.
        Assert.Equal(GraphicsQuality.Normal, atStart[^1].Quality);
        Assert.Empty(StepsOf(rehearsal));

        Screen.Quality = GraphicsQuality.High;
        var afterChange = StepsOf(rehearsal);
        Assert.NotEmpty(afterChange);
        Assert.All(afterChange, step => Assert.True(step is { Quality: GraphicsQuality.High, Pieces: > 0 }));
        // The change brings back all the pieces, not just some.
        Assert.Equal(atStart.Sum(step => step.Pieces), afterChange.Sum(step => step.Pieces));
    }

    static List<(GraphicsQuality Quality, int Pieces)> StepsOf(Rehearsal rehearsal)
    {
        List<(GraphicsQuality, int)> steps = [];
        while (rehearsal.TryTakeNext(out var quality, out var pieces))
            steps.Add((quality, pieces.Length));
        return steps;
    }
}
