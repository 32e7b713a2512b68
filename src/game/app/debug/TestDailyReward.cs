using KV.DailyReward;

/// <summary>Runs the daily reward's check in whatever scene it is put.</summary>
public sealed class TestDailyReward : Component
{
    protected override void OnFirstFrame() => DailyRewards.Instance.DailyRewardCheck();
}
