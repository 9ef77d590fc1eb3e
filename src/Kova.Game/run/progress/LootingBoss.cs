namespace com.quorvane.KOVA;

/// <summary>A set of a stage's big fights.</summary>
[Flags]
public enum LootingBoss
{
    None = 0,
    Miniboss1 = 1,
    Miniboss2 = 2,
    Boss = 4,
}
