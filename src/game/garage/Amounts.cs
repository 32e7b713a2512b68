using System.Globalization;

public static class Amounts
{
    /// <summary>With thousands separators: 12,500.</summary>
    public static string Grouped(this int amount) => amount.ToString("N0", CultureInfo.InvariantCulture);

    public static string Plain(this int amount) => amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>The markup for the picture of the currency that a car is sold in.</summary>
    public static string TokenOf(CarDataInfo car) => car.Coin > 0 ? "<sprite index=3>" : "<sprite index=0>";
}
