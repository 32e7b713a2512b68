namespace Zephrad.Tests;

public sealed class AudioMixerTests : EngineTest
{
    static readonly Sound Level = new("level", 1, samples => Array.Fill(samples, 0.5f));

    public AudioMixerTests() => Level.Samples.Wait();

    [Fact]
    public void Many_loud_sounds_never_clip()
    {
        for (int i = 0; i < 20; i++)
            Play();

        Assert.InRange(Listen().Max(), 0.9f, 0.999f);
    }

    [Fact]
    public void A_stopped_sound_fades_out_without_a_click()
    {
        var source = Play();
        float[] playing = Listen();
        source.Stop();
        float[] all = [.. playing, .. Listen(), .. Listen(), .. Listen()];

        Assert.InRange(all.Zip(all.Skip(2), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.01f);
        Assert.Equal(0.5f, playing[^1], 0.02f);
        Assert.Equal(0, all[^1], 0.001f);
    }

    [Fact]
    public void A_sound_in_the_world_comes_from_its_side_and_fades_with_distance()
    {
        Spawn(new Camera());
        var source = Play();
        source.Range = 50;
        source.Object.Position = new Vector3(10, 0, 0);
        float[] near = Listen();
        Assert.True(near[^1] > 2 * near[^2] && near[^2] > 0);

        source.Object.Position = new Vector3(60, 0, 0);
        Listen();
        Assert.Equal(0, Listen()[^1], 0.001f);
    }

    static AudioSource Play() => Spawn(new AudioSource { Clip = Level, Loop = true, PlayOnEnable = true });

    float[] Listen()
    {
        RunFrames();
        var stereo = new float[2 * Sound.SampleRate / 30];
        Audio.Mix(stereo);
        return stereo;
    }
}
