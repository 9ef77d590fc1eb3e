/*
 * Turns a paid transaction into its reward and records it. TryGrant asks TryPrepare to pick a case
 * by the transaction's context and to check its guard against the settings, tables or save data;
 * the result is a reward to show and a delegate that applies it. TryGrant then runs that delegate
 * inside one queued-save scope, together with moving the record. Most reward cases build their
 * delegate with Granting, while those that write to another save slot return that slot, so that
 * TryGrant saves it. A new context needs a case here, or its purchases are refused.
 */
using System.Globalization;
using System.Text.Json;

namespace com.quorvane.KOVA;

// What a completed purchase grants, by its context. A lookup that fails grants nothing and changes nothing.
public sealed partial class StoreManager
{
    /// <summary>
    /// Matched anywhere in the product id, so the id of a card that isn't basic must not contain
    /// this text.
    /// </summary>
    private const string BasicMonthlyCard = "mc1";

    /// <summary>
    /// Grants the purchase and moves its record to the successful ones, all in one write, so that a kill keeps the
    /// whole of it or none.
    /// </summary>
    private bool TryGrant(
        IapTransaction transaction,
        string productID,
        string receipt,
        List<IapTransaction> list,
        out RewardDrop? reward
    )
    {
        // On failure the record stays in the caller's list and gets no receipt.
        if (!TryPrepare(transaction, productID, out reward, out var grant))
            return false;
        using (new PlayerPersistentState.QueueSavingScope(State))
        {
            list.Remove(transaction);
            // The receipt is stored on the record before it joins the successful purchases, so a
            // repeated delivery can be recognised by it.
            transaction.receipt = receipt;
            Meta.successfulPurchases.Add(transaction);
            var slots = grant();
            Meta.numberOfPurchase++;
            // Meta is saved whatever the grant returns, because the moved record and the purchase
            // counter live there. Marks that a delegate leaves in Meta, such as a bought stage
            // pack, are covered by it too.
            State.Save(slots | SavingSlot.Meta);
        }
        return true;
    }

