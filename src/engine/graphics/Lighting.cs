namespace Zephrad.Engine;

/// <summary>The light and air of a place. The one switched on last counts. The defaults are a late summer afternoon.</summary>
public sealed class Lighting : Component
{
    /// <summary>From the ground towards the sun.</summary>
    public Vector3 ToSun { get; set; } = Quaternion.FromEuler(-35, 235, 0).Rotate(Vector3.UnitZ);

    public Color Sun { get; set; } = Color.Hex(0xFFE2B0);

    /// <summary>What lights the shade from above.</summary>
    public Color SkyLight { get; set; } = Color.Hex(0xAEB5DC);

    /// <summary>What lights the shade from below.</summary>
    public Color GroundLight { get; set; } = Color.Hex(0xB8A6A2);

    public Color Zenith { get; set; } = Color.Hex(0x4F93D9);

    /// <summary>The sky at the horizon, and the haze that distant things fade into.</summary>
    public Color Horizon { get; set; } = Color.Hex(0xF1E2D0);

    /// <summary>Indoors there is neither sky nor haze; <see cref="Zenith"/> and <see cref="Horizon"/> colour the reflections.</summary>
    public bool IsOutdoors { get; set; } = true;

    protected override void OnEnable() => Graphics.Lightings.Add(this);

    protected override void OnDisable() => Graphics.Lightings.Remove(this);
}
