using KV.Utils;

namespace Zephrad.Content;

/// <summary>Resprays an opponent who drives the player's own model, so that the two are told apart at a glance.</summary>
sealed class RivalPaint(Material paint) : Component
{
    static readonly Color Graphite = Color.Hex(0x272B38), Pearl = Color.Hex(0xF1EFE8);

    /// <summary>Not at creation: the car is tagged only after it has been spawned.</summary>
    protected override void OnFirstFrame()
    {
        const float Dark = 0.35f;
        if (Object.Tag == C.TAG_OPPONENT && CarManager.Instance.currentCar?.Object.Name == Object.Name)
            paint.Color = MathF.Max(paint.Color.R, MathF.Max(paint.Color.G, paint.Color.B)) < Dark ? Pearl : Graphite;
    }
}
