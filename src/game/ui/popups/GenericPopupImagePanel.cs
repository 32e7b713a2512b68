/// <summary>The picture area of the message popup.</summary>
public sealed class GenericPopupImagePanel : Component
{
    /// <summary>One for each kind, in the order of the kinds.</summary>
    public Image[] images = [];

    public Imagetype imagetype = Imagetype.None;

    public enum Imagetype
    {
        None = -1,
        Tier2LineUp,
        Tier2Sale,
        GrandBoss,
        Tier3LineUp,
        Tier3Sale,
        Tier4LineUp,
        Tier4Sale,
        Tier5LineUp,
        Tier5Sale,
        Tier6LineUp,
        Tier6Sale,
    }

    public void SetActive(bool isActive, Imagetype kind)
    {
        imagetype = isActive ? kind : Imagetype.None;
        for (int i = 0; i < images.Length; i++)
            images[i].Object.Active = i == (int)imagetype;
        Object.Active = isActive;
    }
}
