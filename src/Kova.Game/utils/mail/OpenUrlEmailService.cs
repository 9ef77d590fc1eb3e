using System.Net;

namespace com.quorvane.KOVA;

/// <summary>Composes mail by opening a mailto link.</summary>
public sealed class OpenUrlEmailService : EmailService
{
    public void ComposeMail(string recipient, string subject, string body) =>
        Services.Links.Open($"mailto:{recipient}?subject={Escape(subject)}&body={Escape(body)}");

    /// <summary>Mail programs do not read a plus sign as a space, as forms do.</summary>
    public static string Escape(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");
}
