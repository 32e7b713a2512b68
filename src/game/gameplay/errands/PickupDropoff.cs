/*
 * Runs a two-leg errand: the constructor hides the drop-off, binds the errand to its countdown and
 * starts it, nextAction(true) ends the pickup leg, and nextAction(false) ends the delivery and
 * calls completeHandler. The navigation target, the Active flags of client and drop-off, and
 * isPickedUp change together in setPickUp. A timeout changes nothing here; callers have to ask
 * timeout() and act on it.
 */
namespace GameObjectives;

/// <summary>A timed errand: a client to fetch and to drop off, for a bounty.</summary>
public sealed class PickupDropoff
{
    public const float pickupRadius = 15, dropoffRadius = 20, pickSpeed = 5, dropSpeed = 5;
    const float ClientLingerSeconds = 5;

    public readonly TimeErrand timer;
    readonly Pickup client;
    readonly Dropoff dropOff;
    readonly MissionNavigate missionNavigate;
    readonly Action<PickupDropoff> completeHandler;
    readonly GameObjective gameObjective;
    bool isPickedUp;

    public PickupDropoff(
        Pickup client, Dropoff dropOff, GameObjective objective, TimeErrand timer, Action<PickupDropoff> completeHandler)
    {
        this.client = client;
        this.dropOff = dropOff;
        this.timer = timer;
        this.completeHandler = completeHandler;
        gameObjective = objective;
        // The first target is the client; setPickUp(true) replaces it with the drop-off.
        missionNavigate = new MissionNavigate(client.Object.Position);

        client.setSpeedTolerence(pickSpeed);
        client.setSenseRadius(pickupRadius);
        dropOff.setSpeedTolerence(dropSpeed);
        dropOff.setSenseRadius(dropoffRadius);
        dropOff.Object.Active = false;
        // The errand is set before the restart because the timer hands it to its handler on each
        // tick. A TimeErrand already ticks once it is made, so start() also drops any seconds
        // counted before this point.
        timer.setMission(this);
        timer.start();
    }

    public void nextAction(bool isPickup)
    {
        if (isPickup)
        {
            Log.Info("Pickup the client");
            setPickUp(true);
            // The delivery gets the whole limit again: with a limit of 60 and 40 seconds used, 60
            // remain from here.
            timer.setCurrentTime(0);
        }
        else
        {
            Log.Info("Drop off the client");
            // The client was hidden at the pickup, so it is shown again at the drop-off and
            // lingers there while completeHandler already runs.
            client.Object.Active = true;
            client.Object.Position = dropOff.Object.Position;
            client.Object.Destroy(ClientLingerSeconds);
            completeHandler(this);
        }
    }

    public void setPickUp(bool pickedUp)
    {
        isPickedUp = pickedUp;
        // Clearing the flag leaves the target and both markers as they are.
        if (!pickedUp)
            return;

        missionNavigate.setDest(dropOff.Object.Position);
        dropOff.Object.Active = true;
        client.Object.Active = false;
    }

    public void startTimer() => timer.start();

    public void stopTimer() => timer.stop();

    public void resetTimer() => timer.start();

    public bool timeout() => timer.timeOut();

    public float getTime() => timer.getCurrentTime();

    public float getTimeLimit() => timer.getTimeLimit();

    public Vector3 getTargetPoint() => missionNavigate.getTargetPoint();

    public MissionNavigate getNavigate() => missionNavigate;

    public Pickup getClient() => client;

    public GameObjective getGameObjective() => gameObjective;

    public bool getPickup() => isPickedUp;

    public bool closeEnough(Vector3 source, float enough) => missionNavigate.closeEnough(source, enough);

    public void cleanup()
    {
        client.Object.Destroy();
        dropOff.Object.Destroy();
        // Without this the ticker would go on calling the handler with an errand whose markers are
        // gone.
        timer.stop();
    }
}
