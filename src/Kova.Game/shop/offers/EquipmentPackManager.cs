/*
 * Keeps the saved state of the timed equipment offers and the list of packs built from it.
 * Initialise waits for the data, calls RefreshPacks, starts the expiry check and then listens for
 * purchases. RefreshPacks first opens offers that have become due, by adding saved states, and
 * then rebuilds equipmentPacks from all those states. The expiry routine removes packs from that
 * same list and ShowPopupsRoutine walks it, so a change to one must take the others into account.
 * Buying goes through TryPurchasePack, which the card, the popup and the preview share.
 */
namespace com.quorvane.KOVA;

/// <summary>
/// Opens the timed equipment offers (the weapon starter pack, the minigun starter pack and one switched on remotely
/// for a date range), lists those on sale, drops them when their time runs out, and shows their popups from the menu.
/// </summary>
public sealed class EquipmentPackManager : Behaviour
{
    public const string MinigunStarterPack = "minigun_starter_pack";

    /// <summary>The minigun pack opens after stage 2 or beyond 14 rooms of it; the remote offer beyond 9.</summary>
    public const int MinigunRooms = 14;
    public const int RemoteOfferRooms = 9;

    /// <summary>A reminder is shown within the last hours of an offer.</summary>
    public const int ReminderHours = 24;

    private static readonly Wait Tick = Wait.Seconds(1f);

    /// <summary>The packs on sale, in the order of their saved offers.</summary>
    public readonly List<Pack> equipmentPacks = [];

    /// <summary>
    /// Invoked after every RefreshPacks, even if the list came out the same, and by the expiry
    /// check when it has removed something.
    /// </summary>
    public Action<EquipmentPackManager>? onPacksChanged;

    private GameManager _gameManager = null!;

    protected override void Start()
    {
        _gameManager = GameManager.Instance;
        StartRoutine(Initialise());
    }

    protected override void OnDestroy()
    {
        // The field is null until Start has run, and then there is nothing to undo. The event is
        // static and would otherwise keep this object referenced after its destruction.
        if (_gameManager is not null)
            StoreManager.onSuccessfulPurchase -= OnSuccessfulPurchase;
    }

    private IEnumerator Initialise()
    {
        // The pattern also covers a loader that does not exist yet. RefreshPacks reads database
        // rows, so it must not run before this wait is over.
        while (_gameManager.DatabaseLoader is not { Loaded: true } || !_gameManager.LocalizationManager.Initialised)
            yield return YieldConsts.waitEndOfFrame;
        RefreshPacks();
        StartRoutine(CheckForExpiredPacksRoutine());
        StoreManager.onSuccessfulPurchase += OnSuccessfulPurchase;
    }

    private MetaSaveData Meta => _gameManager.MetaSaveData;
    private EquipmentPackSaveData Offers => _gameManager.PlayerState.EquipmentOffersSaveData;
    private IIAPMonetisation Store => _gameManager.StoreManager.IAPMonetisation;

    public void RefreshPacks()
    {
        // One instant serves the whole pass, so an offer opened below is measured against the same
        // time at which it was stamped.
        var now = UnbiasedTime.Instance.UtcNow;
        equipmentPacks.Clear();
        var rows = Database.EquipmentBundle.Entities;

        // The weapon starter pack is whichever bundle stands first in the table; the count is
        // tested before that row is read. An offer that already has a saved state is not opened
        // again, which keeps an expired one from starting over.
        if (
            Meta.weaponStarterPackUnlocked
            && rows.Count > 0
            && rows[0] is var starter
            && !Meta.purchasedEquipmentPacks.Contains(starter.name)
            && Store.TryGetBillingProduct(starter.IapID, out _)
            && !Offers.TryGetOfferState(starter.name, out _)
        )
            Open(starter.name, starter.name, reminderShown: false, now);

        // The room limit is passed on plus one, so 14 asks whether room 15 of stage 2 has been
        // beaten. The remote offer's 9 becomes 10 in the same way.
        if (
            PastRoomOfStageTwo(MinigunRooms)
            && Database.EquipmentBundle.GetEntity(MinigunStarterPack) is not null
            && !Offers.TryGetOfferState(MinigunStarterPack, out _)
        )
            Open(MinigunStarterPack, MinigunStarterPack, reminderShown: false, now);

        // The start date is included and the end date is not. Purchases and saved states are
        // checked by offer id, not by bundle name, so a new id can sell the same bundle row again.
        if (
            _gameManager.PlayerState.ZivuRemoteConfig.equipmentOffer is { } remote
            && remote.offerId.Length > 0
            && remote.bundleName.Length > 0
            && remote.StartDate <= now
            && now < remote.EndDate
            && !Meta.purchasedEquipmentPacks.Contains(remote.offerId)
            && PastRoomOfStageTwo(RemoteOfferRooms)
            && Database.EquipmentBundle.GetEntity(remote.bundleName) is { } remoteRow
            && Store.TryGetBillingProduct(remoteRow.IapID, out _)
            && !Offers.TryGetOfferState(remote.offerId, out _)
        )
            Open(remote.offerId, remoteRow.name, reminderShown: true, now); // the remote offer has no reminder

        foreach (var offer in Offers.OfferStates)
        {
            if (Meta.purchasedEquipmentPacks.Contains(offer.offerId))
                continue;
            // A state without a bundle name uses its offer id as the name of the row.
            string name = offer.bundleName.Length > 0 ? offer.bundleName : offer.offerId;
            if (
                Database.EquipmentBundle.GetEntity(name) is not { } row
                || !Store.TryGetBillingProduct(row.IapID, out var product)
            )
                continue;
            // The end is worked out from the row's duration and is not stored: opened at 10:00
            // with 48 hours, an offer ends at 10:00 two days later. Changing the duration
            // therefore moves offers already running. The remote end date limits the opening, not
            // this time.
            var expiry = TimeUtils.EpochToUtc(offer.timeOfferUnlocked).AddHours(row.OfferDurationHours);
            if (expiry > now)
                equipmentPacks.Add(new Pack(offer.offerId, row, product, expiry));
        }
        onPacksChanged?.Invoke(this);
    }

