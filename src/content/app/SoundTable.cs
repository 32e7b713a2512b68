namespace Zephrad.Content;

/// <summary>The sounds that the rules ask for by name, and how loud each is in the mix.</summary>
static class SoundTable
{
    public static AudioFile[] Build() =>
    [
        new() { audioName = MusicController.Tune, volume = 0.5f, isLooping = true },
        new() { audioName = "ButtonSound_Basic" },
        new() { audioName = "ButtonSound_Cancel" },
        new() { audioName = "ButtonSound_StartUpEngine" },
        new() { audioName = "ButtonSound_Buy" },
        new() { audioName = "UpgradeSound_01" },
        new() { audioName = "UpgradeSound_02" },
        new() { audioName = "UpgradeSound_03" },
        new() { audioName = "ButtonSound_CloseDoor" },
        new() { audioName = "Opening_Garage" },
        new() { audioName = "ButtonSound_Forward" },
        new() { audioName = "ButtonSound_Backward" },
    ];
}
