/// <summary>The runs past a speed camera, which are chosen by their place in the list.</summary>
public sealed class SpeedCameraMode : MissionMode
{
    public override void SetTrackLevel(int level)
    {
        if (level >= 0 && level < racingTracks.Length)
            Choose(racingTracks[level]);
        else
            Log.Error("No Racing track found");
    }

    public void HideCurrentTrack()
    {
        currentTrack?.Object.SetActive(false);
        currentTrack = null;
    }
}
