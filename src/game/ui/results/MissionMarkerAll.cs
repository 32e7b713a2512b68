/// <summary>One marker of each kind, of which a mission's own is shown.</summary>
public sealed class MissionMarkerAll : Component
{
    public MissionSpot[] missionMarkers = [];

    public void SetMissionInfo(MissionData mData, bool isComplete)
    {
        foreach (var spot in missionMarkers)
        {
            spot.Object.Active = spot.markerType == mData.markerType;
            if (!spot.Object.Active)
                continue;

            spot.SetMissionInfo(mData, isComplete);
            spot.missionButton.Enabled = false;
        }
    }
}
