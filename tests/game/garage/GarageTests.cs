/*
 * Uses the garage as a player would: paging through cars, buying and upgrading them, following the
 * guide, turning the table and collecting rewards. The constructor brings the player to the
 * garage; a test then sets up the profile, presses keys or clicks controls by name, and reads the
 * shop, the profile and the UI state. Most tests of the car screen enter it through
 * OpenCarSelection, which marks the upgrade guide as shown so that its overlay stays away. The
 * guide's own tests click SINGLE PLAYER directly, since they need it to appear.
 */
using Zephrad.Playtest;

namespace Zephrad.Tests;

public class GarageTests : GameTest
{
    /// <summary>
    /// Car ids, which are also the page numbers of the strip. They count from 0, so LastCar = 11
    /// means twelve cars.
    /// </summary>
    const int Starter = 0, Saloon = 1, DiamondHatch = 2, Pickup = 3, OfferedCoupe = 4, LastCar = 11;

    public GarageTests() => Player.GoToGarage();

    static CarShopController Shop => CarShopController.Instance;
    static int ShownCar => Shop.selectedCar!.carId;
    static bool IsShopOpen => CanvasManager.instance.goldPopUp.Object.Active;
    static bool IsGuideShowing => CanvasManager.instance.screenOverlay.Active;

    /// <summary>
    /// Prices and unlock totals are read from the catalogue, so most tests keep working when these
    /// are rebalanced.
    /// </summary>
    static CarDataInfo Car(int id) => CarDataManager.Instance.GetCarData(id)!;

    [Fact]
    public void Keys_tiles_and_the_strip_all_page_through_the_cars_without_changing_the_current_one()
    {
        OpenCarSelection();
        Assert.False(Player.CanClick("Previous car"));

        Player.Press(Key.Right);
        Assert.Equal(Saloon, ShownCar);
        Player.Click($"Car {Pickup}");
        Assert.Equal((Pickup, Pickup), (ShownCar, Shop.updateSelectedCar.HSS.CurrentPage));
        // Moves the strip itself instead of using a key or tile. The wait gives the scroll time to
        // arrive and select the car.
        Shop.updateSelectedCar.HSS.GoToPage(LastCar);
        Player.Wait(1);

        Assert.Equal(LastCar, ShownCar);
        Assert.False(Player.CanClick("Next car"));
        Assert.True(Player.CanClick($"Car {LastCar}"), "The shelf scrolls to the selected tile.");
        // Paging must clear away the models it leaves behind; only the selected car may remain.
        Assert.Single(Stage.FindAll<CarShopModel>());
        Assert.Equal(Starter, Profile.CurrentCarId);
        // Only cars that were shown are marked as seen. The tile click jumped from car 1 to car 3,
        // so car 2 keeps its 0.
        Assert.Equal((1, 0), (Prefs.GetInt($"SawNewCar{Pickup}"), Prefs.GetInt($"SawNewCar{DiamondHatch}")));

        Player.Press(Key.Escape);
        Assert.True(Shop.IsGameModeSelection());
        Assert.False(Player.CanClick("Back"));
    }

    [Theory]
    [InlineData(Saloon, "Buy car"), InlineData(Saloon, "Buy for coins"), InlineData(DiamondHatch, "Buy car")]
    public void Buying_a_car_takes_its_price_and_the_next_press_drives_it(int carId, string button)
    {
        (Profile.Coin, Profile.Diamond, Profile.carUpgradeTotal) =
            (Car(carId).Coin + 7, Car(carId).Diamond + 3, Car(carId).UnlocksAt);
        // The profile holds exactly 7 coins and 3 diamonds more than the car costs, so those must
        // remain whichever currency pays. The upgrade total equals UnlocksAt, which shows that
        // reaching it is enough.
        OpenCarSelection(carId);

        Player.Click(button);
        Assert.Equal((7, 3, carId), (Profile.Coin, Profile.Diamond, Profile.CurrentCarId));
        // The purchase alone must not start a drive; that takes the next press.
        Assert.Equal(GameState.IN_GARAGE, Game.gameState);

        Player.StartPickup(waitsForGo: false);
        Assert.Equal(carId, CarManager.Instance.currentCar!.Require<CarShopModel>().carId);
    }

