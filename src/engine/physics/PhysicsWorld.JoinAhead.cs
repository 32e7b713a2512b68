namespace Zephrad.Engine;

// A city holds thousands of colliders that never move, and taking them all in on its first frame stalled that frame.
public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Joins the unmoving colliders of a scene that is still being built, answering the share done whenever the budget of a
    /// frame is spent. A collider under a body that is switched on, a switched-off one and a trigger wait for the scene's first
    /// frame as before.
    /// </summary>
    internal IEnumerable<float> JoinAhead(Scene scene, StepBudget budget, List<Collider> joined)
    {
        List<Collider> scenery = [];
        foreach (var root in scene.Roots)
            CollectScenery(root, scenery);

        for (int i = 0; i < scenery.Count; i++)
        {
            scenery[i].JoinAhead(this);
            joined.Add(scenery[i]);
            if (budget.IsSpent)
            {
                yield return (i + 1f) / scenery.Count;
                budget.Restart();
            }
        }
    }

    /// <summary>In the order in which the scene's first frame would switch them on.</summary>
    static void CollectScenery(SceneObject target, List<Collider> scenery)
    {
        if (!target.Active || target.Components.Any(component => component is Body { Enabled: true }))
            return;

        foreach (var component in target.Components)
        {
            if (component is Collider { Enabled: true, IsTrigger: false } collider)
                scenery.Add(collider);
        }

        foreach (var child in target.Children)
            CollectScenery(child, scenery);
    }
}
