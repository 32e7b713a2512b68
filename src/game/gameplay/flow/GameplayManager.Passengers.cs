// The hand-offs between the passenger missions, their figures and the player's car.
public sealed partial class GameplayManager
{
    const float NearbyFareDistance = 150;

    public void ShowAllMissions(bool show)
    {
        foreach (var mission in missions)
            mission.Show(show);
    }

    /// <summary>Stopping at a marker switches the car's controller off; this switches it on again.</summary>
    public void CarHitsPassengerPickupPoint()
    {
        Cars.currentCar?.Enabled = true;
        if (!IsTutorialShown)
            tutorialManager?.CarHitsPassengerPickupPoint();
    }

    /// <summary>The car waits while the passenger comes over.</summary>
    public void OnMissionPicked(Mission mission)
    {
        if (!IsPlaying)
            return;

        DrivenCar.CanControl = false;
        currentMission = mission;
        ShowAllMissions(false);
        mission.Show(true);
        Screens.OnPassengerPickedUp();
    }

    /// <summary>The passenger has got in.</summary>
    public void OnMissionStart()
    {
        if (IsPlaying)
            DrivenCar.CanControl = true;
    }

    public void OnDelivered()
    {
        if (!IsPlaying)
            return;

        numPassengersDelivered++;
        if (currentMission is not null)
        {
            missions.Remove(currentMission);
            currentMission.CleanUp();
            currentMission = null;
        }

        Screens.OnPassengerDroppedOff();
        if (Condition(ConditionType.Passengers) <= numPassengersDelivered)
        {
            OnMissionComplete();
        }
        else
        {
            PreparePassengers();
            ShowAllMissions(true);
        }
    }

    /// <summary>A delivered passenger is clear of the car, which may drive on if there are more to fetch.</summary>
    public void OnPassengerGotOut(SceneObject car)
    {
        if (IsPlaying && DrivenCar.Object == car)
            DrivenCar.CanControl = true;
    }

    void PreparePassengers()
    {
        var generator = PickDropOBJController.Instance;
        if (PlayedMission.mType == MissionType.PickUp)
        {
            var mission = generator.GetNewMission(MissionType.PickUp, numPassengersDelivered);
            Begin(mission);
            mission.Show(true);
        }
        else if (PlayedMission.mType == MissionType.Taxi)
        {
            int nearby = missions.Count(mission => mission.IsTargetCloseEnough(DrivenCar.Object.Position, NearbyFareDistance));
            for (int wanted = Math.Min(maxMissionsNearBy - nearby, maxMissions - missions.Count); wanted > 0; wanted--)
                missions.Add(generator.GetNewMission(MissionType.Taxi, numPassengersDelivered));
        }
    }
}
