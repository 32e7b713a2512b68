/*
 * Walks through the rating popup from the stars to the store, and checks the throttle, OmbrelRate,
 * that decides when to ask. The tests replace SystemPrograms.Launcher with a delegate that notes
 * the last argument, so a visit to the store shows up as a link in a list and starts no program.
 */
using Zephrad.Platform;
using Zephrad.Playtest;

namespace Zephrad.Tests;

public sealed class RatingTests : GameTest
{
    [Fact]
    public void Few_stars_are_thanked_and_many_lead_to_the_store()
    {
        List<string> opened = [];
        SystemPrograms.Launcher = (_, arguments) => opened.Add(arguments[^1]);
        Player.GoToGarage();
        Profile.Rating();
        Player.WaitToSee("NOT NOW");
        Player.Click("Star 3");
        Assert.True(Player.Sees("THANK YOU"));
        // The thanks go away by themselves within this time.
        Player.Wait(2.1f);
        Assert.False(RateUsManager.RateUsIsVisible());

        Profile.Rating();
        Player.WaitToSee("NOT NOW");
        // The second choice overrides the first. The wait of 3 seconds is longer than the thanks
        // stay up, so it shows that the closing begun by two stars no longer happens.
        Player.Click("Star 2");
        Player.Click("Star 4");
        Player.Wait(3);
        Player.Click("RATE US");
        Assert.Equal(["market://details?id=lumvane.drive_app"], opened);
        Assert.False(KVGameManager.Instance.rateChecker.Check());
        Assert.Equal(KVGameManager.CurrentVersion, Prefs.GetString("ombrelrate.version"));
    }

    [Fact]
    public void Each_answer_has_a_key_of_its_own_that_it_shows_and_enter_leads_nowhere_but_the_store()
    {
        List<string> opened = [];
        SystemPrograms.Launcher = (_, arguments) => opened.Add(arguments[^1]);
        Player.GoToGarage();
        Profile.Rating();
        Player.WaitToSee("NOT NOW");
        Assert.Equal(["Esc"], KeysShownOn("NOT NOW"));
        // No star has been chosen yet, so Enter must neither close the popup nor open a link.
        Player.Press(Key.Enter);
        Assert.True(RateUsManager.RateUsIsVisible());

        Player.Click("Star 5");
        Assert.Equal(["Enter"], KeysShownOn("RATE US"));
        var keys = Player.ReachableControls().SelectMany(control => control.Keys).ToList();
        // Equal lists mean that no two controls within reach answer to the same key.
        Assert.Equal(keys.Distinct(), keys);
        Player.Press(Key.Escape);
        Assert.False(RateUsManager.RateUsIsVisible());
        // Five stars had been chosen, yet Escape leaves without a visit to the store.
        Assert.Empty(opened);

        Profile.Rating();
        Player.WaitToSee("NOT NOW");
        Player.Click("Star 4");
        Player.Press(Key.Enter);
        Assert.Equal([RateUsManager.gameLink], opened);
    }

    /// <summary>The key caps printed on a button.</summary>
    static List<string> KeysShownOn(string caption) =>
        [.. RateUsManager.self!.Object.GetAllInChildren<Control>().Single(control => control.Object.Name == caption).Object
            .GetAllInChildren<Label>().Where(label => label.Object.Parent?.Name == "Key").Select(label => label.Text)];

    [Fact]
    public void The_throttle_starts_over_on_an_unreadable_count_and_date_and_honours_a_later()
    {
        Prefs.SetString("ombrelrate.count", "many");
        // Neither text can be read as its value, so counting starts at nothing: with a minimum of
        // 2, the first two checks say no and the third says yes.
        Prefs.SetString("ombrelrate.date", "long ago");
        var throttle = new OmbrelRate(minCount: 2, "1.0");
        Assert.Equal([false, false, true], [throttle.Check(), throttle.Check(), throttle.Check()]);

        throttle.AskLater();
        Assert.False(throttle.Check());
        Player.WallClock.Advance(TimeSpan.FromDays(2));
        Assert.True(throttle.Check());
    }
}
