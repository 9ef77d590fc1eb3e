namespace Kova.Playtest;

/// <summary>What the cloud journeys wait for and read back from the backend.</summary>
internal static class CloudSteps
{
    private static PlayFabService Backend => Hub.PlayFabService;
    private static PlayerPersistentState State => Hub.PlayerState;

    extension(Player player)
    {
        /// <summary>Logged in, the cloud copy loaded, and both balances sent.</summary>
        public void WaitForCloud() =>
            player.Until(
                () =>
                    Backend.LoggedIn
                    && Backend.CloudSavingInitialized
                    && !Backend.NeedFutureSaving
                    && !State.SyncingVirtualCurrency
                    && State.Cash.UnSyncedValue == 0
                    && State.Gold.UnSyncedValue == 0,
                seconds: 30
            );

        /// <summary>The record of a save slot as the backend holds it; null when it has none.</summary>
        public T? CloudRecord<T>(string slotKey)
            where T : class
        {
            Dictionary<string, string>? data = null;
            string key = CloudSavingObject.GetContentSaveKey(slotKey);
            Services.Backend.GetPlayerData([key], answer => data = answer);
            player.Until(() => data is not null, seconds: 5);
            return data!.TryGetValue(key, out var text) ? RecordJson.Read<T>(text) : null;
        }

        /// <summary>The account's balances as the backend holds them.</summary>
        public (int Cash, int Gold) BackendBalances()
        {
            Dictionary<string, int>? balances = null;
            Services.Backend.GetBalances(answer => balances = answer);
            player.Until(() => balances is not null, seconds: 5);
            return (balances![CurrencyCodes.Cash], balances[CurrencyCodes.Gold]);
        }
    }
}
