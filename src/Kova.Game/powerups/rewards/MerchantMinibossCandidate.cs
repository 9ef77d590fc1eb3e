namespace com.quorvane.KOVA;

/// <summary>One offer after a miniboss.</summary>
// TODO: the reward that it applies.
public sealed class MerchantMinibossCandidate
{
    public int definitionID;
    public int hpPercentCost;
    public string description = "";
    public Sprite? customIcon;
    public List<BasePowerup>? powerups;
}
