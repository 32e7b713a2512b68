/*
 * Builds the arrow that points the way, with the control that the rules work through and the sign
 * for a wrong turn. Build hands back the control and returns a mount, whose GuideArrowFloat poses
 * and colours the dart in each late frame. The dart's mesh is made once and shared.
 */
using static Zephrad.Content.Widgets;

namespace Zephrad.Content;

/// <summary>The guide arrow and its wrong-way sign.</summary>
static class GuideArrowModel
{
    static readonly Mesh Dart = BuildDart();

    public static SceneObject Build(Camera camera, out GuideArrowControl arrow)
    {
        var dart = new MeshRenderer(Dart) { CastsShadow = false };
        var sign = new SceneObject("Wrong way", new Canvas { SortOrder = -1 },
            Ribbon("WRONG WAY", Palette.Red, 240, 44).At(Anchor.Center, 0, 96).With(Entrance.Pop())).Hidden();

        arrow = new GuideArrowControl { rend = dart, wrongWayText = sign, wrongWayColor = Palette.Red };
        // The float sits on the mount, outside the arrow's object, which starts inactive; inside
        // it, the float would stop whenever the arrow is hidden.
        return new SceneObject("Guide arrow's mount",
            new GuideArrowFloat(camera, arrow),
            new SceneObject("Guide arrow", arrow, new SceneObject("Dart", dart), sign) { Tag = "guideArrow", Active = false });
    }

    /// <summary>A ridged dart, one unit long, on a dark plate that sets it off against the sky.</summary>
    static Mesh BuildDart()
    {
        var mesh = new MeshBuilder();
        Vector3 tip = new(0, 0, 0.56f), wing = new(0.46f, 0, -0.42f), notch = new(0, 0, -0.16f), ridge = new(0, 0.16f, -0.06f);
        Vector3 plateTip = new(0, -0.01f, 0.7f), plateWing = new(0.59f, -0.01f, -0.56f), plateNotch = new(0, -0.01f, -0.23f);
        var depth = Vector3.UnitY * -0.1f;
        // Tint 0 keeps the plate navy, while the white dart above takes the material's colour.
        var plate = new Surface(Palette.Navy, Glow: 1, Tint: 0);

        // The two halves mirror each other across x = 0, and their different shades make the ridge
        // readable.
        foreach (var (side, shade) in new[] { (1, 0.86f), (-1, 1f) })
        {
            var paint = new Surface(Color.White.Shaded(shade), Glow: 1);
            using (mesh.Scaled(new Vector3(side, 1, 1)))
            {
                mesh.Face(paint, tip, wing, ridge);
                mesh.Face(paint.Shaded(0.76f), ridge, wing, notch);
                mesh.Face(plate, plateTip, plateWing, plateNotch);
                mesh.Face(plate.Shaded(1.6f), plateWing, plateTip, plateTip + depth, plateWing + depth);
                mesh.Face(plate.Shaded(2.2f), plateNotch, plateWing, plateWing + depth, plateNotch + depth);
            }
        }

        return mesh.Build();
    }
}
