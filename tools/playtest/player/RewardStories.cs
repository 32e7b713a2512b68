namespace Zephrad.Playtest;

/// <summary>The ways from the garage to the race pass and the mission map.</summary>
public static class RewardStories
{
    const float EasingSeconds = 0.7f;

    extension(Player player)
    {
        public void GoToRacePass()
        {
            player.Click("Shop");
            player.Wait(EasingSeconds);
            player.Click("RACE PASS");
        }

        public void GoToMissionMap()
        {
            player.Click("MAP");
            player.WaitUntil(() => LevelManager.Instance.isLevelLoaded);
            player.Wait(EasingSeconds);
        }
    }
}
