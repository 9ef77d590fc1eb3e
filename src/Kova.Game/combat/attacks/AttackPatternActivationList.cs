namespace com.quorvane.KOVA;

/// <summary>The names of the patterns of one boss phase.</summary>
public sealed class AttackPatternActivationList
{
    public string[] activeAttackPatterns = [];
}
