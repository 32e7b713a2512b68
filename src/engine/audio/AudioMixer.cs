namespace Zephrad.Engine;

/// <summary>Mixes everything that plays, as heard from the main camera.</summary>
public sealed class AudioMixer
{
    /// <summary>Above this level the mix is bent smoothly towards full scale instead of clipping.</summary>
    const float Knee = 0.7f;
    const float Headroom = 0.28f;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];

    public float MasterVolume { get; set; } = 1;

    /// <summary>Whether a window pulls the mix.</summary>
    public bool HasSpeakers { get; set; }

    /// <summary>Has sounds made ahead of their first playing: in the background, one at a time, and only if they can be heard.</summary>
    public void Prepare(IEnumerable<Sound> sounds)
    {
        if (!HasSpeakers)
            return;

        Task.Run(async () =>
        {
            foreach (var sound in sounds)
                await sound.Samples;
        });
    }

    /// <summary>Fills a buffer with the next left and right samples. A window calls it from its sound thread.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.MixInto(stereo);
        }

        foreach (ref float sample in stereo)
        {
            float excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + Headroom * MathF.Tanh(excess / Headroom), sample);
        }
    }

    internal Voice Start(Voice voice)
    {
        lock (gate)
            voices.Add(voice);
        return voice;
    }

    internal void EndFrame()
    {
        var listener = Graphics.MainCamera?.Object;
        lock (gate)
        {
            voices.RemoveAll(voice => voice.IsOver && !voice.IsAudible);
            foreach (var voice in voices)
                voice.Update(MasterVolume, listener);
        }
    }
}
