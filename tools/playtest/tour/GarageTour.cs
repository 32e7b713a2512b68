/*
 * Clicks through the garage and the shop and has the tour snap what opens. Screens is one long
 * path on which purchases and state changes lead to later pictures, so its steps must keep their
 * order. Cars goes along the row of playable cars and names the pictures after them.
 */
using Zephrad.Content;

namespace Zephrad.Playtest;

static class GarageTour
{
    /// <summary>The garage's screens and the shop's tabs.</summary>
    public static void Screens(Tour tour)
    {
        var player = tour.Player;
        player.GoToGarage();
        tour.Snap("mode-choice", settle: 3);
        player.Click("SINGLE PLAYER");
        tour.Snap("upgrade-guide", settle: 1);
        player.Click("UPGRADE");
        tour.Snap("top-speed-guide", settle: 1);
        // Goes towards the six upgrades that follow, one of top speed and five of acceleration.
        PlayerInfo.Instance.Coin += 2000;
        player.Click("Upgrade TopSpeed");
        for (int i = 0; i < 5; i++)
            player.Click("Upgrade Acceleration");
        tour.Snap("upgrades", settle: 0.2f);
        foreach (string tab in (string[])["DIAMONDS", "COINS", "OFFERS", "RACE PASS"])
        {
            player.Click(tab);
            tour.Snap($"shop-{tab.ToLowerInvariant().Replace(' ', '-')}", settle: 0.3f);
        }

        player.Click("DONE");
        tour.Snap("car-selection", settle: 4);
        PlayerInfo.Instance.Coin += 1000;
        tour.Snap("coins-fly", settle: 0.85f);
        player.Click("Car 2");
        player.Click("Buy car");
        tour.Snap("car-bought", settle: 0.6f);

        PlayerInfo.Instance.CurrentZoneId = 1;
        // Entering the garage state again with showOffer set brings up the offer without a mission
        // being played first.
        GameplayManager.Instance.ChangeState(GameState.IN_GARAGE, new GameStateData(showOffer: true, false, false, false));
        player.Click("Okay");
        tour.Snap("offer", settle: 4);
        player.Click("Shop");
        player.Click("OFFERS");
        tour.Snap("shop-running-offer", settle: 0.3f);
    }

    public static void Cars(Tour tour)
    {
        var player = tour.Player;
        player.GoToGarage();
        // Has to come before the click, or the upgrade guide would open over the cars as it does
        // in Screens.
        KV.Utils.C.SetUpgradeGuideShown();
        player.Click("SINGLE PLAYER");
        player.Wait(2);
        for (int i = 0; i < GarageLayout.PlayableCars; i++)
        {
            // Snapping before the key press includes the car that was selected at the start.
            tour.Snap(CarShopController.Instance.selectedCar!.CarName.ToLowerInvariant(), settle: 1);
            player.Press(Key.Right);
        }
    }
}
