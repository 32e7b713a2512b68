namespace Zephrad.Vehicles;

/// <summary>A car's voice: two engine loops blended by load, tyres, scraping, blows and boost.</summary>
public sealed class CarSounds : Component
{
    /// <summary>The revs at which the engine loops play at their own pitch.</summary>
    public const float RecordedRpm = 3000;

    /// <summary>The revs at which the idling loop plays at its own pitch, and those by which it has handed over.</summary>
    public const float IdleRecordedRpm = Gearbox.IdleRpm;
    const float IdleHandOverRpm = 2400;

    /// <summary>Kilograms below which a body is brushed aside without a crash.</summary>
    internal const float LightestStruck = 100;

    const float Range = 90;
    const float SoftestLanding = 1.5f, HardestLanding = 18, ImpactPause = 0.15f;

    /// <summary>The engine's volume from idle to the redline: it leaves room for a crash to stand well clear of it.</summary>
    const float QuietestEngine = 0.18f, LoudestEngine = 0.27f;

    /// <summary>Loud enough at full squeal to be heard over an engine pulling hard.</summary>
    const float SquealVolume = 0.6f;

    /// <summary>How far (a share) and for how many seconds a hard crash drowns the engine, as it would stun the driver.</summary>
    const float DeepestDuck = 0.55f, DuckSeconds = 0.9f;

    CarController car = null!;
    AudioSource pulling = null!, coasting = null!, idling = null!, skid = null!, scrape = null!, impacts = null!;
    AudioSource? boost;
    float load, duck, lastImpactTime = float.NegativeInfinity;

    public Sound? EnginePulling { get; init; }
    public Sound? EngineCoasting { get; init; }
    public Sound? EngineIdling { get; init; }
    public Sound? Skid { get; init; }
    public Sound? Scrape { get; init; }
    public Sound? Boost { get; init; }
    public Sound? Bump { get; init; }
    public Sound? Crash { get; init; }
    public Sound? Graze { get; init; }

    internal void StopSkid() => skid?.Stop();

    protected override void OnCreate()
    {
        car = Require<CarController>();
        var speaker = Object.Add(new SceneObject("Sounds"));
        (pulling, coasting, idling) = (Source(EnginePulling), Source(EngineCoasting), Source(EngineIdling));
        (skid, scrape, impacts) = (Source(Skid), Source(Scrape), Source(null));
        car.Struck += OnStruck;

        AudioSource Source(Sound? loop) => Prepare(speaker.Add(new AudioSource()), loop);
    }

    protected override void OnFrame()
    {
        float revs = Maths.InverseLerp(car.MinEngineRpm, car.MaxEngineRpm, car.EngineRpm);
        duck = MathF.Max(0, duck - Clock.DeltaTime / DuckSeconds);
        float loudness = car.IsEngineRunning ? Maths.Lerp(QuietestEngine, LoudestEngine, revs) * (1 - DeepestDuck * duck) : 0;
        load = Maths.Lerp(load, car.EngineLoad, Maths.Damping(14, Clock.DeltaTime));
        float idle = EngineIdling is null ? 0 : Maths.InverseLerp(IdleHandOverRpm, IdleRecordedRpm, car.EngineRpm);
        Follow(pulling, loudness * load * (1 - idle), car.EngineRpm / RecordedRpm);
        Follow(coasting, loudness * Maths.Lerp(0.75f, 0.2f, load) * (1 - idle), car.EngineRpm / RecordedRpm);
        Follow(idling, loudness * Maths.Lerp(1.1f, 1.3f, load) * idle, car.EngineRpm / IdleRecordedRpm);
        Follow(skid, SquealVolume * car.Squeal, Maths.Lerp(0.9f, 1.08f, car.Squeal));
        Follow(scrape, car.Chassis.IsScraping ? 0.4f * Maths.InverseLerp(5, 70, car.Speed) : 0, Maths.Lerp(0.8f, 1.3f, car.Speed / 200));

        if (boost is null && car.BoostInput > 0)
        {
            car.EnableBoost();
            boost = Prepare(car.Object.Child(CarController.BoostSoundName)!.Require<AudioSource>(), Boost);
        }

        if (boost is not null)
            Follow(boost, 0.5f * car.BoostInput, Maths.Lerp(0.85f, 1.25f, car.Speed / car.TopSpeed));
    }

    protected override void OnDestroy() => car.Struck -= OnStruck;

    /// <summary>A landing thuds by how hard it is; the blows from the side are <see cref="CarController.Struck"/>.</summary>
    protected override void OnContactBegin(Contact contact)
    {
        float force = Maths.InverseLerp(SoftestLanding, HardestLanding, contact.ImpactSpeed);
        if (contact.Normal.Y > 0.7f && force > 0 && Bump is { } bump && MayStrike())
            impacts.PlayOnce(bump, Maths.Lerp(0.3f, 0.85f, force));
    }

    void OnStruck(CarImpact impact)
    {
        var sound = ImpactSound.For(impact);
        var clip = sound.Kind switch { ImpactKind.Crash => Crash, ImpactKind.Graze => Graze, _ => Bump };
        if (clip is null || !MayStrike())
            return;

        impacts.PlayOnce(clip, sound.Volume, sound.Seconds);
        if (sound.Kind == ImpactKind.Crash)
            duck = MathF.Max(duck, MathF.Min(1, sound.Volume));
    }

    /// <summary>One blow is heard at a time: a crash touches many times over.</summary>
    bool MayStrike()
    {
        if (Clock.PhysicsTime < lastImpactTime + ImpactPause)
            return false;

        lastImpactTime = Clock.PhysicsTime;
        return true;
    }

    static AudioSource Prepare(AudioSource source, Sound? loop)
    {
        (source.Clip, source.Loop, source.Volume) = (loop, loop is not null, loop is null ? 1 : 0);
        (source.Range, source.FollowsGameTime) = (Range, true);
        return source;
    }

    /// <summary>Eases a loop to a volume; one that has faded away gives up its voice.</summary>
    static void Follow(AudioSource source, float volume, float pitch)
    {
        const float Silence = 0.004f;
        source.Volume = Maths.Lerp(source.Volume, volume, Maths.Damping(16, Clock.DeltaTime));
        source.Pitch = pitch;
        if (source.Volume < Silence)
            source.Stop();
        else if (!source.IsPlaying)
            source.Play();
    }
}
