/*
 * Checks how coins, diamonds, cars, upgrades and trophies change in the profile. Each test starts
 * in the garage and, where exact prices matter, sets them in the catalogue first. Purchases are
 * compared with what Serializer loads, which catches a change that never reached the save. Rewards
 * are checked through the event logs in the data folder, and the last test restarts the game on a
 * damaged save.
 */
using System.Text.Json.Nodes;
using KV.Utils;
using Zephrad.Playtest;
using static ResourceType;

namespace Zephrad.Tests;

public class EconomyTests : GameTest
{
    const int Pipit = 0, Marlowe = 1, Zinnia = 2, Noctave = 12;
    const string Brakes = C.UPGRADE_PART_BRAKES;

    public EconomyTests() => Player.GoToGarage();

    static CarStaticData Catalogue => CarDataManager.Instance.staticData;

    /// <summary>
    /// A null for what is left means the sale is refused: too little money, the wrong currency, the
    /// car already owned, or an unknown id. An offer halves the price and rounds down: 3001 / 2
    /// gives 1500, so 1499 is too little, and 40 diamonds become 20, which leaves 30 of 50.
    /// </summary>
    [Theory]
    [InlineData(Marlowe, Coin, false, 3001, 0)]
    [InlineData(Marlowe, Coin, false, 3000, null)]
    [InlineData(Marlowe, Coin, true, 1500, 0)]
    [InlineData(Marlowe, Coin, true, 1499, null)]
    [InlineData(Zinnia, Diamond, false, 50, 10)]
    [InlineData(Zinnia, Diamond, true, 50, 30)]
    [InlineData(Zinnia, Coin, false, 99999, null)]
    [InlineData(Marlowe, Gas, false, 99999, null)]
    [InlineData(Pipit, Coin, false, 99999, null)]
    [InlineData(Noctave, Coin, true, 99999, null)]
    [InlineData(99, Coin, false, 99999, null)]
    public void A_car_is_sold_once_for_its_price_in_its_own_currency(int car, ResourceType currency, bool isOnOffer, int held,
        int? left)
    {
        (Catalogue.Find(Marlowe)!.Coin, Catalogue.Find(Zinnia)!.Diamond) = (3001, 40);
        // Both balances start out equal, so a payment taken from the wrong one shows up.
        Profile.Coin = Profile.Diamond = held;

        Assert.Equal(left is not null, isOnOffer ? Profile.CanBuyOfferCar(car, currency) : Profile.CanBuyCar(car, currency));
        if (left is null)
            return;

        Profile.BuyCar(car, currency, isOnOffer);
        var saved = Serializer.Load()!;
        Assert.Equal(currency == Coin ? (left.Value, held) : (held, left.Value), (saved.coin, saved.diamond));
        // The starter car is at index 0 of the owned cars, so the new one is at index 1.
        Assert.Equal((car, car, currency), (saved.currentCarId, saved.ownedCars[1].carId, saved.ownedCars[1].rType));
    }

    [Theory]
    [InlineData(Pipit, Brakes, 0, 100, true)]
    [InlineData(Pipit, Brakes, 0, 99, false)]
    [InlineData(Pipit, Brakes, 2, 9999, false)]
    [InlineData(Pipit, Brakes, 4, 500, true)]
    [InlineData(Pipit, Brakes, 5, 9999, false)]
    [InlineData(Pipit, "HandlingNormalSpeed", 0, 9999, false)]
    [InlineData(Marlowe, Brakes, 0, 9999, false)]
    public void An_upgrade_is_bought_or_the_coin_shop_opens(int car, string part, int level, int coins, bool isBought)
    {
        // The price of the next level is at index level + 1: level 0 pays 100 and level 4 pays
        // 500. At level 2 the price is 0, which means not for sale rather than free, and level 5
        // has no next entry.
        Catalogue.Find(Pipit)!.BrakeTorque.Price = [0, 100, 200, 0, 400, 500];
        // Writes into the profile's own table of levels, which the upgrade then reads.
        Profile.GetPartsLevel(Pipit)![Brakes] = level;
        Profile.Coin = coins;

        Profile.UpgradeCarPart(car, part);

        var saved = Serializer.Load()!;
        Assert.Equal(isBought ? (0, level + 1, 1) : (coins, level, 0),
            (saved.coin, saved.ownedCars[0].TotalCarLevel(), Profile.carUpgradeTotal));
        // Each refusal opens the shop, even when the player has coins enough.
        Assert.Equal(!isBought, CanvasManager.instance.goldPopUp.Object.Active);
    }

