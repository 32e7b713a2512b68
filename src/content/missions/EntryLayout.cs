/*
 * Builds a row with an empty text, three cost amounts and a FREE ribbon for an EntryPanel. The
 * amounts and the ribbon start hidden, and the panel gets both the object to show and the label to
 * fill for each amount.
 */
using static Zephrad.Content.Widgets;

namespace Zephrad.Content;

/// <summary>The marks of a mission's entry cost, all hidden until the rules show one.</summary>
static class EntryLayout
{
    public static SceneObject Build()
    {
        var entry = new EntryPanel();
        return Row(Grid, entry,
            Caption("").Sized(96, 24).Its(out entry.entryText),
            Amount(Tokens.Coin, "", 96, 24).Hidden().As(out entry.coinEntryObj).Its(out entry.coinAmount),
            Amount(Tokens.Diamond, "", 96, 24).Hidden().As(out entry.diamondEntryObj).Its(out entry.diamondAmount),
            Amount(Tokens.Gas, "", 96, 24).Hidden().As(out entry.gasEntryObj).Its(out entry.gasAmount),
            Ribbon("FREE", Palette.Green, 64).Hidden().As(out entry.freeEntryObj)).Named("Entry");
    }
}
