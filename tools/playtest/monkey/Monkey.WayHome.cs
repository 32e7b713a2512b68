namespace Zephrad.Playtest;

// The way back to the garage, by the buttons on the screen alone.
public sealed partial class Monkey
{
    const float PatienceSeconds = 60, SettlingSeconds = 4;

    /// <summary>The buttons that lead home where the one that stands for Escape is missing or leads elsewhere.</summary>
    static readonly string[] WaysOut = ["I AGREE", "QUIT"];

    /// <summary>The car on show may not be the player's; the first one always is.</summary>
    static readonly string[] WaysToTheRoad = ["SINGLE PLAYER", "DRIVE", "Previous car"];

    bool IsHome => State == GameState.IN_GARAGE && player.CanClick("SINGLE PLAYER");

    /// <summary>
    /// Counts after a mission has been started and quit: that shows that the game can still be played, and makes the counts
    /// comparable, since the city comes into being with the first mission.
    /// </summary>
    /// <returns>Null at a dead end.</returns>
    Census? CountAtHome()
    {
        LetGo();
        try
        {
            GoHome();
            ClickUntil(() => State == GameState.GAME_BEGIN, "a mission", WaysToTheRoad);
            player.WaitUntil(() => State == GameState.IN_PLAYING);
            GoHome();
            player.Wait(SettlingSeconds);
            return new Census();
        }
        catch (PlaytestException deadEnd)
        {
            run.DeadEnds.Add(deadEnd.Message);
            return null;
        }
    }

    void GoHome() => ClickUntil(() => IsHome, "the garage", WaysOut);

    void ClickUntil(Func<bool> hasArrived, string place, string[] names)
    {
        for (float end = Clock.RealTime + PatienceSeconds; !hasArrived(); player.Wait(0.5f))
        {
            if (Clock.RealTime > end)
                throw new PlaytestException($"No button leads to {place}. {Whereabouts()}");

            if (NextButton(names) is { } button)
            {
                Note($"choose {button.Object.Name}");
                player.ClickAt(Player.CenterOf(button));
            }
        }
    }

    Control? NextButton(string[] names)
    {
        var reachable = player.ReachableControls();
        return names.SelectMany(name => reachable.Where(control => control.Object.Name == name)).FirstOrDefault()
            ?? reachable.FindLast(control => control.Keys.Contains(Key.Escape))
            ?? reachable.LastOrDefault();
    }
}
