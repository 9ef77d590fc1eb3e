using System.Text;

namespace com.quorvane.KOVA;

/// <summary>Who signed in with the other phone platform's account, and the token that proves it.</summary>
public sealed record AppleLogInResult(string user, string? identityToken)
{
    public AppleLogInResult(string user, byte[]? identityToken)
        : this(user, identityToken is null ? null : Encoding.UTF8.GetString(identityToken)) { }
}
