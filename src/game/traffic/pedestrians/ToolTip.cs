/// <summary>A note for whoever lays out a scene, which hides itself when the game runs.</summary>
public class ToolTip : Component
{
    public bool m_disableOnStart = true;

    protected override void OnFirstFrame() => Object.SetActive(!m_disableOnStart);
}

/// <summary>A <see cref="ToolTip"/> on the road network.</summary>
public sealed class TrafficSystemToolTip : ToolTip;
