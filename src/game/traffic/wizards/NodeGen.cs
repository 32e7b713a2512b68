/// <summary>Names the road that an object's nodes were laid out for.</summary>
public sealed class NodeGen : Component
{
    public string roadName = "";
}
