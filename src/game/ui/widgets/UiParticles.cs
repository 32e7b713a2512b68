/// <summary>Sends its object's children off one after another: they scatter, and then fly to a target or fall away.</summary>
public sealed class UiParticles : Component
{
    /// <summary>Successive turns by this angle spread any number of pieces evenly.</summary>
    const float GoldenAngle = 2.39996f;

    float elapsed;

    /// <summary>Seconds from the first piece's start to the last's.</summary>
    public float Duration { get; init; }

    /// <summary>Seconds that each piece is on its way.</summary>
    public float Lifetime { get; init; } = 0.8f;

    public float Scatter { get; init; } = 120;
    public UiRect? Target { get; init; }

    protected override void OnEnable()
    {
        elapsed = 0;
        Pose();
    }

    protected override void OnAnimate()
    {
        elapsed += Clock.RealDeltaTime;
        Pose();
    }

    void Pose()
    {
        var pieces = Object.Children;
        var goal = Target is null ? Vector2.Zero : UiFrame.Of(Object).ToLocal(Target.Frame.ScreenCenter);
        for (int i = 0; i < pieces.Count; i++)
        {
            float age = Maths.Clamp01((elapsed - Duration * i / pieces.Count) / Lifetime);
            var (sin, cos) = MathF.SinCos(i * GoldenAngle);
            var scattered =
                new Vector2(cos, sin) * Scatter * MathF.Sqrt((i + 1f) / pieces.Count) * Ease.Out(MathF.Min(1, age * 1.6f));
            var place = Target is null
                ? scattered - Vector2.UnitY * Scatter * 0.4f * age * age
                : Vector2.Lerp(scattered, goal, Ease.In(age));
            float shrink = Target is null ? 1 - Ease.In(age) : age < 1 ? 1 - 0.35f * age : 0;
            pieces[i].LocalPosition = new Vector3(place, 0);
            pieces[i].LocalScale = new Vector3(MathF.Min(1, age * 6) * shrink);
        }
    }
}
