using static Zephrad.Content.Widgets;

namespace Zephrad.Content;

/// <summary>The pieces that the garage, the shop and the arena screens have in common.</summary>
static class GarageWidgets
{
    public static readonly (CarStat Stat, string Name, Picture Icon)[] Stats =
    [
        (CarStat.TopSpeed, "TOP SPEED", Icons.Speed),
        (CarStat.Acceleration, "ACCELERATION", Icons.Engine),
        (CarStat.Brakes, "BRAKES", Icons.Brake),
        (CarStat.Boost, "BOOST", Icons.Bolt),
        (CarStat.Handling, "HANDLING", Icons.Steering),
    ];

    public static readonly Picture EmptyStar = new(24, 24, canvas => canvas.Fill(Tokens.StarShape, Color.White.WithAlpha(0.16f)));

    /// <summary>The five stat bars, one under another.</summary>
    public static SceneObject StatBars(float rowHeight, bool showsLevels, out StatBar[] bars, Color? color = null)
    {
        var column = Column(0,
            [.. Stats.Select(stat => StatRow(stat.Stat, stat.Name, stat.Icon, showsLevels, color ?? Palette.Sky).Wide(rowHeight))]);
        bars = [.. column.GetAllInChildren<StatBar>()];
        return column.Wide(rowHeight * Stats.Length);
    }

    /// <summary>A hand that taps at a control while the screen around it is darkened. Built hidden.</summary>
    public static SceneObject GuideFinger(SceneObject target)
    {
        var hand = Icon(Icons.Finger, 40);
        void Tap(float t) => hand.LocalPosition = Vector3.UnitY * 4 * MathF.Sin(t * MathF.Tau);
        var tapping = new AnimationClip("Tap", 0.9f, Tap) { Loops = true };
        return target.Add(Group("Guide", hand, new Animator(tapping) { UsesRealTime = true }, new UpgradeGuide(target.Rect))
            .Sized(40, 40).At(Anchor.BottomRight, -2, -1).Hidden());
    }

    /// <summary>A burst of small pictures that switches itself off. Built hidden.</summary>
    public static SceneObject Burst(string name, Picture picture, int count, float size, UiParticles flight, params Color[] colors)
    {
        var pieces = Enumerable.Range(0, count)
            .Select(i => Icon(picture, size).Colored(colors.Length > 0 ? colors[i % colors.Length] : Color.White));
        return Group(name, [.. pieces, flight, new UIParticleController()]).Sized(0, 0).Hidden();
    }

    /// <summary>A token and an amount that keeps itself up to date.</summary>
    public static SceneObject Balance(Picture token, Func<int> amount, float width, float height = 28)
    {
        var balance = Amount(token, "", width, height).Its(out Label number);
        number.Object.Add(new LiveAmount(amount));
        return balance;
    }

    /// <summary>A mark on a button's corner that something waits behind it.</summary>
    public static SceneObject Dot(Color color) => Plate(Plates.Disc, color).Sized(14, 14).At(Anchor.TopRight, -4, -4);

    /// <summary>Shows on a button which key presses it.</summary>
    public static SceneObject WithKey(this SceneObject button, Key key) =>
        button.Keyed(key).With(KeyCap(key == Key.Escape ? "Esc" : key.ToString(), Palette.Ink.WithAlpha(0.75f)).At(Anchor.Right, 12, 2));

    static SceneObject StatRow(CarStat stat, string name, Picture icon, bool showsLevel, Color color)
    {
        var bar = new StatBar(stat);
        var row = Group(name, bar,
            Icon(icon, 22).Colored(Palette.Muted).At(Anchor.Left),
            Caption(name, 12).Aligned(Anchor.Left).Wide(16).At(Anchor.Center, 0, 7).Inset(32),
            Plate(Plates.Pill, Palette.Night.WithAlpha(0.75f),
                Plate(Plates.Pill, Color.White.WithAlpha(0.18f)).Its(out bar.maxUpgradeImage),
                Plate(Plates.Pill, Palette.Green).Its(out bar.upgradeImage),
                Plate(Plates.Pill, color).Its(out bar.defaultImage)).Wide(8).At(Anchor.Center, 0, -8).Inset(32));
        bar.maxUpgradeImage.Fill = bar.upgradeImage.Fill = 0;
        if (showsLevel)
            bar.progressText = row.Add(Strong("", 13).Aligned(Anchor.Right).At(Anchor.Center, 0, 7)).Require<Label>();
        return row;
    }

    static SceneObject Inset(this SceneObject node, float left)
    {
        node.Rect.OffsetMin += new Vector2(left, 0);
        return node;
    }
}
