namespace Kova.Platform;

/// <summary>An account with the platform's game services.</summary>
public sealed record SignInUser(string Id, string DisplayName);

/// <summary>How an attempt to sign in ended.</summary>
public enum SignInStatus
{
    Success,
    InternalError,
    Canceled,
}

/// <summary>The platform's account sign-in. Every request is answered, also when nobody is signed in.</summary>
public interface ISignIn
{
    /// <summary>Null while signed out.</summary>
    SignInUser? User { get; }

    /// <summary>Succeeds only for a player who has signed in by hand before.</summary>
    void SignInSilently(Action<SignInStatus> onDone);
    void SignInManually(Action<SignInStatus> onDone);

    /// <summary>Answers with a one-time code that proves the user to the backend; empty when there is none.</summary>
    void RequestAuthCode(Action<string> onDone);
}
