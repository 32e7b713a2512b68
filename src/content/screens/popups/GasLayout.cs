/*
 * Builds the refuelling popup: a gauge of the player's energy, the price of a full tank, and
 * buttons to pay it or to watch an ad. The buttons call PopupAskGas, which also receives the price
 * label and the ad button, while the gauge refreshes itself.
 */
using static Zephrad.Content.Widgets;

namespace Zephrad.Content;

static class GasLayout
{
    const int RefillDiamonds = 10;

    static readonly Picture Pip = Plates.Slanted(30, 32);

    public static SceneObject Build(CanvasManager canvas)
    {
        var popup = new PopupAskGas { refillCost = RefillDiamonds };
        return canvas.popupAskGas = Overlay("Gas", popup,
            DialogPanel(520,
                Title("Refuel"),
                Tank(),
                Text("One unit comes back every five minutes.", 18).Colored(Palette.Muted),
                Row(2 * Grid,
                    Well("Price", Amount(Tokens.Diamond, "", 80).Its(out popup.refillCostText)).Tall(120),
                    PrimaryButton("FILL THE TANK", popup.PurchaseFullGas)).Wide(ButtonHeight),
                SecondaryButton("WATCH AN AD FOR 1 GAS", popup.RequestAdReward).As(out popup.showAdButton))
                .With(CloseButton(popup.OnCloseButton))).Hidden();
    }

    static SceneObject Tank()
    {
        // The number of pips is fixed here by maxEnergy; later only their colours change.
        var pips = Enumerable.Range(0, PlayerInfo.maxEnergy).Select(_ => Plate(Pip, Color.White).Sized(30, 32)).ToArray();
        return Well("Tank", Row(2, [Icon(Tokens.Gas, 56), Gap(Grid), .. pips]), new WhileShown(() =>
        {
            // An energy of 3 lights pips 0 to 2 and leaves the rest faint.
            for (int i = 0; i < pips.Length; i++)
                pips[i].Colored(i < PlayerInfo.Instance.Energy ? Palette.Green : Color.White.WithAlpha(0.12f));
        })).Wide(11 * Grid);
    }
}
