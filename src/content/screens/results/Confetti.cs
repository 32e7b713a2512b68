/*
 * Poses seventy pieces of paper straight from the clip's time, with no state carried between
 * frames; their random traits are drawn once, in Build, from a fixed seed, so each showing follows
 * the same paths.
 */
using static Zephrad.Content.Widgets;

namespace Zephrad.Content;

/// <summary>A burst of paper from behind the middle of the screen, each time it is shown.</summary>
static class Confetti
{
    const int Pieces = 70;
    const float Seconds = 2.4f, Drag = 3, FallSpeed = 90;

    static readonly Color[] Colors = [Palette.Amber, Palette.Green, Palette.Sky, Palette.Violet, Color.White];

    public static SceneObject Build()
    {
        var (random, fade) = (new RandomSource(3), new Fade());
        var pieces = Enumerable.Range(0, Pieces).Select(_ => (
            Paper: Plate(null, random.Pick(Colors)).Sized(random.Range(8f, 14), random.Range(5f, 8)),
            Reach: new Vector3(random.Range(-620f, 620), random.Range(60f, 440), 0),
            Spin: random.Range(-400f, 400))).ToArray();
        return Group("Confetti", [fade, new Animator(new AnimationClip("Burst", Seconds, Pose)), .. pieces.Select(piece => piece.Paper)]);

        void Pose(float t)
        {
            float seconds = t * Seconds;
            // This is 1 at t = 0.7, 0.5 at 0.85 and 0 at the end.
            fade.Alpha = Maths.InverseLerp(1, 0.7f, t);
            foreach (var (paper, reach, spin) in pieces)
            {
                // The fall grows with the square of time: 54 units at half time, 216 at the end.
                paper.LocalPosition = reach * Maths.Damping(Drag, seconds) - Vector3.UnitY * FallSpeed * seconds * t;
                paper.LocalRotation = Quaternion.FromEuler(spin * seconds * 1.3f, 0, spin * (seconds + 1));
            }
        }
    }
}