    [Theory]
    [InlineData(Saloon, "Buy car", "YOUR COINS"), InlineData(Saloon, "Buy for coins", "YOUR COINS")]
    [InlineData(DiamondHatch, "Buy car", "YOUR DIAMONDS")]
    public void A_shortfall_buys_nothing_and_opens_the_shop_on_that_currency(int carId, string button, string tab)
    {
        (Profile.Coin, Profile.Diamond, Profile.carUpgradeTotal) = (Car(Saloon).Coin - 1, Car(DiamondHatch).Diamond - 1, 99);
        // The balances are one coin short of the saloon and one diamond short of the hatch. The
        // upgrade total of 99 keeps the lock from being what stops the purchase.
        OpenCarSelection(carId);

        Player.Click(button);
        Player.WaitToSee(tab, 1);
        Assert.False(Profile.OwnsCar(carId));
        Assert.False(Player.CanClick("UPGRADES"), "A car that is not owned cannot be upgraded.");

        // Escape closes the shop only and leaves the player at the car selection.
        Player.Press(Key.Escape);
        Assert.False(IsShopOpen);
        Assert.Equal(UIState.CAR_SELECTION, CanvasManager.instance.CurrentUIState);
    }

    [Theory, InlineData("Shop", "0_0_0_0_0_0"), InlineData("Coin balance", "")]
    public void Both_ways_into_the_shop_open_the_coins_and_report_it(string button, string carCode)
    {
        Player.Click(button);

        Player.WaitToSee("YOUR COINS", 1);
        // Both buttons open the same tab, but the report tells them apart by game_mode. The quotes
        // in the search make the whole value match, and Single also fails if one click is reported
        // twice.
        Assert.Single(Player.Logged, line => line.Contains("shop_01_view") && line.Contains($"\"game_mode\":\"{carCode}\""));
    }

    [Fact]
    public void A_locked_car_names_the_missing_stars_and_a_higher_tier_asks_before_it_is_bought()
    {
        (Profile.Coin, Profile.carUpgradeTotal) = (Car(Pickup).Coin, Car(Pickup).UnlocksAt - 2);
        OpenCarSelection(Pickup);
        // The upgrade total is 2 below UnlocksAt, so the press must name the 2 that are missing
        // instead of buying.
        Player.Press(Key.Enter);
        Player.WaitToSee("2 more to Unlock!", 1);
        Assert.False(Player.CanClick("Buy for coins"));

        Profile.carUpgradeTotal += 2;
        // Selecting the tile again brings the panel up to date with the new total before the buy
        // button is used.
        Player.Click($"Car {Pickup}");
        Player.Click("Buy for coins");
        // RETURN declines the question about the higher tier, so the car must stay unowned until
        // the second attempt is confirmed.
        Player.Click("RETURN");
        Assert.False(Profile.OwnsCar(Pickup));
        Player.Click("Buy for coins");
        Player.Click("BUY ANYWAY");
        Assert.True(Profile.OwnsCar(Pickup));
    }

    [Fact]
    public void The_zone_offer_sells_its_car_at_half_price_and_warns_whoever_leaves_without_it()
    {
        (Profile.CurrentZoneId, Profile.Diamond) = (1, Car(OfferedCoupe).Diamond / 2);
        // The player holds half the car's diamond price. Only a sale at the offer price can
        // succeed, and it leaves 0.
        Game.ChangeState(GameState.IN_GARAGE, new GameStateData(showOffer: true, false, false, false));
        Player.Click("Okay");
        Assert.Equal(OfferedCoupe, ShownCar);

        // Leaving for the map brings up the warning, and its Garage button leads back. Once the
        // car is bought, the same MAP click must go straight through.
        Player.Click("MAP");
        Player.WaitToSee("Sale will expire", 1);
        Player.Click("Garage");
        OpenCarSelection();
        Player.Click("Buy car");
        Player.Click("BUY ANYWAY");

        Assert.Equal((0, OfferedCoupe), (Profile.Diamond, Profile.CurrentCarId));
        Player.Click("MAP");
        Assert.Equal(GameState.IN_MISSION_SCREEN, Game.gameState);
    }

    [Fact]
    public void Upgrades_cost_their_price_up_to_the_last_level_and_make_the_car_quicker()
    {
        // Measured before the coins are set, so that the test drive cannot disturb the exact sum.
        float before = SpeedAfterFourSeconds();
        // The sum of all the prices for this part, so five purchases must end at exactly 0 coins.
        Profile.Coin = Car(Starter).EngineTorque.Price.Sum();
        OpenCarSelection();
        Player.Click("UPGRADE");
        for (int i = 0; i < 5; i++)
            Player.Click("Upgrade Acceleration");

        Assert.Equal((0, 5), (Profile.Coin, Profile.carUpgradeTotal));
        // Five purchases lift the part from the first of its six levels to the last, 6/6, and make
        // up 5 of the car's 25 possible upgrades.
        Assert.True(Player.Sees("COMPLETE") && Player.Sees("5/25") && Player.Sees("6/6"));
        // With no coins left, the press must give a message and buy nothing.
        Player.Click("Upgrade Brakes");
        Player.WaitToSee("Not enough coins.", 1);
        Player.Click("DONE");

        float after = SpeedAfterFourSeconds();
        TestContext.Current.TestOutputHelper?.WriteLine($"{before:0.0} km/h before, {after:0.0} km/h after");
        Assert.True(after > before + 4, $"{before} km/h before and {after} km/h after");
    }

