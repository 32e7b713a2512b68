namespace KV.DailyReward;

/// <summary>The root of the resource "RewardsInfo": the reward of each day of a streak.</summary>
public sealed class DailyRewardsInfo
{
    public RewardInfo[] rewardsInfo = [];
}

/// <param name="price">The coins that a coin reward pays.</param>
public record struct RewardInfo(DailyRewards.RewardType rewardType, int price, int id);
