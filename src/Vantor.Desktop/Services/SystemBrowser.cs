using System.ComponentModel;
using System.Diagnostics;

namespace Vantor.Desktop;

/// <summary>Opens pages in the user's default browser. The address is one argument and never passes through a shell.</summary>
internal sealed class SystemBrowser : IWebBrowser
{
    public void Open(Uri address)
    {
        string opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            Process.Start(opener, [address.AbsoluteUri]).Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"No browser could be started for {address}: {exception.Message}");
        }
    }
}
