namespace com.quorvane.KOVA;

/// <summary>Links that come from remote configuration or the backend, which on a desktop could start a program.</summary>
public static class WebLinks
{
    /// <summary>Only absolute https links are opened.</summary>
    public static bool IsWebPage(string? link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps;

    /// <summary>A link that the remote configuration or the save gives is opened only if it is a web page.</summary>
    public static void OpenIfWebPage(string? link)
    {
        if (IsWebPage(link))
            Services.Links.Open(link);
    }
}
