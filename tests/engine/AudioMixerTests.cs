/*
 * Listens to the mixer's output sample by sample while sources play, stop, pause and move. All
 * sources play one constant level of 0.5, so any change in the output comes from the mixing and
 * not from the sound. Listen steps the game by a frame and then mixes the same length of audio,
 * which keeps both clocks together.
 */
namespace Zephrad.Tests;

public sealed class AudioMixerTests : EngineTest
{
    static readonly Sound Level = new("level", 1, samples => Array.Fill(samples, 0.5f));

    /// <summary>
    /// The samples are made by a task; a test that played the sound before it ended could not count
    /// on the level.
    /// </summary>
    public AudioMixerTests() => Level.Samples.Wait();

    [Fact]
    public void Many_loud_sounds_never_clip()
    {
        for (int i = 0; i < 20; i++)
            Play();

        // Twenty sources at 0.5 add up to 10, which must come out loud and still below 1.
        Assert.InRange(Listen().Max(), 0.9f, 0.999f);
    }

    [Fact]
    public void A_stopped_sound_fades_fadedwithfadeda_click()
    {
        var source = Play();
        float[] playing = Listen();
        source.Stop();
        float[] all = [.. playing, .. Listen(), .. Listen(), .. Listen()];

        // Left and right alternate, so the next sample of the same channel is two places on.
        Assert.InRange(all.Zip(all.Skip(2), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.01f);
        Assert.Equal(0.5f, playing[^1], 0.02f);
        Assert.Equal(0, all[^1], 0.001f);
    }

    [Fact]
    public void A_pause_eases_fadedand_a_resume_eases_back_in_where_it_left_off()
    {
        var source = Play();
        source.EaseSeconds = 0.3f;
        Listen();
        source.Pause();
        float[] faded = ListenFor(0.45f);
        float pausedAt = source.Time;

        // Heard at once would be a cut, and the whole fade lies within its time.
        Assert.InRange(faded[2 * Sound.SampleRate / 10], 0.2f, 0.48f);
        Assert.Equal(0, faded[2 * Sound.SampleRate * 3 / 10], 0.001f);
        // One frame played before the pause and the clip runs on through the 0.3 second fade,
        // which makes about 0.33.
        Assert.InRange(pausedAt, 0.3f, 0.4f);
        Assert.Equal(0, ListenFor(0.5f).Max(), 0.001f);

        source.Resume();
        float[] back = ListenFor(0.45f);
        Assert.InRange(back[2 * Sound.SampleRate / 10], 0.02f, 0.3f);
        Assert.Equal(0.5f, back[^1], 0.01f);
        Assert.InRange(source.Time, pausedAt + 0.4f, pausedAt + 0.5f);

        float[] all = [.. faded, .. back];
        Assert.InRange(all.Zip(all.Skip(2), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.001f);
    }

    [Fact]
    public void A_sound_in_the_world_comes_from_its_side_and_fades_with_distance()
    {
        Spawn(new Camera());
        var source = Play();
        source.Range = 50;
        source.Object.Position = new Vector3(10, 0, 0);
        float[] near = Listen();
        // The last sample is the right channel and the one before it the left; the source stands
        // to the right.
        Assert.True(near[^1] > 2 * near[^2] && near[^2] > 0);

        source.Object.Position = new Vector3(60, 0, 0);
        // This frame takes up the change of place; the next one is measured, 60 away with a range
        // of 50.
        Listen();
        Assert.Equal(0, Listen()[^1], 0.001f);
    }

    static AudioSource Play() => Spawn(new AudioSource { Clip = Level, Loop = true, PlayOnEnable = true });

    float[] ListenFor(float seconds) => [.. Enumerable.Range(0, (int)MathF.Round(seconds * 30)).SelectMany(_ => Listen())];

    float[] Listen()
    {
        RunFrames();
        var stereo = new float[2 * Sound.SampleRate / 30];
        Audio.Mix(stereo);
        return stereo;
    }
}
