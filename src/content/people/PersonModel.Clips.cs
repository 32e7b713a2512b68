/*
 * Animates a person by formula instead of stored key frames. Each clip passes its fraction t to a
 * function that returns a Stance, and Take turns the stance into the height of the hips and the
 * rotations of hips, arms and legs. BuildAnimator ties the clips to the pieces of one person, so
 * these must exist before a clip plays. The transitions read only the animator they are given, and
 * one array serves every person.
 */
namespace Zephrad.Content;

// Each clip turns a fraction of its length into a stance. Angles are in degrees.
public sealed partial class PersonModel
{
    public const string Idle = "idle", Walk = "walk", Run = "run", Wave = "wave", GetIn = "get in", Celebrate = "celebrate";
    public const string DodgeLeft = "dodge left", DodgeRight = "dodge right";
    public const float DodgeSeconds = 0.8f;

    /// <summary>In the order of the values of "AnimState".</summary>
    public static readonly IReadOnlyList<string> Clips = [Idle, Walk, Run, Wave, GetIn, Celebrate, DodgeLeft, DodgeRight];

    /// <summary>
    /// The position in Clips is the value of "AnimState", so 3 plays the wave and 6 the left dodge.
    /// Clips must stay above this field, as static fields are set in textual order. If both flags
    /// are set, idle wins, which keeps the two states from flipping to and fro.
    /// </summary>
    static readonly Transition[] Transitions =
    [
        .. Clips.Select((clip, state) => new Transition(clip, "ChangeAnimation", animator => animator.GetInteger("AnimState") == state)),
        new(Idle, From: Walk, When: animator => animator.GetBool(Idle)),
        new(Walk, From: Idle, When: animator => animator.GetBool(Walk) && !animator.GetBool(Idle)),
    ];

    /// <summary>
    /// The looping clips run until a transition ends them. The dodges play once and go on to idle,
    /// and getting in names no clip to follow.
    /// </summary>
    Animator BuildAnimator() => new(
        Looping(Idle, 3.2f, Breathing),
        Looping(Walk, 0.92f, t => Striding(t, stride: 28, bounce: 0.035f, lean: 3)),
        Looping(Run, 0.54f, t => Striding(t, stride: 52, bounce: 0.1f, lean: 14)),
        Looping(Wave, 1, Waving),
        new AnimationClip(GetIn, 0.9f, t => Take(Ducking(t))) { Events = [(0.5f, SoundCues.CarDoor)] },
        Looping(Celebrate, 0.62f, Jumping),
        new AnimationClip(DodgeLeft, DodgeSeconds, t => Take(Leaping(t, side: -1))) { Next = Idle },
        new AnimationClip(DodgeRight, DodgeSeconds, t => Take(Leaping(t, side: 1))) { Next = Idle })
    {
        Transitions = Transitions,
    };

    AnimationClip Looping(string name, float seconds, Func<float, Stance> stance) =>
        new(name, seconds, t => Take(stance(t))) { Loops = true };

    /// <summary>
    /// One full sine wave while t goes from 0 to 1. Whole multiples of t end where they began, so
    /// loops built on them close without a jerk.
    /// </summary>
    static float Cycle(float t) => MathF.Sin(MathF.Tau * t);

    static Stance Breathing(float t) =>
        new(Lift: 0.006f * Cycle(2 * t), Twist: 7 * Cycle(t), LeftArm: new(2 * Cycle(t), 6), RightArm: new(-2 * Cycle(t), 6), Spread: 3);

    /// <summary>
    /// The hips sink by the square of the sine: not at all when the legs pass each other, and by
    /// the full bounce at t = 0.25 and 0.75, when they are furthest apart. Each arm swings against
    /// the leg on its own side.
    /// </summary>
    static Stance Striding(float t, float stride, float bounce, float lean)
    {
        float swing = Cycle(t) * stride;
        return new(Lift: -bounce * Cycle(t) * Cycle(t), Lean: lean, Twist: swing / 7,
            LeftArm: new(-swing, 7), RightArm: new(swing, 7), Stride: swing);
    }

    static Stance Waving(float t) =>
        new(Lift: 0.015f * Cycle(2 * t), Tilt: -5, LeftArm: new(0, 10), RightArm: new(0, 148 + 22 * Cycle(2 * t)), Spread: 5);

    static Stance Ducking(float t)
    {
        float down = Ease.InOut(t);
        return new(Lift: -0.2f * down, Lean: 42 * down, LeftArm: new(50 * down, 8), RightArm: new(105 * down, 8), Stride: 38 * down);
    }

    static Stance Jumping(float t)
    {
        // A parabola that is 0 at both ends and 1 in the middle; t = 0.25 gives 0.75 and a lift of
        // 0.27 m. The loop therefore joins on the ground.
        float height = 4 * t * (1 - t);
        Vector2 arm = new(0, 125 + 35 * height);
        return new(Lift: 0.36f * height, Lean: -6 * height, LeftArm: arm, RightArm: arm, Spread: 4 + 14 * height);
    }

    /// <summary>
    /// The side mirrors only tilt and stride. A stance holds no sideways shift, so the clip leans
    /// the body but does not carry the person aside.
    /// </summary>
    static Stance Leaping(float t, float side)
    {
        float height = MathF.Sin(MathF.PI * Ease.Out(t));
        return new(Lift: 0.45f * height, Lean: -10 * height, Tilt: 24 * side * height, LeftArm: new(20 * height, 6 + 130 * height),
            RightArm: new(20 * height, 6 + 130 * height), Stride: 18 * side * height, Spread: 24 * height);
    }

    /// <summary>
    /// Writes all five pieces each time, so nothing is left over from the clip before.
    /// </summary>
    void Take(in Stance stance)
    {
        hips.LocalPosition = Vector3.UnitY * (PersonMeshes.HipHeight + stance.Lift);
        hips.LocalRotation = Quaternion.FromEuler(stance.Lean, stance.Twist, -stance.Tilt);
        // The left arm turns the opposite way about z from the right one, so a positive y lifts
        // both outwards.
        leftArm.LocalRotation = Quaternion.FromEuler(-stance.LeftArm.X, 0, -stance.LeftArm.Y);
        rightArm.LocalRotation = Quaternion.FromEuler(-stance.RightArm.X, 0, stance.RightArm.Y);
        // The legs hang from the hips and would lean with them, so the lean is taken off again.
        // Running with lean 14 and stride 52 gives -66 here, and the hips add 14 to make -52.
        leftLeg.LocalRotation = Quaternion.FromEuler(-stance.Stride - stance.Lean, 0, -stance.Spread);
        rightLeg.LocalRotation = Quaternion.FromEuler(stance.Stride - stance.Lean, 0, stance.Spread);
    }

    /// <param name="Lift">Metres by which the hips rise.</param>
    /// <param name="Lean">Forwards.</param>
    /// <param name="Tilt">To the right.</param>
    /// <param name="LeftArm">How far it swings forwards (x) and outwards (y).</param>
    /// <param name="Stride">The left leg forwards and the right one back.</param>
    /// <param name="Spread">Both legs outwards.</param>
    readonly record struct Stance(
        float Lift = 0, float Lean = 0, float Twist = 0, float Tilt = 0, Vector2 LeftArm = default, Vector2 RightArm = default,
        float Stride = 0, float Spread = 0);
}
