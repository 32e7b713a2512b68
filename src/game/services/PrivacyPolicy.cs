using Zephrad.Platform;

public static class PrivacyPolicy
{
    public static void OpenPrivcacyPolicy() => SystemLinks.Open(AppSettings.Instance.PrivacyPolicyUrl);
}
