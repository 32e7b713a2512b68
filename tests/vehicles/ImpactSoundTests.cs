/*
 * Checks impact sounds at two levels. The first test asks ImpactSound.For directly which kind,
 * volume and length a blow gets. The second drives a car into a wall and measures the mixed audio,
 * engine included, through Crash, which pairs each simulated frame with one thirtieth of a second
 * of sound.
 */
using Zephrad.Content;
using Zephrad.Vehicles;

namespace Zephrad.Tests;

public sealed class ImpactSoundTests : DrivingTest
{
    [Fact]
    public void A_harder_blow_is_louder_and_longer_and_a_glancing_one_scrapes()
    {
        // The values 4.9 and 5 stand on either side of the step from graze to crash.
        float[] speeds = [1.5f, 3, 4.9f, 5, 8, 12, 16, 20, 40];
        var sounds = speeds.Select(speed => ImpactSound.For(new CarImpact(default, default, speed, IsLight: false))).ToArray();
        Assert.Equal([.. Enumerable.Repeat(ImpactKind.Graze, 3), .. Enumerable.Repeat(ImpactKind.Crash, 6)],
            sounds.Select(sound => sound.Kind));
        for (int i = 1; i < sounds.Length; i++)
        {
            var (before, after) = (sounds[i - 1], sounds[i]);
            // Neighbours are compared only within a kind, as a graze may outlast a soft crash; the
            // pair 4.9 and 5 is passed over.
            if (after.Kind == before.Kind)
                Assert.True(after.Volume >= before.Volume && after.Seconds >= before.Seconds, $"At {speeds[i]} m/s.");
        }

        var (hardest, softestCrash, graze) = (sounds[^1], sounds[3], sounds[1]);
        Assert.True(hardest.Seconds > 1.2f && softestCrash.Volume < hardest.Volume / 3);
        Assert.True(graze.Volume < softestCrash.Volume && graze.Seconds > softestCrash.Seconds);

        var bin = ImpactSound.For(new CarImpact(default, default, 20, IsLight: true));
        Assert.True(bin.Kind == ImpactKind.Knock && bin.Volume < hardest.Volume / 2);
    }

    [Fact]
    public async Task A_crash_into_a_wall_stands_clear_of_the_engine_and_a_faster_one_more_so()
    {
        // Samples load as tasks, so they are awaited before either run mixes any sound.
        await Task.WhenAll(SoundTable.EverySound.Select(sound => sound.Samples));
        var (slow, fast) = (Crash(30), Crash(110));
        Measured("engine before the fast crash", fast.Engine);
        Measured("fast crash", fast.Peak);
        Measured("fast crash s", fast.Seconds);
        Measured("slow crash", slow.Peak);
        Measured("slow crash s", slow.Seconds);
        Measured("engine before the slow crash", slow.Engine);
        Assert.True(fast.Peak > 4 * fast.Engine && fast.Peak > 2 * slow.Peak);
        Assert.True(fast.Seconds > slow.Seconds && fast.Seconds >= 0.2f);
    }

    /// <summary>
    /// Rolls into a wall at a speed, and answers the engine's level before, the blow's loudest frame, and how long the sound
    /// stays at twice the engine's.
    /// </summary>
    (float Engine, float Peak, float Seconds) Crash(float kmh)
    {
        // Crash runs twice in one test, so it restarts before it lays out its own plain, wall and
        // car.
        Restart();
        StartOnPlain(speed: kmh);
        Block(new Vector3(0, 1, 12), new Vector3(40, 3, 1));
        Hold();
        var levels = new List<float>();
        var stereo = new float[2 * Sound.SampleRate / 30];
        int struckAt = -1;
        // Only the first blow is kept. A frame's level is added after the frame has run, so
        // levels.Count is the index of the frame in which the car struck.
        Car.Struck += impact => struckAt = struckAt < 0 ? levels.Count : struckAt;
        for (int frame = 0; frame < 90; frame++)
        {
            RunFrames();
            Audio.Mix(stereo);
            // The root mean square over both channels is the frame's loudness.
            levels.Add(MathF.Sqrt(stereo.Average(sample => sample * sample)));
        }

        // Also rules out the initial -1, and keeps the index struckAt - 3 below within the list.
        Assert.True(struckAt > 5, "The car never hit the wall.");
        float engine = levels[struckAt - 3], peak = levels.Skip(struckAt).Max();
        // Counting ends at the first frame no louder than twice the engine, so a later swell adds
        // nothing; 9 frames give 0.3 s.
        return (engine, peak, levels.Skip(struckAt).TakeWhile(level => level > 2 * engine).Count() / 30f);
    }
}
