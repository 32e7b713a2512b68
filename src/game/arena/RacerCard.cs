using MultiPlayer.OpponentProfileMatching;

namespace MultiPlayer;

/// <summary>One side of a race, as the search and result screens show it: who they are and what they drive.</summary>
public sealed class RacerCard : Component
{
    public Label racerName = null!, country = null!, trophyCount = null!, carName = null!;
    public Image carImage = null!;
    public StatBar[] statBars = [];

    public void ShowPlayer(int trophies)
    {
        var player = PlayerInfo.Instance;
        ShowIdentity(player.PlayerName, trophies);
        UpdatePlayerCarStat(player);
    }

    public void ShowOpponent(ArenaBossProfile profile)
    {
        ShowIdentity(profile.bossName, profile.trophies);
        UpdateOpponentCarStat(profile);
    }

    void ShowIdentity(string name, int trophies)
    {
        racerName.IsMarkup = false;
        racerName.Text = name;
        trophyCount.Text = trophies.Plain();

        // The player's country is not known, so neither side shows one.
        country.Text = "";
    }

    void UpdatePlayerCarStat(PlayerInfo player)
    {
        var car = ShowCar(player.CurrentCarId);
        var levels = player.GetPartsLevel(car.Id);
        foreach (var bar in statBars)
            bar.ShowOwned(car, levels?.GetValueOrDefault(bar.Stat.PartName) ?? 0);
    }

    void UpdateOpponentCarStat(ArenaBossProfile profile)
    {
        var car = ShowCar(profile.CarId);
        foreach (var bar in statBars)
            bar.ShowOpponent(car, profile.Upgrade);
    }

    CarDataInfo ShowCar(int carId)
    {
        var car = CarDataManager.Instance.GetCarData(carId)!;
        carName.Text = car.DisplayName;
        carImage.Picture = CarThumbnail.Of(car);
        return car;
    }
}
