namespace Zephrad.Engine;

public abstract partial class Component
{
    List<Routine>? routines, delayedCalls;

    /// <summary>
    /// Runs an iterator up to its first wait now and the rest over the coming frames. It stops when the object is switched off,
    /// and on an object that is off it does not start.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps, string? name = null)
    {
        var routine = new Routine(this, name, steps);
        if (!Object.IsActiveInScene)
        {
            Log.Warning($"A routine of {this} was not started because its object is switched off.");
            routine.Stop();
            return routine;
        }

        Keep(ref routines, routine);
        Runtime.Current.Routines.Start(routine);
        return routine;
    }

    public void StopRoutine(string name) => Stop(routines, name);

    public void StopAllRoutines() => Stop(routines, null);

    /// <summary>Calls after some seconds of game time, also while the object is switched off.</summary>
    public void CallLater(string name, Action call, float delay) => CallRepeatedly(name, call, delay, 0);

    public void CallRepeatedly(string name, Action call, float delay, float interval)
    {
        Routine? pending = null;
        pending = Runtime.Current.Routines.CallLater(this, name, Call, delay, interval);
        Keep(ref delayedCalls, pending);

        void Call()
        {
            if (interval <= 0)
                pending?.Stop();
            call();
        }
    }

    public bool IsCallPending(string name) => delayedCalls?.Exists(call => call.IsRunning && call.Name == name) ?? false;

    public void CancelCall(string name) => Stop(delayedCalls, name);

    public void CancelAllCalls() => Stop(delayedCalls, null);

    static void Keep(ref List<Routine>? list, Routine routine)
    {
        list ??= [];
        list.RemoveAll(other => !other.IsRunning);
        list.Add(routine);
    }

    static void Stop(List<Routine>? list, string? name)
    {
        for (int i = 0; i < list?.Count; i++)
        {
            if (name is null || list[i].Name == name)
                list[i].Stop();
        }
    }
}
