/// <summary>Plays the music and the interface's sounds by name, each through a source of its own.</summary>
public sealed class AudioManager : Component
{
    const float LoweredBy = 3;

    /// <summary>
    /// Seconds over which a loop, which is music, eases out when paused and back in when resumed: no change of screen cuts it
    /// mid-bar.
    /// </summary>
    const float MusicEaseSeconds = 0.6f;

    static readonly RuntimeLocal<AudioManager?> single = new();

    public AudioFile[] audioFiles = [];

    /// <summary>
    /// While this is set, LowerVolume ignores further requests; OnFrame clears it when the time is
    /// up.
    /// </summary>
    AudioFile? lowered;
    float timeToReset;

    // The sound that is being faded, while a fade of that direction runs.
    AudioFile? fadingIn, fadingOut;

    public static AudioManager? instance => single.Value;

    public static void PlayMusic(string name)
    {
        // A tune that is already playing is left alone, so asking for it again does not restart
        // it.
        if (Find(name)?.source is { IsPlaying: false } source)
            source.Play();
    }

    public static void PlaySFX(string name)
    {
        if (Find(name)?.source is { Clip: { } clip } source)
            source.PlayOnce(clip);
    }

    public static void StopMusic(string name) => Find(name)?.source.Stop();

    public static void PauseMusic(string name) => Find(name)?.source.Pause();

    public static void UnPauseMusic(string name) => Find(name)?.source.Resume();

    /// <summary>Turns one sound down for a while. It is ignored while another lowering lasts.</summary>
    public static void LowerVolume(string name, float duration)
    {
        // The first pattern also fails when there is no manager, so in that case the call ends
        // before Find can log an error.
        if (instance is not { lowered: null } manager || Find(name) is not { } sound)
            return;

        manager.lowered = sound;
        manager.timeToReset = Clock.Time + duration;
        // A volume of 0.9 drops to 0.3. A second lowering on top would divide again, which the
        // check on the field above prevents.
        sound.source.Volume /= LoweredBy;
    }

    public static void FadeOut(string name, float duration)
    {
        // Find searches the manager's own list, so a sound that was found proves that the instance
        // is not null.
        if (Find(name) is { } sound)
            instance!.StartRoutine(instance.FadeOutRoutine(sound, duration));
    }

    public static void FadeIn(string name, float targetVolume, float duration)
    {
        if (Find(name) is { } sound)
            instance!.StartRoutine(instance.FadeInRoutine(sound, targetVolume, duration));
    }

    protected override void OnCreate()
    {
        if (instance is null)
            single.Value = this;
        else
            Object.Destroy();

        Object.KeepAcrossScenes();
        foreach (var sound in audioFiles)
        {
            // With a source for each entry, a change of volume, a pause or a stop touches one
            // sound only. The static methods use this source, so they need OnCreate to have run.
            sound.source = Object.Add(new AudioSource
            {
                Clip = sound.audioClip,
                Volume = sound.volume,
                Loop = sound.isLooping,
                EaseSeconds = sound.isLooping ? MusicEaseSeconds : 0,
                PlayOnEnable = sound.playOnAwake,
            });
        }
    }

    protected override void OnFrame()
    {
        if (lowered is null || Clock.Time < timeToReset)
            return;

        // The volume returns to the one configured in the AudioFile, not to what the source had
        // just before it was lowered.
        lowered.source.Volume = lowered.volume;
        lowered = null;
    }

    static AudioFile? Find(string name)
    {
        // Without a manager the search runs over an empty list, so it ends in the same logged
        // error and null as an unknown name. The match is exact, including case, and the first of
        // two equal names wins.
        var sound = Array.Find(instance?.audioFiles ?? [], file => file.audioName == name);
        if (sound is null)
            Log.Error($"Sound name{name}not found!");
        return sound;
    }

    IEnumerator<Wait> FadeOutRoutine(AudioFile sound, float duration)
    {
        var (name, source) = (sound.audioName, sound.source);
        // Only one fade out runs at a time; a second sound is stopped at once instead of fading.
        if (fadingOut is not null)
        {
            Log.Info($"Could not handle two fade outs at once : {name} , {fadingOut.audioName}! Stopped the music {name}");
            source.Stop();
            yield break;
        }

        fadingOut = sound;
        // The starting volume is read once, so the steps stay equal and the fade lasts the
        // duration from any volume. From 0.6 over 2 seconds, a frame of 0.02 seconds takes off 0.6
        // * 0.01 = 0.006, which makes about 100 frames.
        for (float startVolume = source.Volume; source.Volume > 0;)
        {
            source.Volume = Maths.MoveTowards(source.Volume, 0, startVolume * ShareOfThisFrame(duration));
            yield return Wait.NextFrame;
        }

        source.Stop();
        // The slot stays taken for the duration once more after the stop, so a fade out of 2
        // seconds holds off others for about 4.
        yield return Wait.Seconds(duration);
        fadingOut = null;
    }

    IEnumerator<Wait> FadeInRoutine(AudioFile sound, float targetVolume, float duration)
    {
        var (name, source) = (sound.audioName, sound.source);
        if (fadingIn is not null)
        {
            Log.Info($"Could not handle two fade ins at once: {name} , {fadingIn.audioName}! Played the music {name}");
            // The newcomer wins here: the sound that was fading in is stopped, and the new one
            // plays at its current volume without a fade.
            fadingIn.source.Stop();
            PlayMusic(name);
            yield break;
        }

        fadingIn = sound;
        source.Volume = 0;
        source.Play();
        while (source.Volume < targetVolume)
        {
            // The step is a share of full volume, not of the target, so the duration is the time
            // from 0 to 1. With a target of 0.5 and a duration of 2, the rise takes about 1
            // second.
            source.Volume = Maths.MoveTowards(source.Volume, targetVolume, ShareOfThisFrame(duration));
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(duration);
        fadingIn = null;
    }

    /// <summary>
    /// A duration of zero or less gives the whole share at once, which also avoids a division by
    /// zero.
    /// </summary>
    static float ShareOfThisFrame(float duration) => duration > 0 ? Clock.DeltaTime / duration : 1;
}
