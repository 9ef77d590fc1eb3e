/*
 * Answers the game's requests for player data, currency, time, catalogue, news and experiments
 * from a database and settings. The public requests wrap their work in a delegate and pass it on
 * with the callbacks: to Ask when there is a value to return, to Tell when there is none. Work
 * that concerns an account receives the player as its argument. Broken rules are raised as
 * RefusedException inside that work, not at the call itself.
 */
namespace Kova.Platform;

/// <summary>A client of the backend that lives in the profile.</summary>
public sealed partial class LocalBackend : IBackend
{
    private const int MostKeysPerUpdate = 10;

    private readonly LocalServices _services;
    private readonly BackendDatabase _database;

    internal LocalBackend(LocalServices services, BackendDatabase database, ServiceLine line) =>
        (_services, _database, Line) = (services, database, line);

    public ServiceLine Line { get; }

    public string TitleId { get; set; } = "";

    /// <summary>How far the server's clock is ahead of the device's.</summary>
    public TimeSpan ClockOffset { get; set; }

    /// <summary>
    /// Worked out at each read, so a new offset counts from the next request: 12:00 on the host
    /// with an offset of one hour is 13:00 here.
    /// </summary>
    private DateTime Now => Host.Clock.UtcNow + ClockOffset;

    public void GetPlayerData(
        IEnumerable<string> keys,
        Action<Dictionary<string, string>> onSuccess,
        Action<ServiceError>? onError = null
    )
    {
        // Copied before the request is made, so the caller may change its collection afterwards. A
        // wanted key that the player has no entry for is left out of the answer.
        var wanted = keys.ToHashSet();
        Ask(
            player => _database.Data(player).Where(entry => wanted.Contains(entry.Key)).ToDictionary(),
            onSuccess,
            onError
        );
    }

    public void UpdatePlayerData(
        IReadOnlyDictionary<string, string>? write,
        IEnumerable<string>? remove,
        Action? onSuccess,
        Action<ServiceError>? onError = null
    )
    {
        // Both collections are copied before Tell, so later changes by the caller cannot reach the
        // update; null counts as empty.
        var written = write?.ToDictionary() ?? [];
        var removed = remove?.ToArray() ?? [];
        Tell(Update, onSuccess, onError);

        void Update(string player)
        {
            // Writes and removals share one limit: 6 and 4 pass, 6 and 5 are refused. The test
            // comes before the database call, so a refused update changes nothing.
            if (written.Count + removed.Length > MostKeysPerUpdate)
                throw new RefusedException(ServiceErrorCode.InvalidRequest, "Too many keys in one request.");
            _database.UpdateData(player, written, removed);
        }
    }

    public void GetBalances(Action<Dictionary<string, int>> onSuccess, Action<ServiceError>? onError = null) =>
        Ask(_database.Balances, onSuccess, onError);

    public void AddCurrency(string code, int amount, Action<int> onSuccess, Action<ServiceError>? onError = null) =>
        Ask(player => _database.ChangeBalance(player, code, Checked(code, amount)), onSuccess, onError);

    /// <summary>
    /// The amount is checked while still positive and negated afterwards, so 5 reaches the database
    /// as -5; negating first would make every valid amount fail.
    /// </summary>
    public void SubtractCurrency(
        string code,
        int amount,
        Action<int> onSuccess,
        Action<ServiceError>? onError = null
    ) => Ask(player => _database.ChangeBalance(player, code, -Checked(code, amount)), onSuccess, onError);

    public void GetTime(Action<DateTime> onSuccess, Action<ServiceError>? onError = null) =>
        Ask(_ => Now, onSuccess, onError);

    public void GetCatalogue(Action<List<CatalogueItem>> onSuccess, Action<ServiceError>? onError = null) =>
        Ask(_ => _services.Products.BackendItems(), onSuccess, onError);

    public void GetNews(int count, Action<List<BackendNews>> onSuccess, Action<ServiceError>? onError = null) =>
        Ask(player => NewsFor(player).Take(count).ToList(), onSuccess, onError);

    public void GetExperiments(Action<Dictionary<string, string>> onSuccess, Action<ServiceError>? onError = null) =>
        Ask(_ => _services.Settings.Section("experiments"), onSuccess, onError);

    public void RegisterForPush(
        string token,
        string confirmation,
        Action? onSuccess,
        Action<ServiceError>? onError = null
    ) =>
        Tell(
            _ => _services.Activity.Record("backend", "register-push", ("confirmation", confirmation)),
            onSuccess,
            onError
        );

    public void SetLanguage(string locale, Action? onSuccess, Action<ServiceError>? onError = null) =>
        Tell(player => _database.SetLanguage(player, locale), onSuccess, onError);

    /// <summary>
    /// Entries dated after the server's time are held back. The order is newest first, so the Take
    /// in GetNews keeps the latest ones.
    /// </summary>
    private IEnumerable<BackendNews> NewsFor(string player) =>
        BackendNews
            .From(_services.Settings, _database.Joined(player), _database.Language(player))
            .Where(news => news.Timestamp <= Now)
            .OrderByDescending(news => news.Timestamp);

    /// <summary>
    /// Zero and negative amounts are refused, so an add can never act as a subtraction or the other
    /// way round.
    /// </summary>
    private static int Checked(string code, int amount) =>
        amount > 0 && CurrencyCodes.All.Contains(code)
            ? amount
            : throw new RefusedException(ServiceErrorCode.InvalidRequest, $"Cannot move {amount} {code}.");
}
