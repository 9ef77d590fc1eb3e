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
    public static GoogleSignInManager Instance =>
        _instance.Exists() ? _instance : new GameObject("Google Sign In").AddComponent<GoogleSignInManager>();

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

    /// <summary>A second copy destroys itself.</summary>
    protected override void OnCreate() => _instance = SharedInstance.Claim(_instance, this);

    protected override void Start() => Services.SignIn.SignInSilently(ProcessAuthentication);
}
