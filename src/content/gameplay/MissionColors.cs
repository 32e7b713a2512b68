namespace Zephrad.Content;

/// <summary>Blue leads to a passenger and yellow to the end of a ride: in the street, on the arrow and on the map alike.</summary>
public static class MissionColors
{
    public static readonly Color PickUp = Color.Hex(0x25B4FF);
    public static readonly Color DropOff = Color.Hex(0xFFD22E);

    public static Color Current =>
        GameplayManager.Instance.currentMission is null or PassengerMission { missionState: MissionState.READY } ? PickUp : DropOff;
}

/// <summary>Keeps the picture on its object in the colour of the present target.</summary>
sealed class MissionTint : Component
{
    protected override void OnInterfacePass() => Require<Image>().Color = MissionColors.Current;
}
