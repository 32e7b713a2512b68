/*
 * Drives the audio manager through lowering, fading and playing by name, and reads the outcome
 * from each sound's source. Time moves only as the tests run it, so the volumes can be checked at
 * chosen moments.
 */
namespace Zephrad.Tests;

public sealed class AudioManagerTests : EngineTest
{
    readonly AudioFile tune = Looping("tune"), wind = Looping("wind");

    public AudioManagerTests() => Spawn(new AudioManager { audioFiles = [tune, wind, new() { audioName = "silent" }] });

    [Fact]
    public void A_lowered_sound_comes_back_on_time_whatever_is_asked_meanwhile()
    {
        AudioManager.LowerVolume("tune", 2);
        RunSeconds(1);
        // The second request comes while the first still holds and must not extend it: the sound
        // is back 2.1 seconds after the first call, not 10 seconds after this one.
        AudioManager.LowerVolume("tune", 10);
        Assert.Equal(0.3f, tune.source.Volume, 3);

        RunSeconds(1.1f);
        Assert.Equal(0.9f, tune.source.Volume);
    }

    [Fact]
    public void Fades_end_at_their_target_and_a_second_fade_in_takes_over()
    {
        AudioManager.FadeIn("tune", 0.5f, 1);
        RunSeconds(0.7f);
        Assert.Equal(0.5f, tune.source.Volume);

        AudioManager.FadeIn("wind", 0.5f, 1);
        Assert.Equal((false, true), (tune.source.IsPlaying, wind.source.IsPlaying));

        AudioManager.FadeOut("wind", 1);
        RunSeconds(1.2f);
        Assert.Equal((0, false), (wind.source.Volume, wind.source.IsPlaying));
    }

    [Fact]
    public void A_sound_without_a_clip_is_silent_and_an_unknown_one_is_logged()
    {
        AudioManager.PlaySFX("silent");
        AudioManager.PlayMusic("silent");
        AudioManager.PlaySFX("horn");
        // Only "horn" is logged; "silent" is listed, so its missing clip passes without a message.
        Assert.Equal(["Sound namehornnot found!"], Logged);
    }

    static AudioFile Looping(string name) =>
        new() { audioName = name, audioClip = new Sound(name, 1, _ => { }), volume = 0.9f, isLooping = true };
}
