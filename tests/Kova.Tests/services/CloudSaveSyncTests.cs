/*
 * Runs the game's cloud saving against the local backend: the login that merges the device's save
 * with the account's, split and failed saves, clearing the cloud copy and deleting the account. A
 * test logs in through LogIn, which also collects the save results in _results, then changes the
 * state or the condition of the backend's line, lets frames pass and reads the account back
 * through Cloud. Requests are answered only as frames run, so a check made before them sees the
 * state with the request still open. Tests about a second device seed an account and link this
 * device to it before LogIn, because the login decides which copy of the save wins.
 */
namespace Kova.Tests;

public sealed class CloudSaveSyncTests : HubTest
{
    /// <summary>
    /// The meta sits in the account under this bare key, while a slot's text sits under its key
    /// with "_data" after it.
    /// </summary>
    private const string Meta = PlayFabService.CLOUD_SAVING_META;

    /// <summary>
    /// Filled in order of arrival by the listener that LogIn adds, so the last entry is the latest
    /// result.
    /// </summary>
    private readonly List<PlayFabService.CloudSaveResult> _results = [];

    private PlayFabService Service => Hub.PlayFabService;

    /// <summary>
    /// Asks the backend anew at each read and runs two frames for the answer, so reading it twice
    /// also moves the game on. Tests that disturbed the line set it back to Working before they
    /// read this. Without a login it is empty.
    /// </summary>
    private static Dictionary<string, string> Cloud =>
        Services.Local.Backend.IsLoggedIn ? AccountData(Services.Local.Backend.PlayerId!) : [];

    /// <summary>
    /// The 23 entries are 22 slots and the meta. At nine slots a save that takes three saves, 9 + 9
    /// + 4, so the count is complete only if the follow-up saves were sent as well.
    /// </summary>
    [Fact]
    public void AFreshLoginSendsEverySlotInBatchesOfNineWithTheMeta()
    {
        LogIn();
        Assert.Equal(23, Cloud.Count);
        var meta = RecordJson.Read<PlayFabService.CloudSavingMeta>(Cloud[Meta])!;
        Assert.Equal((Services.Device.Id, 22), (meta.lastSyncDeviceID, meta.cloudSavingContainerMetas.Length));
        Assert.Equal(PlayFabService.CloudSaveResult.Success, _results[^1]);
        Assert.DoesNotContain(PlayFabService.CloudSaveResult.Failed, _results);
        Assert.InRange(Service.LastSyncTime, Now - 2, Now);

        // No slot has changed since the login, so this save must report that there is nothing to
        // send.
        Service.SaveCloudSavingData();
        Seconds(0.2f);
        Assert.Equal(PlayFabService.CloudSaveResult.AlreadySynced, _results[^1]);
    }

    /// <summary>
    /// The second year lies past January 2038, where a signed 32-bit count of seconds since 1970
    /// overflows, so it shows whether the stamp survives being stored and turned back into a date.
    /// </summary>
    [Theory]
    [InlineData(2026)]
    [InlineData(2040)]
    public void TheLastSyncIsTheMomentOfTheLastSaveInAnyYear(int year)
    {
        // The clock is set before the login, since the saves made during the login take their
        // stamp from it.
        Clock.UtcNow = new DateTime(year, 6, 1, 12, 0, 0, DateTimeKind.Utc);
        LogIn();
        Clock.UtcNow += TimeSpan.FromMinutes(5);

        // The clock moved five minutes after the save, and the range leaves six seconds either
        // way.
        var since = UnbiasedTime.Instance.UtcNow - TimeUtils.EpochToUtc(Service.LastSyncTime);
        Assert.InRange(since.TotalMinutes, 4.9, 5.1);
    }

    [Fact]
    public void ASecondDeviceTakesTheCloudCopyOfEverySlotOnItsFirstLogin()
    {
        var account = SeedAccount(revives: 7, cashBalance: 40);
        LinkThisDevice(account);

        LogIn();

        // The two values come by different ways: the revives from the slot's text, the cash from
        // the account's currency balance.
        Assert.Equal((7, 40), (State.Revives.revives, State.Cash.Value));
        Assert.Equal(account, Service.PlayFabId);
    }

