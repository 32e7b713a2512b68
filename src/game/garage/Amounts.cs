using System.Globalization;

public static class Amounts
{
    /// <summary>With thousands separators: 12,500.</summary>
    public static string Grouped(this int amount) => amount.ToString("N0", CultureInfo.InvariantCulture);

    public static string Plain(this int amount) => amount.ToString(CultureInfo.InvariantCulture);
}
