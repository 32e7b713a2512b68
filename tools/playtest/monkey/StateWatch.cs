using KV.Utils;
using MultiPlayer;

namespace Zephrad.Playtest;

/// <summary>Looks after every frame for states that are wrong although nothing has thrown.</summary>
sealed class StateWatch(Action<string> report)
{
    /// <summary>One screen takes a few frames to hand over to the next.</summary>
    const float Handover = 0.5f;

    const float BelowTheCity = -20;

    static readonly string[] GarageScreens = ["mode choice", "car selection", "upgrade guide", "arena selection", "mission map", "all areas"];
    static readonly string[] Dialogs = ["settings", "daily reward", "opponent search", "coins", "diamonds", "offers", "race pass", "upgrades"];
    static readonly string[] Results = ["success", "failure", "arena result"];

    readonly Dictionary<string, float> wrongFor = [];
    GameplayManager? watched;
    GameState lastState;
    int lastCoins, stakesOpen;

    static GameplayManager Game => GameplayManager.Instance;
    static PlayerInfo Profile => PlayerInfo.Instance;
    static bool IsArena => Game.gameMode == GameMode.MultiPlayer;

    public void Observe(HashSet<string> up)
    {
        if (Game is null || Game.gameState == GameState.PRE_LOADING)
            return;

        var state = Game.gameState;
        bool isLoading = up.Contains("loading"), isStill = Clock.DeltaTime == 0;
        bool isDriving = state is GameState.GAME_BEGIN or GameState.IN_PLAYING;
        bool isInGarage = state == GameState.IN_GARAGE && !isLoading;
        bool hasEnded = state is GameState.MISSION_SUCCESS or GameState.MISSION_FAIL;
        bool hasGarage = Stage.GetScene(C.SCENE_GARAGE) is not null;
        var car = CarManager.Instance.currentCar;

        Forbid("A balance is negative", Profile.Coin < 0 || Profile.Diamond < 0 || Profile.Energy < 0 || Profile.GetTotalTrophies() < 0);
        Forbid("The player's car is not theirs", Profile.CurrentCarId >= 0 && !Profile.OwnsCar(Profile.CurrentCarId));
        Forbid("A scene is loaded twice", Stage.LoadedScenes.CountBy(scene => scene.Name).Any(scene => scene.Value > 1));
        Forbid("Time stands still behind nothing", isStill && !up.Overlaps(["pause", "ad"]), Handover);
        Forbid("The mission runs on behind the pause menu", up.Contains("pause") && !IsArena && !isStill, Handover);
        Forbid("Loading never ends", isLoading || state == GameState.GAME_LOADING, seconds: 20);

        Forbid("The garage is missing", isInGarage && !(hasGarage && car.IsAlive() && car.Object.IsActiveInScene), Handover);
        Forbid("The garage has no menu", isInGarage && !up.Overlaps(["mode choice", "car selection"]), Handover);
        Forbid("Another screen lies over the garage", isInGarage && up.Overlaps(["driving", "mission map", "opponent search", .. Results]), Handover);
        Forbid("The map is missing", state == GameState.IN_MISSION_SCREEN && !up.Contains("mission map"), Handover);
        Forbid("Another screen lies over the map", state == GameState.IN_MISSION_SCREEN && up.Overlaps(["car selection", "arena selection", "driving", .. Results]), Handover);

        Forbid("A dialog lies over the search", state == GameState.OPPONENT_SEARCH && Dialogs.Count(up.Contains) > 1);
        Forbid("The garage stands in the city", isDriving && hasGarage, Handover);
        Forbid("The drive has no instruments", isDriving && !up.Contains("driving"), Handover);
        Forbid("A menu lies over the drive", isDriving && !isStill && up.Overlaps([.. GarageScreens, .. Dialogs, .. Results, "rating"]), Handover);
        Forbid("The city is asleep", isDriving && Stage.GetScene(C.SCENE_GAME_PLAY) is null, Handover);
        Forbid("The mode does not fit the mission", isDriving && IsArena != (Game.currentMissionData.mType == MissionType.Race));
        Forbid("The car is gone", isDriving && !(car.IsAlive() && car == Game.currentCar && car.Object.Position.Y > BelowTheCity));
        Forbid("The car does not answer", isDriving && !isStill && car is not { CanControl: true, Enabled: true }, seconds: 15);
        Forbid("The mission ended without one result", hasEnded && Results.Count(up.Contains) != 1, Handover);
        WatchStakes(state);
    }

    /// <summary>Every race costs one stake, and every stake buys one race.</summary>
    void WatchStakes(GameState state)
    {
        if (watched != Game)
            (watched, lastCoins, stakesOpen) = (Game, Profile.Coin, 0);

        var arena = ArenaDataReader.Instance.arenaInfos.ArenaItems.FirstOrDefault(arena => arena.Id == Game.currentArenaID);
        if (arena is not null && IsArena && state != GameState.IN_GARAGE && lastCoins - Profile.Coin is > 0 and var paid && paid % arena.Bet == 0)
            stakesOpen += paid / arena.Bet;
        if (IsArena && state == GameState.GAME_BEGIN && lastState != state)
            stakesOpen--;

        Forbid("A race was free", stakesOpen < 0);
        Forbid("A stake was paid twice, or for no race", stakesOpen > (state is GameState.IN_GARAGE or GameState.IN_PLAYING ? 0 : 1));
        (lastState, lastCoins) = (state, Profile.Coin);
    }

    /// <summary>Reports once, when the state has lasted longer than it may.</summary>
    void Forbid(string state, bool isSo, float seconds = 0)
    {
        float before = wrongFor.GetValueOrDefault(state);
        wrongFor[state] = isSo ? before + Player.FrameSeconds : 0;
        if (before <= seconds && wrongFor[state] > seconds)
            report(state);
    }
}
