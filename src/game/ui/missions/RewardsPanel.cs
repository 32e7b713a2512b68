/// <summary>The lines that show what a mission pays.</summary>
public sealed class RewardsPanel : Component
{
    const float CountUpDelay = 2;
    const float CountUpStart = 0.5f;

    /// <summary>The share of the amount added each frame: the second half takes four seconds at 30 frames a second.</summary>
    const float CountUpStep = 0.5f * 0.033f * 0.25f;

    public SceneObject coinRewardObj = null!, diamondRewardObj = null!;
    public Label coinAmount = null!, diamondAmount = null!;
    public SceneObject? carRewardObj;
    public Label? carAmount;

    /// <summary>
    /// Shows the amounts at once; null rewards count as zero and hide the lines.
    /// </summary>
    public void SetRewards(IReadOnlyDictionary<ResourceType, int>? rewards) => SetRewards(rewards, CountUp: false, []);

    public void SetRewards(IReadOnlyDictionary<ResourceType, int>? rewards, bool CountUp, SceneObject[] enabledWhileCountingUp)
    {
        ShowLine(coinRewardObj, coinAmount, Amount(ResourceType.Coin));
        ShowLine(diamondRewardObj, diamondAmount, Amount(ResourceType.Diamond));

        int carId = Amount(ResourceType.Car);
        carRewardObj?.Active = carId > 0;
        // The car is looked up only when there is a label and an id above 0; an unknown id gives
        // an empty name.
        carAmount?.Text = carId > 0 ? CarDataManager.Instance.GetCarData(carId)?.DisplayName ?? "" : "";

        int Amount(ResourceType type) => rewards?.GetValueOrDefault(type) ?? 0;

        void ShowLine(SceneObject line, Label label, int amount)
        {
            line.Active = amount > 0;
            // A zero amount is written straight away, as its line is hidden and there is nothing
            // to count.
            if (amount > 0 && CountUp)
                StartRoutine(Count(label, amount, enabledWhileCountingUp));
            else
                label.Text = $"{amount}";
        }
    }

    /// <summary>
    /// Waits, then counts from half the target upwards while the effects are on. The step grows
    /// with the target, so coins and diamonds sharing the effects finish at about the same time.
    /// </summary>
    static IEnumerator<Wait> Count(Label label, int target, SceneObject[] effects)
    {
        yield return Wait.Seconds(CountUpDelay);
        Array.ForEach(effects, effect => effect.Active = true);
        // For 100 it starts at 50 and adds 0.4125 a frame, which takes about 122 frames.
        for (float shown = target * CountUpStart; shown < target;)
        {
            // The clamp lands on the target exactly, which ends the loop and leaves the full
            // amount on the label.
            shown = Math.Clamp(shown + target * CountUpStep, 0, target);
            label.Text = $"{(int)MathF.Round(shown)}";
            yield return Wait.NextFrame;
        }

        Array.ForEach(effects, effect => effect.Active = false);
    }
}
