/*
 * Holds one of three kinds of item, and acquireType tells which of the other fields count. The
 * factory methods fill the fields for their kind and leave the rest at their defaults, except that
 * an unused specialAbilityType becomes an empty string rather than null.
 */
namespace com.quorvane.KOVA;

/// <summary>One thing taken in a run, kept so that a resumed run can apply it again.</summary>
public struct AcquiredItem
{
    public AcquiredType acquireType;
    public int powerupID;
    public string specialAbilityType;
    public float specialAbilityValue;
    public int minibossRewardID;
    public List<int>? minibossPowerups;

    public enum AcquiredType
    {
        Powerup,
        SpecialAbility,
        MerchantMinibossReward,
    }

    public static AcquiredItem CreatePowerup(int powerupID) =>
        new()
        {
            acquireType = AcquiredType.Powerup,
            powerupID = powerupID,
            specialAbilityType = "",
        };

    public static AcquiredItem CreateSpecialAbility(string specialAbilityType, float specialAbilityValue) =>
        new()
        {
            acquireType = AcquiredType.SpecialAbility,
            specialAbilityType = specialAbilityType,
            specialAbilityValue = specialAbilityValue,
        };

    /// <summary>
    /// Keeps the caller's list, not a copy, so later changes to it show up here; null is accepted.
    /// </summary>
    public static AcquiredItem CreateMinibossReward(int minibossRewardID, List<int>? modifiedPowerups) =>
        new()
        {
            acquireType = AcquiredType.MerchantMinibossReward,
            specialAbilityType = "",
            minibossRewardID = minibossRewardID,
            minibossPowerups = modifiedPowerups,
        };
}
