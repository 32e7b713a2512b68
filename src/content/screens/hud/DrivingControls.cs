/*
 * Builds the touch controls of the driving screen and leaves references to them in the DrivingHUD.
 * Arrow, FootPedal and Boost differ only in face and contents; Pressable gives each its Pedal, its
 * glow and the animation between them. DragLegend adds a hint over the pedals that is refreshed
 * from the input mode, the gas button and the player's car.
 */
using Zephrad.Vehicles;
using static Zephrad.Content.HudLayout;
using static Zephrad.Content.Widgets;

namespace Zephrad.Content;

/// <summary>The arrows, the pedals and the boost. Each shows its key and lights up under it.</summary>
static class DrivingControls
{
    /// <summary>
    /// Arguments are evaluated from left to right, and the pedals rely on it: the gas pedal must
    /// have filled hud.mobileGasButton before DragLegend is given its Button.
    /// </summary>
    public static SceneObject Build(DrivingHUD hud) => Group("Controls",
        hud.steeringLeft = Arrow(PedalKind.Left, Icons.Back, "A").At(Anchor.BottomLeft, Margin, Margin),
        hud.steeringRight = Arrow(PedalKind.Right, Icons.Next, "D").At(Anchor.BottomLeft, Margin + 13 * Grid, Margin),
        hud.gasBrakePanel = Group("Pedals",
            FootPedal(PedalKind.Brake, HudArt.BrakePedal, "S").At(Anchor.BottomLeft)
                .Its(out hud.mobileBrakeButton).Its(out hud.brakeButton).Its(out hud.brakeImage),
            FootPedal(PedalKind.Gas, HudArt.GasPedal, "W").At(Anchor.BottomRight).Its(out hud.mobileGasButton).Its(out hud.gasImage),
            DragLegend(hud.mobileGasButton.Require<Button>()).At(Anchor.TopRight, 0, -9 * Grid))
            .Sized(144, 112).At(Anchor.BottomRight, Margin + 27 * Grid, Margin),
        Boost(hud).At(Anchor.BottomRight, Margin, Margin + 26 * Grid));

    static SceneObject Arrow(PedalKind kind, Picture icon, string key) =>
        Pressable(kind, HudArt.RoundButton, HudArt.RoundGlow, Icon(icon, 36).At(Anchor.Center, 0, 10), KeyCap(key).At(Anchor.Bottom, 0, 11))
            .Sized(88, 88);

    /// <summary>
    /// A pedal takes its picture's own size. The brake is 72 wide and the gas 64, which leaves 8
    /// between them in the panel of 144.
    /// </summary>
    static SceneObject FootPedal(PedalKind kind, Picture face, string key) =>
        Pressable(kind, face, HudArt.PedalGlow, KeyCap(key).At(Anchor.Bottom, 0, 10)).Sized(face.Size.X, face.Size.Y);

    /// <summary>Tells whoever points at the gas how a mouse drives under tilt, and shows how far it is steering.</summary>
    static SceneObject DragLegend(Button gas)
    {
        // The bar is 2 * 68 + 12 = 148 long, so at a steering of 1 the knob's centre is 68 from
        // the middle and its edge, at 74, just meets the bar's end.
        const float KnobTravel = 68;
        var knob = Plate(Plates.Disc, Palette.Amber).Sized(12, 12);
        var legend = Glass("Legend",
            Strong("HOLD AND DRAG TO STEER", 11).Wide(16, Grid).At(Anchor.Top, 0, 7),
            Strong("PULL DOWN TO BRAKE", 11).Wide(16, Grid).At(Anchor.Bottom, 0, 7),
            Plate(Plates.Pill, Color.White.WithAlpha(0.3f), Plate(null, Color.White).Sized(2, 12), knob)
                .Sized(2 * KnobTravel + 12, 4)).Hidden();

        // The refresh belongs to the outer group, which stays active. On the legend itself it
        // would stop with the first hiding, and the legend could not come back.
        return Group("Drag legend", legend, new WhileShown(() =>
        {
            legend.Active = VehicleScene.InputMode == InputMode.Tilt && (gas.IsHovered || gas.IsPressed);
            // Without an active car the knob rests in the middle.
            knob.Rect.Position = Vector2.UnitX * KnobTravel * (VehicleScene.ActivePlayerCar?.SteerInput ?? 0);
        })).Sized(184, 64);
    }

    static SceneObject Boost(DrivingHUD hud)
    {
        var empty = Color.White.WithAlpha(0.16f);
        // Ring and bolt are each drawn twice: a faint full one beneath, and this one on top, which
        // starts empty and shows as much as the HUD sets in Fill.
        hud.nosRing = new Image(HudArt.Ring) { Color = Palette.Sky, Fill = 0, FillDirection = FillDirection.Clockwise };
        hud.nosIcon = new Image(Icons.Bolt) { Fill = 0, FillDirection = FillDirection.Upwards };
        return hud.nosButton = Pressable(PedalKind.Boost, HudArt.RoundButton, HudArt.RoundGlow,
            Plate(HudArt.Ring, empty, Group("Level", hud.nosRing)),
            Plate(Icons.Bolt, Color.White.WithAlpha(0.4f), Group("Level", hud.nosIcon)).Sized(34, 34).At(Anchor.Center, 0, 8),
            Strong("SHIFT", 10).At(Anchor.Center, 0, -17)).Sized(88, 88);
    }

    static SceneObject Pressable(PedalKind kind, Picture face, Picture glow, params ReadOnlySpan<SceneNode> contents)
    {
        var (pedal, light) = (new Pedal(kind), new Fade());
        // A press lights the glow at once and a release fades it over 0.15 seconds. Up can only
        // follow Down; otherwise a control that has not been touched would leave Idle straight
        // away and flash as it faded.
        var animator = new Animator(
            new("Idle", 0, _ => light.Alpha = 0),
            new("Down", 0, _ => light.Alpha = 1),
            new("Up", 0.15f, t => light.Alpha = 1 - t))
        {
            Transitions =
            [
                new("Down", When: state => state.GetBool("Pressed")),
                new("Up", When: state => !state.GetBool("Pressed"), From: "Down"),
            ],
        };
        var legend = Group("Legend", contents);
        var button = PlateButton(kind.ToString(), face, null,
            pedal, animator, new HudAnimationController { uiController = pedal }, Plate(glow, Color.White, light), legend);

        // The tutorial takes a control away by switching its picture off.
        var picture = button.Require<Image>();
        // Switching off the Image takes away the face alone, so the icon and key follow it here,
        // and return when it does.
        return button.With(new WhileShown(() => legend.Active = picture.Enabled));
    }
}
