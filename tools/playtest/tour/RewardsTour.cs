/*
 * Claims a daily reward, opens the race pass and goes through the mission map zone by zone, with a
 * picture at each stage. Claims, upgrades and boss wins are written straight into the shared game
 * state first, and the screen is then opened or refreshed so that it shows them.
 */
using KV.DailyReward;

namespace Zephrad.Playtest;

/// <summary>The daily reward, the race pass and the mission map.</summary>
static class RewardsTour
{
    const float Settle = 0.7f;

    /// <summary>
    /// Indexed by zone - 1, so it needs an entry for each zone after the first.
    /// </summary>
    static readonly string[] Spots = ["Special Event", "Side Mission", "Free Roaming", "Boss"];

    public static void Rewards(Tour tour)
    {
        var player = tour.Player;
        player.GoToDailyReward();
        tour.Snap("daily-first");
        player.Click("CLAIM");
        tour.Snap("daily-claimed", Settle);

        var rewards = DailyRewards.Instance!;
        rewards.SetTotalClaims(4);
        rewards.DailyRewardCheck();
        tour.Snap("daily-streak", 2);
        player.Click("CONTINUE");

        EarnStars();
        player.GoToRacePass();
        player.Click("CLAIM");
        tour.Snap("race-pass", Settle);
        player.Click("Later");
        tour.Snap("race-pass-later", Settle);
    }

    public static void Map(Tour tour)
    {
        var player = tour.Player;
        player.GoToGarage();
        player.GoToMissionMap();
        tour.Snap("first-visit");
        player.Wait(Settle);
        player.Click("Boss");
        player.Click("ACCEPT");
        tour.Snap("refusal", Settle);
        player.Press(Key.Enter);
        player.Click("ALL AREAS");
        player.Wait(Settle);
        player.Click("Next area");
        tour.Snap("areas", Settle);
        player.Press(Key.Escape);

        // No drive advances the map, so the later zones are set up.
        var profile = PlayerInfo.Instance;
        EarnStars();
        CanvasManager.instance.ClearGenericText();
        for (int zone = 1; zone < MissionDataManager.MaxZoneCount; zone++)
        {
            // Records boss wins in the zone before until it counts as cleared. The loop relies on
            // those wins adding up; otherwise it would not end.
            while (!profile.IsZoneCleared(zone - 1))
                profile.userData.gameProgress.MissionComplete(zone - 1, (int)MissionMarkerType.Boss);
            profile.CurrentZoneId = zone;
            CanvasManager.instance.missionScreenUI.UpdateZone();
            player.Wait(Settle);
            player.Click(Spots[zone - 1]);
            // Zones count from 0 and pictures from 1: zone 1 clicks "Special Event" and is saved
            // as "zone-2".
            tour.Snap($"zone-{zone + 1}", Settle);
        }
    }

    /// <summary>
    /// Upgrades each listed part of the current car twice, so the current car must be the one whose
    /// progress is wanted.
    /// </summary>
    static void EarnStars()
    {
        var profile = PlayerInfo.Instance;
        foreach (var part in CarDataManager.Instance.staticData.CarUpgrade)
        {
            profile.UpgradeCarPart(profile.CurrentCarId, part.PartName);
            profile.UpgradeCarPart(profile.CurrentCarId, part.PartName);
        }
    }
}
