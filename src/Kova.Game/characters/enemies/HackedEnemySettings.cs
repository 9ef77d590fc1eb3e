namespace com.quorvane.KOVA;

/// <summary>How hard the hero's allies hit.</summary>
public sealed class HackedEnemySettings : Asset
{
    [Authored]
    public float[] totalHackedMachineDamageAmounts = []; // of one, two or more allies together, in hero shots
}
