namespace Zephrad.Engine;

/// <summary>Resumes routines in the order in which they were started.</summary>
sealed class RoutineScheduler
{
    readonly List<Routine> routines = [];

    public void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Step(Runtime.Current);
    }

    /// <summary>A delayed call is a routine that nothing but its owner's destruction, or a cancel, stops.</summary>
    public Routine CallLater(SceneNode owner, string name, Action call, float delay, float interval)
    {
        var routine = new Routine(owner, name, Steps());
        Start(routine);
        return routine;

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(delay);
            while (interval > 0)
            {
                Runtime.Current.RunGuarded(call);
                yield return Wait.Seconds(interval);
            }

            call();
        }
    }

    public void Resume(ResumePoint point)
    {
        var runtime = Runtime.Current;
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].Owner.IsDestroyed)
                routines[i].Stop();
            else if (routines[i].IsDue(point, runtime.Clock))
                routines[i].Step(runtime);
        }

        routines.RemoveAll(routine => !routine.IsRunning);
    }
}
