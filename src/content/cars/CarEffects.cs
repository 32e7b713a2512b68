/*
 * Hangs particle emitters on a car's scene objects and hands them, with the wheels, shell and
 * brake lamps, to the CarAnimation that Fit returns. Mount attaches an emitter and gives the same
 * one back, so the component holds the very emitters that are in the scene.
 */
using Zephrad.Vehicles;

namespace Zephrad.Content;

/// <summary>Gives a car its moving parts, tyre smoke, boost flames and sparks.</summary>
static class CarEffects
{
    /// <summary>
    /// The order of the wheels matters, as the first two get no smoke. Flames is one flat list with
    /// two emitters to a pipe, outer flame then core, so two pipes give four entries. They hang on
    /// the shell and follow it where it moves apart from the root.
    /// </summary>
    public static CarAnimation Fit(CarModel model) => new()
    {
        Shell = model.Shell,
        Wheels = model.Wheels,
        BrakeLamps = model.BrakeLamps,
        TyreSmoke = [.. model.Wheels.Skip(2).Select(wheel => Mount(model.Root, wheel.LocalPosition.WithY(0.15f), -70, Smoke()))],
        Flames = [.. model.Exhausts
            .SelectMany(pipe => new[] { Mount(model.Shell, pipe, 180, Flame()), Mount(model.Shell, pipe, 180, Core()) })],
        Sparks = Mount(model.Root, Vector3.Zero, 0, Sparks()),
    };

    static ParticleEmitter Mount(SceneObject parent, Vector3 place, float pitch, ParticleEmitter emitter)
    {
        parent.Add(new SceneObject("Effect", emitter) { LocalPosition = place, LocalEulerAngles = Vector3.UnitX * pitch });
        return emitter;
    }

    static ParticleEmitter Smoke() => new()
    {
        Look = ParticleLook.Puff,
        Shape = new EmitterShape.Cone(50, 0.1f),
        Capacity = 48,
        Lifetime = 0.55f,
        Speed = 1.4f,
        StartSize = 0.65f,
        Growth = 2.4f,
        Drag = 2.2f,
        FadeIn = 0.06f,
        StartColor = Color.Hex(0xEEE9E4).WithAlpha(0.45f),
        EndColor = Color.Hex(0xD9DAE6).WithAlpha(0),
    };

    static ParticleEmitter Flame() => Jet(0.24f, 0.42f, Color.Hex(0xFF9A2E).WithAlpha(0.8f), Color.Hex(0xFF3D1A));

    static ParticleEmitter Core() => Jet(0.08f, 0.22f, Color.Hex(0xBFE4FF), Color.Hex(0x2E6BFF));

    /// <summary>
    /// Lifetime sets the length of the jet: at 4.5 a second the outer flame reaches about 1.1 and
    /// the core 0.36, so the core stays near the pipe. Whatever alpha the cool colour has is
    /// replaced by 0.
    /// </summary>
    static ParticleEmitter Jet(float lifetime, float size, Color hot, Color cool) => new()
    {
        Look = ParticleLook.Glow,
        Shape = new EmitterShape.Cone(5, 0.02f),
        Capacity = 48,
        IsLocal = true,
        PlaysOnEnable = false,
        Rate = 210,
        Lifetime = lifetime,
        Speed = 4.5f,
        StartSize = size,
        Growth = 0.45f,
        StartColor = hot,
        EndColor = cool.WithAlpha(0),
    };

    /// <summary>
    /// Both colours are opaque, unlike those of the smoke and jets, so a spark does not fade away
    /// but shrinks.
    /// </summary>
    static ParticleEmitter Sparks() => new()
    {
        // Painted, not added: light added to a sunlit pavement is lost.
        Look = ParticleLook.Puff,
        Shape = new EmitterShape.Cone(55),
        Capacity = 96,
        PlaysOnEnable = false,
        Lifetime = 0.5f,
        Growth = 0.4f,
        Speed = 8,
        StartSize = 0.11f,
        Variety = 0.5f,
        Gravity = 15,
        LengthScale = 7,
        StartColor = Color.Hex(0xFFFBD0),
        EndColor = Color.Hex(0xFF9A10),
    };
}
