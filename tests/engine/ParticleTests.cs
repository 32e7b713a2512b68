/*
 * Runs emitters for simulated time and counts their live particles to check rate, lifetime, burst
 * and capacity.
 */
namespace Zephrad.Tests;

public sealed class ParticleTests : EngineTest
{
    [Fact]
    public void An_emitter_keeps_its_rate_dies_down_when_stopped_and_leaves_the_rules_randomness_alone()
    {
        var emitter = Spawn(new ParticleEmitter { Rate = 45, Lifetime = 2, Variety = 0 });
        RunSeconds(5);
        // 45 particles a second that live 2 seconds settle at about 90.
        Assert.InRange(emitter.Particles.Length, 87, 92);

        emitter.Stop();
        // Slightly longer than one lifetime, so the last particle emitted has expired too.
        RunSeconds(2.1f);
        Assert.Equal(0, emitter.Particles.Length);
        Assert.Equal(new RandomSource(Runtime.Options.Seed).Value, Rng.Value);
    }

    [Fact]
    public void A_burst_comes_once_however_often_play_is_called_and_stays_within_the_capacity()
    {
        var emitter = Spawn(new ParticleEmitter { Burst = 30, Capacity = 50, Lifetime = 10 });
        RunFrames();
        emitter.Play();
        RunFrames();
        Assert.Equal(30, emitter.Particles.Length);

        // 30 + 100 would pass the capacity, so the count stops at 50.
        emitter.Emit(100);
        Assert.Equal(50, emitter.Particles.Length);
    }
}
