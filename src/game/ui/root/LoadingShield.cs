/// <summary>
/// Takes every click and key while the game is between two places. The loading screen comes up a frame late and goes a frame
/// early, and in those frames the screen that was left would still answer.
/// </summary>
public sealed class LoadingShield : Control
{
    public override bool Responds => false;

    protected override bool Covers(in UiFrame frame, Vector2 screenPoint) =>
        LevelManager.Instance.IsBusy || GameplayManager.Instance.gameState == GameState.GAME_LOADING;
}
