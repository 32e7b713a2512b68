/*
 * Puts together the screen seen while driving and hands its moving parts to a new DrivingHUD and
 * to the canvas. Build places the pieces against the edges; a method for each makes its widgets
 * and fills the HUD's fields through out parameters. Some parts refresh themselves before each
 * drawing, such as the needle and the near-miss plate, while the fading texts react to their Shown
 * event. Later children lie over earlier ones, so the order in Build matters, and the pause dialog
 * comes last to cover the rest.
 */
using static Zephrad.Content.Widgets;

namespace Zephrad.Content;

/// <summary>The in-drive screen. Everything keeps to the edges: the middle belongs to the road.</summary>
static class HudLayout
{
    public const float Margin = 3 * Grid;

    public static SceneObject Build(CanvasManager canvas)
    {
        var hud = new DrivingHUD();
        // The screen starts hidden. The camera button looks up CarManager when it is pressed and
        // not here, so the manager need not exist yet when the screen is built.
        return canvas.inGameUI = Group("HUD", hud, new FitToSafeArea(),
            Ticks(hud).At(Anchor.TopLeft, Margin, 31 * Grid),
            Speedometer(hud).At(Anchor.BottomRight, Margin, Margin),
            DrivingControls.Build(hud),
            Corner("Pause", Icons.Pause, "Esc", Key.Escape, hud.PauseGame).At(Anchor.TopRight, Margin, Margin),
            Corner("Camera", Icons.Camera, "C", Key.C, () => CarManager.Instance.ToggleCamera())
                .At(Anchor.TopRight, Margin + 9 * Grid, Margin),
            NearMiss(hud).At(Anchor.BottomRight, 16 * Grid, 30 * Grid),
            Countdown(out canvas.countDownText).Sized(720, 136).At(Anchor.Center, 0, 100),
            MinimapLayout.Build(),

            // The mission runs on while the map is enlarged, so these two lie over it.
            Clock(hud).At(Anchor.Top),
            Objective(hud).At(Anchor.Top, 0, 68),
            PauseLayout.Build(out hud.pauseMenu)).Hidden();
    }

    static SceneObject Clock(DrivingHUD hud) => Plate(HudArt.ClockPlate, Color.White,
        Icon(Icons.Clock, 26).Colored(Palette.Muted).At(Anchor.Left, 32, 1),
        Heading("", 40).Aligned(Anchor.Left).Stretched(68, 0, 2 * Grid, 0).Its(out hud.timeText)).Named("Clock").Sized(232, 64);

    /// <summary>
    /// The text panel and the progress bar are handed over separately, so the HUD can show either
    /// without the other.
    /// </summary>
    static SceneObject Objective(DrivingHUD hud) => Group("Mission",
        // Solid, because the objective's blue and green words are lost wherever the sky shows through.
        Plate(Plates.Solid, Palette.Navy, Strong("", 18).Stretched(2 * Grid, 0, 2 * Grid, 10).Its(out hud.objectiveText))
            .Named("Objective").As(out hud.objectivePanel),
        Group("Progress", Bar(Palette.Green, out hud.distanceGreenBar, 8))
            .Wide(8, 2 * Grid).At(Anchor.Bottom, 0, 5).As(out hud.distancePanel))
        .Sized(376, 44);

    /// <summary>
    /// The whole group goes to the HUD as one panel, while the banner that slides in sits on the
    /// glass inside it, so the group's own place is left alone.
    /// </summary>
    static SceneObject Ticks(DrivingHUD hud) => hud.pickUpMissionPanel = Group("Ticks",
        Glass("Steps", new SlideInBanner(),
            Tick("PICK UP", Color.Hex(0x2DA9D3), out hud.pickUpToggle).At(Anchor.Top, 0, Grid),
            Tick("DROP OFF", Color.Hex(0xFFE258), out hud.dropToggle).At(Anchor.Bottom, 0, Grid))).Sized(152, 72);

