/*
 * Holds an errand's description, its fixed bounty and an extra bounty that can be changed later,
 * and converts them to and from comma-separated text.
 */
using System.Globalization;

namespace GameObjectives;

/// <summary>What an errand is worth.</summary>
public sealed class GameObjective(string desc, int bounty, int extraBounty)
{
    int extra_bounty = extraBounty;

    /// <summary>Reads what <see cref="ToString"/> wrote.</summary>
    public static GameObjective ToGameObj(string text)
    {
        // Fields are read by position, so the description must contain no comma: "Parcel,80,25"
        // gives a bounty of 80 and an extra of 25.
        string[] fields = text.Split(',');
        return new GameObjective(
            fields[0], int.Parse(fields[1], CultureInfo.CurrentCulture), int.Parse(fields[2], CultureInfo.CurrentCulture));
    }

    public int getBounty() => bounty;

    public string getDesc() => desc;

    public int getExtraBounty() => extra_bounty;

    public void setExtraBounty(int extra) => extra_bounty = extra;

    /// <summary>
    /// The ratio scales the extra alone, and the sum is rounded down: 80 with an extra of 25 at 0.5
    /// gives 92.
    /// </summary>
    public float GetTotalBounty(float extraRatio) => MathF.Floor(extra_bounty * extraRatio + bounty);

    public int GetTotalBounty() => bounty + extra_bounty;

    public override string ToString() => $"{desc},{bounty},{extra_bounty}";
}
