/*
 * Tests claiming on the race pass by earning stars through an upgrade and then clicking the first
 * and third items.
 */
using Zephrad.Playtest;

namespace Zephrad.Tests;

public class RacePassTests : GameTest
{
    [Fact]
    public void An_item_is_claimed_once_its_stars_are_earned_and_credits_nothing()
    {
        Player.GoToGarage();
        Profile.UpgradeCarPart(Profile.CurrentCarId, KV.Utils.C.UPGRADE_PART_BOOST);
        // Read after the upgrade, so that its price does not blur the check that claiming leaves
        // the coins alone.
        int coins = Profile.Coin;
        Player.GoToRacePass();
        var slots = Stage.Find<RacePassItem>()!.Object.Parent!.GetAllInChildren<RacePassItem>();

        Player.Click(slots[0].claimButton);
        Assert.Equal([true, false, false], slots.Take(3).Select(slot => slot.claimedText.Active));
        // The third button reacts although its item is locked; clicking it only tells how much is
        // missing.
        Assert.Equal([false, false, true], slots.Take(3).Select(slot => slot.claimButton.Interactable));

        Player.Click(slots[2].claimButton);
        Player.WaitToSee("5 more to Unlock!");
        Assert.Equal([slots[0].itemId], Profile.userData.claimedRacePassItems);
        Assert.Equal(coins, Profile.Coin);
    }
}
