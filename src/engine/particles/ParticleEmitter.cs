namespace Zephrad.Engine;

/// <summary>
/// Gives off particles along its object's forward axis. They are for the eye only, so they have a random source of their own.
/// </summary>
public sealed class ParticleEmitter : Component
{
    const float FastestSpin = 6;

    Particle[] particles = [];
    RandomSource? random;
    Vector3 lastPosition;
    int count;
    float owed, untilBurst;

    /// <summary>The most that can be alive at once.</summary>
    public int Capacity { get; init; } = 128;

    public ParticleLook Look { get; init; }
    public EmitterShape Shape { get; init; } = new EmitterShape.Cone(15);

    /// <summary>Particles move with the emitter instead of staying behind in the world.</summary>
    public bool IsLocal { get; init; }

    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Keeps moving while game time stands still.</summary>
    public bool UsesRealTime { get; init; }

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; }

    /// <summary>Particles given off at once by <see cref="Play"/>, and again every <see cref="BurstInterval"/> seconds.</summary>
    public int Burst { get; init; }

    public float BurstInterval { get; init; } = float.PositiveInfinity;

    public float Lifetime { get; set; } = 1;
    public float Speed { get; set; } = 1;
    public float StartSize { get; set; } = 0.2f;

    /// <summary>Added to each new particle's own velocity: what a moving source hands on to it.</summary>
    public Vector3 Carry { get; set; }

    /// <summary>The share by which each particle's lifetime, speed and size may differ either way.</summary>
    public float Variety { get; init; } = 0.25f;

    /// <summary>How many times its start size a particle has at its death.</summary>
    public float Growth { get; init; } = 1;

    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0);

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>Each particle takes one of these, which multiplies its colour over life.</summary>
    public IReadOnlyList<Color> Palette { get; init; } = [Color.White];

    /// <summary>Metres a second squared, downwards; smoke has a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which the air takes a particle's speed.</summary>
    public float Drag { get; init; }

    /// <summary>
    /// When set, each particle is a streak along its velocity, this many times as long as wide; below zero nothing shows.
    /// </summary>
    public float? LengthScale { get; set; }

    /// <summary>Switches the drawing only; the particles go on unseen.</summary>
    public bool IsDrawn { get; set; } = true;

    public bool IsPlaying { get; private set; }

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Starts giving off particles, unless it is doing so already.</summary>
    public void Play()
    {
        if (!IsPlaying)
            untilBurst = 0;
        IsPlaying = true;
    }

    /// <summary>Gives off no more; those in the air live out their time.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => count = 0;

    /// <summary>Gives off some particles now, playing or not.</summary>
    public void Emit(int amount)
    {
        for (int i = 0; i < amount; i++)
            Spawn(Object.Position, 0);
    }

    public float SizeOf(in Particle particle) => particle.Size * Maths.Lerp(1, Growth, particle.Progress);

    public Color ColorOf(in Particle particle)
    {
        var color = particle.Color * Color.Lerp(StartColor, EndColor, particle.Progress);
        return particle.Progress < FadeIn ? color.WithAlpha(color.A * particle.Progress / FadeIn) : color;
    }

    protected override void OnEnable()
    {
        Graphics.Emitters.Add(this);
        lastPosition = Object.Position;
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Graphics.Emitters.Remove(this);
        Stop();
        Clear();
    }

    protected override void OnAnimate()
    {
        float seconds = UsesRealTime ? Clock.RealDeltaTime : Clock.DeltaTime;
        Advance(seconds);
        if (IsPlaying)
            GiveOff(seconds);
        lastPosition = Object.Position;
    }

    void Advance(float seconds)
    {
        if (count == 0)
            return;

        var down = IsLocal ? Object.ToLocalDirection(-Vector3.UnitY) : -Vector3.UnitY;
        float keptSpeed = MathF.Exp(-Drag * seconds);
        for (int i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * keptSpeed + down * (Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age >= particle.Lifetime)
                particle = particles[--count];
        }
    }

    void GiveOff(float seconds)
    {
        untilBurst -= seconds;
        if (untilBurst < 0)
        {
            Emit(Burst);
            untilBurst = BurstInterval;
        }

        // Births are spread over the frame and the way travelled in it, so that a fast emitter leaves a trail and not clumps.
        owed += Rate * seconds;
        int births = (int)owed;
        owed -= births;
        for (int i = 0; i < births; i++)
        {
            float ago = (float)i / births;
            Spawn(Vector3.Lerp(Object.Position, lastPosition, ago), ago * seconds);
        }
    }

    void Spawn(Vector3 origin, float age)
    {
        if (count == Capacity)
            return;

        if (random is null)
        {
            random = new RandomSource((int)Order);
            particles = new Particle[Capacity];
        }

        var (position, direction) = Shape.Sample(random);
        if (!IsLocal)
            (position, direction) = (origin + Object.ToWorldDirection(position), Object.ToWorldDirection(direction));

        var velocity = direction * Varied(Speed) + Carry;
        particles[count++] = new Particle
        {
            Position = position + velocity * age,
            Velocity = velocity,
            Color = random.Pick(Palette),
            Size = Varied(StartSize),
            Angle = random.Range(0f, MathF.Tau),
            Spin = random.Range(-FastestSpin, FastestSpin),
            Age = age,
            Lifetime = Varied(Lifetime),
        };

        float Varied(float value) => value * random.Range(1 - Variety, 1 + Variety);
    }
}
