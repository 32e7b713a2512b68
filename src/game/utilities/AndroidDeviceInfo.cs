/*
 * Looks for the maker's name, in any letter case, in the system's description, and logs that
 * description either way.
 */
using System.Runtime.InteropServices;

public static class AndroidDeviceInfo
{
    public static bool IsSamsung()
    {
        string model = RuntimeInformation.OSDescription;
        bool matches = model.Contains("samsung", StringComparison.OrdinalIgnoreCase);
        Log.Info((matches ? "Detected Samsung Device: " : "Detected Device: ") + model);
        return matches;
    }
}
