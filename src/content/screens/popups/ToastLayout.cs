/*
 * Builds the hidden toast that shows short messages, and gives the canvas the manager that plays
 * it through its animator. Both clips go through Pose: "Stay" eases in, while "Fade" eases in and
 * out again. The clips write the toast's own Fade and the check for dialogs writes the one on the
 * group around it, so neither undoes the other.
 */
using static Zephrad.Content.Widgets;

namespace Zephrad.Content;

static class ToastLayout
{
    const float EaseSeconds = 0.25f;

    static readonly Picture Back = Plates.Box(16, Palette.NavyLight, Palette.Amber, 2);

    public static SceneObject Build(CanvasManager canvas)
    {
        var (message, fade) = (new GenericInfoMessage(), new Fade());
        var title = Ribbon("", Palette.Amber, 200, 28).At(Anchor.Top, 0, -16).Its(out message.titleText);
        message.titleElements = [title];
        var toast = Group("Toast", message, fade,
            Plate(Plates.Shadow, Color.White).Stretched(-Plates.ShadowReach),
            Plate(Back, Color.White),
            Paragraph("", 2, 22).Stretched(3 * Grid, Grid, 3 * Grid, Grid).Its(out message.infoText),
            title).Sized(520, 72).At(Anchor.Top, 0, 13 * Grid).Hidden();

        const float whole = GenericInfoManager.ToastSeconds;
        // In "Fade", min(t, 1 - t) * whole is the time in seconds to the nearer end, so the toast
        // is fully shown once it is 0.25 seconds away from both.
        var animator = toast.Add(new Animator(
            new("Stay", EaseSeconds, Pose),
            new("Fade", whole, t => Pose(Maths.Clamp01(MathF.Min(t, 1 - t) * whole / EaseSeconds))))
        {
            Transitions = [new("Stay", Trigger: "Stay"), new("Fade", Trigger: "Fade")],
        });
        canvas.genericInfoManager = new GenericInfoManager { genericTextMessage = message, ToasterAnimator = animator };

        // A message that stays belongs to the screen under it, so it steps aside for that screen's dialogs.
        var aside = new Fade();
        toast.Add(new WhileShown(() => aside.Alpha = animator.Clip?.Name == "Stay" && Backdrop.IsUp ? 0 : 1));
        return Group("Messages", canvas.genericInfoManager, aside, toast);

        void Pose(float shown) => (fade.Alpha, toast.LocalPosition) = (shown, new Vector3(0, 24 * (1 - Ease.Out(shown)), 0));
    }
}
