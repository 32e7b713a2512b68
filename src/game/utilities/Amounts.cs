using System.Globalization;

/// <summary>How the screens write amounts, and the markup for the pictures that go with them.</summary>
public static class Amounts
{
    public const string CoinToken = "<sprite index=3>", DiamondToken = "<sprite index=0>";
    public const string StarToken = "<sprite=\"Currency_UI\" index=1>";

    /// <summary>With thousands separators: 12,500.</summary>
    public static string Grouped(this int amount) => amount.ToString("N0", CultureInfo.InvariantCulture);

    public static string Plain(this int amount) => amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>A car's price behind the picture of the currency that it is sold in.</summary>
    public static string PriceTag(CarDataInfo car, bool isOnOffer) =>
        $"{(car.Currency == ResourceType.Coin ? CoinToken : DiamondToken)} {car.PriceIn(car.Currency, isOnOffer).Grouped()}";

    public static string StarsToCollect(int missing) => $"Collect {StarToken} {missing} more to Unlock!";
}
