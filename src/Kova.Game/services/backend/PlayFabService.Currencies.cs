namespace com.quorvane.KOVA;

/// <summary>
/// The backend owns the balances of cash and gold: the game keeps its last report and sends what was earned or spent
/// since, as one add or subtract a currency. It also fetches the catalogue and the news, and registers push and language.
/// </summary>
public sealed partial class PlayFabService
{
    private const int MostNewsItems = 100;
    private const string PushConfirmation = "Push notifications registered successfully";

    private bool _gotCatalogItems;

    public bool IsVirtualCurrencyNeedSync() => State.Cash.NeedToSync || State.Gold.NeedToSync;

    /// <summary>Takes the balances that a login or an inventory read reported as the synced values.</summary>
    public void SetPlayerVirtualCurrency(Dictionary<string, int>? balances)
    {
        if (balances is null)
            return;
        State.Cash.SyncedValue = balances.GetValueOrDefault(Cash.VIRTUAL_CURRENCY_KEY);
        State.Cash.SetLastSyncedTime();
        State.Gold.SyncedValue = balances.GetValueOrDefault(Gold.VIRTUAL_CURRENCY_KEY);
        State.Gold.SetLastSyncedTime();
    }

    /// <summary>
    /// For an account that nothing has been written to since a login made it, this one or one whose answer never
    /// arrived: it may stand in for one that the backend lost, so the balances that the save holds are sent to it rather
    /// than replaced by its zeros. Carrying over again adds nothing, as the save's synced balances are then zero.
    /// </summary>
    private void CarryVirtualCurrencyOver(Dictionary<string, int> balances)
    {
        State.Cash.CarryOver(balances.GetValueOrDefault(Cash.VIRTUAL_CURRENCY_KEY));
        State.Gold.CarryOver(balances.GetValueOrDefault(Gold.VIRTUAL_CURRENCY_KEY));
        State.Save(SavingSlot.Cash | SavingSlot.Gold);
    }

    public void GetPlayerInventory(Action<Dictionary<string, int>?> onGetResult)
    {
        if (!LoggedIn)
        {
            onGetResult(null);
            return;
        }
        Services.Backend.GetBalances(
            balances => onGetResult(balances),
            error =>
            {
                Log.Error($"PLAYFAB SERVICE: Error getting the inventory: {error.Message}");
                onGetResult(null);
            }
        );
    }

    public void GetPlayerVirtualCurrency(Action<bool> onGetPlayerVirtualCurrency) =>
        GetPlayerInventory(balances =>
        {
            SetPlayerVirtualCurrency(balances);
            onGetPlayerVirtualCurrency(balances is not null);
        });

    /// <summary>Reads the balances back, then sends what changed here since.</summary>
    public void RefreshVirtualCurrency() =>
        GetPlayerVirtualCurrency(received =>
        {
            if (!received)
                return;
            _gameManager.UI.MenuBar.UpdateToState();
            SyncVirtualCurrency(force: false);
        });

    public void SyncVirtualCurrency(bool force)
    {
        CoverDebt(State.Cash, debt => State.Cash.AddCash(new CashReward { progressReward = debt }, true));
        CoverDebt(State.Gold, debt => State.Gold.AddGold(new GoldReward { progressReward = debt }, true));
        if (!force && !(IsVirtualCurrencyNeedSync() && CloudSavingInitialized))
            return;
        Sync(State.Cash, Cash.VIRTUAL_CURRENCY_KEY, force, OnModifyVirtualCurrencyCash);
        Sync(State.Gold, Gold.VIRTUAL_CURRENCY_KEY, force, OnModifyVirtualCurrencyGold);
    }

    public void AddPlayerVirtualCurrency(int amount, string code, Action<int?> onModifyResult) =>
        ModifyVirtualCurrency(Services.Backend.AddCurrency, amount, code, onModifyResult);

    public void SubtractPlayerVirtualCurrency(int amount, string code, Action<int?> onModifyResult) =>
        ModifyVirtualCurrency(Services.Backend.SubtractCurrency, amount, code, onModifyResult);

    /// <summary>The answer of a cash add or subtract: the new balance, or null when it failed.</summary>
    public void OnModifyVirtualCurrencyCash(int? balance) => FinishSync(State.Cash, balance, SavingSlot.Cash);

    public void OnModifyVirtualCurrencyGold(int? balance) => FinishSync(State.Gold, balance, SavingSlot.Gold);

    public void GetIAPCatalogItems()
    {
        if (!LoggedIn || _gotCatalogItems)
            return;
        Services.Backend.GetCatalogue(items =>
        {
            _gotCatalogItems = true;
            _gameManager.StoreManager.AssignPlayFabIAPCatalogItems(items);
        });
    }

    /// <summary>The news of the title that parse; nothing answers when not logged in or when the request fails.</summary>
    public void GetNewsItems(Action<List<PlayfabNewsItemData>> onSuccess)
    {
        if (!LoggedIn)
            return;
        Services.Backend.GetNews(
            MostNewsItems,
            news =>
            {
                var items = new List<PlayfabNewsItemData>(news.Count);
                foreach (var item in news)
                {
                    if (PlayfabNewsItemData.TryParseNewsItem(item, out var parsed))
                        items.Add(parsed);
                }
                onSuccess(items);
            },
            error => Log.Warning($"PLAYFAB SERVICE: Error getting the news: {error}")
        );
    }

    /// <summary>The token itself stays out of the log.</summary>
    public void RegisterPushNotification() =>
        Services.Notifications.RequestPushToken(token =>
        {
            Log.Info("PLAYFAB SERVICE: Received a registration token");
            if (token.Length == 0 || _playFabId.Length == 0)
                return;
            Services.Backend.RegisterForPush(token, PushConfirmation, () => Log.Info("Push Registration Successful"));
        });

    public void UpdateUserLanguage()
    {
        if (!LoggedIn)
            return;
        Services.Backend.SetLanguage(
            _gameManager.LocalizationManager.SelectedLocale,
            () => Log.Info("User language updated!"),
            error => Log.Error($"Error setting user language: {error.Message}")
        );
    }

    /// <summary>The backend must never hold a negative balance, so a debt is forgiven here first.</summary>
    private static void CoverDebt(VirtualCurrency currency, Action<int> grant)
    {
        int total = currency.SignedValue;
        if (total < 0)
            grant(-total);
    }

    private void Sync(VirtualCurrency currency, string code, bool force, Action<int?> onDone)
    {
        // A sync with nothing to send would stay open for ever.
        if (!(currency.NeedToSync || force) || currency.UnSyncedValue == 0 || currency.InSyncing)
            return;
        currency.StartSync();
        int change = currency.UnSyncedValue;
        if (change > 0)
            AddPlayerVirtualCurrency(change, code, onDone);
        else
            SubtractPlayerVirtualCurrency(-change, code, onDone);
    }

    private void ModifyVirtualCurrency(
        Action<string, int, Action<int>, Action<ServiceError>?> send,
        int amount,
        string code,
        Action<int?> onModifyResult
    )
    {
        if (!LoggedIn)
        {
            onModifyResult(null);
            return;
        }
        send(
            code,
            amount,
            balance => onModifyResult(balance),
            error =>
            {
                Log.Error($"PLAYFAB SERVICE: Error changing {code} by {amount}: {error.Message}");
                onModifyResult(null);
            }
        );
    }

    private void FinishSync(VirtualCurrency currency, int? balance, SavingSlot slot)
    {
        if (balance is { } reported)
            currency.SyncedValue = reported;
        currency.FinishSync(balance is not null);
        State.Save(slot);
    }
}
