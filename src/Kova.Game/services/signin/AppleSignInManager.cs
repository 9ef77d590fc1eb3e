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

    public static AppleSignInManager Instance
    {
        get
        {
            if (_instance.Exists())
                return _instance;
            var active = Scenes.Active;
            Scenes.Active = Scenes.Persistent;
            _instance = new GameObject("Apple Sign In").AddComponent<AppleSignInManager>();
            Scenes.Active = active;
            return _instance;
        }
    }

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
        if (_instance.Exists() && _instance != this)
        {
            GameObject.Destroy();
            return;
        }
        _instance = this;
        if (!IsSupported)
            Enabled = false;
    }
}
