/// <summary>The race tracks; a track's level is the id of its arena.</summary>
public sealed class RacingMode : MissionMode
{
    public override void SetTrackLevel(int level) => ChooseAmongLevel(level);
}
