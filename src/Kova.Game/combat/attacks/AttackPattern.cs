/*
 * Holds the data of one boss pattern; AttackPatternList draws only from the enabled ones and
 * invokes onAttackPatternSelected on its choice.
 */
namespace com.quorvane.KOVA;

/// <summary>One way in which a boss attacks.</summary>
public sealed class AttackPattern
{
    public string name = "";
    public bool enabled;
    public AuthoredEvent onAttackPatternStart = new();
    public AuthoredEvent onAttackPatternSelected = new();
    public AuthoredEvent onAttackPatternStop = new();
    public ShootingComponentConfig[] shootingComponentConfigs = [];
}
