using MultiPlayer.OpponentProfileMatching;

namespace MultiPlayer;

/// <summary>One side of a race, as the search and result screens show it: who they are and what they drive.</summary>
public sealed class RacerCard : Component
{
    public Label racerName = null!, trophyCount = null!, carName = null!;
    public Image carImage = null!;
    public StatBar[] statBars = [];

    public void ShowPlayer(int trophies)
    {
        var player = PlayerInfo.Instance;
        var car = Show(player.PlayerName, trophies, player.CurrentCarId);
        var levels = player.GetPartsLevel(car.Id);
        foreach (var bar in statBars)
            bar.ShowOwned(car, levels?.GetValueOrDefault(bar.Stat.PartName) ?? 0);
    }

    public void ShowOpponent(ArenaBossProfile profile)
    {
        var car = Show(profile.bossName, profile.trophies, profile.CarId);
        foreach (var bar in statBars)
            bar.ShowOpponent(car, profile.Upgrade);
    }

    CarDataInfo Show(string name, int trophies, int carId)
    {
        var car = CarDataManager.Instance.GetCarData(carId)!;
        racerName.IsMarkup = false;
        racerName.Text = name;
        trophyCount.Text = trophies.Plain();
        carName.Text = car.DisplayName;
        carImage.Picture = CarThumbnail.Of(car);
        return car;
    }
}
