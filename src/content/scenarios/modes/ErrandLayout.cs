/*
 * Shows the errand under way on a small card, with buttons that start, reset or cancel one through
 * PickDropOBJController. The texts are polled from the controller while the group is shown, so the
 * buttons need not refresh them.
 */
using static Zephrad.Content.Widgets;

namespace Zephrad.Content;

/// <summary>The card from which timed errands are run during a free drive.</summary>
public static class ErrandLayout
{
    /// <summary>
    /// Looked up at each use, so the card can be built before the controller exists.
    /// </summary>
    static PickDropOBJController Errands => PickDropOBJController.Instance;

    public static SceneObject Build()
    {
        var card = Glass("Errand",
            Column(Grid,
                Heading("", 22).Its(out Label task),
                Text("", 15).Colored(Palette.Muted).Its(out Label bounty),
                Row(Grid,
                    SecondaryButton("NEW", () => Errands.StartNewMission(), 15).Stretched(),
                    SecondaryButton("RESET", () => Errands.ResetTimer(), 15).Stretched(),
                    DangerButton("CANCEL", () => Errands.CancelCurrentMission(), 15).Stretched()).Wide(36)).Stretched(12))
            .Sized(288, 124).At(Anchor.TopRight, HudLayout.Margin, 13 * Grid);

        // The poller sits on the group, not on the card: it switches the card off outside play and
        // must keep running to switch it on again.
        return Group("Errands", new Canvas { SortOrder = -1 }, card, new WhileShown(() =>
        {
            card.Active = GameplayManager.Instance.gameState == GameState.IN_PLAYING;
            var errand = Errands.ErrandUnderWay;
            task.Text = errand is null ? "NO ERRAND" : errand.getPickup() ? "STOP AT THE YELLOW RING" : "STOP AT THE BLUE RING";
            bounty.Text = errand?.getGameObjective().getDesc() ?? "";
        }));
    }
}
