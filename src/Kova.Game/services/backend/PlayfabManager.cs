/*
 * Owns the PlayFabService and keeps trying to log it in. StayConnected makes one attempt at start
 * when the device is online, then looks every two seconds and logs in again only in the main menu.
 * Entering the menu loads cloud data and may save it, and returning from a pause may refresh the
 * feature switches. Init has to run before any of this, as it creates the service that the rest
 * uses unchecked.
 */
namespace com.quorvane.KOVA;

/// <summary>Keeps the game logged in to its backend.</summary>
public sealed class PlayfabManager : Behaviour
{
    private const int MenuEntriesPerCloudSave = 3;

    [Authored]
    internal GameManager _gameManager = null!;

    private PlayFabService _service = null!;
    private bool _previousReachability;

    public PlayFabService Service => _service;

    private bool InMainMenu => _gameManager.UI.MenuState == MenuState.MainMenu;

    public void Init() => _service = new PlayFabService(_gameManager);

    public void OnEnterMainMenu()
    {
        if (!_service.LoggedIn)
            return;
        _service.GetTreatmentAssignment();
        _service.LoadCloudSavingData(_service.RefreshVirtualCurrency);
        // Without a milestone or a pending request, a save falls on every third menu entry: counts
        // 3 and 6 save, 4 and 5 don't.
        SyncRemoteData(
            LootingGameStats.instance.beatLootingMilestone
                || _gameManager.EnterMenuTime % MenuEntriesPerCloudSave == 0
                || _gameManager.NeedTriggerCloudSaving
        );
    }

    public void SyncRemoteData(bool needSaveCloud)
    {
        if (needSaveCloud)
            _service.SaveCloudSavingData();
        if (_service.IsVirtualCurrencyNeedSync())
            _service.RefreshVirtualCurrency();
    }

    protected override void Start() => StartRoutine(StayConnected());

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused && _service.ShouldRefreshZivuConfig)
            _service.LoadZivuRemoteConfig();
    }

    private IEnumerator StayConnected()
    {
        if (Services.Device.IsOnline && !_service.LoggedIn)
            yield return _service.LogIn();
        while (true)
        {
            // ReadReachability stands first so that it runs on every round, even outside the menu;
            // placed after the other tests it could miss a lost connection.
            if (ReadReachability() && InMainMenu && !_service.LoggedIn)
                yield return _service.LogIn();
            if (InMainMenu && _service.LoggedIn && _service.NeedRefreshRemoteData)
            {
                _service.LoadCloudSavingData(_service.RefreshVirtualCurrency);
                // Lowered once the load has been asked for, so that the next round doesn't ask
                // again.
                _service.NeedRefreshRemoteData = false;
            }
            yield return YieldConsts.waitTwoSeconds;
        }
    }

    private bool ReadReachability()
    {
        bool reachable = Services.Device.IsOnline;
        // Fires only on the change from online to offline. A game started offline reports nothing,
        // because the previous value begins as false.
        if (_previousReachability && !reachable)
            UnbiasedTime.Instance.OnDisconnectFromInternet();
        _previousReachability = reachable;
        return reachable;
    }
}
