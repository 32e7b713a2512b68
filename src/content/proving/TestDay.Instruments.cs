/*
 * Lays the read-outs and buttons over the proving ground. Instruments makes the labels and stores
 * them straight in fields of CarTesting and DebugPanel, so those components own the values while
 * the layout here decides where they stand. The buttons call back into DebugPanel or into the
 * swapCars action that Build passes in.
 */
using static Zephrad.Content.Widgets;

namespace Zephrad.Content;

// What is on the screen. The top-left corner is left to the spare car's own read-out.
public static partial class TestDay
{
    const float Margin = 3 * Grid, PanelWidth = 264;

    static SceneObject Instruments(CarTesting timers, Action swapCars)
    {
        // Made before the tree, because the readings store their labels in its fields and the
        // buttons hold its methods; With then attaches it to the second sheet. That sheet's offset
        // of 176 is the first sheet's height of 168 and a gap of 8.
        var debug = new DebugPanel();
        return Group("Instruments", new Canvas(),
            Sheet("Timers", 168,
                Reading("0 - 100kmph: ", out timers.onehundredtime),
                Reading("Max Speed: ", out timers.maxSpeed),
                Reading("Lap Time: ", out timers.lapTimerTime),
                Reading("Straight Time: ", out timers.endStraightTime),
                Reading("Middle Time: ", out timers.midLapTimerTime)).At(Anchor.TopRight, Margin, Margin),
            Sheet("Debug panel", 184,
                Reading("", out debug.level),
                Reading("", out debug.maxSpeed),
                Reading("", out debug.engineTorque),
                Reading("", out debug.brakingTorque),
                Row(4, [.. Enum.GetValues<GraphicsQuality>().Select(quality =>
                    SecondaryButton(quality.ToString().ToUpperInvariant(), () => debug.ChangeQualityLevel((int)quality), 13).Stretched())])
                    .Wide(36)).At(Anchor.TopRight, Margin, Margin + 176).With(debug),
            Row(Grid,
                SecondaryButton("SWAP CAR", swapCars, 16).Stretched(),
                SecondaryButton("DEBUG", debug.ActiveDebugPanel, 16).Stretched()).Sized(PanelWidth, 44)
                    .At(Anchor.BottomRight, Margin, Margin),
            Glass("Hint", new selfVanish(), Strong("Drive a lap, or push the ball on the apron into the goal", 18).Stretched())
                .Sized(560, 44).At(Anchor.Top, 0, Margin));
    }

    /// <summary>
    /// The height is given, not measured from the lines, so one more reading needs a larger number
    /// from the caller.
    /// </summary>
    static SceneObject Sheet(string name, float height, params ReadOnlySpan<SceneNode> lines) =>
        Glass(name, Column(4, lines).Stretched(2 * Grid)).Sized(PanelWidth, height);

    static SceneObject Reading(string text, out Label label) => Strong(text, 18).Aligned(Anchor.Left).Its(out label);
}
