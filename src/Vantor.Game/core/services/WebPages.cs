namespace Vantor;

/// <summary>The publisher's and the store's pages.</summary>
public static class WebPages
{
    private static ServiceSettings settings => ServiceSettings.current;

    public static void OpenPrivacyPolicy() => Open(settings.policyHost, "/policy#privacy");

    public static void OpenTerms() => Open(settings.policyHost, "/policy#terms");

    public static void OpenStorePage() => Open(settings.storeHost, $"/store/apps/details?id={Uri.EscapeDataString(settings.packageId)}");

    private static void Open(string host, string path)
    {
        if (Uri.TryCreate(host.TrimEnd('/') + path, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            OutsideServices.current.Browser.Open(address);
        }
        else
        {
            Log.Info($"No web host is set for {path}");
        }
    }
}