    [Fact]
    public void ACloudCopyThatIsTakenBringsTheSaveUpToDateAroundIt()
    {
        // This level is missing from the cloud's list below. Once that list is taken, the profile
        // would point at a level that the save does not hold, so it has to move to Looting_02, the
        // last one listed.
        State.PlayerProfile.currentLevelID = "Looting_09";
        var account = SeedAccount(
            revives: 0,
            cashBalance: 0,
            slots: new()
            {
                [PlayerStateKeys.level] = """{"_levelSaveData":[{"levelID":"Looting_01"},{"levelID":"Looting_02"}]}""",
                [PlayerStateKeys.playerEquipmentData] =
                    """{"_equipmentSaveData":[{"equipmentTypeID":"weapon_02","guid":"cloud weapon"}]}""",
            }
        );
        LinkThisDevice(account);

        LogIn();

        Assert.Equal("Looting_02", State.PlayerProfile.currentLevelID);
        // The loadout names its weapon by guid, so it must follow the equipment that came from the
        // cloud.
        Assert.Equal("cloud weapon", State.PlayerHeroSaveData.Loadout.weapon);
        // The store is read as well, because a copy held only in memory would be gone at the next
        // start.
        Assert.Contains("Looting_02", Store.GetString(PlayerStateKeys.level));
    }

    [Fact]
    public void WhatThisDeviceEarnedSinceItsLastSyncIsDroppedWhenAnotherDeviceSavedSince()
    {
        var account = SeedAccount(revives: 1, cashBalance: 40);
        LinkThisDevice(account);
        // These 25 are not synced when the login finds that another device saved last. The
        // account's 40 wins, so the result is 40 with nothing left to send, and not 65.
        State.Cash.AddCash(new CashReward { drivingReward = 25 }, rewardImmediately: true);

        LogIn();

        Assert.Equal((40, 0), (State.Cash.Value, State.Cash.UnSyncedValue));
    }

    /// <summary>
    /// The save counts 40 cash and 7 gold as synced, but the account that this login makes has
    /// never been sent them. Taking its balances as the truth would wipe them, so 40 + 25 = 65 cash
    /// and 7 gold must go up instead.
    /// </summary>
    [Fact]
    public void AnAccountThatTheLoginMakesAnewIsSentTheBalancesOfTheSaveInsteadOfWipingThem()
    {
        (State.Cash.SyncedValue, State.Gold.SyncedValue) = (40, 7);
        State.Cash.AddCash(new CashReward { drivingReward = 25 }, rewardImmediately: true);

        LogIn();
        Assert.Equal((65, 7), (State.Cash.Value, State.Gold.Value));
        Service.RefreshVirtualCurrency();
        Frames(6);

        Assert.Equal((65, 7), (State.Cash.Value, State.Gold.Value));
        // With nothing left unsynced, a later sync cannot send the same amounts twice.
        Assert.Equal((0, 0), (State.Cash.UnSyncedValue, State.Gold.UnSyncedValue));
        // The balances are read through a client of their own, so the check covers what the
        // backend holds and not the game's copy of it.
        Dictionary<string, int>? balances = null;
        ClientOf(Service.PlayFabId).GetBalances(answer => balances = answer);
        Frames(2);
        Assert.Equal((65, 7), (balances![CurrencyCodes.Cash], balances[CurrencyCodes.Gold]));
    }

    [Fact]
    public void AnAccountMadeByALoginWhoseAnswerNeverReachedTheSaveIsStillSentItsBalances()
    {
        (State.Cash.SyncedValue, State.Gold.SyncedValue) = (40, 7);
        // The backend makes the account, and the game ends, or the answer is lost, before the save hears of it.
        Services.Local.Backend.LogInWithDevice(Services.Device.Id, createAccount: true, _ => { });
        Frames(2);
        // With the credentials gone the game has to log in again, and it then finds an account
        // that already exists. That the login made the account therefore cannot be the only sign
        // that its balances were never sent.
        Services.Local.Backend.ForgetCredentials();

        LogIn();
        Service.RefreshVirtualCurrency();
        Frames(6);

        Assert.Equal((40, 7), (State.Cash.Value, State.Gold.Value));
        Dictionary<string, int>? balances = null;
        ClientOf(Service.PlayFabId).GetBalances(answer => balances = answer);
        Frames(2);
        Assert.Equal((40, 7), (balances![CurrencyCodes.Cash], balances[CurrencyCodes.Gold]));
    }

