/*
 * Tracks which player this client acts for, and sends login and link requests over the service
 * line to the database. A successful login sets the player id, which requests made through Ask and
 * Tell then act for. When this device's own id logs in or is linked, the player is also kept in
 * the device's state, and the next login with that id offers it to the database.
 */
namespace Kova.Platform;

public sealed partial class LocalBackend
{
    /// <summary>In the device's own state: whom its id last logged in as, or was linked to.</summary>
    private const string PlayerKey = "backend.player";

    public bool IsLoggedIn => PlayerId is not null;

    public string? PlayerId { get; private set; }

    /// <summary>
    /// The new client shares the line and the database but starts with nobody logged in.
    /// </summary>
    public IBackend CreateClient() => new LocalBackend(_services, _database, Line) { TitleId = TitleId };

    public void UseLogin(LoginResult login) => PlayerId = login.PlayerId;

    public void ForgetCredentials() => PlayerId = null;

    /// <summary>
    /// UseLogin comes first in the combined delegate, so the caller's callback can already send
    /// requests as the new player.
    /// </summary>
    public void LogInWithDevice(
        string deviceId,
        bool createAccount,
        Action<LoginResult> onSuccess,
        Action<ServiceError>? onError = null
    ) => Line.Send(() => LogInAsDevice(deviceId, createAccount), UseLogin + onSuccess, onError);

    public void LogInWithAccount(
        string authCode,
        bool createAccount,
        Action<LoginResult> onSuccess,
        Action<ServiceError>? onError = null
    ) =>
        Line.Send(
            () => _database.LogIn(_services.SignIn.Redeem(authCode), createAccount),
            UseLogin + onSuccess,
            onError
        );

    public void LinkDevice(string deviceId, bool force, Action? onSuccess, Action<ServiceError>? onError = null) =>
        Tell(
            player =>
            {
                // A refused link throws here, which leaves the remembered player as it was.
                _database.Link(player, deviceId, force);
                if (deviceId == _services.Device.Id)
                    Remember(player);
            },
            onSuccess,
            onError
        );

    /// <summary>
    /// The code is redeemed inside the order, after Tell's login check, so a request with nobody
    /// logged in never reaches Redeem.
    /// </summary>
    public void LinkAccount(string authCode, bool force, Action? onSuccess, Action<ServiceError>? onError = null) =>
        Tell(player => _database.Link(player, _services.SignIn.Redeem(authCode), force), onSuccess, onError);

    public void UnlinkAccount(Action? onSuccess, Action<ServiceError>? onError = null) =>
        Tell(_database.Unlink, onSuccess, onError);

    /// <summary>This device tells whom it last was, so that a backend that has lost that player can make them again.</summary>
    private LoginResult LogInAsDevice(string deviceId, bool create)
    {
        bool own = deviceId == _services.Device.Id;
        // Only the device's own id offers the remembered player; otherwise a login with some other
        // id could make that player again as its own.
        var login = _database.LogIn(deviceId, create, own ? _services.State.GetString(PlayerKey) : null);
        if (own)
            Remember(login.PlayerId);
        return login;
    }

    private void Remember(string player)
    {
        _services.State.SetString(PlayerKey, player);
        _services.State.Flush();
    }

    // A request acts for whoever was logged in when it was sent, even if the account changes before the answer.
    private void Ask<T>(Func<string, T> question, Action<T> onSuccess, Action<ServiceError>? onError)
    {
        var player = PlayerId;
        // The check throws inside the request handed to the line, not in the caller's own call.
        Line.Send(() => question(player ?? throw NotLoggedIn()), onSuccess, onError);
    }

    private void Tell(Action<string> order, Action? onSuccess, Action<ServiceError>? onError)
    {
        var player = PlayerId;
        Line.Send(() => order(player ?? throw NotLoggedIn()), onSuccess, onError);
    }

    private static RefusedException NotLoggedIn() => new(ServiceErrorCode.NotAuthenticated, "Nobody is logged in.");
}
