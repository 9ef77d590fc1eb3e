using System.ComponentModel;
using System.Diagnostics;

namespace Kova.Platform;

/// <summary>Checks and records links, and opens them if it has been given a way to.</summary>
public sealed class LocalLinks(Journal activity, AppLifecycle lifecycle) : ILinks
{
    /// <summary>Takes the player to a link and says whether that worked. Null when nobody is at the machine.</summary>
    public Func<Uri, bool>? Opener { get; set; }

    public bool CanOpen(string? link) => Parse(link) is not null;

    public bool Open(string? link)
    {
        if (Parse(link) is not { } address)
        {
            Log.Warning($"Not opening \"{link}\": only https and mailto links are allowed.");
            return false;
        }
        activity.Record("links", "open", ("link", address.AbsoluteUri));
        if (Opener?.Invoke(address) == false)
            return false;
        lifecycle.OnLeftByLink();
        return true;
    }

    internal static bool OpenOnDesktop(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception e)
        {
            Log.Warning($"No program could open a {address.Scheme} link: {e.Message}");
            return false;
        }
    }

    private static Uri? Parse(string? link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "https" or "mailto"
            ? address
            : null;
}
