/*
 * Carries one offer's price, text, icon and reward, with the powerup objects themselves where it
 * has any.
 */
namespace com.quorvane.KOVA;

/// <summary>One offer after a miniboss.</summary>
public sealed class MerchantMinibossCandidate
{
    public int definitionID;
    public int hpPercentCost;
    public string description = "";
    public Sprite? customIcon;
    public List<BasePowerup>? powerups;
    public MerchantMinibossReward reward;
}
