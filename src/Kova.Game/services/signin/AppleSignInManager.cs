namespace com.quorvane.KOVA;

/// <summary>
/// The other phone platform's account sign-in. This platform has none, so the component switches itself off when it
/// is made, holds no user and answers every sign-in with an error.
/// </summary>
public sealed class AppleSignInManager : Behaviour
{
    private const string Unsupported = "Error {0}: reason={1}, description={2}";

    private static AppleSignInManager? _instance;

    private AppleLogInResult? _loggedInUser;

    public static AppleSignInManager Instance =>
        _instance.Exists() ? _instance : new GameObject("Apple Sign In").AddComponent<AppleSignInManager>();

    public static bool IsSupported => false;

    public event Action<string>? OnAppleCredentialsRevokedEvent;

    public bool IsLoggedIn => _loggedInUser is not null;
    public AppleLogInResult? User => _loggedInUser;

    public IEnumerator LogInRoutine()
    {
        if (_loggedInUser is not null)
            yield break;
        LogIn(_ => { }, error => Log.Error($"AppleSignInManager:Login error : {error}"));
    }

    public void LogIn(Action<AppleLogInResult> onSuccess, Action<string> onError)
    {
        _loggedInUser = null;
        onError(string.Format(Unsupported, "Unsupported", "NotSupported", "This platform has no such sign-in."));
    }

    public void HandleAppleCredentialsRevoked(string reason)
    {
        Log.Info("Apple credentials were revoked");
        _loggedInUser = null;
        OnAppleCredentialsRevokedEvent?.Invoke(reason);
    }

    protected override void OnCreate()
    {
        _instance = SharedInstance.Claim(_instance, this);
        if (_instance != this)
            return;
        if (!IsSupported)
            Enabled = false;
    }
}
