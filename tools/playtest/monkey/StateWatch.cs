/*
 * Checks the game's state against the screens that are up, the car, the clock and the player's
 * balances. Observe has to be called once after each frame: Forbid measures how long a wrong state
 * has lasted by consecutive frame numbers, and WatchStakes compares coins and state with those of
 * the call before. Checks of the place pause while a loading screen is up, but stakes are still
 * followed. What has lasted too long goes to the report callback.
 */
using KV.Utils;
using MultiPlayer;

namespace Zephrad.Playtest;

/// <summary>Looks after every frame for states that are wrong although nothing has thrown.</summary>
sealed class StateWatch(Action<string> report)
{
    /// <summary>One screen takes a few frames to hand over to the next.</summary>
    const float Handover = 0.5f;

    const float BelowTheCity = -20;

    static readonly string[] Garage = ["mode choice", "car selection", "upgrade guide", "arena selection"];
    static readonly string[] Dialogs = ["settings", "daily reward", "coins", "diamonds", "offers", "race pass", "upgrades", "gas"];
    static readonly string[] Results = ["success", "failure", "arena result"];
    /// <summary>
    /// Static fields are set in the order they are written, so Results must stay above Road and
    /// Menus, which copy its entries.
    /// </summary>
    static readonly string[] Road = ["opponent search", "driving", .. Results];
    static readonly string[] Menus = [.. Garage, .. Dialogs, .. Results, "mission map", "all areas", "opponent search", "rating"];

    /// <summary>
    /// The message is the key, so two checks with the same words would share one spell.
    /// </summary>
    readonly Dictionary<string, (float Seconds, int LastFrame)> wrongFor = [];
    GameplayManager? watched;
    GameState lastState;
    int lastCoins, stakesOpen;

    static GameplayManager Game => GameplayManager.Instance;
    static PlayerInfo Profile => PlayerInfo.Instance;
    static int[] Balances => [Profile.Coin, Profile.Diamond, Profile.Energy, Profile.GetTotalTrophies()];
    static bool IsArena => Game.gameMode == GameMode.MultiPlayer;

    public void Observe(HashSet<string> up)
    {
        if (Game is null || Game.gameState == GameState.PRE_LOADING)
            return;

        bool isLoading = up.Contains("loading"), isStill = Clock.DeltaTime == 0;
        Forbid("A balance is negative", Balances.Min() < 0);
        Forbid("The player's car is not theirs", Profile.CurrentCarId >= 0 && !Profile.OwnsCar(Profile.CurrentCarId));
        Forbid("A scene is loaded twice", Stage.LoadedScenes.CountBy(scene => scene.Name).Any(scene => scene.Value > 1));
        Forbid("Time stands still behind nothing", isStill && !up.Overlaps(["pause", "ad"]), Handover);
        // Arena races are exempt: their time may run on behind the pause menu.
        Forbid("The mission runs on behind the pause menu", up.Contains("pause") && !IsArena && !isStill, Handover);
        Forbid("Loading never ends", isLoading || Game.gameState == GameState.GAME_LOADING, seconds: 20);
        // Runs during loading too, or a payment or the start of a race could slip by between two
        // looks.
        WatchStakes(Game.gameState);
        if (!isLoading)
            WatchThePlace(up, isStill);
    }

