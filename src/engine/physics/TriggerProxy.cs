/*
 * Gives the tree a box around the collider's geometry at its simulated pose, which is only as
 * fresh as the last update.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zephrad.Engine;

/// <summary>A trigger's entry in the tree of triggers, which the solver never sees.</summary>
sealed class TriggerProxy(Collider collider) : IDynamicTreeProxy, IUpdatableBoundingBox
{
    public Collider Collider => collider;
    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => collider.Body?.Velocity ?? Vector3.Zero;
    public JBoundingBox WorldBoundingBox { get; private set; }

    /// <summary>
    /// The time step is ignored: the box covers the present pose and is not stretched along the
    /// velocity.
    /// </summary>
    public void UpdateWorldBoundingBox(float dt = 0)
    {
        var bounds = collider.Geometry.BoundsAt(collider.SimulatedPose);
        WorldBoundingBox = new JBoundingBox(bounds.Min, bounds.Max);
    }
}
