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

    public static int TierIndex(CarDataInfo car) => car.Tier - Catalogue.Min(other => other.Tier);

    public static Picture For(Imagetype kind) => kind switch
    {
        Imagetype.GrandBoss => Staged([Catalogue.LastOrDefault(car => car.Npc) ?? Catalogue[^1]], Palette.Red, "THE BOSS"),
        Imagetype.Tier2LineUp => LineUp(1),
        Imagetype.Tier2Sale => Sale(1),
        _ when (int)kind % 2 == 1 => LineUp(((int)kind + 1) / 2),
        _ => Sale((int)kind / 2),
    };

    static Picture LineUp(int zone) => Staged([.. CarsOf(zone).Take(MostInLineUp)], Palette.Tier(zone), $"TIER {zone + 1}");

    static Picture Sale(int zone)
    {
        var offered = Array.Find(Catalogue, car => CarShopController.IsOfferedIn(zone, car.Id))
            ?? Catalogue[CarShopController.FallbackOfferCar];
        return Staged([offered], Palette.Amber, "50% OFF");
    }

    /// <summary>A zone beyond the last tier shows that one.</summary>
    static IEnumerable<CarDataInfo> CarsOf(int zone) =>
        Catalogue.Where(car => !car.Npc && TierIndex(car) == Math.Min(zone, Catalogue.Max(TierIndex)));

    static Picture Staged(CarDataInfo[] cars, Color light, string headline)
    {
        var thumbnails = Array.ConvertAll(cars, CarThumbnail.Of);
        return new Picture(Width, Height, canvas =>
        {
            canvas.Fill(Rounded(0, 0, Width, Height, 12), new Brush(Palette.Night, Color.Lerp(Palette.Navy, light, 0.45f)));
            canvas.Write(headline, Width / 2, cars.Length == 1 ? 34 : 48, 48, Brush.Lit(light));
            float slot = (Width - 16) / cars.Length, width = MathF.Min(slot * 1.04f, 260);
            for (int i = 0; i < cars.Length; i++)
                PaintCar(canvas, thumbnails[i], 8 + slot * (i + 0.5f), width);
        });
    }

    static void PaintCar(SKCanvas canvas, Picture? thumbnail, float middle, float width)
    {
        if (thumbnail is not null)
            canvas.Draw(thumbnail, middle - width / 2, Height - 4 - width * thumbnail.Size.Y / thumbnail.Size.X, width);
    }
}
