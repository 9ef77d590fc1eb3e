namespace com.quorvane.KOVA;

/// <summary>
/// The platform's game-services sign-in: silent at start, by hand on request. Its codes prove the account to the
/// backend when linking, and a signed-in user makes the achievements reachable.
/// </summary>
public sealed class GoogleSignInManager : Behaviour
{
    private static GoogleSignInManager? _instance;

    private bool _isInitialized;

    /// <summary>Made on first use when no scene holds one, and kept across scenes.</summary>
    public static GoogleSignInManager Instance
    {
        get
        {
            if (_instance.Exists())
                return _instance;
            var active = Scenes.Active;
            Scenes.Active = Scenes.Persistent;
            _instance = new GameObject("Google Sign In").AddComponent<GoogleSignInManager>();
            Scenes.Active = active;
            return _instance;
        }
    }

    /// <summary>The first attempt to sign in has ended, whatever came of it.</summary>
    public bool IsInitialized => _isInitialized;

    public bool IsAuthenticated => Services.SignIn.User is not null;
    public string UserID => Services.SignIn.User?.Id ?? "";
    public string DisplayName => Services.SignIn.User?.DisplayName ?? "";

    public IEnumerator WaitInitialized()
    {
        while (!_isInitialized)
            yield return null;
    }

    public void ManuallySignIn(Action<SignInStatus>? onDone)
    {
        if (IsAuthenticated)
        {
            onDone?.Invoke(SignInStatus.Success);
            return;
        }
        Services.SignIn.SignInManually(status =>
        {
            ProcessAuthentication(status);
            onDone?.Invoke(status);
        });
    }

    public IEnumerator ManualSignInRoutine()
    {
        bool answered = false;
        ManuallySignIn(_ => answered = true);
        while (!answered)
            yield return null;
    }

    /// <summary>Answers with a code that the backend accepts once; empty when nobody is signed in.</summary>
    public void GetServerAuthCode(Action<string> onCode) => Services.SignIn.RequestAuthCode(onCode);

    public Task<string> GetServerAuthCodeAsync()
    {
        var code = new TaskCompletionSource<string>();
        GetServerAuthCode(code.SetResult);
        return code.Task;
    }

    public void ProcessAuthentication(SignInStatus status)
    {
        Log.Info($"GOOGLE SIGN IN RESULT = {status}");
        _isInitialized = true;
    }

    protected override void OnCreate()
    {
        if (_instance.Exists() && _instance != this)
        {
            GameObject.Destroy();
            return;
        }
        _instance = this;
    }

    protected override void Start() => Services.SignIn.SignInSilently(ProcessAuthentication);
}
