/*
 * Carries the state of a run as plain mutable fields, with the vault rewards kept among the other
 * entries of acquiredItems. AddVaultReward writes to that list, while the count and the duplicate
 * check read it through IsVaultReward, so there is no second tally to keep in step. Reset returns
 * the object to its initial values.
 */
namespace com.quorvane.KOVA;

/// <summary>The statistics of a looting run that must survive an interruption.</summary>
public sealed class ResumeStateLootingGameStats
{
    public LootingGameMode gameMode;
    public string runID = "";
    public int heatModeDifficulty;
    public List<AcquiredItem> acquiredItems = []; // in the order taken
    public ChallengeModeDifficulty challengeModeDifficulty;
    public int dailyChallengeRandomSeed;
    public bool canCollectCrate1;
    public bool canCollectCrate2;
    public bool canCollectCrate3;
    public int looterPerkDroppedPowerups;
    public int brokenEnemyIndex = -1;
    public int brokenEnemySegment;
    public int killsSinceLastDeflect;
    public int killsSinceLastTargetDummySpawn;
    public float targetDummyNextRoomHealthPercent;
    public int remainingPowerupRerolls;
    public int[] defenceRoomNumbers = [];
    public float maxHpIncreasePerRoom; // a share of the base maximum
    public int remainingMaxHpIncreaseRooms;

    /// <summary>
    /// Copies a new instance over this one, so the field initialisers are the source of the
    /// defaults, and holders of this object keep a valid reference.
    /// </summary>
    public void Reset() => DeepCopyUtils.CopyInto(new ResumeStateLootingGameStats(), this);

    public int GetVaultRewardCount() => acquiredItems.Count(IsVaultReward);

    public bool IsVaultRewardTypeAlreadyRewarded(string typeID) =>
        acquiredItems.Exists(item => IsVaultReward(item) && item.specialAbilityType.FastCompare(typeID));

    /// <summary>
    /// A null ability or a type already listed is ignored, so a repeat with another value keeps the
    /// first value.
    /// </summary>
    public void AddVaultReward(SpecialAbility? ability, float value)
    {
        if (ability != null && !IsVaultRewardTypeAlreadyRewarded(ability.TypeID))
            acquiredItems.Add(AcquiredItem.CreateSpecialAbility(ability.TypeID, value));
    }

    private static bool IsVaultReward(AcquiredItem item) =>
        item.acquireType == AcquiredItem.AcquiredType.SpecialAbility;
}
