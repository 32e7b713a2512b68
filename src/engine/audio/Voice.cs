namespace Zephrad.Engine;

/// <summary>One playing of a sound. The main thread says how it should sound; the sound thread glides there, so nothing clicks.</summary>
/// <param name="seconds">How long a sound that does not loop may play; it dies away towards that time.</param>
sealed class Voice(
    AudioSource source, Sound sound, float volume, bool loops, float startTime, float seconds = float.PositiveInfinity)
{
    const float GlidePerSample = 1 / (0.008f * Sound.SampleRate);
    const float Inaudible = 1e-4f;

    /// <summary>A sound cut short dies away over this share of the time that it is given.</summary>
    const float ShortenedTail = 0.6f;

    readonly double end = Math.Min(seconds, sound.Seconds) * Sound.SampleRate;
    readonly double tail = seconds < sound.Seconds ? ShortenedTail * seconds * Sound.SampleRate : 0;

    Vector2 wantedGain, gain;
    float wantedPitch = source.Pitch, pitch = source.Pitch;

    // How far a pause has eased the sound out (0) or a resume back in (1). The sound thread moves it, so that the main thread
    // being held up by loading never stalls a fade half way.
    float ease = source.EaseSeconds > 0 && startTime > 0 ? 0 : 1, wantedEase = 1, easeStep = 1;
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
        bool eases = source.EaseSeconds > 0;
        float level = cutOff || frozen || (IsPaused && !eases) || source.Mute ? 0 : volume * source.Volume * masterVolume;
        (wantedEase, easeStep) = (IsPaused ? 0 : 1, eases ? 1 / (source.EaseSeconds * Sound.SampleRate) : 1);
        wantedGain = level > 0 ? level * Placement(listener) : Vector2.Zero;
        wantedPitch = MathF.Max(0, source.Pitch);

        // The sound thread plays on through a frame that is too long for the clock to count, so it knows better where a loop is.
        if ((loops || eases) && wasMixedThisFrame)
            Time = (float)(position / Sound.SampleRate);
        else if (!IsPaused && !IsOver)
            Time += Clock.RealDeltaTime * wantedPitch;
        wasMixedThisFrame = false;
        if (loops)
            Time %= sound.Seconds;
        IsOver |= cutOff || Time * Sound.SampleRate >= end;
    }

    public void MixInto(Span<float> stereo)
    {
        IsAudible = (wantedGain + gain).LengthSquared() > Inaudible * Inaudible && (ease > 0 || wantedEase > 0);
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
            if (position >= end && !loops)
            {
                IsAudible = false;
                return;
            }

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
            ease = Maths.MoveTowards(ease, wantedEase, easeStep);
            var eased = gain * Smooth(tail > 0 ? ease * (float)Math.Clamp((end - position) / tail, 0, 1) : ease);
            stereo[i] += sample * eased.X;
            stereo[i + 1] += sample * eased.Y;
            position += pitch;
        }
    }

    /// <summary>Starts and ends a fade gently, where a straight line would be heard to set off and to stop.</summary>
    static float Smooth(float share) => share * share * (3 - 2 * share);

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
