/// <summary>Plays an effect for each rise of a balance. Rises that happen while it is hidden wait their turn.</summary>
public sealed class CollectRewardsAnimation : Component
{
    static readonly RuntimeLocal<CollectRewardsAnimation?> current = new();

    /// <summary>Coins, diamonds and gas; each carries a <see cref="UIParticleController"/>.</summary>
    public SceneObject[] rewardParticleSystems = [];

    readonly Queue<string> queue = [];

    public static CollectRewardsAnimation? instance => current.Value;

    public void ShowRewardCollection(string Reward)
    {
        queue.Enqueue(Reward);
        PlayOldest();
    }

    protected override void OnCreate() => current.Value = this;

    protected override void OnEnable() => PlayOldest();

    void PlayOldest()
    {
        if (!Object.IsActiveInScene || !queue.TryDequeue(out string? reward))
            return;

        var effect = rewardParticleSystems[reward switch { "Diamond" => 1, "Energy" => 2, _ => 0 }];
        effect.Active = true;
        effect.Require<UIParticleController>().onRewardShown += OnRewardShown;
    }

    void OnRewardShown(UIParticleController effect)
    {
        effect.onRewardShown -= OnRewardShown;
        PlayOldest();
    }
}
