namespace Zephrad.Vehicles;

/// <summary>A car's voice: two engine loops blended by load, tyres, scraping, blows and boost.</summary>
public sealed class CarSounds : Component
{
    /// <summary>The revs at which the engine loops play at their own pitch.</summary>
    public const float RecordedRpm = 3000;

    /// <summary>Kilograms below which a body is brushed aside without a crash.</summary>
    internal const float LightestStruck = 100;

    const float Range = 90;
    const float SoftestImpact = 1.5f, HardestImpact = 18, ImpactPause = 0.15f;

    CarController car = null!;
    AudioSource pulling = null!, coasting = null!, skid = null!, scrape = null!, impacts = null!;
    AudioSource? boost;
    float load, lastImpactTime = float.NegativeInfinity;

    public Sound? EnginePulling { get; init; }
    public Sound? EngineCoasting { get; init; }
    public Sound? Skid { get; init; }
    public Sound? Scrape { get; init; }
    public Sound? Boost { get; init; }
    public Sound? Bump { get; init; }
    public Sound? Crash { get; init; }

    internal void StopSkid() => skid?.Stop();

    protected override void OnCreate()
    {
        car = Require<CarController>();
        var speaker = Object.Add(new SceneObject("Sounds"));
        (pulling, coasting) = (Source(EnginePulling), Source(EngineCoasting));
        (skid, scrape, impacts) = (Source(Skid), Source(Scrape), Source(null));

        AudioSource Source(Sound? loop) => Prepare(speaker.Add(new AudioSource()), loop);
    }

    protected override void OnFrame()
    {
        float revs = Maths.InverseLerp(car.MinEngineRpm, car.MaxEngineRpm, car.EngineRpm);
        float loudness = car.IsEngineRunning ? Maths.Lerp(0.3f, 0.5f, revs) : 0;
        load = Maths.Lerp(load, car.EngineLoad, Maths.Damping(14, Clock.DeltaTime));
        Follow(pulling, loudness * load, car.EngineRpm / RecordedRpm);
        Follow(coasting, loudness * Maths.Lerp(0.75f, 0.2f, load), car.EngineRpm / RecordedRpm);
        Follow(skid, 0.4f * car.Skid, Maths.Lerp(0.9f, 1.08f, car.Skid));
        Follow(scrape, car.Chassis.IsScraping ? 0.4f * Maths.InverseLerp(5, 70, car.Speed) : 0, Maths.Lerp(0.8f, 1.3f, car.Speed / 200));

        if (boost is null && car.BoostInput > 0)
        {
            car.EnableBoost();
            boost = Prepare(car.Object.Child(CarController.BoostSoundName)!.Require<AudioSource>(), Boost);
        }

        if (boost is not null)
            Follow(boost, 0.5f * car.BoostInput, Maths.Lerp(0.85f, 1.25f, car.Speed / car.TopSpeed));
    }

    protected override void OnContactBegin(Contact contact)
    {
        float force = Maths.InverseLerp(SoftestImpact, HardestImpact, contact.ImpactSpeed);
        if (force == 0 || contact.Collider.Body?.Mass < LightestStruck || Clock.PhysicsTime < lastImpactTime + ImpactPause)
            return;

        lastImpactTime = Clock.PhysicsTime;
        bool isLanding = contact.Normal.Y > 0.7f;
        if ((force < 0.35f || isLanding ? Bump : Crash) is { } sound)
            impacts.PlayOnce(sound, Maths.Lerp(0.3f, 0.85f, force));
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
