namespace com.quorvane.KOVA;

// TODO: balances, the catalogue, news, push registration and the profile's language.
public sealed partial class PlayFabService
{
    public bool IsVirtualCurrencyNeedSync() => false;

    public void SetPlayerVirtualCurrency(Dictionary<string, int> balances) { }

    public void RefreshVirtualCurrency() { }

    public void SyncVirtualCurrency(bool force) { }

    public void GetIAPCatalogItems() { }

    public void RegisterPushNotification() { }

    public void UpdateUserLanguage() { }
}
