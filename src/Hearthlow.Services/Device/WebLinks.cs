using System.ComponentModel;
using System.Diagnostics;

namespace Hearthlow.Services;

/// <summary>Opens http and https addresses, and nothing else: the shell would also run files and programs.</summary>
public sealed class WebLinks(Action<Uri> browser) : ILinks
{
    /// <summary>Hands an address to the user's default browser.</summary>
    public static void SystemBrowser(Uri address) =>
        Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();

    public bool Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out Uri? link) || link.Scheme is not ("http" or "https"))
        {
            return false;
        }

        try
        {
            browser(link);
            return true;
        }
        catch (Win32Exception error)
        {
            Log.Warning($"No browser could open {link}: {error.Message}");
            return false;
        }
    }
}
