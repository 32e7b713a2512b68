/*
 * Builds the finish as one scene object that stands across the road at a given spot. Build takes
 * the legs' distance and the line's width from that road, joins the drawn arch, paint and banner
 * to the trigger and colliders, and returns the GoalLine through which the track reaches the
 * object. The meshes are laid out around the middle of the road, with the cars coming from -z.
 */
using static Zephrad.Content.TrackFittings;

namespace Zephrad.Content;

/// <summary>The chequered arch and line, with flags on top and confetti for a winner.</summary>
static class FinishGantry
{
    const float Height = 8.6f, Girder = 1.1f, BannerHeight = 3, Square = BannerHeight / 3;

    /// <summary>No car is fast enough to jump a trigger this deep in one physics step.</summary>
    const float TriggerDepth = 6;

    /// <summary>Wide enough to catch a car that has left the road for a park or a yard beside it.</summary>
    const float TriggerBeyondKerb = 45;

    public static GoalLine Build(RoadSpot spot)
    {
        float span = Span(spot);
        // Made before the object, since the goal line has to hold the same two emitters that are
        // attached to the scene below.
        var goal = new GoalLine { playerSuccessObjects = [Confetti(span, -1), Confetti(span, 1)] };
        spot.Stand(new SceneObject("Finish", goal, TriggerAcross(spot, TriggerDepth, TriggerBeyondKerb),
            new MeshRenderer(Structure(span)),
            new SceneObject("Line", new MeshRenderer(Line(spot.HalfWidth)) { CastsShadow = false }),
            TrackBanner.Build("FINISH", Palette.Amber, Palette.Night, Height, BannerHeight, Girder / 2 + 0.2f),
            Legs(spot, Girder * 0.6f)))
            .With(goal.playerSuccessObjects);
        return goal;
    }

    static Mesh Structure(float span)
    {
        // No two layers may share a plane: the frame's face lies 0.65 m from the middle, the
        // chequers 0.68 m and the banner 0.75 m.
        const float Face = Girder / 2 + 0.13f;
        var mesh = new MeshBuilder();
        // At least 22 squares, so two or more show at either end of the 18 m banner. A span of 9.5
        // gives 2 * 10 + 4 = 24.
        int columns = (int)MathF.Ceiling(MathF.Max(span, BannerHeight * TrackBanner.Aspect / 2) / Square) * 2 + 4;
        // The 7.1 m below the banner hold 7 whole squares; two fewer keep clear of the leg's
        // padding, which ends at 1.6 m.
        int legRows = (int)((Height - BannerHeight / 2) / Square) - 2;
        mesh.Portal(span, Height, Girder, Amber with { Glow = 0.3f });
        mesh.Box(Frame, Vector3.UnitY * Height, new Vector3(columns * Square + 0.2f, BannerHeight + 0.2f, Girder + 0.2f));
        foreach (int heading in (ReadOnlySpan<int>)[0, 180])
        {
            using var face = mesh.At(Vector3.Zero, heading);
            mesh.Chequers(new Vector3(0, Height, -Face), columns, 3, Square);
            foreach (float x in (ReadOnlySpan<float>)[-span, span])
                mesh.Chequers(new Vector3(x, Height - (BannerHeight + legRows * Square) / 2 - 0.1f, -Face), 2, legRows, Square);
        }

        foreach (float share in (ReadOnlySpan<float>)[-1, -0.5f, 0, 0.5f, 1])
            Flag(mesh, new Vector3(span * share, Height + BannerHeight / 2, 0));
        return mesh.Build();
    }

    /// <summary>Folded like a screen, so that it seems to ripple.</summary>
    static void Flag(MeshBuilder mesh, Vector3 foot)
    {
        const float Pole = 4.6f, Check = 0.62f;
        const int Columns = 5, Rows = 4;
        var ripple = new Vector3(0, 0.13f, 0.3f);
        mesh.Cylinder(Metal, foot, foot + Vector3.UnitY * Pole, 0.09f, 0.06f, 5);
        for (int i = 0; i < Columns * Rows; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var cloth = (row + column) % 2 == 0 ? White : Black;
            Vector3 a = At(column, row + 1), b = At(column, row), c = At(column + 1, row), d = At(column + 1, row + 1);
            // Drawn again with its corners reversed, so that the cloth shows from both sides.
            mesh.Face(cloth, a, b, c, d);
            mesh.Face(cloth, d, c, b, a);
        }

        // The sine is 0 at column 0, which keeps that edge on the pole.
        Vector3 At(int column, int row) =>
            foot + new Vector3(column * Check, Pole - row * Check - 0.05f * column, 0) + ripple * MathF.Sin(column * 1.4f);
    }

    static Mesh Line(float halfWidth)
    {
        const float Tile = 1.1f;
        var mesh = new MeshBuilder();
        // Rounded down, so the paint stays within the road: a half width of 9 gives 16 tiles, or
        // 17.6 m.
        using (mesh.OnRoad())
            mesh.Chequers(Vector3.Zero, (int)(2 * halfWidth / Tile), 5, Tile);
        return mesh.Build();
    }

    /// <summary>Fired down the road after the car, which is still moving fast.</summary>
    static SceneObject Confetti(float span, int side) => new("Confetti", new ParticleEmitter
    {
        Look = ParticleLook.Flake,
        Shape = new EmitterShape.Cone(22),
        Capacity = 400,
        Burst = 220,
        Rate = 50,
        Speed = 46,
        Variety = 0.6f,
        Lifetime = 3.5f,
        StartSize = 0.24f,
        EndColor = Color.White,
        Gravity = 4,
        Drag = 1.1f,
        Palette = [Palette.Amber, Palette.Sky, Palette.Green, Palette.Red, Palette.Ink],
    })
    {
        // Switched off, so that it does not fire as soon as the track appears.
        Active = false,
        LocalPosition = new Vector3(side * span, 3, 1),
        LocalRotation = Quaternion.FromEuler(-14, -side * 14, 0),
    };
}
