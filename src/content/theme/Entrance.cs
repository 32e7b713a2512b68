namespace Zephrad.Content;

/// <summary>Eases its object in each time it is shown, on real time, so that it also works in a paused game.</summary>
public sealed class Entrance : Component
{
    public float Seconds { get; init; } = 0.28f;
    public float Delay { get; init; }

    /// <summary>Where it comes from, in units to the right and up.</summary>
    public Vector2 From { get; init; }

    public float FromScale { get; init; } = 1;

    public static Entrance Pop(float delay = 0) => new() { FromScale = 0.86f, Delay = delay };

    public static Entrance Slide(float x, float y, float delay = 0) => new() { From = new Vector2(x, y), Delay = delay };

    protected override void OnEnable()
    {
        var fade = Get<Fade>() ?? Object.Add(new Fade());
        Object.Tween(nameof(Entrance), Delay + Seconds, Show, usesRealTime: true);

        void Show(float whole)
        {
            float t = Maths.InverseLerp(Delay / (Delay + Seconds), 1, whole);
            fade.Alpha = Ease.Out(t);
            if (From != Vector2.Zero)
                Object.LocalPosition = new Vector3(From * (1 - Ease.Out(t)), 0);
            if (FromScale != 1)
                Object.LocalScale = new Vector3(float.Lerp(FromScale, 1, Ease.OutBack(t)));
        }
    }
}
