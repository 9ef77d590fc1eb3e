/*
 * Turns the backend's callback requests into coroutines: a routine raises a flag, sends its
 * request and yields in WhileWaiting until the answer lowers the flag or the time runs out.
 * LinkAndSettleConflict tries an unforced link first, and shows the player both saves only when
 * the platform account is claimed or differs from the one already linked. Keeping the local save
 * unlinks and then links by force; taking the cloud save resets State, adopts the other login and
 * moves the device link to it. LogInUsingCloudAccount reaches that same takeover without a popup.
 * The linked ids are a local copy, refreshed by a login, a link or an unlink.
 */
namespace com.quorvane.KOVA;

/// <summary>
/// Links the platform's account to the backend account, so that another device can reach the same save. When the
/// platform account already belongs to another backend account, the player chooses which of the two saves to keep.
/// </summary>
public sealed partial class PlayFabService
{
    /// <summary>
    /// Both texts are written into the save's conflict history, so changing one leaves earlier
    /// entries with the old text.
    /// </summary>
    private const string LocalAccount = "Local";
    private const string CloudAccount = "Cloud";

    /// <summary>How long a screen waits for the backend before it goes on without the answer.</summary>
    public const float MostSecondsToWait = 20f;

    /// <summary>
    /// Null or empty means that nothing is linked. It is compared with SignIn.UserID to tell
    /// whether the signed-in player is the one already linked.
    /// </summary>
    private string? _linkedGooglePlayAccount;
    private string? _linkedGooglePlayAccountDisplayName;
    private string? _linkedGoogleAccountV1Old;
    private string? _linkedAppleAccount;
    private bool _linking;
    private bool _unlinking;
    private bool _linkingDevice;

    public enum PlatformAccountType
    {
        Google,
        Apple,
    }

    public string? LinkedGooglePlayGamesAccount => _linkedGooglePlayAccount;
    public string? LinkedGooglePlayGamesAccountDisplayName => _linkedGooglePlayAccountDisplayName;
    public string? LinkedAppleAccount => _linkedAppleAccount;
    public string? LinkedCloudCredentials => _linkedGooglePlayAccount;
    public bool HasLinkedGooglePlayAccount => !string.IsNullOrEmpty(_linkedGooglePlayAccount);
    public bool HasOldGooglePlayGamesV1AccountLinked => !string.IsNullOrEmpty(_linkedGoogleAccountV1Old);
    public bool HasLinkedAppleAccount => !string.IsNullOrEmpty(_linkedAppleAccount);
    /// <summary>
    /// An Apple account does not count here; only the Google id is looked at.
    /// </summary>
    public bool IsAnyCloudCredentialsLinked => HasLinkedGooglePlayAccount;

    private static GoogleSignInManager SignIn => GoogleSignInManager.Instance;

    public bool IsPlatformAccountLinked(PlatformAccountType platform) =>
        platform switch
        {
            PlatformAccountType.Google => HasLinkedGooglePlayAccount,
            PlatformAccountType.Apple => HasLinkedAppleAccount,
            _ => false,
        };

    /// <summary>
    /// Returning does not mean signed in: the player may have declined, so check
    /// SignIn.IsAuthenticated afterwards.
    /// </summary>
    public IEnumerator SignIntoCloudPlatform()
    {
        if (!SignIn.IsAuthenticated)
            yield return SignIn.ManualSignInRoutine();
    }

    public IEnumerator TryLinkCloudAccountAndCheckForConflict()
    {
        if (!LoggedIn)
            yield break;
        yield return LinkAndSettleConflict();
    }