    /// <summary>Finds what the purchase buys; the grant it gives changes the save and names the slots it touched.</summary>
    private bool TryPrepare(
        IapTransaction transaction,
        string productID,
        out RewardDrop? reward,
        out Func<SavingSlot> grant
    )
    {
        // A local holds the reward because a lambda can't capture an out parameter; it is copied
        // to the parameter at the end.
        RewardDrop? drop = null;
        grant = () => SavingSlot.None;
        switch (transaction.context)
        {
            // A pack that gives less than 1 gold doesn't match, so it is refused like an unknown
            // id. For a pack of 500, the first purchase carries 500 as reward and 500 as bonus,
            // 1000 in all; later ones carry 500.
            case IapTransaction.Context.GoldPack
                when Array.Find(_iapSettings.GoldPacks, pack => pack.iapProductID == productID && pack.Gold >= 1)
                    is { } pack:
                drop = new RewardDrop(RewardSource.Unknown);
                drop.gold.goldPackReward = pack.Gold;
                if (!Meta.purchasedGoldPacks.Contains(productID))
                {
                    Meta.purchasedGoldPacks.Add(productID);
                    drop.gold.goldPackBonus = pack.Gold; // the first purchase of each pack gives double
                }
                grant = Granting(drop, immediately: false, then: () => ReadBalances(null));
                break;
            case IapTransaction.Context.StagePack when Database.StageBundle.GetEntity(productID) is { } row:
                drop = new RewardDrop(RewardSource.TokenPack);
                RewardUtils.FillRewardDrop(row, _gameManager, drop);
                grant = Granting(
                    drop,
                    immediately: false,
                    // Marked bought in the same save as the grant: a pack delivered again at start, before the
                    // shop has listed the packs, is then neither granted twice nor left on sale.
                    before: () =>
                    {
                        if (!Meta.purchasedStagePacks.Contains(productID))
                            Meta.purchasedStagePacks.Add(productID);
                    },
                    then: () => ReadBalances(() => _gameManager.UI.onResourceChanged.Dispatch())
                );
                break;
            case IapTransaction.Context.AdSkipTickets when Database.AdSkipBundle.GetEntity(productID) is { } row:
                drop = new RewardDrop(RewardSource.AdSkipBundle) { adSkipTickets = row.NumTickets };
                grant = Granting(drop, immediately: true);
                break;
            case IapTransaction.Context.GrowthFund
                when Array.Exists(_iapSettings.GrowthFundItems, item => item.iapProductID == productID):
                drop = new RewardDrop(RewardSource.StarPassPage) { growthFundTier = productID };
                grant = Granting(drop, immediately: true);
                break;
            // The id must belong to a configured card. One that contains the basic marker gives
            // the basic card, and any other gives the plus card, each with its own instant gold.
            case IapTransaction.Context.MonthlyCard
                when Array.Find(_iapSettings.MonthlyCardItems, item => item.iapProductID == productID) is { } card:
                bool basic = card.iapProductID.Contains(BasicMonthlyCard);
                var cards = _gameManager.MonthlyCardManager;
                drop = new RewardDrop(RewardSource.MonthlyCard)
                {
                    monthlyCardType = basic ? MonthlyCardSaveData.CardType.Basic : MonthlyCardSaveData.CardType.Plus,
                };
                drop.gold.growthFundReward = (basic ? cards.Basic : cards.Plus).instantReward;
                grant = Granting(drop, immediately: true);
                break;
            case IapTransaction.Context.PiggyBank when Database.PiggyBankConfig.GetEntity(productID) is { } row:
                drop = new RewardDrop(RewardSource.PiggyBank);
                // The gold was fixed when the purchase began; an older record works it out from the tokens.
                drop.gold.piggyBankReward = int.TryParse(
                    transaction.contextData,
                    NumberStyles.None,
                    CultureInfo.InvariantCulture,
                    out int gold
                )
                    ? gold
                    : PiggyBankPopup.GoldCollected(Meta.piggyBankTokens, row.GoldReward);
                // The gold is already in the drop by now, so clearing the tokens first doesn't
                // reduce it.
                grant = Granting(drop, immediately: false, before: ResetPiggyBank);
                break;
            // The context data is JSON that names the bundle. Text that can't be parsed, or a
            // bundle that the table lacks, fails the guard and nothing is granted.
            case IapTransaction.Context.EquipmentPack
                when Parse<MetaSaveData.PendingEquipmentPackPurchase>(transaction.contextData) is { } pending
                    && Database.EquipmentBundle.GetEntity(pending.bundleName) is { } row:
                drop = new RewardDrop(RewardSource.WeaponBundle);
                RewardUtils.FillRewardDrop(row, drop);
                grant = Granting(
                    drop,
                    immediately: true,
                    before: () =>
                    {
                        // A purchase without an offer id still grants the items but marks no offer
                        // as bought.
                        if (pending.offerId is { } offer)
                            Meta.purchasedEquipmentPacks.Add(offer);
                    }
                );
                break;
            // The context data is the event's id, and the product id picks the bundle within that
            // event.
            case IapTransaction.Context.SeasonalEventBundle
                when _gameManager.SeasonalEventManager.TryGetEventDefinition(
                    transaction.contextData ?? "",
                    out var season
                ) && season.GetBundleDataFromIAPId(productID) is { } bundle:
                drop = new RewardDrop(RewardSource.EventBundle);
                RewardUtils.FillRewardDrop(_gameManager, bundle.rewards, drop);
                grant = () =>
                {
                    State.SeasonalEventSaveData.GetOrCreateEventData(season.EventId)?.AddPurchaseOfBundle(productID);
                    State.AddReward(drop, rewardImmediately: true);
                    // The bought bundle is recorded in the event's own save data, so this slot is
                    // returned for TryGrant to save.
                    return SavingSlot.SeasonalEventData;
                };
                break;
            // The event definition is only checked for existence. No drop is built, so the
            // purchase succeeds with a null reward, which listeners have to accept.
            case IapTransaction.Context.SeasonalEventBonusPass
                when _gameManager.SeasonalEventManager.TryGetEventDefinition(transaction.contextData ?? "", out _):
                grant = () =>
                {
                    State
                        .SeasonalEventSaveData.GetOrCreateEventData(transaction.contextData)
                        ?.purchasedBonusPassIap.Add(productID);
                    return SavingSlot.SeasonalEventData;
                };
                break;
            // A hero that is already unlocked fails this guard, so the purchase goes to the
            // default case and is refused.
            case IapTransaction.Context.HeroSelect
                when _gameManager.HeroManager.TryGetHeroDefinition(transaction.contextData, out var hero)
                    && !State.PlayerHeroSaveData.IsHeroUnlocked(hero.typeID):
                // Only the listeners see this reward: the hero is added directly.
                drop = new RewardDrop(RewardSource.Heros) { heroTypeId = hero.typeID };
                grant = () => State.PlayerHeroSaveData.AddHero(hero.typeID, out _) ? SavingSlot.Hero : SavingSlot.None;
                break;
            // The context data is the event's number, and a leading minus sign is allowed, so "-3"
            // is read as -3. The event must already have save data, since this lookup doesn't
            // create it.
            case IapTransaction.Context.PrizeTrain
                when int.TryParse(
                    transaction.contextData,
                    NumberStyles.AllowLeadingSign,
                    CultureInfo.InvariantCulture,
                    out int id
                ) && State.PrizeTrainSaveData.TryGetEventSaveData(id, out var train):
                grant = () =>
                {
                    train.purchasedIaps.Add(productID); // the prize train pays out itself
                    return SavingSlot.PrizeTrain;
                };
                break;
            case IapTransaction.Context.SeasonalOfferBundle
                when _gameManager.SeasonalOfferManager.TryGetOfferData(transaction.contextData, out var offer)
                    && (
                        offer.bundle1.iapIdentifier == productID ? offer.bundle1
                        : offer.bundle2.iapIdentifier == productID ? offer.bundle2
                        : null
                    )
                        is { } bundle:
                drop = new RewardDrop(RewardSource.SeasonalOffer);
                foreach (var line in (RewardItemDefinition[])[bundle.reward1, bundle.reward2, bundle.reward3])
                    line.PopulateRewardDrop(_gameManager, drop, scaleRewards: false);
                grant = Granting(drop, immediately: true);
                break;
            // The context data has to name a bundle that the manager still finds, even when the
            // record holds its own copy of the rewards.
            case IapTransaction.Context.DiscountLab
                when _gameManager.DiscountLabManager.TryGetBundle(transaction.contextData, out var labBundle):
                drop = new RewardDrop(RewardSource.DiscountLab);
                // The rewards as sold, should the bundle have changed since.
                RewardUtils.FillRewardDrop(_gameManager, transaction.rewards ?? labBundle.rewards, drop);
                grant = Granting(
                    drop,
                    immediately: false,
                    before: () =>
                    {
                        // Both marks are in Meta, which TryGrant saves in the same scope as the
                        // reward.
                        Meta.discountLabTotalPurchases++;
                        Meta.discountLabPurchasedBundles.Add(labBundle.id);
                    }
                );
                break;
            // The equipment type and rarity come from the pending record, so the offer that was
            // bought is what gets granted, at level 0. Only the type has to be found in the
            // collection.
            case IapTransaction.Context.EquipmentMergeOffer
                when Parse<EquipmentMergeOfferManager.PendingEquipmentMergeOfferPurchase>(transaction.contextData)
                    is { } pending
                    && _gameManager.EquipmentCollectionData.TryGetEquipmentConfig(
                        pending.offerEquipmentType,
                        out var config
                    ):
                drop = new RewardDrop(RewardSource.Unknown);
                drop.equipmentDrops.Add(
                    new EquipmentDrop
                    {
                        config = config,
                        level = 0,
                        rarity = pending.equipmentRarity,
                    }
                );
                grant = Granting(drop, immediately: true);
                break;
            case IapTransaction.Context.SurvivalWeaponBundle
                when _gameManager.SurvivalModeManager.TryGetWeaponBundleForEvent(
                    transaction.contextData,
                    out var weaponBundle
                ):
                drop = weaponBundle.ToRewardDrop();
                // The pack is marked as bought in the event's save data before the reward is
                // added, and the returned slot gets that mark saved.
                grant = () =>
                {
                    State.SurvivalModeSaveData.GetOrCreateEventData(transaction.contextData)!.purchasedWeaponPack =
                        true;
                    State.AddReward(drop, rewardImmediately: true);
                    return SavingSlot.SurvivalModeData;
                };
                break;
            // Reached by an unknown context and also by a known one whose guard failed, which is
            // how a failed lookup ends in a refusal.
            default:
                reward = null;
                return false;
        }
        reward = drop;
        return true;
    }

