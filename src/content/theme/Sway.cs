/*
 * Makes looping animators that overwrite a node's local position or scale from a sine wave,
 * swinging about zero offset or a scale of 1.
 */
namespace Zephrad.Content;

/// <summary>Endless small movements that keep a still screen alive.</summary>
static class Sway
{
    public static Animator By(Vector2 reach, float seconds) =>
        Loop(seconds, (node, wave) => node.LocalPosition = new Vector3(reach * wave, 0));

    public static Animator Pulse(float reach, float seconds) =>
        Loop(seconds, (node, wave) => node.LocalScale = new Vector3(1 + reach * wave));

    static Animator Loop(float seconds, Action<SceneObject, float> apply)
    {
        // Declared first because the clip's callback captures the variable; the callback must not
        // run before the assignment, or it reads Object from null.
        Animator animator = null!;
        return animator =
            new Animator(new AnimationClip("Sway", seconds, t => apply(animator.Object, MathF.Sin(t * MathF.Tau))) { Loops = true });
    }
}
