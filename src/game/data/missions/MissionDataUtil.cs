/// <summary>
/// Gives marker types their display wording; those without a special one, such as Boss, use the
/// enum name.
/// </summary>
public static class MissionDataUtil
{
    public static string ToDisplayString(this MissionMarkerType value) => value switch
    {
        MissionMarkerType.Grind => "Side Mission",
        MissionMarkerType.FreeRoam => "Free Roaming",
        MissionMarkerType.Event => "Special Event",
        _ => value.ToString(),
    };
}
