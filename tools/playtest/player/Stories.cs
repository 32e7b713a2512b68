using KV.DailyReward;

namespace Zephrad.Playtest;

/// <summary>The stretches of the main road that most stories begin or end with.</summary>
public static class Stories
{
    static GameState? State => GameplayManager.Instance?.gameState;

    public static bool IsInGarage => State == GameState.IN_GARAGE && CanvasManager.instance.garageUI.IsActiveInScene;

    extension(Player player)
    {
        /// <summary>From the splash to the daily reward over the garage, answering the consent dialog.</summary>
        public void GoToDailyReward()
        {
            player.WaitUntil(() => KVGameManager.Instance is { ConsentInitialized: true } || IsInGarage);
            if (!IsInGarage)
                player.Click("I AGREE");
            player.SettleInGarage();
        }

        /// <summary>From the splash to the garage's choice of modes, leaving the daily reward unclaimed.</summary>
        public void GoToGarage()
        {
            player.GoToDailyReward();
            player.PressUntil(Key.Escape, () => DailyRewards.Instance is not { mainPanel.IsActiveInScene: true });
        }

        /// <summary>From the garage into a pick-up mission, up to the end of the countdown or only to its beginning.</summary>
        public void StartPickup(bool waitsForGo = true)
        {
            player.PressUntil(Key.Enter, () => State != GameState.IN_GARAGE);
            player.WaitUntil(() => State == (waitsForGo ? GameState.IN_PLAYING : GameState.GAME_BEGIN));
        }

        /// <summary>From the popup at the end of a mission back to the garage, closing whatever opens on the way.</summary>
        public void ReturnToGarage()
        {
            player.PressUntil(Key.Escape, () => State == GameState.IN_GARAGE);
            player.SettleInGarage();
        }

        /// <summary>Presses one key on screen after screen: Enter to go on, Escape to go back.</summary>
        public void PressUntil(Key key, Func<bool> condition, int mostPresses = 12)
        {
            for (int i = 0; i < mostPresses && !player.TryWaitUntil(condition, 0.6f); i++)
                player.Press(key);
            player.WaitUntil(condition, 1, $"{mostPresses} presses of {key} to lead anywhere");
        }

        /// <summary>Sets a case up: stands the player's car somewhere else.</summary>
        public void PutCarAt(Vector3 position, float heading = 0)
        {
            var car = CarManager.Instance.currentCar!;
            car.Object.SetPose(position, Quaternion.FromHeading(heading));
            car.Body.Stop();
            player.WaitFrames();
        }

        /// <summary>Sets a case up: skips the drive to the mission's next marker, and waits for the passenger to get in.</summary>
        public void JumpToMarker()
        {
            var game = GameplayManager.Instance;
            player.PutCarAt((game.currentMission ?? game.missions[0]).GetTargetPoint() - Vector3.UnitZ * 3);
            player.WaitFrames(2);
            player.WaitUntil(() => game.currentCar!.CanControl || State != GameState.IN_PLAYING);
        }

        /// <summary>An ad holds the game's clock until it is closed.</summary>
        public void CloseAd() => player.PressUntil(Key.Enter, () => !Clock.IsHeld);

        void SettleInGarage()
        {
            player.WaitUntil(() => IsInGarage);
            player.Wait(0.5f);
            player.CloseAd();
        }
    }
}
