/// <summary>Describes the reach of a target ring to whoever lays out a scene. The game itself draws nothing of it.</summary>
public sealed class TargetRingGizmo : Component
{
    public const float RingRadius = 5.5f;

    public Color gizmoColor = Color.White;

    public float Radius => RingRadius * Object.Scale.X;
}
