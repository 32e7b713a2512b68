/// <summary>One stat's bar, in three layers: what the car came with, what it has now, and what it could have.</summary>
public sealed class StatBar(CarStat stat) : Component
{
    public Image defaultImage = null!, upgradeImage = null!, maxUpgradeImage = null!;
    public Label? progressText;

    Shown<(int Level, int Levels)> progress;

    public CarStat Stat => stat;

    /// <summary>A level beyond the part's table leaves the upper layers as they are.</summary>
    public void ShowOwned(CarDataInfo car, int level)
    {
        ShowBase(car, level + 1);
        if (level >= stat.Values(car).Length)
            return;

        upgradeImage.Fill = stat.Share(car, level);
        maxUpgradeImage.Fill = stat.Share(car, ^1);
    }

    public void ShowNotOwned(CarDataInfo car)
    {
        ShowBase(car, 0);
        upgradeImage.Fill = maxUpgradeImage.Fill = 0;
    }

    /// <summary>An opponent shows only what they have.</summary>
    public void ShowOpponent(CarDataInfo car, int level) => defaultImage.Fill = stat.Share(car, level);

    void ShowBase(CarDataInfo car, int countedLevel)
    {
        int levels = stat.Values(car).Length;
        defaultImage.Fill = stat.Share(car, 0);
        if (progress.ChangesTo((countedLevel, levels)))
            progressText?.Text = $"{countedLevel}/{levels}";
    }
}
