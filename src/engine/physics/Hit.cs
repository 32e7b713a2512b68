namespace Zephrad.Engine;

/// <summary>Where a cast met a collider.</summary>
/// <param name="Normal">Out of the collider's surface.</param>
/// <param name="Distance">How far the cast had travelled.</param>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The object of the collider's body, or the collider's own when it has none.</summary>
    public SceneObject Object => Collider.Owner;
}

/// <summary>The kinds of collider that a query sees.</summary>
public enum QueryTargets
{
    Solids,
    SolidsAndTriggers,

    /// <summary>Solid colliders that have no body: the ground and what stands on it.</summary>
    Scenery,

    /// <summary>Solid colliders that belong to a body.</summary>
    Bodies,
}