    void WatchThePlace(HashSet<string> up, bool isStill)
    {
        bool hasGarage = Stage.GetScene(C.SCENE_GARAGE) is not null;
        var car = CarManager.Instance.currentCar;
        bool hasCar = car.IsAlive() && car.Object.IsActiveInScene;
        switch (Game.gameState)
        {
            case GameState.IN_GARAGE:
                Forbid("The garage or its car is missing", !hasGarage || !hasCar, Handover);
                Forbid("The garage has no menu", !up.Overlaps(Garage), Handover);
                Forbid("Another screen lies over the garage", up.Overlaps(Road) || up.Contains("mission map"), Handover);
                break;
            case GameState.IN_MISSION_SCREEN:
                // Without a time allowed, a single frame is enough for a report.
                Forbid("The map is missing", !up.Contains("mission map"));
                Forbid("Another screen lies over the map", up.Overlaps(Garage) || up.Overlaps(Road), Handover);
                break;
            case GameState.OPPONENT_SEARCH:
                Forbid("A dialog lies over the search", up.Overlaps(Dialogs));
                break;
            case GameState.GAME_BEGIN or GameState.IN_PLAYING:
                Forbid("The garage stands in the city", hasGarage, Handover);
                Forbid("The drive has no instruments", !up.Contains("driving"), Handover);
                Forbid("A menu lies over the drive", !isStill && up.Overlaps(Menus), Handover);
                // Reports a mismatch either way. Missing mission data counts as no race, so it is
                // wrong in an arena and passes elsewhere.
                Forbid("The mode does not fit the mission", IsArena != (Game.currentMissionData?.mType == MissionType.Race));
                // The height is read last, once hasCar has shown that there is a car.
                Forbid("The car is gone", !hasCar || car != Game.currentCar || car!.Object.Position.Y < BelowTheCity);
                Forbid("The car does not answer", !isStill && car is not { CanControl: true, Enabled: true }, seconds: 15);
                break;
            case GameState.MISSION_SUCCESS or GameState.MISSION_FAIL:
                Forbid("The mission did not end with one result", Results.Count(up.Contains) != 1, Handover);
                break;
        }
    }

    /// <summary>Every race costs one stake, and every stake buys one race.</summary>
    void WatchStakes(GameState state)
    {
        // A new manager, as after a restart, takes the present balance as its start, so that the
        // difference is not taken for a payment.
        if (watched != Game)
            (watched, lastCoins, stakesOpen) = (Game, Profile.Coin, 0);

        var arena = ArenaDataReader.Instance.arenaInfos.ArenaItems.FirstOrDefault(arena => arena.Id == Game.currentArenaID);
        bool isInMenus = state is GameState.IN_GARAGE or GameState.IN_MISSION_SCREEN;
        int paid = lastCoins - Profile.Coin;
        // Only a drop by a whole multiple of the bet counts. With a bet of 500, a fall from 2000
        // to 1000 opens two stakes, which the last check reports.
        if (arena is not null && IsArena && !isInMenus && paid > 0 && paid % arena.Bet == 0)
            stakesOpen += paid / arena.Bet;
        // Uses up a stake only in the frame in which the race begins. It comes after the payment,
        // so paying and starting in one frame ends at 0 and not at -1.
        if (IsArena && state == GameState.GAME_BEGIN && lastState != state)
            stakesOpen--;

        Forbid("A race was free", stakesOpen < 0);
        // One stake may be open between payment and start, as during the search. Back in the menus
        // or once the race is running, none may be left.
        Forbid("A stake was paid twice, or for no race", stakesOpen > (isInMenus || state == GameState.IN_PLAYING ? 0 : 1));
        (lastState, lastCoins) = (state, Profile.Coin);
    }

    /// <summary>Reports once, when the state has lasted longer than it may.</summary>
    void Forbid(string state, bool isSo, float seconds = 0)
    {
        if (!isSo)
            return;

        // A spell goes on only if it was also seen in the frame before; after a gap it starts
        // again from 0 and can be reported anew.
        float before = wrongFor.TryGetValue(state, out var spell) && spell.LastFrame == Clock.Frame - 1 ? spell.Seconds : 0;
        wrongFor[state] = (before + Player.FrameSeconds, Clock.Frame);
        // True only in the frame that crosses the limit. With a limit of 0 the first frame goes
        // from 0 to 0.033 and reports; the second starts at 0.033 and stays silent.
        if (before <= seconds && before + Player.FrameSeconds > seconds)
            report(state);
    }
}
