/*
 * Builds the dialog that asks for consent, which GameContent registers as a resource template; its
 * only button passes the answer to KVGameManager.
 */
using static Zephrad.Content.Widgets;

namespace Zephrad.Content;

/// <summary>Sits low, under the loading screen's logo.</summary>
static class ConsentLayout
{
    /// <summary>
    /// Falls between the two ad layers of HouseAdLayout, over the banner at 10 and under the card
    /// at 100.
    /// </summary>
    const int AboveTheGame = 50;

    /// <summary>
    /// The lambda looks up KVGameManager.Instance at the click, not while the dialog is being
    /// built.
    /// </summary>
    public static SceneObject Build() => Group("Consent", new Canvas { SortOrder = AboveTheGame }, new Control(),
        DialogPanel(680,
            Heading("BEFORE YOU DRIVE", 28),
            Well("Promise",
                Icon(Icons.Shield, 40).Colored(Palette.Green).At(Anchor.Left, 2 * Grid),
                Paragraph("Zephrad keeps a record of how you play, such as the missions you finish and the cars you buy. "
                    + "It stays in the game's folder on this computer and is never sent anywhere.", 3, 18)
                    .Aligned(Anchor.Left).Stretched(9 * Grid, Grid, 2 * Grid, Grid)).Wide(12 * Grid),
            PrimaryButton("I AGREE", () => KVGameManager.Instance.ConsentResponded())).At(Anchor.Bottom, 0, 21 * Grid));
}
