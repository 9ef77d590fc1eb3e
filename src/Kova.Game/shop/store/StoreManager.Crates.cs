/*
 * Opens crates in exchange for gold, keys or a watched video. CanConsume only answers whether the
 * chosen method can pay; ConsumeCratePack repeats that check, builds the reward, and then charges
 * through Pay, adds the reward and counts the opening. Those last three steps share one queued
 * save, and the cloud sync and the interface refresh come after it. KeysOf and the key branch of
 * Pay must map a crate type to the same balance, or the check would cover different keys from
 * those spent.
 */
namespace com.quorvane.KOVA;

// Crates, which are opened with gold, keys or a video, never with money.
public sealed partial class StoreManager
{
    public static bool CanConsume(
        IAPCratePack cratePack,
        int purchaseOptionIndex,
        PlayerPersistentState playerState,
        CratePurchaseMethod purchaseMethod
    )
    {
        switch (purchaseMethod)
        {
            case CratePurchaseMethod.Gold:
                return playerState.Gold.HasEnough(cratePack.openOptions[purchaseOptionIndex].GoldPrice);
            case CratePurchaseMethod.Key:
                // A crate type without a key balance gives null, so the pattern fails and keys
                // can't open it. With 3 keys held and 3 required the test passes.
                return KeysOf(playerState.MetaSaveData, cratePack.gachaType) is { } keys
                    && keys >= cratePack.requiredKeyCount;
            case CratePurchaseMethod.VideoAd:
                return true; // the video is the price
            default:
                Log.Warning(string.Format("Unrecognised purchase method {0}", purchaseMethod));
                return false;
        }
    }

    /// <summary>Charges for one opening and grants it, or returns null having charged nothing.</summary>
    public RewardDrop? ConsumeCratePack(
        IAPCratePack cratePack,
        int purchaseOptionIndex,
        CratePurchaseMethod purchaseMethod
    )
    {
        var hub = GameManager.Instance;
        var state = hub.PlayerState;
        var option = cratePack.openOptions[purchaseOptionIndex];
        string product = cratePack.GetAnalyticsID(option.openCount);
        if (!CanConsume(cratePack, purchaseOptionIndex, state, purchaseMethod))
        {
            // A gold refusal is announced here because the method returns before Pay, and so
            // SpendGold, is reached.
            if (purchaseMethod == CratePurchaseMethod.Gold)
                Gold.onTrySpendGold.Dispatch(
                    new GoldSpendParams(option.GoldPrice, product, GoldSpendReason.ConsumeCrateShop, succeeded: false)
                );
            return null;
        }
        // The reward is built before the charge, so a pack that yields none costs nothing.
        if (!hub.CrateSystem.TryCreateRewardDrop(cratePack, purchaseOptionIndex, out var reward))
            return null;

        var meta = state.MetaSaveData;
        // One write for the charge, the items, the counters and the keys, so that a kill keeps all or none of them.
        using (new PlayerPersistentState.QueueSavingScope(state))
        {
            // Leaving here skips the reward and the counters, so a refused spend gives nothing.
            if (!Pay(state, cratePack, option, purchaseMethod, product))
                return null;
            state.AddReward(reward, rewardImmediately: true);
            CountOpening(meta, cratePack, option, purchaseMethod);
            state.Save(SavingSlot.Meta);
        }
        hub.PlayfabManager.SyncRemoteData(needSaveCloud: true);
        hub.UI.onResourceChanged.Dispatch();
        return reward;
    }

    private static int? KeysOf(MetaSaveData meta, CrateGachaType type) =>
        type switch
        {
            CrateGachaType.Normal => meta.normalGachaKey,
            CrateGachaType.Premium => meta.premiumGachaKey,
            CrateGachaType.SGrade => meta.sGradeGachaKey,
            CrateGachaType.TechParts => meta.techPartsKey,
            _ => null,
        };

    /// <summary>
    /// Takes the price from the balance of the chosen method, and returns false only when SpendGold
    /// refuses. Keys are subtracted without a check, so CanConsume must have passed first, or the
    /// balance could drop below zero. A video has nothing to subtract and takes the default branch.
    /// </summary>
    private static bool Pay(
        PlayerPersistentState state,
        IAPCratePack cratePack,
        IAPCratePack.OpenOption option,
        CratePurchaseMethod purchaseMethod,
        string product
    )
    {
        var meta = state.MetaSaveData;
        switch (purchaseMethod)
        {
            case CratePurchaseMethod.Gold:
                if (!state.Gold.SpendGold(option.GoldPrice, GoldSpendReason.ConsumeCrateShop, product))
                    return false;
                state.Save(SavingSlot.Gold);
                return true;
            case CratePurchaseMethod.Key:
                int keys = cratePack.requiredKeyCount;
                switch (cratePack.gachaType)
                {
                    case CrateGachaType.Normal:
                        meta.normalGachaKey -= keys;
                        break;
                    case CrateGachaType.Premium:
                        meta.premiumGachaKey -= keys;
                        break;
                    case CrateGachaType.SGrade:
                        meta.sGradeGachaKey -= keys;
                        break;
                    case CrateGachaType.TechParts:
                        meta.techPartsKey -= keys;
                        break;
                }
                return true;
            default:
                return true;
        }
    }

    /// <summary>
    /// Adds one per call, not one per crate: a normal crate option that opens 10 raises
    /// normalGachaPlayed by 1. The video and key counters rise only for their own payment method.
    /// </summary>
    private static void CountOpening(
        MetaSaveData meta,
        IAPCratePack cratePack,
        IAPCratePack.OpenOption option,
        CratePurchaseMethod method
    )
    {
        bool video = method == CratePurchaseMethod.VideoAd;
        bool key = method == CratePurchaseMethod.Key;
        bool pack = option.openCount > 1;
        switch (cratePack.gachaType)
        {
            case CrateGachaType.Normal:
                meta.normalGachaPlayed++;
                meta.normalGachaVideoWatched += video ? 1 : 0;
                meta.normalGachaKeyUsed += key ? 1 : 0;
                break;
            case CrateGachaType.Premium:
                meta.premiumGachaPlayed++;
                meta.premiumGachaVideoWatched += video ? 1 : 0;
                meta.premiumGachaKeyUsed += key ? 1 : 0;
                break;
            // An option that opens several counts as a pack: with an open count of 10 only
            // packGachaPlayed rises, whatever paid for it. An open count of 1 goes to the next
            // case.
            case CrateGachaType.SGrade when pack:
                meta.packGachaPlayed++;
                break;
            case CrateGachaType.SGrade:
                meta.sGradeGachaPlayed++;
                meta.sGradeGachaKeyUsed += key ? 1 : 0;
                break;
            case CrateGachaType.TechParts when pack:
                meta.techPartsPackGachaPlayed++;
                break;
            case CrateGachaType.TechParts:
                meta.techPartsSingleGachaPlayed++;
                meta.techPartsGachaKeyUsed += key ? 1 : 0;
                break;
            default:
                Log.Warning(string.Format("Unrecognised {0} {1}", nameof(CrateGachaType), cratePack.gachaType));
                break;
        }
    }

    /// <summary>A row that the table lacks is logged; a price then can't be paid, and an amount is nothing.</summary>
    private static int ConfigValue(string rowName, int missing = int.MaxValue)
    {
        // A caller that reads an amount has to pass 0 as the fallback, since the default is the
        // largest int.
        if (Database.IAPConfig.GetEntity(rowName) is { } row)
            return (int)row.value;
        Log.Error($"The purchase settings have no row \"{rowName}\"");
        return missing;
    }
}
