/*
 * Awaits the samples of the engine voices and the car noises together, then checks the peak and
 * the join of each. The join is tested as a loop, with the end running on into the start.
 */
using Zephrad.Content;

namespace Zephrad.Tests;

public class CarSoundTests
{
    [Fact]
    public async Task Car_sounds_are_audible_never_clip_and_have_no_seam()
    {
        EngineVoice[] voices = [EngineVoice.Four, EngineVoice.Six, EngineVoice.Eight, EngineVoice.Ten];
        Sound[] sounds =
        [
            .. voices.SelectMany(voice => new[] { voice.Pulling, voice.Coasting }),
            CarNoises.Skid, CarNoises.Scrape, CarNoises.Boost, CarNoises.Bump, CarNoises.Crash,
        ];

        foreach (float[] samples in await Task.WhenAll(sounds.Select(sound => sound.Samples)))
        {
            // The floor catches a sound too faint to hear, and the ceiling leaves headroom below
            // full scale at 1.
            Assert.InRange(samples.Max(MathF.Abs), 0.5f, 0.9f);

            // A click is a kink: the curve bends harder where the ends meet than it does anywhere inside.
            float Kink(int i) => MathF.Abs(samples[i % samples.Length] - 2 * samples[(i + 1) % samples.Length] + samples[(i + 2) % samples.Length]);
            // These starts stop at Length - 3, so no triple wraps. The two starts after them do,
            // and they straddle the join.
            float inside = Enumerable.Range(0, samples.Length - 2).Max(Kink);
            Assert.True(MathF.Max(Kink(samples.Length - 2), Kink(samples.Length - 1)) <= inside);
        }
    }
}