    /// <summary>Hands the reward to the save; the slots that it touches it saves itself.</summary>
    private Func<SavingSlot> Granting(RewardDrop drop, bool immediately, Action? before = null, Action? then = null) =>
        () =>
        {
            // Runs before the reward is added, for marks and resets that belong to the purchase;
            // the other callback runs after it.
            before?.Invoke();
            State.AddReward(drop, immediately);
            then?.Invoke();
            return SavingSlot.None;
        };

    /// <summary>
    /// Called from the piggy bank grant and not while it is prepared, because the preparation may
    /// still need the token count.
    /// </summary>
    private void ResetPiggyBank() =>
        (Meta.piggyBankActive, Meta.piggyBankExpiry, Meta.piggyBankTokens) = (false, -1, 0);

    /// <summary>The backend credited the gold itself: the game reads the balance back.</summary>
    private void ReadBalances(Action? then) =>
        _gameManager.PlayFabService.GetPlayerVirtualCurrency(_ => then?.Invoke());

    /// <summary>
    /// Gives the row for the saved id, or null when the id is outside the table: with 3 rows, 0 to
    /// 2 are valid and -1 or 3 gives null.
    /// </summary>
    private Database.PiggyBankConfig? PiggyBankRow() =>
        Meta.piggyBankId >= 0 && Meta.piggyBankId < Database.PiggyBankConfig.CountEntities
            ? Database.PiggyBankConfig.GetEntity(Meta.piggyBankId)
            : null;

    private static T? Parse<T>(string? json)
        where T : class
    {
        try
        {
            return RecordJson.Read<T>(json);
        }
        catch (JsonException)
        {
            // Malformed JSON becomes null, which fails the guard of the calling case. Exceptions
            // of other kinds pass through to the caller.
            return null;
        }
    }
}
