using Zephrad.Content;

namespace Zephrad.Tests;

public class SoundTests
{
    [Fact]
    public async Task Every_sound_is_audible_never_clips_and_has_no_seam()
    {
        foreach (var sound in SoundTable.EverySound)
        {
            float[] samples = await sound.Samples;
            Assert.True(samples.Max(MathF.Abs) is > 0.05f and < 0.9f, $"{sound.Name} peaks at {samples.Max(MathF.Abs)}.");

            // A click is a kink: the curve bends harder where the ends meet than it does anywhere near them.
            float At(int i) => samples[(i + samples.Length) % samples.Length];
            float Kink(int i) => MathF.Abs(At(i - 1) - 2 * At(i) + At(i + 1));
            float nearby = Enumerable.Range(1, Sound.SampleRate / 20).Max(i => MathF.Max(Kink(i), Kink(-1 - i)));
            Assert.True(MathF.Max(Kink(-1), Kink(0)) <= nearby, $"{sound.Name} clicks at its ends.");
        }
    }
}
