/*
 * Logs the player in by device and applies the result to the game. LogIn is a coroutine that lets
 * one attempt run at a time, waits for the device login to answer and then looks for a conflict
 * with a linked cloud account. OnPlayfabLoginSuccess does the applying, inside the backend's
 * callback and so before LogIn resumes: it stores the player id, brings in cloud data and
 * currency, and starts the follow-up requests. The other methods lean on _playFabId and LoggedIn,
 * which are of use only after that.
 */
namespace com.quorvane.KOVA;

/// <summary>The game's conversation with its backend. Without a login, the game plays on from the local save.</summary>
public sealed partial class PlayFabService
{
    internal Dictionary<string, string>? _treatmentAssignment;

    private readonly GameManager _gameManager;
    /// <summary>
    /// Held from the start of an attempt until the account conflict check is over, not just until
    /// the backend answers.
    /// </summary>
    private bool _loggingIn;
    private string _playFabId = "";

    public PlayFabService(GameManager gameManager)
    {
        _gameManager = gameManager;
        CreateCloudSavingContainers();
        gameManager.LocalizationManager.onSelectedLocaleChanged += UpdateUserLanguage;
    }

    /// <summary>Raised with the player's id at the end of every successful login.</summary>
    public event Action<string>? OnLoggedInEvent;

    public bool LoggedIn => Services.Backend.IsLoggedIn;
    public bool LoggingIn => _loggingIn;
    public string PlayFabId => _playFabId;

    /// <summary>The variables of the experiments that the player is in; null until the backend has sent them.</summary>
    public Dictionary<string, string>? TreatmentAssignment => _treatmentAssignment;

    /// <summary>Ends whether or not the login succeeds.</summary>
    public IEnumerator LogIn()
    {
        Services.Backend.TitleId = _gameManager.GameSettings.PlayfabTitleID;
        // A second caller waits here for the running attempt. If that one succeeded the next check
        // ends the call; if it failed, this caller makes an attempt of its own.
        while (_loggingIn)
            yield return null;
        if (LoggedIn)
            yield break;

        _loggingIn = true;
        Note("Starting Device Login");
        yield return LogInWithDevice(createAccount: true);
        Note($"Finished Device log in. Is logged in = {LoggedIn}");
        if (LoggedIn)
        {
            yield return TryLinkCloudAccountAndCheckForConflict();
            Note("LogIn() end");
        }
        else
            Note("Device account not valid, setting to offline");
        _loggingIn = false;
    }

    /// <summary>
    /// The order matters: the login and the id are set first because later steps read them, and
    /// LoadZivuRemoteConfig would return at once on an empty id. The event comes last, so its
    /// subscribers run after the cloud data and currency steps have been called.
    /// </summary>
    public void OnPlayfabLoginSuccess(LoginResult loginResult, bool forceClearSyncIndex)
    {
        Services.Backend.UseLogin(loginResult);
        _playFabId = loginResult.PlayerId;
        Note($"Logged in successfully! Playfab ID: {_playFabId}");
        _gameManager.Analytics.SetUserID(_playFabId);
        TakeLinkedAccounts(loginResult);
        Log.Info($"Linked apple account = {LinkedAppleAccount}");
        Log.Info($"Linked google account = {LinkedGooglePlayGamesAccount}");
        AddHistoryPlayfabID(_playFabId);
        InitializeLocalSavingSyncIndex(_playFabId, forceClearSyncIndex);
        LoadCloudSavingData(loginResult.PlayerData, forceIgnoreRemote: false);
        if (loginResult.NewlyCreated)
            CarryVirtualCurrencyOver(loginResult.Balances);
        else
            SetPlayerVirtualCurrency(loginResult.Balances);
        GetIAPCatalogItems();
        GetTreatmentAssignment();
        RegisterPushNotification();
        LoadZivuRemoteConfig();
        UpdateUserLanguage();
        OnLoggedInEvent?.Invoke(_playFabId);
    }

    public void AddHistoryPlayfabID(string playfabID)
    {
        // The meta slot is saved only when the id is new, so logging in again to a known account
        // writes nothing here.
        List<string> history = _gameManager.MetaSaveData.historyPlayfabID;
        if (history.Contains(playfabID))
            return;
        history.Add(playfabID);
        _gameManager.PlayerState.Save(SavingSlot.Meta);
    }

    public void GetTreatmentAssignment()
    {
        // Login and main menu both call this. Once an answer is stored, further calls do nothing;
        // an empty dictionary counts as an answer, since only null means unanswered.
        if (LoggedIn && _treatmentAssignment is null)
            Services.Backend.GetExperiments(OnTreatmentAssigned);
    }

    private static void Note(string message) => Log.Info($"PLAYFAB SERVICE: {message}");

    private IEnumerator LogInWithDevice(bool createAccount)
    {
        Note("Trying to get playfab account from device ID");
        // Both callbacks finish this operation, which is what lets the yield below resume, so a
        // new path through them must finish it too.
        var answer = new Operation();
        Services.Backend.LogInWithDevice(
            Services.Device.Id,
            createAccount,
            // A fault in applying the login must not leave the boot waiting.
            result => answer.Finish(Log.Attempt(() => OnDeviceLoggedIn(result))),
            error =>
            {
                Note($"Error logging in with device ID: {error.Code}");
                answer.Finish();
            }
        );
        yield return answer;
    }

    private void OnDeviceLoggedIn(LoginResult result)
    {
        Note("Successfully logged in using device ID!");
        OnPlayfabLoginSuccess(result, forceClearSyncIndex: false);
        // Sent after the login is applied, because the linked-account flag is read here and
        // TakeLinkedAccounts has run by then.
        _gameManager.Analytics.TrackCloudSavingDebug(
            Analytics.CloudSavingDebugEvent.SuccessDeviceIDLogin,
            HasLinkedGooglePlayAccount ? 1 : 0
        );
    }

    private void OnTreatmentAssigned(Dictionary<string, string> variables)
    {
        // Stored before UpdateABTesting is called, so that code reading TreatmentAssignment from
        // there finds the new variables.
        _treatmentAssignment = variables;
        foreach (var (name, value) in variables)
            Log.Error($"{name}:{value}");
        _gameManager.UpdateABTesting();
    }
}
