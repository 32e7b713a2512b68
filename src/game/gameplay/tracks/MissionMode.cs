/// <summary>The city's tracks for one kind of mission, of which one at a time is shown.</summary>
public abstract class MissionMode : Component
{
    public RacingTrack[] racingTracks = [];
    public RacingTrack? currentTrack;

    public SceneObject? startingPoint => currentTrack?.startingPoint;

    public SceneObject? goalPoint => currentTrack?.goalPoint;

    public abstract void SetTrackLevel(int level);

    public void ResetCurrentTrack()
    {
        currentTrack?.Reset();
        currentTrack?.Object.SetActive(false);
    }

    public void HideAllTracks()
    {
        foreach (var track in racingTracks)
            track.Object.Active = false;
    }

    public void StartCountDown(int number) => currentTrack?.StartCountDown(number);

    /// <summary>A level without a track changes nothing.</summary>
    protected void ChooseAmongLevel(int level)
    {
        if (Array.FindAll(racingTracks, track => track.level == level) is { Length: > 0 } tracks)
            Choose(Rng.Pick(tracks));
    }

    protected void Choose(RacingTrack track)
    {
        // A replay skips the clean-up, and the last track's goal line must not end the next race.
        if (currentTrack is { Object.Active: true })
            ResetCurrentTrack();

        currentTrack = track;
        track.Object.Active = true;
    }
}
