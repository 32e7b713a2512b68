namespace Zephrad.Playtest;

/// <summary>
/// Plays without sense, with stretches of sense in between so that it also gets to the far end of missions and races.
/// Every so often it has to find its way back to the garage, where what the game holds is counted.
/// </summary>
public sealed partial class Monkey(Player player, int seed)
{
    /// <summary>A change of graphics starts the game afresh and would hide a leak, so one count at the end is not enough.</summary>
    const float SecondsBetweenCounts = 200;

    const int TrailLength = 12, FramesBetweenDraws = 20, RichCoins = 200_000;

    readonly RandomSource random = new(seed);
    readonly MonkeyRun run = new();
    readonly Queue<string> trail = [];
    HashSet<string> up = [];
    GameState? lastState;

    /// <summary>Now and then it hits a key in the very frame after the screen has changed.</summary>
    bool isJumpy;

    static GameState? State => GameplayManager.Instance?.gameState;

    static bool IsDriving => State is GameState.GAME_BEGIN or GameState.IN_PLAYING;

    /// <summary>Begins at the splash. The ways home and the counts come on top of the time given.</summary>
    public MonkeyRun Play(float seconds)
    {
        var watch = new StateWatch(state => player.Errors.Add($"{state}. {Whereabouts()}"));
        player.FramePassed += () => watch.Observe(Look());

        Rampage(seconds: 4);
        var baseline = CountAtHome();

        while (baseline is not null && run.Seconds < seconds)
        {
            // Every other monkey can afford the late game's cars and arenas, and has room in its tank.
            if (seed % 2 == 0)
                (PlayerInfo.Instance.Coin, PlayerInfo.Instance.Energy) = (RichCoins, 0);

            PlayAround(MathF.Min(SecondsBetweenCounts, seconds - run.Seconds));
            if (CountAtHome() is not { } census)
                break;

            foreach (var (entry, excess) in census.Beyond(baseline))
                run.Leaks[entry] = Math.Max(run.Leaks.GetValueOrDefault(entry), excess);
        }

        return run;
    }

    void PlayAround(float seconds)
    {
        float start = Clock.RealTime;
        isJumpy = true;
        for (float left = seconds; left > 0; left = start + seconds - Clock.RealTime)
        {
            float mood = random.Value;
            if (IsDriving && mood < 0.3f)
                Drive(left);
            else if (IsDriving && mood < 0.36f)
                Dawdle(left);
            else if (State == GameState.IN_GARAGE && mood < 0.25f)
                HeadForTheRoad();
            else if (up.Contains("arena result") && mood < 0.6f)
                AskForARematch();
            else if (mood > 0.85f)
                player.Wait(random.Range(1f, 5f));
            else
                Rampage(random.Range(1f, 6f));
        }

        isJumpy = false;
        run.Seconds += Clock.RealTime - start;
    }

    void Drive(float seconds)
    {
        Note("autopilot");
        Unpause();
        new Autopilot(player).DriveMissionUntil(() => Clock.DeltaTime == 0, seconds);
    }

    /// <summary>Lets the clock or the opponent win.</summary>
    void Dawdle(float seconds)
    {
        Note("dawdle");
        Unpause();
        player.TryWaitUntil(() => !IsDriving || Clock.DeltaTime == 0, seconds);
    }

    void Unpause()
    {
        LetGo();
        if (up.Contains("pause"))
            player.Press(Key.Enter);
    }

    void HeadForTheRoad()
    {
        Note("head for the road");
        LetGo();
        for (int i = 0; i < 4 && !player.CanClick("ARENA"); i++)
            player.Press(Key.Escape);
        player.Press(random.Chance(0.6f) ? Key.R : Key.Enter);
        for (int i = 0; i < 3 && State == GameState.IN_GARAGE; i++)
            player.Press(Key.Enter);
    }

    /// <summary>The opponent takes longer to answer than a rampage would leave the cancel button alone.</summary>
    void AskForARematch()
    {
        Note("ask for a rematch");
        LetGo();
        player.Wait(2);
        player.CloseAd();
        player.Press(Key.R);
        player.TryWaitUntil(() => !up.Contains("rematch request"), seconds: 6);
    }

    HashSet<string> Look()
    {
        var before = up;
        up = KnownScreens.Up();
        if (isJumpy && !up.SetEquals(before) && random.Chance(0.2f))
            PressKeys();

        run.ScreensSeen.UnionWith(up);
        if (State != lastState)
        {
            Note($"[{lastState = State}]");
            run.Wins += State == GameState.MISSION_SUCCESS ? 1 : 0;
        }

        if (Clock.Frame % FramesBetweenDraws == 0)
            Interface.Draw();
        return up;
    }

    void Note(string deed)
    {
        trail.Enqueue($"{Clock.Frame} {deed}");
        if (trail.Count > TrailLength)
            trail.Dequeue();
    }

    string Whereabouts() => $"Frame {Clock.Frame}, {State}, showing {string.Join(", ", up)}; after {string.Join("; ", trail)}";
}
