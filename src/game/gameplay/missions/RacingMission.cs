/// <summary>Drive a track from its start to its goal.</summary>
public sealed class RacingMission : Mission
{
    public readonly RacingTrack track;

    public RacingMission(RacingTrack track) : base(track.goalPoint.Position)
    {
        this.track = track;
        if (track.wayPointsContainer is { Waypoints: { Count: > 0 } waypoints })
            TotalDistance = NavMeshController.LengthOf(GetTargetCorners(track.startingPoint.Position, waypoints, 0));
    }

    /// <summary>Metres along the waypoints; zero on a track without any.</summary>
    public float TotalDistance { get; }

    public override Vector3 GetTargetPoint() => track.goalPoint.Position;

    public override float GetMissionDistance() => Vector3.Distance(track.goalPoint.Position, track.startingPoint.Position);
}
