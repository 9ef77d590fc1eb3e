namespace com.quorvane.KOVA;

/// <summary>What the looter perk has dropped in one room.</summary>
public sealed class LooterPerkStats
{
    public Counts<int> droppedGunParts = new(); // by powerup id
    public ListProbabilities<int> dropGunPartProbabilities = new();
    public int droppedPowerups;
}
