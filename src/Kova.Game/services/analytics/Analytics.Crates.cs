/*
 * Reports crates opened from a shop row; CrateItem.onOpenCrate calls OnOpenGachaCrate, which sends
 * an extra first-time event when TrackFTUE returns true and then the general one.
 */
namespace com.quorvane.KOVA;

// Crates opened from the shop.
public sealed partial class Analytics
{
    // A crate opened this many times at once is the ten-pack of its kind.
    private const int PackOpenings = 2;

    /// <summary>"CrateGacha" for every crate opened from a row, after "FTUE_OpenCrate" for the install's first.</summary>
    public void OnOpenGachaCrate(
        IAPCratePack pack,
        IAPCratePack.OpenOption option,
        CratePurchaseMethod method,
        RewardDrop drop
    )
    {
        // This test has a side effect: TrackFTUE sends the milestone's own event before it returns
        // true, so it has to run before Begin.
        if (TrackFTUE(FtueEvent.FTUEGachaPlayed))
        {
            Begin();
            AddStats(Stats.StagePlayed | Stats.TotalRuns);
            // An id missing from the library still sends the event, with an empty crate type.
            Add(
                "CrateType",
                Hub.CrateSystem.Library.TryGetDefinition(option.crateID, out var crate) ? crate.projectName : ""
            );
            // Here the method goes out under its enum name, while "CurrencyUsed" below shortens
            // VideoAd to "Ad".
            Add("OpenType", method.ToString());
            Send("FTUE_OpenCrate");
        }
        Begin();
        Add("GachaRarity", GachaRarity(pack.gachaType, option.openCount));
        Add(
            "CurrencyUsed",
            method switch
            {
                CratePurchaseMethod.Gold => "Gold",
                CratePurchaseMethod.Key => "Key",
                CratePurchaseMethod.VideoAd => "Ad",
                _ => method.ToString(),
            }
        );
        AddRewardsReceived(drop);
        Send("CrateGacha", WalletStats);
    }

    /// <summary>
    /// Only SGrade and TechParts look at the count: 1 gives "SGrade", 2 or more gives "SGradeTenX".
    /// A kind without a case is reported under its enum name.
    /// </summary>
    private static string GachaRarity(CrateGachaType gachaType, int openCount) =>
        gachaType switch
        {
            CrateGachaType.Normal => "Regular",
            CrateGachaType.Premium => "Premium",
            CrateGachaType.SGrade => openCount < PackOpenings ? "SGrade" : "SGradeTenX",
            CrateGachaType.TechParts => openCount < PackOpenings ? "TechParts" : "TechParts10Pack",
            _ => gachaType.ToString(),
        };
}
