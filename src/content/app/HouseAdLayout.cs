/*
 * Builds the full-screen ad card and the small banner, which GameContent registers as templates
 * for AdClient. The card picks a car from the game's own data and passes its clicks to the AdCard
 * component it carries, while the banner's click goes to AdClient to expand it.
 */
using Zephrad.Platform;
using static Zephrad.Content.Painting;
using static Zephrad.Content.Widgets;

namespace Zephrad.Content;

/// <summary>The game's ads, which are for the game's own cars.</summary>
static class HouseAdLayout
{
    /// <summary>
    /// The consent dialog's order of 50 lies between these, so the banner stays under it and a card
    /// covers it.
    /// </summary>
    const int BannerOrder = 10, CardOrder = 100;
    const float Width = 880, Height = 480;

    /// <summary>
    /// Painted in white alone, at several strengths, because the card supplies the tier's colour
    /// when it places the picture.
    /// </summary>
    static readonly Picture Poster = new(Width, Height, canvas =>
    {
        using var outline = Rounded(1, 1, Width - 2, Height - 2, 15);
        // Clipping comes before the skew, so the rounded outline stays upright while the stripes
        // slant inside it.
        canvas.ClipPath(outline, antialias: true);
        // Moves each point left by 0.24 of its depth, which is 115 at the bottom edge. The wide
        // band is drawn out to 1070 for that reason: its lower right corner lands at about 955,
        // still past the width of 880.
        canvas.Skew(-0.24f, 0);
        canvas.Fill(Rounded(470, 0, 600, Height, 0), new Brush(Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0.08f)));
        canvas.Fill(Rounded(440, 0, 16, Height, 0), Color.White);
        canvas.Fill(Rounded(424, 0, 6, Height, 0), Color.White.WithAlpha(0.45f));
    });

    public static SceneObject Card()
    {
        var card = new AdCard();
        // Picked anew for each card, from the cars not marked Npc. CarDataManager's static data
        // must be loaded before a card is built.
        var car = Rng.Pick(Array.FindAll(CarDataManager.Instance.staticData.CarsData, car => !car.Npc));
        int tier = CarPictures.TierIndex(car);
        return Group("Ad", new Canvas { SortOrder = CardOrder }, card, new Control(), new Image { Color = Palette.Night.WithAlpha(0.94f) },
            Group("Anywhere", new Button(card.Click)),
            Group("Poster", new Image(Plates.Panel), Entrance.Pop(),
                Plate(Poster, Palette.Tier(tier)),
                Group("Car", new Image(CarThumbnail.Of(car)) { KeepsAspect = true }, Entrance.Slide(120, 0, 0.1f))
                    .Sized(520, 320).At(Anchor.Right, Grid, -24),
                Column(2 * Grid,
                    Icon(Brand.Logo, 48).At(Anchor.Left, -24),
                    Spring(),
                    Caption("NOW IN THE GARAGE", 16).Aligned(Anchor.Left),
                    Heading(car.DisplayName.ToUpperInvariant(), 52).Aligned(Anchor.Left),
                    Icon(Tokens.Tier(tier), 32).At(Anchor.Left),
                    Paragraph(car.Description, 3, 18).Aligned(Anchor.TopLeft),
                    Spring(),
                    PrimaryButton("CONTINUE", card.Close).Sized(256, ButtonHeight).At(Anchor.Left))
                        .Tall(296, 4 * Grid).At(Anchor.Left, 4 * Grid),
                Ribbon("AD", Palette.Muted, 48).At(Anchor.BottomRight, 2 * Grid, 2 * Grid),
                CloseButton(card.Close)).Sized(Width, Height));
    }

    /// <summary>
    /// ExpandBanner is passed as a method group, so AdClient.Instance is read while the banner is
    /// built and must be set by then.
    /// </summary>
    public static SceneObject Banner() => Group("Banner", new Canvas { SortOrder = BannerOrder },
        PlateButton("Banner ad", Plates.Card, AdClient.Instance.ExpandBanner,
            Icon(Brand.Emblem, 36).At(Anchor.Left, Grid),
            Heading("FIND YOUR NEXT CAR", 18).Stretched(7 * Grid, 0, 7 * Grid, 0),
            Ribbon("AD", Palette.Muted, 36, 18).At(Anchor.Right, Grid)).Sized(320, AdClient.BannerHeight).At(Anchor.Bottom));
}
