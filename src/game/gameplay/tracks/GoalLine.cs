/*
 * Reports the end of a race to GameplayManager when a car enters the trigger: success for the
 * player's, a loss for an opponent's. An opponent that crosses first clears isPlayerWon, so a
 * player who arrives later gets no success objects. Enabling the component sets the flag again for
 * the next race.
 */
using KV.Utils;

/// <summary>The finish. The first car across it decides the race.</summary>
public sealed class GoalLine : Component
{
    /// <summary>An opponent's look-ahead zone crosses the line well before its car does.</summary>
    const string DetectorName = "Detector";

    public SceneObject[] playerSuccessObjects = [];
    public bool isPlayerWon = true;

    /// <summary>
    /// Leaves isPlayerWon as it is; within this class only OnEnable sets it back to true.
    /// </summary>
    public void Reset() => ShowSuccessObjects(false);

    public void TriggerObject()
    {
        if (isPlayerWon)
            ShowSuccessObjects(true);
    }

    protected override void OnEnable()
    {
        isPlayerWon = true;
        Reset();
    }

    protected override void OnDisable() => Reset();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Name == DetectorName)
            return;

        // The tag is read from the root, so a collider on a child of the car counts as the car.
        if (other.Object.Root.Tag == C.TAG_PLAYER)
        {
            GameplayManager.Instance.OnRaceFinished(GameEndReason.Success);
            TriggerObject();
        }
        else if (other.Object.Root.Tag == C.TAG_OPPONENT)
        {
            isPlayerWon = false;
            GameplayManager.Instance.OnRaceFinished(GameEndReason.OpponentWon);
        }
    }

    void ShowSuccessObjects(bool show)
    {
        foreach (var decoration in playerSuccessObjects)
            decoration.Active = show;
    }
}
