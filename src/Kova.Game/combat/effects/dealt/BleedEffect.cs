namespace com.quorvane.KOVA;

/// <summary>The bleed stacks that a bullet adds.</summary>
public struct BleedEffect
{
    public int stackCountStandard;
    public int stackCountPierce;
    public GameObject? damagePerformer;
}
