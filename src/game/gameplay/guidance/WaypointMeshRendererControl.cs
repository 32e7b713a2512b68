/// <summary>Lets a waypoint's fade animation hide the mesh at its end.</summary>
public sealed class WaypointMeshRendererControl : Component
{
    public void finishedFadeAnimation() => Require<MeshRenderer>().Enabled = false;
}