    [Fact]
    public void Wins_pay_coins_and_trophies_and_report_each_achievement_once()
    {
        (Profile.Coin, int earlier) = (0, Events("attribution").Count);
        // The second round repeats the first, to show which reports are made only once.
        for (int round = 0; round < 2; round++)
        {
            Profile.AddRewards(new Dictionary<ResourceType, int> { [Diamond] = 3, [Coin] = 500 });
            Profile.AddRewards(priceCoins: 600, trophies: 10, arenaID: 2);
        }

        // Coins are 2 x (500 + 600) = 2200 and trophies 2 x 10 = 20.
        Assert.Equal((2200, 50, 20), (Profile.Coin, Profile.Diamond, Profile.GetTrophies(2)));
        // Skipping the earlier lines leaves this test's own. The first round logs six; the second
        // logs only its three grants, as the achievements and the wish list entry were already
        // reported.
        Assert.Equal(
        [
            "Search currency_grant ", "Search currency_grant 500_0", "Achievement pickup_win 500_0",
            "Add To Wish List achievement ", "Search currency_grant 600_10", "Achievement arena_win 600_10",
            "Search currency_grant ", "Search currency_grant 500_0", "Search currency_grant 600_10",
        ], Events("attribution").Skip(earlier)
            .Select(line => $"{line["event"]} {line["data"]!["counter"]} {line["data"]!["end_state"]}"));

        var general = Events("general")[^1];
        Assert.Equal(("search", 12, "0_0_0_0_0_0"),
            ($"{general["event"]}", general["data"]!.AsObject().Count, $"{general["data"]!["game_mode"]}"));
        Assert.False(Events("engine")[^1]["data"]!.AsObject().ContainsKey("ad_type"));
        Assert.Equal("Search", $"{Events("design")[^1]["data"]!["id"]}");
    }

    [Fact]
    public void A_save_with_impossible_values_reaches_the_garage_and_keeps_the_rest()
    {
        var data = Profile.userData;
        (data.coin, data.currentCarId, data.currentZoneId, data.claimedRacePassItems) = (4321, 404, 9, null!);
        // An unknown car, a missing entry and Marlowe listed twice. The checks after the restart
        // want Marlowe fully upgraded, as in its first entry, and the coins kept.
        data.ownedCars = [new(404, 1, Coin, null), new(Marlowe, 77, Coin, Catalogue.CarUpgrade), null!, new(Marlowe, 0, Coin, null)];
        data.gameProgress.zoneProgress = [new() { missionProgress = [-3], missionTimestamp = null! }];
        // Written straight to the file, so the values do not pass through the profile before they
        // are loaded.
        File.WriteAllBytes(Serializer.GetSaveFilePath(), LegacyFormatter.Write(data));

        Player.Restart();
        Player.GoToGarage();

        Assert.True(Profile.IsFullyUpgraded(Marlowe));
        Assert.Equal(4321, Profile.Coin);
        Player.Click("MAP");
        Player.WaitToSee("Zone 1");
    }

    /// <summary>
    /// Reads the log afresh on each call, one JSON object per line and oldest first, so [^1] is the
    /// latest event.
    /// </summary>
    static List<JsonNode> Events(string service) =>
        [.. File.ReadLines(Path.Combine(DataFolder, "analytics", service + ".jsonl")).Select(line => JsonNode.Parse(line)!)];
}
