namespace Zephrad.Playtest;

/// <summary>A mode or scene that no menu starts. It is set up in a fresh game, and then played by a script or by a person.</summary>
public abstract class Scenario(Player player)
{
    /// <summary>Each name stands for one or more scenarios, played one after another.</summary>
    public static IReadOnlyDictionary<string, Func<Player, Scenario>[]> All { get; } = new Dictionary<string, Func<Player, Scenario>[]>
    {
        ["tutorial"] = [player => new AlternativeTutorialScenario(player), player => new TutorialScenario(player)],
        ["taxi"] = [player => new MissionScenario(player, MissionType.Taxi)],
        ["speed"] = [player => new MissionScenario(player, MissionType.Speed)],
        ["obstacle"] = [player => new MissionScenario(player, MissionType.Obstacle)],
        ["free-roam"] = [player => new FreeRoamScenario(player)],
        ["errand"] = [player => new ErrandScenario(player)],
        ["proving-ground"] = [player => new ProvingGroundScenario(player)],
    };

    /// <summary>The script has got to a moment worth naming.</summary>
    public event Action<string>? Reached;

    /// <summary>Whether the game has been at the scenario's end, whoever played it.</summary>
    public bool WasCompleted { get; private set; }

    protected static GameplayManager Game => GameplayManager.Instance;

    protected Player Player => player;

    protected abstract bool IsAtEnd { get; }

    /// <summary>Takes the game from its splash to where the playing begins.</summary>
    public void Begin()
    {
        SetUp();
        player.FramePassed += () => WasCompleted |= IsAtEnd;
    }

    public abstract void Play();

    protected abstract void SetUp();

    protected void Note(string moment) => Reached?.Invoke(moment);
}
