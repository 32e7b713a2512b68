namespace Zephrad.Engine;

/// <summary>Short named movements of an object. One that is cut short by switching the object off jumps to its end.</summary>
public static class Tweens
{
    /// <summary>Calls <paramref name="apply"/> with values from 0 to 1, starting now. Replaces the object's tween of that name.</summary>
    public static void Tween(
        this SceneObject target, string name, float seconds, Action<float> apply,
        Func<float, float>? ease = null, bool usesRealTime = false)
    {
        target.Get<Player>()?.Running.RemoveAll(tween => tween.Name == name);
        bool takesTime = seconds > 0 && target.IsActiveInScene;
        if (takesTime)
            (target.Get<Player>() ?? target.Add(new Player()))
                .Running.Add(new Movement(name, seconds, apply, ease ?? Ease.Linear, usesRealTime));
        apply(takesTime ? 0 : 1);
    }

    sealed record Movement(string Name, float Seconds, Action<float> Apply, Func<float, float> Ease, bool UsesRealTime)
    {
        public float Progress { get; set; }
    }

    sealed class Player : Component
    {
        public List<Movement> Running { get; } = [];

        protected override void OnAnimate()
        {
            for (int i = 0; i < Running.Count; i++)
            {
                var tween = Running[i];
                tween.Progress += (tween.UsesRealTime ? Clock.RealDeltaTime : Clock.DeltaTime) / tween.Seconds;
                if (tween.Progress >= 1)
                    Running.RemoveAt(i--);
                tween.Apply(tween.Progress >= 1 ? 1 : tween.Ease(tween.Progress));
            }
        }

        protected override void OnDisable()
        {
            var cutShort = Running.ToArray();
            Running.Clear();
            foreach (var tween in Object.IsAlive() ? cutShort : [])
                tween.Apply(1);
        }
    }
}
