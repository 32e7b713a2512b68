namespace Zephrad.Engine;

/// <summary>Two solid colliders touching, as one of them sees it.</summary>
/// <param name="Collider">The other side.</param>
/// <param name="Normal">The way in which this side is pushed.</param>
/// <param name="ImpactSpeed">Metres a second at which the two were closing along the normal before this step.</param>
public readonly record struct Contact(Collider Collider, Collider OwnCollider, Vector3 Point, Vector3 Normal, float ImpactSpeed)
{
    /// <summary>What was hit: the object of the other side's body, or of its collider when it has none.</summary>
    public SceneObject Object => Collider.Owner;

    internal Contact Reversed => new(OwnCollider, Collider, Point, -Normal, ImpactSpeed);
}
