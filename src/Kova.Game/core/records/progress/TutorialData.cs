/*
 * Records the steps as independent values; nothing here enforces an order between them. Reset
 * copies a fresh record over this one instead of replacing it, so references held elsewhere stay
 * valid. Only the sync index is handed to the fresh record first, so it survives.
 */
namespace com.quorvane.KOVA;

/// <summary>Which first-time steps have been done or shown.</summary>
public sealed class TutorialData : CloudSavingObject
{
    public bool firstGameFinished;
    public bool receivedFirstHeroFood;
    public bool receivedFirstTechPart;
    public bool receivedFirstTechPartsKey;
    public bool seenTechPartsIntroductionPopup;
    public bool seenTechPartsUnlocked;
    /// <summary>
    /// Has three states, unlike the flags, so that a step on offer can be told from one not yet
    /// reached.
    /// </summary>
    public TutorialState vehicleBoost;
    public TutorialState vehicleWeapon;
    public bool garageComplete;
    public bool firstGachaComplete;
    public bool skillTreeComplete;
    public bool freeGiftComplete;
    public bool dailySpecialsComplete;
    public bool heroLoadoutComplete;
    public bool lootingRoomComplete;
    public bool merchantComplete;
    public bool missionComplete;
    public bool crateComplete;
    public bool drivingIntroComplete;
    public bool scrapMetalComplete;
    public bool equipMergeComplete;
    public bool scrapMetalReminderShown;
    public bool merchantExchangeComplete;
    public bool heroSelectComplete;
    public bool heroFTUEPart1Complete;
    public bool heroFTUEPart2Complete;
    public bool heroFTUEPart3Complete;
    public bool techPartsItemFTUEComplete;
    public bool techPartsKeyFTUEComplete;
    public bool dailyChallengeIntroductionComplete;
    public bool survivalIntroductionComplete;
    public bool sGradeWishlistComplete;
    public Analytics.FtueEvent completedAnalytics;

    /// <summary>
    /// NotAvailable is zero and thus the value in a new record. Putting another member first would
    /// change where both vehicle steps start.
    /// </summary>
    public enum TutorialState
    {
        NotAvailable,
        Available,
        Complete,
    }

    /// <summary>Forgets every step. What the record knows of its cloud copy stays.</summary>
    public void Reset() =>
        DeepCopyUtils.CopyInto(new TutorialData { remoteSavingSyncIndex = remoteSavingSyncIndex }, this);
}
