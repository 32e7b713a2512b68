namespace Zephrad.Content;

/// <summary>Marks a pavement node at the end of a zebra crossing, so that whoever walks to it knows where the road is.</summary>
sealed class CrossingEnd(Arm arm) : Component
{
    public bool IsOnRoad(Vector2 place)
    {
        var fromMiddle = place - arm.At(arm.Crossing);
        return MathF.Abs(Vector2.Dot(fromMiddle, arm.Direction)) < Arm.CrossingWidth / 2
            && MathF.Abs(Vector2.Dot(fromMiddle, arm.Direction.Right)) < arm.Road.HalfWidth;
    }
}
