namespace com.quorvane.KOVA;

/// <summary>Whether a run has left its opening room.</summary>
public enum LootingGameplayPhase
{
    MerchantRoom = 0,
    Looting = 1,
}
