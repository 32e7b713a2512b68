/// <summary>The current car's stars, out of all that it can earn.</summary>
public sealed class CarStarProgress : ProfileDisplay
{
    public Label starProgress = null!;

    protected override void Show() => starProgress.Text = $"{PlayerInfo.Instance.GetCurrentCarLevel()}/{CarInfoPanel.MaxLevel}";
}
