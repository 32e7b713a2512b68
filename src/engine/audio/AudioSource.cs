namespace Zephrad.Engine;

/// <summary>Plays sounds from its object. Sound runs on real time, and stops when the source is switched off.</summary>
public sealed class AudioSource : Component
{
    Voice? voice;

    public Sound? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>Metres from the camera at which the sound has faded away; zero for a sound that comes from nowhere.</summary>
    public float Range { get; set; }

    /// <summary>Seconds over which a pause eases the sound out and a resume eases it back in; zero cuts it at once.</summary>
    public float EaseSeconds { get; set; }

    /// <summary>A sound of the game's world, which falls silent while game time stands still.</summary>
    public bool FollowsGameTime { get; set; }

    public bool IsPlaying => voice is { IsOver: false, IsPaused: false };

    /// <summary>Seconds into the clip.</summary>
    public float Time => voice is { IsOver: false } ? voice.Time : 0;

    /// <summary>Plays the clip from <paramref name="startTime"/>.</summary>
    public void Play(float startTime = 0)
    {
        Stop();
        if (Clip is not null && IsRunning)
            voice = Audio.Start(new Voice(this, Clip, 1, Loop, startTime));
    }

    /// <summary>Plays a sound over whatever the source is playing. Given fewer seconds than it lasts, it dies away early.</summary>
    public void PlayOnce(Sound sound, float volume = 1, float seconds = float.PositiveInfinity)
    {
        if (IsRunning)
            Audio.Start(new Voice(this, sound, volume, loops: false, 0, seconds));
    }

    public void Pause() => voice?.IsPaused = true;

    /// <summary>Goes on from where it was paused, or starts the clip if it was not playing at all.</summary>
    public void Resume()
    {
        if (voice is { IsOver: false })
            voice.IsPaused = false;
        else
            Play();
    }

    public void Stop() => voice?.IsOver = true;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
