/*
 * EnablePowerup and its helpers branch on this source to decide on recording, counting, golden egg
 * debt and extra levels.
 */
namespace com.quorvane.KOVA;

/// <summary>How a powerup was come by.</summary>
public enum EnablePowerupContext
{
    Standard = 0,
    Equipment = 1,
    MysteryDrink = 2,
    GoldenEgg = 3,
    ResumeFromPause = 4,
    SpecialAbility = 5,
    DebugMenu = 6,
    SpinWheel = 7,
    MerchantReward = 8,
    Perk = 9,
    MerchantMinibossOffer = 10,
}
