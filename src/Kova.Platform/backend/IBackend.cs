namespace Kova.Platform;

/// <summary>A client of the game's backend. Each request is answered exactly once, on a later frame.</summary>
public interface IBackend
{
    string TitleId { get; set; }
    bool IsLoggedIn { get; }

    /// <summary>A second client with a login of its own, to look at another account.</summary>
    IBackend CreateClient();

    /// <summary>Acts from now on for the account of a login, which another client may have made.</summary>
    void UseLogin(LoginResult login);
    void ForgetCredentials();

    void LogInWithDevice(
        string deviceId,
        bool createAccount,
        Action<LoginResult> onSuccess,
        Action<ServiceError>? onError = null
    );

    /// <param name="authCode">From <see cref="ISignIn.RequestAuthCode"/>; good for one request.</param>
    void LogInWithAccount(
        string authCode,
        bool createAccount,
        Action<LoginResult> onSuccess,
        Action<ServiceError>? onError = null
    );

    void LinkDevice(string deviceId, bool force, Action? onSuccess, Action<ServiceError>? onError = null);
    void LinkAccount(string authCode, bool force, Action? onSuccess, Action<ServiceError>? onError = null);
    void UnlinkAccount(Action? onSuccess, Action<ServiceError>? onError = null);

    /// <summary>Keys that were never written are absent from the answer.</summary>
    void GetPlayerData(
        IEnumerable<string> keys,
        Action<Dictionary<string, string>> onSuccess,
        Action<ServiceError>? onError = null
    );

    /// <summary>Writes and removes together, or not at all. At most ten keys to a request.</summary>
    void UpdatePlayerData(
        IReadOnlyDictionary<string, string>? write,
        IEnumerable<string>? remove,
        Action? onSuccess,
        Action<ServiceError>? onError = null
    );

    /// <summary>Answers with the balance of every one of <see cref="CurrencyCodes"/>.</summary>
    void GetBalances(Action<Dictionary<string, int>> onSuccess, Action<ServiceError>? onError = null);

    /// <summary>Answers with the new balance.</summary>
    void AddCurrency(string code, int amount, Action<int> onSuccess, Action<ServiceError>? onError = null);

    /// <summary>Answers with the new balance, which may be negative.</summary>
    void SubtractCurrency(string code, int amount, Action<int> onSuccess, Action<ServiceError>? onError = null);

    void GetTime(Action<DateTime> onSuccess, Action<ServiceError>? onError = null);
    void GetCatalogue(Action<List<CatalogueItem>> onSuccess, Action<ServiceError>? onError = null);

    /// <summary>Answers with the news published so far, newest first.</summary>
    void GetNews(int count, Action<List<BackendNews>> onSuccess, Action<ServiceError>? onError = null);

    /// <summary>Answers with the variables of the experiments that the player is in.</summary>
    void GetExperiments(Action<Dictionary<string, string>> onSuccess, Action<ServiceError>? onError = null);
    void RegisterForPush(string token, string confirmation, Action? onSuccess, Action<ServiceError>? onError = null);
    void SetLanguage(string locale, Action? onSuccess, Action<ServiceError>? onError = null);
}