    [Fact]
    public void The_guide_leads_to_the_first_top_speed_upgrade_and_then_never_comes_back()
    {
        Profile.Coin = 5000;
        Player.Click("SINGLE PLAYER");
        // The guide shows twice: first for the UPGRADE button, whose click hides it, then on the
        // upgrade screen for top speed.
        Player.WaitUntil(() => IsGuideShowing, 1);
        Player.Click("UPGRADE");
        Assert.False(IsGuideShowing);
        Player.WaitUntil(() => IsGuideShowing, 1);
        Player.Click("Upgrade TopSpeed");
        Assert.Equal(1, Profile.GetOwnedCarPartLevel(Starter, "TopSpeed"));

        // Leaves and enters the car screen again, the same way that brought the guide up the first
        // time.
        Player.Click("DONE");
        Player.Click("Back");
        Player.Click("SINGLE PLAYER");
        Assert.False(Player.TryWaitUntil(() => IsGuideShowing, 1));
    }

    [Theory]
    [InlineData(0.1f, Key.Enter), InlineData(1, Key.Enter), InlineData(0.1f, Key.Escape), InlineData(1, Key.Escape),
        InlineData(1, Key.Right)]
    public void The_guide_never_follows_a_player_who_goes_elsewhere(float secondsOnScreen, Key key)
    {
        Player.Click("SINGLE PLAYER");
        // After 0.1 s the key can come before the guide has appeared; after 1 s the guide has had
        // its time to show. The key must end it in both cases.
        Player.Wait(secondsOnScreen);
        Player.Press(key);
        Assert.False(Player.TryWaitUntil(() => IsGuideShowing, 2));
    }

