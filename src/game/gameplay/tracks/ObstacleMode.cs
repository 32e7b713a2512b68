/// <summary>The obstacle courses.</summary>
public sealed class ObstacleMode : MissionMode
{
    /// <summary>
    /// Picks at random when several courses share the level.
    /// </summary>
    public override void SetTrackLevel(int level) => ChooseAmongLevel(level);
}
