namespace com.quorvane.KOVA;

/// <summary>Dealers of one known source share one tick on a receiver.</summary>
public enum DamageOverTimeSource
{
    Unknown = 0,
    Insecticide = 1,
}
