namespace Zephrad.Content;

/// <summary>What the screens and animations play at the moments that matter to a player.</summary>
static class SoundCues
{
    public static void Count() => Play("ButtonSound_Basic");

    public static void Coins() => Play("ButtonSound_Buy");

    public static void CarDoor() => Play("ButtonSound_CloseDoor");

    /// <summary>The longest of the upgrade sounds.</summary>
    public static void Win() => Play("UpgradeSound_03");

    public static void Loss() => Play("ButtonSound_Cancel");

    static void Play(string name)
    {
        if (AudioManager.instance is not null)
            AudioManager.PlaySFX(name);
    }
}
