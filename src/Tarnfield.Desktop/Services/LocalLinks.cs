using System.Diagnostics;

namespace Tarnfield.Desktop;

/// <summary>Opens web pages in the player's browser, and nothing else.</summary>
public sealed class LocalLinks : ILinkOpener
{
    public void Open(Uri address)
    {
        if (address.Scheme is not ("http" or "https"))
        {
            Log.Warning($"Only web pages are opened, not {address.Scheme} addresses.");
            return;
        }

        // The address goes to the system's opener as one argument, never through a shell.
        string opener = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            using Process? started = Process.Start(new ProcessStartInfo(opener) { ArgumentList = { address.AbsoluteUri }, UseShellExecute = false });
        }
        catch (System.ComponentModel.Win32Exception fault)
        {
            Log.Warning($"The browser can't be opened: {fault.Message}");
        }
    }
}
