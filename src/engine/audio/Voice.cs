namespace Zephrad.Engine;

/// <summary>One playing of a sound. The main thread says how it should sound; the sound thread glides there, so nothing clicks.</summary>
sealed class Voice(AudioSource source, Sound sound, float volume, bool loops, float startTime)
{
    const float GlidePerSample = 1 / (0.008f * Sound.SampleRate);
    const float Inaudible = 1e-4f;

    Vector2 wantedGain, gain;
    float wantedPitch = source.Pitch, pitch = source.Pitch;
    double position = startTime * Sound.SampleRate;
    bool wasMixed, wasMixedThisFrame;

    public float Time { get; private set; } = startTime;
    public bool IsPaused { get; set; }
    public bool IsOver { get; set; }

    /// <summary>Whether the sound thread still has something of this voice to play.</summary>
    public bool IsAudible { get; private set; }

    public void Update(float masterVolume, SceneObject? listener)
    {
        bool cutOff = !source.IsRunning || (IsOver && Time < sound.Seconds);
        bool frozen = source.FollowsGameTime && Clock.DeltaTime == 0;
        float level = cutOff || frozen || IsPaused || source.Mute ? 0 : volume * source.Volume * masterVolume;
        wantedGain = level > 0 ? level * Placement(listener) : Vector2.Zero;
        wantedPitch = MathF.Max(0, source.Pitch);

        // The sound thread plays on through a frame that is too long for the clock to count, so it knows better where a loop is.
        if (loops && wasMixedThisFrame)
            Time = (float)(position / Sound.SampleRate);
        else if (!IsPaused && !IsOver)
            Time += Clock.RealDeltaTime * wantedPitch;
        wasMixedThisFrame = false;
        if (loops)
            Time %= sound.Seconds;
        IsOver |= cutOff || Time >= sound.Seconds;
    }

    public void MixInto(Span<float> stereo)
    {
        IsAudible = (wantedGain + gain).LengthSquared() > Inaudible * Inaudible;
        if (!IsAudible || !sound.Samples.IsCompletedSuccessfully)
        {
            // Out of earshot the sound goes on unheard.
            position = Time * Sound.SampleRate;
            return;
        }

        // A sound that starts at its beginning keeps its attack.
        if (!wasMixed && position == 0 && !loops)
            gain = wantedGain;
        wasMixed = wasMixedThisFrame = true;

        float[] samples = sound.Samples.Result;
        for (int i = 0; i < stereo.Length; i += 2)
        {
            if (position >= samples.Length)
            {
                IsAudible = loops;
                if (!loops)
                    return;
                position %= samples.Length;
            }

            int index = (int)position;
            float next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
            float sample = float.Lerp(samples[index], next, (float)(position - index));
            gain += (wantedGain - gain) * GlidePerSample;
            pitch += (wantedPitch - pitch) * GlidePerSample / 4;
            stereo[i] += sample * gain.X;
            stereo[i + 1] += sample * gain.Y;
            position += pitch;
        }
    }

    /// <summary>The left and right share: quieter with distance, and towards the side that the source is on.</summary>
    Vector2 Placement(SceneObject? listener)
    {
        if (source.Range <= 0 || listener is null)
            return Vector2.One;

        var offset = source.Object.Position - listener.Position;
        float nearness = 1 - Maths.Clamp01(offset.Length() / source.Range);
        float pan = 0.6f * Vector3.Dot(offset.Normalized, listener.Right);
        return nearness * nearness * new Vector2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan));
    }
}
