/*
 * Makes the two views of a car: a picture tile for the scrolling shelf and a text page for the
 * pager strip. Both wrap a CarPreviewItem that carries the carId and receives the nodes it fills
 * in. Shelf makes one tile for each id below GarageLayout.PlayableCars, sends a click on a tile's
 * face to one CarSelection and returns that selection to the caller.
 */
using static Zephrad.Content.GarageWidgets;
using static Zephrad.Content.Widgets;

namespace Zephrad.Content;

/// <summary>A car as a tile on the shelf, and as a page of the strip.</summary>
static class CarTiles
{
    const float Width = 140, Height = 88, Spacing = Grid;

    /// <summary>
    /// One back for each tier in the order of Tokens.Tiers, so the same tier index fits both
    /// arrays. The second brush colour lies 30% of the way from NavyLight to the tier's colour.
    /// </summary>
    static readonly Picture[] Backs = [.. Enumerable.Range(0, Tokens.Tiers.Length).Select(Palette.Tier).Select(color =>
        Plates.Box(12, new Brush(Palette.Navy, Color.Lerp(Palette.NavyLight, color, 0.3f)), color.WithAlpha(0.45f)))];

    public static SceneObject Shelf(ButtonAudio sounds, out CarSelection selection)
    {
        // The local variable is needed by the click handlers below, since a lambda may not capture
        // an out parameter.
        var list = selection = new CarSelection { buttonAudio = sounds, top = -8, bottom = 8, frequency = 0.5f };
        var row = Group("Tiles").Sized(GarageLayout.PlayableCars * (Width + Spacing), Height).At(Anchor.Bottom, 0, 2 * Grid);
        for (int carId = 0; carId < GarageLayout.PlayableCars; carId++)
        {
            // Centres the row on zero: with 12 cars the factor runs from -5.5 to 5.5. Dividing by
            // 2f keeps the half that integer division would drop.
            float x = (carId - (GarageLayout.PlayableCars - 1) / 2f) * (Width + Spacing);
            var face = row.Add(Tile(carId, out _).Sized(Width, Height).At(Anchor.Center, x)).Children[0];
            // The variable face is declared inside the loop, so each handler keeps the face of its
            // own tile.
            face.Named($"Car {carId}").With(new Button(() => list.isClicked(face)), new OwnClick());
        }

        return Group("Car list", list, new Mask(), new ScrollView(row.Rect) { Horizontal = true }.As(out list.scrollArea), row);
    }

    /// <summary>The tile's first child is its face, which the shelf lifts.</summary>
    public static SceneObject Tile(int carId, out CarPreviewItem tile)
    {
        tile = new CarPreviewItem
        {
            carId = carId,
            carTierSprites = Tokens.Tiers,
            borderTierSprites = Backs,
            newShineColour = [.. Enumerable.Range(0, Tokens.Tiers.Length).Select(tier => Palette.Tier(tier).WithAlpha(0.35f))],
        };
        return Group("Tile", tile, Plate(null, Color.White,
            Plate(Plates.Glow, Color.White).Stretched(Grid).Its<Image>(out tile.newShineBorder),
            Icon(null, 0).Stretched(4, 10, 4, 12).Its<Image>(out tile.carImage),
            Icon(Tokens.Tiers[0], 16).At(Anchor.TopLeft, Grid, 7).Its<Image>(out tile.carTierImage),
            Icon(Icons.Bolt, 14).Colored(Palette.Sky).At(Anchor.TopLeft, 36, Grid).As<SceneObject>(out tile.nosIcon),
            Group("Name", Heading("", 13).At(Anchor.Bottom, 0, 5).Its<Label>(out tile.nameText)),
            Plate(Plates.Disc, Palette.Green, Icon(Icons.Check, 12).Colored(Palette.Night))
                .Sized(18, 18).At(Anchor.BottomRight, 6, 6).Hidden().As<SceneObject>(out tile.ownedPanel),
            Ribbon("NEW", Palette.Sky, 44, 16).At(Anchor.TopRight, 6, 7).As<SceneObject>(out tile.newPanel),
            Plate(Plates.Outline, Palette.Ink).Hidden().As<SceneObject>(out tile.selectedMark))
                .Its<Image>(out tile.borderTierImage));
    }

    public static SceneObject Page(int carId)
    {
        // A page hands over just its tier icon and description; the car image, name and marks that
        // Tile wires up stay unset here.
        var page = new CarPreviewItem { carId = carId, carTierSprites = Tokens.Tiers };
        return Group($"Page {carId}", page, new Button(page.OnButtonClick),
            Icon(Tokens.Tiers[0], 22).At(Anchor.Left, 6).Its<Image>(out page.carTierImage),
            Paragraph("", 2, 14).Aligned(Anchor.Left).Stretched(52, 2, Grid, 2).Its<Label>(out page.descriptionText));
    }
}