    /// <summary>
    /// The error callback runs only when the backend refuses the link. Success and a timeout both
    /// end the routine without it.
    /// </summary>
    public IEnumerator LinkCloudAccount(bool forceLink, Action<ServiceErrorCode>? onPlayfabError)
    {
        Note("Linking cloud platform!");
        // Raised before the request, since an answer that came at once would otherwise be
        // overwritten and the wait would run its full time. The wait covers fetching the code as
        // well as the link.
        _linking = true;
        SignIn.GetServerAuthCode(code =>
        {
            _gameManager.Analytics.TrackCloudSavingDebug(Analytics.CloudSavingDebugEvent.LinkingPlatformAccount, 0);
            Services.Backend.LinkAccount(
                code,
                forceLink,
                () =>
                {
                    Note("Successfully linked gpg credentials!");
                    (_linkedGooglePlayAccount, _linkedGooglePlayAccountDisplayName) = (
                        SignIn.UserID,
                        SignIn.DisplayName
                    );
                    _linking = false;
                    _gameManager.Analytics.TrackCloudSavingDebug(
                        Analytics.CloudSavingDebugEvent.SuccessLinkPlatformAccountToDeviceID,
                        0
                    );
                },
                error =>
                {
                    Note($"Error linking gpg credentials: {error.Code}");
                    _linking = false;
                    // Runs in the same call that lowers the flag, so what the caller records here
                    // is set before the waiting routine goes on.
                    onPlayfabError?.Invoke(error.Code);
                }
            );
        });
        yield return WhileWaiting(() => _linking, "the link");
    }

    /// <summary>
    /// The cloud account must have logged in, as its login result is read for the preview.
    /// </summary>
    public IEnumerator HandleLoginConflictWithCloudAccount(PlayfabPlayer cloudPlayfabAccount)
    {
        Note("HandleLoginConflictWithCloudAccount");
        Note($"Local account playfab id = {_playFabId}");
        Note($"Cloud account playfab id = {cloudPlayfabAccount.PlayfabID}");
        var local = ProfilePreview.CreateLocalProfilePreview(State, _playFabId);
        var cloud = ProfilePreview.CreatePlayfabProfilePreview(
            cloudPlayfabAccount.LoginResult!,
            cloudPlayfabAccount.PlayfabID ?? "",
            ProfilePreview.ProfilePreviewSource.Playfab
        );
        Note($"Conflict popup local account = {local.playfabID ?? "NULL"}");
        Note($"Conflict popup cloud account = {cloud.playfabID ?? "NULL"}");

        // Null until a button is pressed. This wait has no time limit, because it is for the
        // player and not for the backend.
        bool? choseLocal = null;
        _gameManager.UI.CloudSaveConflictPopup.Show(local, cloud, () => choseLocal = true, () => choseLocal = false);
        while (choseLocal is null)
            yield return null;

        if (choseLocal == true)
        {
            Note("Player chose local account");
            RememberConflict(cloud.playfabID, CloudAccount);
            // This account may still be tied to another platform account, so that tie goes first.
            // An error is ignored here, and the forced link then claims the platform account from
            // the other backend account.
            yield return UnlinkCloudAccount(null);
            yield return LinkCloudAccount(forceLink: true, null);
        }
        else
        {
            Note("Player chose cloud account");
            yield return HandleLogInWithCloudAccount(cloudPlayfabAccount);
            // Recorded after the takeover, which begins with State.Reset: an entry added earlier
            // would go into the state being given up. The preview still holds the old account's
            // id.
            RememberConflict(local.playfabID, LocalAccount);
        }
        _gameManager.NeedTriggerCloudSaving = true;
    }

    /// <summary>Gives this device's save up for the cloud account's, and stays on that account from now on.</summary>
    public IEnumerator HandleLogInWithCloudAccount(PlayfabPlayer cloudPlayfabAccount)
    {
        Note("Clearing local device data and resetting containers");
        State.Reset();
        // Marks the cloud data as not loaded. Otherwise LoadCloudSavingData would return at once,
        // and SaveCloudSavingData could send the freshly reset state over the cloud copy.
        ForceUseRemoteSaving();
        CreateCloudSavingContainers();
        // A load that finds no meta leaves this time as it was, so the old account's time would
        // otherwise stay.
        _lastSyncTime = 0;
        Note("Updating logged in user credentials to match the cloud account");
        Services.Backend.ForgetCredentials();
        OnPlayfabLoginSuccess(cloudPlayfabAccount.LoginResult!, forceClearSyncIndex: true);
        // Comes after the login is taken, because the link goes to the account logged in now. It
        // is forced since the device may still be linked to the account given up.
        yield return LinkDeviceToCurrentPlayfabAccount(forceLink: true);
        _gameManager.OnRemoteSavingOverride();
    }

