/*
 * Keeps at most one banner, built from the banner template, and reports on it through events.
 * ShowBanner builds it on demand, RefreshBanner replaces it, and ExpandBanner opens the same
 * full-screen card that the other ad kinds use.
 */
namespace Zephrad.Platform;

public sealed partial class AdClient
{
    public const float BannerHeight = 50;

    SceneObject? banner;
    string bannerUnit = "";

    public event Action<string, float>? OnAdLoadedEvent;
    public event Action<string, string>? OnAdFailedEvent;
    public event Action<string>? OnAdClickedEvent, OnAdExpandedEvent, OnAdCollapsedEvent;

    /// <summary>Shows or hides the banner, loading it first if there is none.</summary>
    public void ShowBanner(string adUnit, bool show)
    {
        // The unit matters only when a banner has to be built; a living one is just shown or
        // hidden.
        if (!banner.IsAlive())
            LoadBanner(adUnit);
        banner?.Active = show;
    }

    public void RefreshBanner(string adUnit, string keywords)
    {
        Log.Info($"Refreshing the banner {adUnit} with the keywords \"{keywords}\".");
        // Read before DestroyBanner clears the field, so that a hidden banner stays hidden after
        // the refresh.
        bool wasShown = banner is { Active: true };
        DestroyBanner(bannerUnit);
        ShowBanner(adUnit, wasShown);
    }

    public void DestroyBanner(string adUnit)
    {
        if (adUnit != bannerUnit)
            return;

        banner?.Destroy();
        banner = null;
    }

    /// <summary>The banner's button: it opens into the full card.</summary>
    public void ExpandBanner()
    {
        if (OpenCard is not null)
            return;

        OnAdClickedEvent?.Invoke(bannerUnit);
        ShowCard(onClosed: () => OnAdCollapsedEvent?.Invoke(bannerUnit));
        OnAdExpandedEvent?.Invoke(bannerUnit);
    }

    void LoadBanner(string adUnit)
    {
        if (!Has(BannerTemplate))
        {
            // The banner field stays empty, so the next ShowBanner tries again.
            Runtime.Current.Post(() => OnAdFailedEvent?.Invoke(adUnit, NoFill));
            return;
        }

        (banner, bannerUnit) = (Build(BannerTemplate), adUnit);
        Runtime.Current.Post(() => OnAdLoadedEvent?.Invoke(adUnit, BannerHeight));
    }
}
