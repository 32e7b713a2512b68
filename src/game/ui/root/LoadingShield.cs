/// <summary>
/// Takes every click and key while the game is between two places, and while the loading screen is up: around a load, the
/// screen that was left would otherwise still answer.
/// </summary>
public sealed class LoadingShield : Control
{
    public override bool Responds => false;

    protected override bool Covers(in UiFrame frame, Vector2 screenPoint) =>
        LevelManager.Instance.IsBusy || LevelManager.Instance.IsScreenUp || GameplayManager.Instance.gameState == GameState.GAME_LOADING;
}
