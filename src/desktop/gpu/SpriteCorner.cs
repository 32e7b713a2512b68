namespace Zephrad.Desktop;

readonly record struct SpriteCorner(Vector3 Position, Vector2 Uv, uint Tint)
{
    /// <summary>Packs a colour with premultiplied alpha. One that adds light hides nothing, so it keeps no alpha.</summary>
    public static uint Pack(Color color, bool addsLight = false) =>
        Color.ToByte(color.R * color.A) | (uint)Color.ToByte(color.G * color.A) << 8 | (uint)Color.ToByte(color.B * color.A) << 16
        | (addsLight ? 0 : (uint)Color.ToByte(color.A) << 24);
}
