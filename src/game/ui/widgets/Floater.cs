/// <summary>Lets its object bob about where it stands.</summary>
public sealed class Floater : Component
{
    public float amplitude = 5, frequency = 1, flipFloat = 1, timeScaleDivide = 5;
    public float staticOffset;
    public bool useRandomOffset = true, useY = true, useX;

    float randomOffset;
    Vector3 rest;

    protected override void OnFirstFrame()
    {
        randomOffset = useRandomOffset ? Rng.Range(0, 10) : 0;
        // Read once, and each frame's position is worked out from it, so the bobbing doesn't drift
        // but overrides other moves.
        rest = Object.LocalPosition + new Vector3(staticOffset, staticOffset, 0);
    }

    protected override void OnFrame()
    {
        // With the defaults the angle grows by pi every 5 seconds, so a full bob takes 10.
        float wave = MathF.Sin(randomOffset + frequency * (Clock.PhysicsTime / timeScaleDivide) * MathF.PI);
        Object.LocalPosition = rest + new Vector3(useX ? 1 : 0, useY ? 1 : 0, 0) * (wave * amplitude * flipFloat);
    }
}
