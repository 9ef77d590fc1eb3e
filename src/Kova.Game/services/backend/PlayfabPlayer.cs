/*
 * Logs in through a backend client of its own and holds the outcome for a caller that polls. A
 * From method creates a player, starts the login and returns without waiting. Begin raises
 * LoggingIn, and the client's callback ends in Succeed or Fail, which lower it and set the result
 * and error code together. The id, account, data and balances are read out of LoginResult, so they
 * are null until a login succeeds.
 */
namespace com.quorvane.KOVA;

/// <summary>A second login, to look at another account without touching the current one. Poll <see cref="LoggingIn"/>.</summary>
public sealed class PlayfabPlayer(IBackend clientApi)
{
    public PlayfabPlayer()
        : this(Services.Backend.CreateClient()) { }

    public IBackend ClientAPI => clientApi;
    public bool LoggingIn { get; private set; }
    public bool LoggedIn => clientApi.IsLoggedIn;
    /// <summary>
    /// Unknown means that no attempt has been answered yet; Success is set only by Succeed.
    /// </summary>
    public ServiceErrorCode LogInError { get; private set; } = ServiceErrorCode.Unknown;
    public LoginResult? LoginResult { get; private set; }
    public string? PlayfabID => LoginResult?.PlayerId;
    public SignInUser? AccountInfo => LoginResult?.LinkedAccount;
    public Dictionary<string, string>? UserData => LoginResult?.PlayerData;
    public Dictionary<string, int>? VirtualCurrencyInfo => LoginResult?.Balances;

    public static PlayfabPlayer FromDeviceID(bool createAccount) =>
        Started(player => player.LoginUsingDeviceID(createAccount));

    public static PlayfabPlayer FromGooglePlayGames(bool createAccount) =>
        Started(player => player.LoginUsingGooglePlayGames(createAccount));

    public static PlayfabPlayer FromApple(bool createAccount) =>
        Started(player => player.LogInUsingApple(createAccount));

    public void LoginUsingDeviceID(bool createAccount)
    {
        Begin("device ID");
        clientApi.LogInWithDevice(
            Services.Device.Id,
            createAccount,
            result => Succeed(result, "device ID"),
            error => Fail(error, "from device ID")
        );
    }

    public void LoginUsingGooglePlayGames(bool createAccount)
    {
        // Without a Google sign-in nothing starts: LoggingIn stays false and, on a new player,
        // LogInError stays Unknown, so a poller sees an end without a result.
        if (!GoogleSignInManager.Instance.IsAuthenticated)
            return;
        // Called before the auth code is requested, so that LoggingIn covers both the wait for the
        // code and the login itself.
        Begin("GPG credentials");
        GoogleSignInManager.Instance.GetServerAuthCode(code =>
            clientApi.LogInWithAccount(
                code,
                createAccount,
                result => Succeed(result, "GPG credentials"),
                error => Fail(error, "for GPG credentials")
            )
        );
    }

    /// <summary>This platform has no such sign-in.</summary>
    public void LogInUsingApple(bool createAccount) { }

    private static PlayfabPlayer Started(Action<PlayfabPlayer> logIn)
    {
        var player = new PlayfabPlayer();
        logIn(player);
        return player;
    }

    private void Begin(string source)
    {
        Log.Info($"PLAYFAB: Trying to get playfab account from {source}");
        // The result and error of an earlier attempt stay readable until the new one is answered,
        // so look at LoggingIn first.
        LoggingIn = true;
    }

    private void Succeed(LoginResult result, string source)
    {
        Log.Info($"PLAYFAB: Successfully got playfab account from {source}!");
        (LoginResult, LoggingIn, LogInError) = (result, false, ServiceErrorCode.Success);
    }

    /// <summary>
    /// Clears the result as well, so after a failed second attempt the id and data of an earlier
    /// success are gone.
    /// </summary>
    private void Fail(ServiceError error, string how)
    {
        Log.Info($"PLAYFAB: Error getting playfab account {how}: {error.Code}");
        (LoginResult, LoggingIn, LogInError) = (null, false, error.Code);
    }
}