    /// <summary>
    /// Only the green disc is handed back, not the row: the ring and the word stay in view, and the
    /// disc pops in over the ring when it is activated. It starts hidden, as a step not yet done.
    /// </summary>
    static SceneObject Tick(string step, Color ring, out SceneObject tick) => Group(step,
        Icon(HudArt.Ring, 26).Colored(ring).At(Anchor.Left),
        tick = Plate(Plates.Disc, Palette.Green, Entrance.Pop(), Icon(Icons.Check, 16).Colored(Palette.Night))
            .Sized(24, 24).At(Anchor.Left, 1).Hidden(),
        Heading(step, 16).Aligned(Anchor.Left).Stretched(34, 0, 0, 0)).Wide(28, 12);

    static SceneObject Speedometer(DrivingHUD hud)
    {
        // The fill covers the same arc as the dial, so a Fill of 0.5 lights the segments up to
        // twelve o'clock. The needle reads this Fill too, so setting it moves both.
        hud.speedBar =
            new Image(HudArt.LitSegments) { FillDirection = FillDirection.Clockwise, FillArc = (HudArt.DialStart, HudArt.DialSweep) };
        var needle = Plate(HudArt.Needle, Color.White);
        return Plate(HudArt.Dial, Color.White, Group("Scale", hud.speedBar), needle, new WhileShown(TurnNeedle),
            Heading("0", 60).Sized(124, 76).At(Anchor.Center, -2, 4).Its(out hud.speedText),
            Heading("MPH", 16).Colored(Palette.Muted).At(Anchor.Center, 0, -40)).Named("Speedometer").Sized(200, 200);

        // The scale counts clockwise, and a positive turn about z goes the other way, hence the
        // minus. A Fill of 0 gives 130, down on the left; 0.5 gives 0, straight up; 1 gives -130.
        void TurnNeedle() => needle.LocalRotation = Quaternion.FromEuler(0, 0, -(HudArt.DialStart + HudArt.DialSweep * hud.speedBar.Fill));
    }

    /// <summary>The plate behind the notice fades with it, but more slowly.</summary>
    static SceneObject NearMiss(DrivingHUD hud)
    {
        // This fade is for the plate alone. Its alpha is worked out from the text's before each
        // drawing, and is 0 when the text is not running or is empty, so no bare plate is left on
        // the road.
        var fade = new Fade();
        return Group("Near miss",
            Plate(Plates.Slanted(184, 72), Palette.Night.WithAlpha(0.8f), fade),
            Announcement("Notice", 24, out hud.nosText).Colored(Palette.Sky).Stretched(),
            new WhileShown(() => fade.Alpha =
                hud.nosText.textElement is { IsRunning: true, Text.Length: > 0 } text ? Ease.Out(text.Color.A) : 0))
            .Sized(184, 72);
    }

    /// <summary>
    /// The key's plate grows with its name, by 7 for each letter: "C" gives 21 and "Esc" gives 35.
    /// </summary>
    static SceneObject Corner(string name, Picture icon, string keyName, Key key, Action onClick) => Group(name,
        new Image(HudArt.RoundButton), new MultiImageButton(onClick) { Keys = [key] },
        Icon(icon, 26),
        Plate(Plates.Pill, Palette.Night.WithAlpha(0.8f), Strong(keyName, 11).Stretched())
            .Sized(14 + 7 * keyName.Length, 16).At(Anchor.Bottom, 0, -9))
        .Sized(56, 56);

    /// <summary>A fading text that lands with a thump.</summary>
    static SceneObject Announcement(string name, float size, out FadeOutText text)
    {
        text = new FadeOutText();
        var node = Heading("", size).Outlined().Named(name).With(text).Its(out text.textElement);
        // The text shrinks from one and a half times its size to its own in 0.22 seconds. OutBack
        // runs past 1 before it settles and float.Lerp does not clamp, so the text dips a little
        // below full size: 1.1 would give 0.95.
        text.Shown += () => node.Tween("thump", 0.22f, t => node.LocalScale = new Vector3(float.Lerp(1.5f, 1, t)), Ease.OutBack);
        return node;
    }

    /// <summary>
    /// Adds a sound to the announcement's own thump; both run on each Shown. The game mode is read
    /// at that moment, so one countdown serves every mode.
    /// </summary>
    static SceneObject Countdown(out FadeOutText text)
    {
        var node = Announcement("Countdown", 104, out text);

        // A race is counted down by its gantry's beeps.
        text.Shown += () =>
        {
            if (GameplayManager.Instance.gameMode != GameMode.MultiPlayer)
                SoundCues.Count();
        };
        return node;
    }
}