    /// <summary>
    /// Adds the state and saves it at once, so the start time survives a restart. Callers must
    /// first check that the id has no state. The pack itself enters the list in the loop of
    /// RefreshPacks.
    /// </summary>
    private void Open(string offerId, string bundleName, bool reminderShown, DateTime now)
    {
        Offers.OfferStates.Add(
            new()
            {
                offerId = offerId,
                bundleName = bundleName,
                timeOfferUnlocked = TimeUtils.UtcToUnsignedEpoch(now),
                reminderPopupShown = reminderShown,
            }
        );
        _gameManager.PlayerState.Save(SavingSlot.EquipmentOffersData);
    }

    /// <summary>
    /// The product id is not used; the whole list is rebuilt, which leaves out packs whose offer id
    /// is now among the purchased ones.
    /// </summary>
    public void OnSuccessfulPurchase(string productId) => RefreshPacks();

    public IEnumerator CheckForExpiredPacksRoutine()
    {
        while (true)
        {
            var now = UnbiasedTime.Instance.UtcNow;
            // Listeners are told when at least one pack was removed, not on every tick.
            if (equipmentPacks.RemoveAll(pack => pack.expiry < now) > 0)
                onPacksChanged?.Invoke(this);
            yield return Tick;
        }
    }

    /// <summary>For the menu's entry when no stage pack is due: one pack's first popup or its reminder at most.</summary>
    public IEnumerator ShowPopupsRoutine()
    {
        if (equipmentPacks.Count == 0)
            yield break;
        var now = UnbiasedTime.Instance.UtcNow;
        var ui = _gameManager.UI;
        foreach (var pack in equipmentPacks)
        {
            if (pack.expiry <= now || !Offers.TryGetOfferState(pack.offerId, out var offer))
                continue;
            // The first popup comes before the reminder, and one call shows one of them. For a
            // pack already shown, 30 hours left means it is passed over, while 23.5 hours left
            // brings the reminder, once.
            if (!offer.popupShown)
                offer.popupShown = true;
            else if (!offer.reminderPopupShown && (pack.expiry - now).TotalHours < ReminderHours)
                offer.reminderPopupShown = true;
            else
                continue;
            ui.EquipmentPackPopup.Show(pack);
            _gameManager.PlayerState.Save(SavingSlot.EquipmentOffersData);
            while (ui.EquipmentPackPopup.Visible || ui.YouReceivedPopup.Visible)
                yield return null;
            // Ending here is needed as well as intended: the list may have changed during the
            // wait, and going on with the foreach would then throw.
            yield break;
        }
    }

    public void TryPurchasePack(Pack pack, string? source, Action<bool>? onResult)
    {
        // Written as JSON into the transaction, so the offer id and bundle name travel with the
        // purchase. The product alone does not tell which offer was bought.
        var pending = new MetaSaveData.PendingEquipmentPackPurchase
        {
            offerId = pack.offerId,
            bundleName = pack.bundle.name,
        };
        var ui = _gameManager.UI;
        _gameManager.StoreManager.PurchaseProduct(
            pack.billingProduct,
            source,
            (success, reward) =>
            {
                // A success without a reward shows nothing, and a failure shows the message. In
                // all three cases onResult is told the outcome.
                if (success && reward is not null)
                {
                    ui.YouReceivedPopup.Show(reward, groupBlueprints: false, onClosed: null, animate: true);
                    ui.onResourceChanged.Dispatch();
                }
                else if (!success)
                    ui.Popup.ShowStandard("title_purchase_gold_pack_failed");
                onResult?.Invoke(success);
            },
            StoreManager.IapTransaction.Context.EquipmentPack,
            RecordJson.Write(pending),
            null
        );
    }

    /// <summary>One pack on sale: its offer, its row, its product and when it ends.</summary>
    public sealed record Pack(
        string offerId,
        Database.EquipmentBundle bundle,
        IBillingProduct billingProduct,
        DateTime expiry
    );

    /// <summary>Past stage 2, or beyond so many rooms of it.</summary>
    private bool PastRoomOfStageTwo(int rooms) =>
        _gameManager.PlayerLevelSaveData.HasBeatenLootingLevel(_gameManager.SceneLoader.SceneCollection, 2, rooms + 1);
}
