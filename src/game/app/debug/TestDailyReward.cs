using KV.DailyReward;

/// <summary>Runs the daily reward's check in whatever scene it is put. Without the game's screens there is no panel to show.</summary>
public sealed class TestDailyReward : Component
{
    protected override void OnFirstFrame() => DailyRewards.Instance?.DailyRewardCheck();
}
