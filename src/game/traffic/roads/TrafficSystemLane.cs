/// <summary>The line of a lane as plain points.</summary>
public sealed class TrafficSystemLane
{
    public List<Vector3> m_path = [];
    public bool m_pathIsRelative;
}
