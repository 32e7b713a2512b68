/*
 * Paints the pictures for the message popup from the car catalogue: the boss, the line-up of a
 * tier, or the car on sale for a zone. For chooses between them by the kind of image. LineUp and
 * Sale count zones and tiers from 0 and write them from 1. Cars, offers and ownership are looked
 * up when For is called, and the painting then works with what was found.
 */
using SkiaSharp;
using static GenericPopupImagePanel;
using static Zephrad.Content.Painting;

namespace Zephrad.Content;

/// <summary>The catalogue's cars, staged for the message popup.</summary>
static class CarPictures
{
    public const float Width = 536, Height = 200;
    const int MostInLineUp = 3;

    static CarDataInfo[] Catalogue => CarDataManager.Instance.staticData.CarsData;

    /// <summary>
    /// Counts from the lowest tier in the whole catalogue, cars of non-players included, so that
    /// tier has index 0 whatever its number.
    /// </summary>
    public static int TierIndex(CarDataInfo car) => car.Tier - Catalogue.Min(other => other.Tier);

    /// <summary>
    /// Past the named kinds, odd values are line-ups and even ones sales, two to a zone: 3 gives
    /// LineUp(2), headed "TIER 3", and 4 gives Sale(2), for zone 3.
    /// </summary>
    public static Picture For(Imagetype kind) => kind switch
    {
        Imagetype.GrandBoss => Staged([Catalogue.LastOrDefault(car => car.Npc) ?? Catalogue[^1]], Palette.Red, "THE BOSS"),
        Imagetype.Tier2LineUp => LineUp(1),
        Imagetype.Tier2Sale => Sale(1),
        _ when (int)kind % 2 == 1 => LineUp(((int)kind + 1) / 2),
        _ => Sale((int)kind / 2),
    };

    static Picture LineUp(int zone) => Staged([.. CarsOf(zone).Take(MostInLineUp)], Palette.Tier(zone), $"TIER {zone + 1}");

    /// <summary>A zone with no offer of its own falls back on a first-tier car, so the picture says what the car is good for.</summary>
    static Picture Sale(int zone)
    {
        var offered = Array.Find(Catalogue, car => CarShopController.IsOfferedIn(zone, car.Id))
            ?? Catalogue[CarShopController.FallbackOfferCar];
        // With an offer of tier index 1 in zone index 2, the remark is "Zone 3 needs a tier 3
        // car". A car already owned gets its own wording whatever its tier. That longer headline
        // is written at 28 instead of 48 to fit beside the car.
        int tier = TierIndex(offered);
        var (headline, remark) = PlayerInfo.Instance.OwnsCar(offered.Id) ? ("ALREADY YOURS", "No other car is on sale")
            : ("50% OFF", tier < zone ? $"Zone {zone + 1} needs a tier {zone + 1} car" : $"Fit for zone {zone + 1}");
        var thumbnail = CarThumbnail.Of(offered);
        return new Picture(Width, Height, canvas =>
        {
            const float TextMiddle = 396;
            PaintBackdrop(canvas, Palette.Amber);
            PaintCar(canvas, thumbnail, 140, 260, floor: Height - 24);
            canvas.Write(headline, TextMiddle, 62, headline.Length > 8 ? 28 : 48, Brush.Lit(Palette.Amber));
            canvas.Write($"{offered.DisplayName}, tier {tier + 1}", TextMiddle, 112, 24, Brush.Lit(Color.White));
            canvas.Write(remark, TextMiddle, 146, 17, Brush.Lit(Color.White), FontStyle.Bold);
        });
    }

    /// <summary>A zone beyond the last tier shows that one.</summary>
    static IEnumerable<CarDataInfo> CarsOf(int zone) =>
        Catalogue.Where(car => !car.Npc && TierIndex(car) == Math.Min(zone, Catalogue.Max(TierIndex)));

    static Picture Staged(CarDataInfo[] cars, Color light, string headline)
    {
        var thumbnails = Array.ConvertAll(cars, CarThumbnail.Of);
        return new Picture(Width, Height, canvas =>
        {
            PaintBackdrop(canvas, light);
            canvas.Write(headline, Width / 2, cars.Length == 1 ? 34 : 48, 48, Brush.Lit(light));
            // Three cars get slots of 520 / 3 = 173 and are drawn 180 wide, so they overlap
            // slightly. A single car has the whole 520 but stops at 260.
            float slot = (Width - 16) / cars.Length, width = MathF.Min(slot * 1.04f, 260);
            for (int i = 0; i < cars.Length; i++)
                PaintCar(canvas, thumbnails[i], 8 + slot * (i + 0.5f), width);
        });
    }

    static void PaintBackdrop(SKCanvas canvas, Color light) =>
        canvas.Fill(Rounded(0, 0, Width, Height, 12), new Brush(Palette.Night, Color.Lerp(Palette.Navy, light, 0.45f)));

    /// <summary>
    /// The height follows from the thumbnail's proportions, and the floor is its lower edge, so
    /// cars of different heights stand on one line. A car without a thumbnail is left out.
    /// </summary>
    static void PaintCar(SKCanvas canvas, Picture? thumbnail, float middle, float width, float floor = Height - 4)
    {
        if (thumbnail is not null)
            canvas.Draw(thumbnail, middle - width / 2, floor - width * thumbnail.Size.Y / thumbnail.Size.X, width);
    }
}
