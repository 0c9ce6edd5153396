/*
 * Joins the hosts from ServiceSettings with fixed paths and hands the result to the host's
 * browser. Pages pass through Open, which logs an address that it does not accept.
 */
namespace Vantor;

/// <summary>The publisher's and the store's pages.</summary>
public static class WebPages
{
    private static ServiceSettings settings => ServiceSettings.current;

    public static void OpenPrivacyPolicy() => Open(Address(settings.policyHost, "/policy#privacy"));

    public static void OpenTerms() => Open(Address(settings.policyHost, "/policy#terms"));

    public static string StorePage(string packageId) =>
        Address(settings.storeHost, $"/store/apps/details?id={Uri.EscapeDataString(packageId)}");

    public static void Open(string page)
    {
        // The scheme is tested too, because other absolute addresses, such as file ones, also
        // parse. Uri lowers the scheme's case, so "HTTPS" passes.
        if (Uri.TryCreate(page, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            OutsideServices.current.Browser.Open(address);
        }
        else
        {
            Log.Info($"No web host is set for {page}");
        }
    }

    /// <summary>
    /// Each path brings its own slash, so those at the host's end are cut.
    /// </summary>
    private static string Address(string host, string path) => host.TrimEnd('/') + path;
}
