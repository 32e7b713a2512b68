namespace Zephrad.Content;

/// <summary>The sounds that the rules ask for by name, and how loud each is in the mix.</summary>
public static class SoundTable
{
    /// <summary>All that the game can play, in the order in which a player first needs it.</summary>
    public static IEnumerable<Sound> EverySound =>
    [
        .. Build().Select(file => file.audioClip!),
        .. EngineVoice.All.SelectMany(voice => new[] { voice.Idling, voice.Coasting, voice.Pulling }),
        CarNoises.Skid, CarNoises.Scrape, CarNoises.Boost, CarNoises.Bump, CarNoises.Crash, CarNoises.Graze,
        TrafficSounds.Engine, .. TrafficSounds.Horns, InterfaceSounds.StartSignal,
    ];

    public static AudioFile[] Build() =>
    [
        Effect("ButtonSound_Basic", InterfaceSounds.Tap, 0.35f),
        Effect("Opening_Garage", InterfaceSounds.GarageDoor, 0.35f),
        new() { audioName = MusicController.Tune, audioClip = GarageTune.Loop, volume = 0.6f, isLooping = true },
        Effect("ButtonSound_Cancel", InterfaceSounds.Cancel, 0.35f),
        Effect("ButtonSound_Forward", InterfaceSounds.Forward, 0.32f),
        Effect("ButtonSound_Backward", InterfaceSounds.Backward, 0.32f),
        Effect("ButtonSound_StartUpEngine", InterfaceSounds.EngineStart, 0.45f),
        Effect("ButtonSound_Buy", InterfaceSounds.Coins, 0.35f),
        Effect("UpgradeSound_01", InterfaceSounds.Upgrades[0], 0.45f),
        Effect("UpgradeSound_02", InterfaceSounds.Upgrades[1], 0.45f),
        Effect("UpgradeSound_03", InterfaceSounds.Upgrades[2], 0.45f),
        Effect("ButtonSound_CloseDoor", InterfaceSounds.CarDoor, 0.6f),
    ];

    static AudioFile Effect(string name, Sound clip, float volume) =>
        new() { audioName = name, audioClip = clip, volume = volume };
}
