/*
 * Defines the first-time milestones as single bits, so that TrackFTUE can keep the ones already
 * sent in one mask, completedAnalytics.
 */
namespace com.quorvane.KOVA;

public sealed partial class Analytics
{
    /// <summary>The first-time milestones; each is sent once per install, under its own name.</summary>
    [Flags]
    public enum FtueEvent
    {
        /// <summary>
        /// The member's name is the event's name, so a rename changes what is sent. Keep each bit
        /// where it is, as a stored mask would otherwise stand for other milestones; bits 0 to 17
        /// are taken.
        /// </summary>
        FTUEDriveStart = 1 << 0,
        FTUEOnFootStart = 1 << 1,
        FTUEStageStart = 1 << 2,
        FTUEPassRoom1 = 1 << 3,
        FTUEPassRoom2 = 1 << 4,
        FTUEFirstBuildingEntry = 1 << 5,
        FTUELevelUp = 1 << 6,
        FTUEGarageUnlocked = 1 << 7,
        FTUEShopUnlocked = 1 << 8,
        FTUECarUpgraded = 1 << 9,
        FTUEGachaPlayed = 1 << 10,
        FTUELoadoutUnlocked = 1 << 11,
        FTUEEquippedWeapon = 1 << 12,
        FTUEMerchantPopUp = 1 << 13,
        FTUEBoostPopUp = 1 << 14,
        FTUEGunPopUp = 1 << 15,
        FTUEFirstDeath = 1 << 16,
        FTUEDriveEnd = 1 << 17,
    }
}
