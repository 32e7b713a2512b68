/// <summary>Searches up and down the scene for an object that carries a kind of component.</summary>
public static class TrafficSystemGameUtils
{
    public enum GameObjectItem
    {
        RIGIDBODY, RENDERER, COLLIDER, NAV_MESH_AGENT, ANIMATOR, TRAFFIC_SYSTEM_PIECE, TRAFFIC_SYSTEM_INTERSECTION,
    }

    /// <summary>
    /// Hands the same result back twice, as return value and as out parameter; both are null when
    /// nothing matches.
    /// </summary>
    public static SceneObject? FindItem(SceneObject obj, GameObjectItem kind, out SceneObject? found) =>
        found = FindItemRecursive(obj, kind);

    /// <summary>
    /// Looks at the object itself, then goes depth first through the children in their order.
    /// Select is lazy, so the search ends at the first hit and later branches are not entered.
    /// </summary>
    public static SceneObject? FindItemRecursive(SceneObject obj, GameObjectItem kind) =>
        Carries(obj, kind)
            ? obj
            : obj.Children.Select(child => FindItemRecursive(child, kind)).FirstOrDefault(hit => hit is not null);

    public static SceneObject? FindParentItem(SceneObject obj, GameObjectItem kind, out SceneObject? found) =>
        found = FindParentItemRecursive(obj, kind);

    /// <summary>
    /// The object itself counts as well. Past the root the parent is null, which ends the climb and
    /// becomes the result.
    /// </summary>
    public static SceneObject? FindParentItemRecursive(SceneObject? obj, GameObjectItem kind) =>
        obj is null || Carries(obj, kind) ? obj : FindParentItemRecursive(obj.Parent, kind);

    /// <summary>
    /// One matching component is enough, and a kind without a case matches nothing.
    /// </summary>
    static bool Carries(SceneObject obj, GameObjectItem kind) => obj.Components.Any(component => kind switch
    {
        GameObjectItem.RIGIDBODY => component is Body,
        GameObjectItem.RENDERER => component is MeshRenderer,
        GameObjectItem.COLLIDER => component is Collider,
        GameObjectItem.NAV_MESH_AGENT => false, // Nothing in this game steers itself along the navigation mesh.
        GameObjectItem.ANIMATOR => component is Animator,
        GameObjectItem.TRAFFIC_SYSTEM_PIECE => component is TrafficSystemPiece,
        GameObjectItem.TRAFFIC_SYSTEM_INTERSECTION => component is TrafficSystemIntersection,
        _ => false,
    });
}