    /// <summary>
    /// A failure is only logged, and the caller goes on either way.
    /// </summary>
    public IEnumerator LinkDeviceToCurrentPlayfabAccount(bool forceLink)
    {
        if (!LoggedIn)
            yield break;
        _linkingDevice = true;
        Note("Linking device ID to playfab account");
        Services.Backend.LinkDevice(
            Services.Device.Id,
            forceLink,
            () =>
            {
                Note("Device linked successfully");
                _linkingDevice = false;
                _gameManager.Analytics.TrackCloudSavingDebug(
                    Analytics.CloudSavingDebugEvent.SuccessLinkDeviceAccountToPlatform,
                    0
                );
            },
            error =>
            {
                Log.Error($"PLAYFAB SERVICE: Error linking device: {error.Code}");
                _linkingDevice = false;
            }
        );
        yield return WhileWaiting(() => _linkingDevice, "the device link");
    }

    public IEnumerator UnlinkCloudAccount(Action<ServiceErrorCode>? onError)
    {
        Note("Unlinking cloud account...");
        _unlinking = true;
        _gameManager.Analytics.TrackCloudSavingDebug(Analytics.CloudSavingDebugEvent.UnlinkingPlatformAccount, 0);
        Services.Backend.UnlinkAccount(
            () =>
            {
                Note("Successfully unlinked cloud account");
                // Cleared only on success; a refused unlink keeps the known id.
                _linkedGooglePlayAccount = null;
                _gameManager.Analytics.TrackCloudSavingDebug(
                    Analytics.CloudSavingDebugEvent.SuccessUnlinkPlatformAccount,
                    0
                );
                _unlinking = false;
            },
            error =>
            {
                // Nothing linked is the usual reason, and the forced link that follows mends it.
                Log.Warning($"PLAYFAB SERVICE: Error unlinking cloud account: {error.Code}");
                _unlinking = false;
                onError?.Invoke(error.Code);
            }
        );
        yield return WhileWaiting(() => _unlinking, "the unlink");
    }

    /// <summary>For a device that should take over an account that already exists.</summary>
    public IEnumerator LogInUsingCloudAccount(Action<ServiceErrorCode>? onError)
    {
        Note("LogInUsingCloudAccount");
        // Lets a login under way finish, so that LoggedIn and _playFabId are settled when they are
        // compared below.
        while (_loggingIn)
            yield return null;
        Note("Doing google sign in");
        yield return SignIn.WaitInitialized();
        yield return SignIn.ManualSignInRoutine();
        Note($"Signed in to google = {SignIn.IsAuthenticated}");
        if (!SignIn.IsAuthenticated)
        {
            Note("Not signed into Google. Aborting LogInUsingCloudAccount");
            yield break;
        }
        if (LoggedIn && _linkedGooglePlayAccount == SignIn.UserID)
        {
            Note("GPG credentials already linked to user account");
            yield break;
        }

        _loggingIn = true;
        // No account is created: a platform account without a backend account must fail here, not
        // replace this device's save with an empty one.
        var cloud = PlayfabPlayer.FromGooglePlayGames(createAccount: false);
        yield return WhileWaiting(() => cloud.LoggingIn, "the cloud account's login");
        _loggingIn = false;
        if (!cloud.LoggedIn)
        {
            Note("Not logged into cloud playfab account. Aborting LogInUsingCloudAccount");
            onError?.Invoke(cloud.LogInError);
            yield break;
        }

        _gameManager.Analytics.TrackCloudSavingDebug(Analytics.CloudSavingDebugEvent.SuccessPlatformIDLogin, 0);
        // The same backend account needs no takeover, which would reset the state for nothing.
        if (LoggedIn && _playFabId == cloud.PlayfabID)
        {
            Note("Cloud account is already logged in!");
            yield break;
        }
        yield return HandleLogInWithCloudAccount(cloud);
    }

