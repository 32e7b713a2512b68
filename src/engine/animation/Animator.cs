namespace Zephrad.Engine;

/// <summary>
/// Plays clips: by name, or as a state machine that the rules steer through parameters and triggers. Each time it is switched
/// on it starts over with its first clip.
/// </summary>
public sealed class Animator(params AnimationClip[] clips) : Component
{
    readonly Dictionary<string, float> parameters = [];
    readonly HashSet<string> triggers = [];
    float progress, eventsPassed;

    public Transition[] Transitions { get; init; } = [];
    public float Speed { get; set; } = 1;
    public bool PlayOnEnable { get; init; } = true;

    /// <summary>Goes on while game time stands still, as a pause menu must.</summary>
    public bool UsesRealTime { get; init; }

    public IReadOnlyList<AnimationClip> Clips => clips;
    public AnimationClip? Clip { get; private set; }
    public bool IsPlaying => Clip is not null && (Clip.Loops || progress < 1);

    public void Play(string name)
    {
        Clip = Array.Find(clips, clip => clip.Name == name) ?? throw new ArgumentException($"{this} has no clip '{name}'.");
        progress = 0;
        eventsPassed = -1;
        Clip.Pose(0);
    }

    public void Stop() => Clip = null;

    /// <summary>
    /// Takes the transition that the triggers and parameters now call for at once, rather than at the next animation pass. An
    /// animator that came to life in this frame has its first pass only in the next, and shows its first clip until then.
    /// </summary>
    public void TakeTransitionNow() => TakeTransition();

    /// <summary>A trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    public void SetFloat(string name, float value) => parameters[name] = value;

    public void SetInteger(string name, int value) => parameters[name] = value;

    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public int GetInteger(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    protected override void OnEnable()
    {
        if (PlayOnEnable && clips.Length > 0)
            Play(clips[0].Name);
    }

    protected override void OnDisable() => triggers.Clear();

    protected override void OnAnimate()
    {
        TakeTransition();
        if (Clip is not { } clip || !IsPlaying)
            return;

        float seconds = (UsesRealTime ? Clock.RealDeltaTime : Clock.DeltaTime) * Speed;
        float from = eventsPassed, to = clip.Seconds > 0 ? progress + seconds / clip.Seconds : 1;
        bool wraps = clip.Loops && to >= 1;
        progress = wraps ? to % 1 : MathF.Min(to, 1);
        eventsPassed = wraps ? -1 : progress;
        clip.Pose(progress);

        foreach (var (at, call) in clip.Events)
        {
            if (at > from && at <= to)
                call();
        }

        if (!IsPlaying && Clip?.Next is { } next)
            Play(next);
    }

    void TakeTransition()
    {
        foreach (var (to, trigger, when, from) in Transitions)
        {
            bool applies = (from is null || from == Clip?.Name)
                && (trigger is null ? to != Clip?.Name : triggers.Contains(trigger))
                && (when is null || when(this));
            if (!applies)
                continue;

            if (trigger is not null)
                triggers.Remove(trigger);
            Play(to);
            return;
        }
    }
}