    /// <summary>
    /// Three screen shapes, 16:9, 4:3 and about 21:9, since the panels leave the car a different
    /// space in each.
    /// </summary>
    [Theory, InlineData(1280, 720), InlineData(1024, 768), InlineData(2560, 1080)]
    public void Every_car_is_fitted_clear_of_the_panels_and_large_enough_to_admire(int width, int height)
    {
        (Screen.Width, Screen.Height) = (width, height);
        OpenCarSelection();
        for (int carId = 0; carId <= LastCar; carId++, Player.Press(Key.Right))
        {
            // Gives the newly selected car and the camera time to come to rest before anything is
            // measured.
            Player.Wait(2);
            var camera = Graphics.MainCamera!;
            // Pixels per unit of sideways offset at depth 1. With a height of 720 and a view of 60
            // degrees, this would be 360 / 0.577 = 624.
            float scale = Screen.Height / 2f / MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2);
            // Projects the vertices of the visible opaque parts onto the screen: from mesh to
            // world, to camera space, then divided by depth and moved to the screen's centre.
            // Glass and other blended parts are left out.
            var outline = Shop.selectedCar!.Object.GetAllInChildren<MeshRenderer>()
                .Where(piece => piece.Enabled && piece.Material.Blend == Blend.Opaque)
                .SelectMany(piece => piece.Mesh.Vertices.Select(vertex =>
                    camera.Object.ToLocalPoint(piece.Object.ToWorldPoint(vertex.Position))))
                .Select(seen => Screen.Size / 2 + seen.AsVector2() * scale / seen.Z)
                .ToList();

            Vector2[] extremes =
                [outline.MinBy(p => p.X), outline.MaxBy(p => p.X), outline.MinBy(p => p.Y), outline.MaxBy(p => p.Y)];
            // No control may lie under the outermost points of the car in either direction.
            Assert.All(extremes, point => Assert.Null(Interface.ControlAt(point)));
            Assert.InRange(extremes[1].X, 0, width);
            // The width in pixels is divided by the canvas scale, which gives a share of the
            // reference width. The same 40 to 60 percent therefore applies to each screen size.
            Assert.InRange((extremes[1].X - extremes[0].X) / Canvas.Scale / Canvas.ReferenceSize.X, 0.4f, 0.6f);
        }
    }

    [Fact]
    public void Dragging_over_the_room_turns_the_table_and_dragging_over_a_button_does_not()
    {
        var table = Stage.Find<GarageController>()!.carAnchor;
        float start = table.Heading;
        // This drag starts low on the screen, over a button; the second starts in the open room.
        // The first must not turn the table at all, hence the exact comparison.
        Drag(new Vector2(640, 700), 80);
        Assert.Equal(start, table.Heading);

        Drag(new Vector2(800, 360), 80);
        // A drag to the right turns the table in the negative direction. DeltaAngle keeps the
        // difference right when the heading wraps past a full turn.
        Assert.InRange(Maths.DeltaAngle(start, table.Heading), -90, -5);
        // The car has to turn with the table it stands on.
        Assert.Equal(0, Maths.DeltaAngle(table.Heading, Shop.selectedCar!.Object.Heading), 0.5f);

        // The pointer is placed before it is pressed, so the press lands on the starting point and
        // the move afterwards counts as the drag. The frames in between let each change be seen.
        void Drag(Vector2 from, float pixels)
        {
            Input.FeedPointer(from);
            Player.Hold(Key.Pointer);
            Player.WaitFrames();
            Input.FeedPointer(from + Vector2.UnitX * pixels);
            Player.WaitFrames(6);
            Player.Release(Key.Pointer);
            Player.WaitFrames(2);
        }
    }

    [Fact]
    public void Rewards_earned_away_from_the_top_bar_fly_in_one_after_another_once_it_is_back()
    {
        var effects = CollectRewardsAnimation.instance!.rewardParticleSystems;
        Player.Wait(3);
        // Both rewards are earned while the bar they fly to is hidden, so they have to wait for
        // it.
        CanvasManager.instance.topMenuUI.Active = false;
        Profile.Diamond += 1;
        Profile.Coin += 100;
        Player.Wait(3);

        CanvasManager.instance.topMenuUI.Active = true;
        // The middle effect plays alone at first. The one at index 0 may start only when that has
        // ended, so the two never overlap here.
        Assert.Equal([false, true, false], effects.Select(effect => effect.Active));
        Player.WaitUntil(() => effects[0].Active && !effects[1].Active, 2);
        Player.WaitUntil(() => !effects[0].Active, 2);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void Enter_chooses_the_mode_that_shows_it_wherever_the_pointer_rests(bool restsOnArena)
    {
        var arena = Player.ReachableControls().Single(control => control.Object.Name == "ARENA");
        // Resting on ARENA hovers it, which the check below confirms. Enter must choose single
        // player even so.
        Input.FeedPointer(restsOnArena ? Player.CenterOf(arena) : Screen.Size / 2);
        Player.Wait(0.5f);
        Assert.Equal(restsOnArena, arena.IsHovered);

        Player.Press(Key.Enter);
        Player.Wait(0.5f);
        Assert.Equal((GameMode.SinglePlayer, UIState.CAR_SELECTION), (Game.gameMode, CanvasManager.instance.CurrentUIState));
    }

    [Fact]
    public void A_beginner_without_a_car_is_given_cash_once()
    {
        (Profile.Coin, Profile.PlayerTutorialLevel, Profile.CurrentCarId) = (0, 1, -1);
        // No coins, tutorial level 1 and no current car make up the state in which the gift is
        // offered.
        Game.ChangeState(GameState.IN_GARAGE);
        Player.Click("COLLECT");
        // Enters the garage again, which would offer the gift a second time if it were not
        // remembered.
        Game.ChangeState(GameState.IN_GARAGE);

        Assert.False(Player.TryWaitUntil(() => Player.CanClick("COLLECT"), 1));
        Assert.Equal(1000, Profile.Coin);
    }

    /// <summary>
    /// Without a carId the car that is already current stays selected. The pause lets the screen
    /// settle before a test acts on it.
    /// </summary>
    void OpenCarSelection(int? carId = null)
    {
        KV.Utils.C.SetUpgradeGuideShown();
        Player.Click("SINGLE PLAYER");
        if (carId is not null)
            Player.Click($"Car {carId}");
        Player.Wait(0.5f);
    }

    /// <summary>On an empty plain high above the city, where nothing gets in the way.</summary>
    float SpeedAfterFourSeconds()
    {
        Player.StartPickup();
        // The box is 2 m thick and centred at 499, so its surface is at 500. The car is put 5 cm
        // above it at z = -100, with 300 m of plain ahead.
        var plain = new SceneObject("Plain", new BoxCollider(new Vector3(400, 2, 400)))
            .Spawn(new Vector3(0, 499, 0), Quaternion.Identity);
        Player.PutCarAt(new Vector3(0, 500.05f, -100));
        // Lets the car settle on its wheels before the gas is pressed.
        Player.Wait(0.5f);
        Player.Press(Key.W, seconds: 4);
        float speed = Game.currentCar!.Speed;
        plain.Destroy();
        // Ads are turned off before the game ends, so that none stands in the way back to the
        // garage.
        KVGameManager.Instance.showAds = false;
        Game.ChangeState(GameState.GAME_END, null);
        Player.GoToGarage();
        return speed;
    }
}