    /// <summary>
    /// A cloud save from version 9.0.0 is newer than the game: it is not taken, the popup shows,
    /// and the account keeps the 2 entries it was seeded with. One from 0.15.9 is passed over too,
    /// but this device's save replaces it, giving 23 entries. One from 1.0.0 is taken with its 7
    /// revives.
    /// </summary>
    [Theory]
    [InlineData("9.0.0", false, 0)]
    [InlineData("0.15.9", true, 0)]
    [InlineData("1.0.0", true, 7)]
    public void OnlyASaveOfAComparableVersionIsTakenAndANewerOneBlocksSaving(string version, bool saves, int revives)
    {
        var account = SeedAccount(revives: 7, cashBalance: 0, version: version);
        LinkThisDevice(account);

        LogIn();

        Assert.Equal(revives, State.Revives.revives);
        Assert.Equal(saves, Service.CloudSavingInitialized);
        Assert.Equal(!saves, Hub.UI.CloudSaveVersionInvalidPopup.Visible);
        Assert.Equal(saves ? 23 : 2, Cloud.Count);
    }

    [Theory]
    [InlineData(ServiceCondition.Working, true)]
    [InlineData(ServiceCondition.Failing, false)]
    public void ClearingTheCloudCopyAnswersOnceAfterEveryRequest(ServiceCondition backend, bool removed)
    {
        LogIn();
        Services.Local.Backend.Line.Condition = backend;
        var answers = new List<bool>();
        Service.ClearCloudSavingData(() => answers.Add(true), () => answers.Add(false));
        Seconds(0.5f);

        // Comparing the whole list catches a second answer as well as a wrong one.
        Assert.Equal([removed], answers);
        // Cloud asks the same backend, so the line has to work again before the count is read.
        Services.Local.Backend.Line.Condition = ServiceCondition.Working;
        Assert.Equal(removed ? 0 : 23, Cloud.Count);
    }

    /// <summary>
    /// There is no login and no frame between the call and the check, so the failure must be
    /// answered inside the call itself.
    /// </summary>
    [Fact]
    public void ClearingBeforeTheCloudCopyIsLoadedFailsAtOnce()
    {
        var answers = new List<bool>();
        Service.ClearCloudSavingData(() => answers.Add(true), () => answers.Add(false));
        Assert.Equal([false], answers);
    }

