/// <summary>The arrow that shows the way. Others turn it; this warns of driving against it.</summary>
public sealed class GuideArrowControl : Component
{
    public MeshRenderer rend = null!;
    public bool wrongWay;
    public SceneObject wrongWayText = null!;
    public Color wrongWayColor = Color.Red;
    /// <summary>
    /// Filled by the first Warn before it writes any colour, so it keeps the rim colour the
    /// material had until then.
    /// </summary>
    Color? startColor;

    public bool useWrongWayEffect
    {
        get;
        set
        {
            field = value;
            // Clears the warning at once, since OnFrame stops calling Warn while the effect is
            // off.
            if (!value)
                Warn(false);
        }
    }

    public void SetActive(bool active) => Object.Active = active;

    protected override void OnCreate() => useWrongWayEffect = false;

    protected override void OnFrame()
    {
        if (useWrongWayEffect)
            Warn(wrongWay);
    }

    /// <summary>
    /// The setter runs Warn(false), so an arrow hidden in mid-warning returns with its first colour
    /// and no text.
    /// </summary>
    protected override void OnDisable() => useWrongWayEffect = wrongWay = false;

    void Warn(bool warn)
    {
        startColor ??= rend.Material.GetColor(Material.RimColorName);
        rend.Material.SetColor(Material.RimColorName, warn ? wrongWayColor : startColor.Value);
        wrongWayText.Active = warn;
    }
}