    private IEnumerator LinkAndSettleConflict()
    {
        Note("TryLinkGoogleAccountAndCheckForConflict");
        Note("Waiting GPG initialize");
        yield return SignIn.WaitInitialized();
        Note($"Signed into google = {SignIn.IsAuthenticated}");
        if (!SignIn.IsAuthenticated)
            yield break;
        if (SignIn.UserID == _linkedGooglePlayAccount)
        {
            Note("Device account is already linked to GPG credentials!");
            yield break;
        }

        // With A linked and the player signed in as B, no link is tried and the conflict is
        // settled directly. With nothing linked, the link itself shows whether there is one.
        if (!HasLinkedGooglePlayAccount)
        {
            Note("No GPG credentials linked to account yet. Trying to link them...");
            bool conflict = false;
            yield return LinkCloudAccount(
                forceLink: false,
                code =>
                {
                    // Other errors, like a timeout, leave the conflict unset, so the routine ends
                    // without a popup.
                    if (code != ServiceErrorCode.LinkedAccountAlreadyClaimed)
                        return;
                    conflict = true;
                    _gameManager.Analytics.TrackCloudSavingDebug(
                        Analytics.CloudSavingDebugEvent.ErrorHandleIdentifierAlreadyClaimed,
                        0
                    );
                }
            );
            if (!conflict)
                yield break;
        }

        Note("Conflict between device account and GPG account! Fetching GPG account information");
        // Creates the account if need be: in the case of A linked and B signed in, B may not have
        // one yet.
        var cloud = PlayfabPlayer.FromGooglePlayGames(createAccount: true);
        yield return WhileWaiting(() => cloud.LoggingIn, "the cloud account's login");
        if (!cloud.LoggedIn)
        {
            Note("Something went wrong fetching GPG account.");
            yield break;
        }
        yield return HandleLoginConflictWithCloudAccount(cloud);
    }

    /// <summary>Waits while a request is out, but gives up on a backend that does not answer, so that no screen stays locked.</summary>
    public static IEnumerator WhileWaiting(Func<bool> waiting, string request)
    {
        // A wait begun at 100 gives up at the first check past 120. Giving up cancels nothing: a
        // late answer still runs its callbacks and may change the linked ids.
        float giveUp = Time.RealNow + MostSecondsToWait;
        while (waiting())
        {
            if (Time.RealNow > giveUp)
            {
                Note($"No answer to {request}; going on without it");
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>
    /// Takes the account that was not chosen: the cloud id when the local save is kept, the local
    /// id otherwise. Repeated conflicts add repeated entries, and a missing id is stored as empty
    /// text.
    /// </summary>
    private void RememberConflict(string? playfabId, string accountType)
    {
        State.MetaSaveData.historyCloudConflictPlayfabId.Add(
            new() { otherPlayfabId = playfabId ?? "", otherAccountType = accountType }
        );
        State.Save(SavingSlot.Meta);
    }

    /// <summary>
    /// Replaces what was known before: a login without a linked account sets the id to null, so a
    /// later link attempt starts afresh.
    /// </summary>
    private void TakeLinkedAccounts(LoginResult login)
    {
        _linkedGooglePlayAccount = login.LinkedAccount?.Id;
        _linkedGooglePlayAccountDisplayName = login.LinkedAccount?.DisplayName;
        // This platform knows no older sign-in and no other phone's account.
        (_linkedGoogleAccountV1Old, _linkedAppleAccount) = (null, null);
    }
}
