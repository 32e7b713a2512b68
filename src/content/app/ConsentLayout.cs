using static Zephrad.Content.Widgets;

namespace Zephrad.Content;

static class ConsentLayout
{
    const int AboveTheGame = 50;

    public static SceneObject Build() => Overlay("Consent", new Canvas { SortOrder = AboveTheGame },
        DialogPanel(600,
            Icon(Brand.Logo, 72).At(Anchor.Center, -20),
            Heading("BEFORE YOU DRIVE", 28),
            Paragraph("Zephrad keeps a record of how you play, such as the missions you finish and the cars you buy.", 2),
            Well("Promise",
                Icon(Icons.Shield, 32).Colored(Palette.Green).At(Anchor.Left, 2 * Grid),
                Paragraph("It stays in the game's folder on this computer.<br>Nothing is ever sent anywhere.", 2, 18)
                    .Aligned(Anchor.Left).Stretched(8 * Grid, Grid, Grid, Grid)).Wide(9 * Grid),
            Gap(0),
            PrimaryButton("I AGREE", () => KVGameManager.Instance.ConsentResponded())));
}
