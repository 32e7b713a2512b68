public sealed partial class TrafficSystemVehicle
{
    const float EngineStartDelay = 0.5f;

    public AudioSource? m_audioSource;
    public Sound? m_audioClipEngine, m_audioClipHorn;

    /// <summary>
    /// True while the horn routine has the audio source. It turns away a second horn and holds back
    /// the delayed engine start; OnDisable clears it too, because a routine stopped halfway never
    /// reaches its own last line.
    /// </summary>
    bool m_playHornOnCrashProcessing;

    public void PlaySoundHorn()
    {
        if (!m_playHornOnCrashProcessing)
            StartRoutine(SoundHorn());
    }

    /// <summary>Each time the car is switched on, because switching it off silences it.</summary>
    void StartEngine()
    {
        if (m_audioSource is not null)
            StartRoutine(RunEngine());
    }

    IEnumerator<Wait> RunEngine()
    {
        yield return Wait.Seconds(EngineStartDelay);
        // A horn begun during the half-second delay keeps the source, and SoundHorn starts the
        // engine loop itself once the horn has ended.
        if (!m_playHornOnCrashProcessing)
            Play(m_audioClipEngine, loop: true);
    }

    IEnumerator<Wait> SoundHorn()
    {
        if (m_audioSource is null || m_audioClipHorn is null)
            yield break;

        // Set only after the null checks, so a car without a horn clip does not leave the flag
        // standing.
        m_playHornOnCrashProcessing = true;
        Play(m_audioClipHorn, loop: false);
        while (m_audioSource.IsPlaying)
            yield return Wait.NextFrame;

        Play(m_audioClipEngine, loop: true);
        m_playHornOnCrashProcessing = false;
    }

    void Play(Sound? clip, bool loop)
    {
        if (m_audioSource is null)
            return;

        (m_audioSource.Clip, m_audioSource.Loop) = (clip, loop);
        m_audioSource.Play();
    }
}