    [Fact]
    public void DeletingTheAccountOnABackendThatNeverAnswersFailsAndItsLateRemovalsAreUndone()
    {
        LogIn();
        // A stalled line holds requests back and lets them through once it works again, unlike a
        // failing one, which answers with an error.
        Services.Local.Backend.Line.Condition = ServiceCondition.Stalled;
        Hub.DeleteAccount();
        Seconds(1f);
        Assert.True(Shown<bool>(Hub.UI, "FullScreenBlockerEnabled"));

        // By now the deletion has given up waiting: the screen is released and a popup tells the
        // player.
        Seconds(20f);
        Assert.False(Shown<bool>(Hub.UI, "FullScreenBlockerEnabled"));
        Assert.True(Hub.UI.Popup.Visible);

        // The removals land after all, but the player was told that the account stays: the next load sends it again.
        Services.Local.Backend.Line.Condition = ServiceCondition.Working;
        Seconds(0.5f);
        Assert.Empty(Cloud);
        // The flag records that the cloud no longer matches the device, and the load below acts on
        // it by sending all 22 slots and the meta again.
        Assert.True(Service.NeedRefreshRemoteData);
        Service.LoadCloudSavingData(null);
        Seconds(0.5f);
        Assert.Equal(23, Cloud.Count);
        Assert.False(Host.QuitRequested);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnceTheAccountIsBeingDeletedNoSaveReachesTheCloud(bool inTheFirstSave)
    {
        var line = Services.Local.Backend.Line;
        if (inTheFirstSave)
        {
            // A new player's first save carries 9 of the 22 slots, and the rest follow its answer, after the removals.
            Hub.StartRoutine(Service.LogIn());
            // Stops at the first frame in which the service is logged in, so that the deletion
            // starts while the first save is still under way. The limit of 60 keeps a login that
            // never succeeds from hanging the test.
            for (int i = 0; i < 60 && !Service.LoggedIn; i++)
                Frames();
            line.Condition = ServiceCondition.Stalled;
            Hub.DeleteAccount();
        }
        else
        {
            // A purchase answered while the deletion waits saves to the cloud at once.
            LogIn();
            line.Condition = ServiceCondition.Stalled;
            Hub.DeleteAccount();
            SendRevives(5);
        }
        Frames(2);
        // Everything held back is now answered: the removals together with the save that was open
        // or asked for meanwhile.
        line.Condition = ServiceCondition.Working;
        Seconds(1f);

        // The game quits after a deletion that succeeded; the test of the failed one checks that
        // it does not.
        Assert.True(Host.QuitRequested);
        Assert.Empty(Cloud);
    }

    [Fact]
    public void AFailedSaveLeavesTheSlotsToGoWithTheNext()
    {
        LogIn();
        Services.Local.Backend.Line.Condition = ServiceCondition.Failing;
        SendRevives(3);
        Seconds(0.2f);
        Assert.Equal(PlayFabService.CloudSaveResult.Failed, _results[^1]);

        Services.Local.Backend.Line.Condition = ServiceCondition.Working;
        // The slot is not saved locally again here, so its text can only reach the cloud if the
        // failed save left it marked as unsent.
        Service.SaveCloudSavingData();
        Seconds(0.2f);
        Assert.Contains("\"revives\":3", Cloud[$"{PlayerStateKeys.revives}_data"]);
    }

    [Fact]
    public void ASlotChangedWhileItsSaveIsInFlightGoesWithTheNextSave()
    {
        LogIn();
        Services.Local.Backend.Line.Condition = ServiceCondition.Stalled;
        SendRevives(3);
        Frames(2);
        // The request held on the line already carries 3. Its answer must not mark the slot as
        // sent, because the slot has changed since.
        State.Revives.revives = 4;
        State.Save(SavingSlot.Revives);

        Services.Local.Backend.Line.Condition = ServiceCondition.Working;
        Seconds(0.2f);
        // The cloud gets 3 first, which shows that the text was fixed when the request was made.
        Assert.Contains("\"revives\":3", Cloud[$"{PlayerStateKeys.revives}_data"]);
        Service.SaveCloudSavingData();
        Seconds(0.2f);
        // AlreadySynced here would mean that the first answer had cleared the later change.
        Assert.Equal(PlayFabService.CloudSaveResult.Success, _results[^1]);
        Assert.Contains("\"revives\":4", Cloud[$"{PlayerStateKeys.revives}_data"]);
    }

    [Fact]
    public void WhenAnEarlierSaveSucceedsAndALaterOneFailsTheLaterChangeStillGoesToTheCloud()
    {
        LogIn();
        Services.Local.Backend.Line.Condition = ServiceCondition.Stalled;
        SendRevives(3);
        // Raised by hand between the two saves, so the checks below can see that it is still up
        // after the later save failed and down after the one that brings 4 to the cloud.
        Hub.NeedTriggerCloudSaving = true;
        SendRevives(4);
        Frames(2);
        // The first answer lets the first save through; the second finds the backend failing.
        int answers = _results.Count;
        Action<PlayFabService.CloudSaveResult> failNext = _ =>
            Services.Local.Backend.Line.Condition = ServiceCondition.Failing;
        Service.onCloudSaveResult.AddListener(failNext);
        Services.Local.Backend.Line.Condition = ServiceCondition.Working;
        Seconds(0.2f);
        // Left in place, the listener would make the line fail again at the result of the last
        // save, just before Cloud is read.
        Service.onCloudSaveResult.RemoveListener(failNext);

        Assert.Equal(
            [PlayFabService.CloudSaveResult.Success, PlayFabService.CloudSaveResult.Failed],
            _results[answers..]
        );
        Assert.True(Hub.NeedTriggerCloudSaving);
        Services.Local.Backend.Line.Condition = ServiceCondition.Working;
        Assert.Contains("\"revives\":3", Cloud[$"{PlayerStateKeys.revives}_data"]);
        Service.SaveCloudSavingData();
        Seconds(0.2f);
        Assert.Contains("\"revives\":4", Cloud[$"{PlayerStateKeys.revives}_data"]);
        Assert.False(Hub.NeedTriggerCloudSaving);
    }

    /// <summary>Saves a new revive count and starts a cloud save with it.</summary>
    private void SendRevives(int revives)
    {
        State.Revives.revives = revives;
        State.Save(SavingSlot.Revives);
        Service.SaveCloudSavingData();
    }

    /// <summary>
    /// Runs the login for 60 frames, long enough for its split saves, and plays the hub's part in
    /// sending the rest. Each call adds another listener, so a test calls it once.
    /// </summary>
    private void LogIn()
    {
        // Added before the routine starts, or the results of the first save could be missed.
        Service.onCloudSaveResult.AddListener(_results.Add);
        Hub.StartRoutine(Service.LogIn());
        // The hub sends the rest of a split save in the next frame.
        for (int i = 0; i < 60; i++)
        {
            Frames();
            if (Service.NeedFutureSaving)
            {
                Service.SaveCloudSavingData();
                Service.NeedFutureSaving = false;
            }
        }
    }

    /// <summary>
    /// Gives a client that acts for the player without logging in: the login result is built by
    /// hand with just the player's id. It is separate from the game's own client, so using it
    /// leaves the game's login alone.
    /// </summary>
    private static IBackend ClientOf(string player)
    {
        var client = Services.Backend.CreateClient();
        client.UseLogin(new LoginResult(player, null, [], []));
        return client;
    }

    /// <summary>
    /// Has to run before LogIn, which finds the account by the device's id; without the link the
    /// login would make a new account. The frames let the request through.
    /// </summary>
    private static void LinkThisDevice(string player)
    {
        ClientOf(player).LinkDevice(Services.Device.Id, force: true, null);
        Frames(2);
    }

    /// <summary>
    /// Two frames are enough on a working line. If no answer comes by then, the result is null in
    /// spite of its type.
    /// </summary>
    private static Dictionary<string, string> AccountData(string player)
    {
        Dictionary<string, string>? data = null;
        ClientOf(player).GetPlayerData(AllKeys, answer => data = answer);
        Frames(2);
        return data!;
    }

    /// <summary>
    /// Reads the key names by reflection, so a key added to PlayerStateKeys is asked for without a
    /// change here. That relies on its public fields being static, since their values are read
    /// without an instance.
    /// </summary>
    private static IEnumerable<string> AllKeys =>
        typeof(PlayerStateKeys)
            .GetFields()
            .Select(key => $"{key.GetValue(null)}_data")
            .Append(Meta)
            .Append(PlayFabService.PLAYER_DATA_BACKUP);

    /// <summary>An account that another device saved to, a while ago.</summary>
    /// <param name="slots">More slots' texts, each to be stamped with the account's sync index.</param>
    private string SeedAccount(
        int revives,
        int cashBalance,
        string version = "1.0.0",
        Dictionary<string, string>? slots = null
    )
    {
        LoginResult? login = null;
        var client = Services.Backend.CreateClient();
        client.LogInWithDevice("seeding device", true, result => login = result);
        Frames(2);
        // A hundred seconds before now. The meta and each slot get the same number, so the slots
        // count as belonging to that sync.
        int index = Now - 100;
        var meta = new PlayFabService.CloudSavingMeta
        {
            lastSyncDeviceID = "seeding device",
            remoteSavingVersionStr = version,
            lastSyncTime = index,
        };
        var data = new Dictionary<string, string>
        {
            [$"{PlayerStateKeys.revives}_data"] = $$"""{"remoteSavingSyncIndex":{{index}},"revives":{{revives}}}""",
            [Meta] = RecordJson.Write(meta),
        };
        // Drops the text's opening brace and puts the index in front: {"a":1} becomes
        // {"remoteSavingSyncIndex":N,"a":1}. The text must therefore be an object with at least
        // one member, as {} would leave a trailing comma.
        foreach (var (key, text) in slots ?? [])
            data[$"{key}_data"] = $$"""{"remoteSavingSyncIndex":{{index}},{{text[1..]}}""";
        client.UpdatePlayerData(data, null, null);
        if (cashBalance > 0)
            client.AddCurrency("CA", cashBalance, _ => { });
        // The data and the currency have to arrive before the caller links a device to the account
        // and logs in.
        Frames(3);
        return login!.PlayerId;
    }
}
