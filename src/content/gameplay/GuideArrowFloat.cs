namespace Zephrad.Content;

/// <summary>
/// Carries the arrow's object along with the car, where the rules turn it, also while it is hidden. What is seen of it floats high
/// in the picture, tipped towards the player, so that it reads in every view and never hides the road.
/// </summary>
sealed class GuideArrowFloat(Camera camera, GuideArrowControl arrow) : Component
{
    /// <summary>Metres from the lens: nearer than any wall can come.</summary>
    const float Distance = 0.45f;

    /// <summary>In halves of the picture's height.</summary>
    const float Rise = 0.54f, Length = 0.16f;

    const float Tilt = -54, PopSeconds = 0.35f;

    float shownFor;

    protected override void OnLateFrame()
    {
        if (TargetGenerator.Instance.source is not { } car)
            return;

        Object.Position = car.Position;
        shownFor = arrow.IsRunning ? shownFor + Clock.DeltaTime : 0;
        var dart = arrow.rend;

        // Turned to face the lens first, or perspective would show a dart that is high in the picture from below.
        float halfHeight = Distance * MathF.Tan(camera.FieldOfView / 2 * Maths.DegToRad);
        var place = new Vector3(0, Rise * halfHeight, Distance);
        var turn = Quaternion.FromEuler(Tilt, 0, 0) * Quaternion.FromHeading(arrow.Object.Heading - camera.Object.Heading);
        dart.Object.SetPose(camera.Object.ToWorldPoint(place), camera.Object.Rotation * Quaternion.LookAlong(place) * turn);
        dart.Object.LocalScale = Vector3.One * Length * halfHeight * Ease.OutBack(Maths.Clamp01(shownFor / PopSeconds));
        dart.Material.Color = arrow.wrongWayText.Active ? Palette.Red : MissionColors.Current;
    }
}
