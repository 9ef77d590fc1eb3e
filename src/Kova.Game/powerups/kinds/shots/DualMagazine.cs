/*
 * Changes the hero's weapon directly at each pick: one more parallel line, and the damage scale
 * and spacing of the lines. The weapon then calls back with a parallel-line bullet, and the kept
 * reference tells which line is being fired.
 */
namespace com.quorvane.KOVA;

/// <summary>Each pick adds a parallel line of bullets to the hero's weapon.</summary>
public sealed class DualMagazine : BasePowerup
{
    /// <summary>
    /// Indexed by Level; past the end the last entry holds, so with 3 entries Level 5 uses index 2.
    /// </summary>
    [Authored]
    internal float[] _damageScaleLevel = [];

    [Authored]
    internal float _distanceBetweenParallelLines = 0.1f;

    [Authored]
    internal float _timeBetweenParallelLines = 0.1f; // seconds
    private ShootingComponent? _shootingComponent;

    public override PowerupType PowerupType => PowerupType.DualMagazine;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        var weapon = player.shootingComponents.weapon;
        // Each call adds a line, while the values below are overwritten.
        weapon._numberOfParallelLines++;
        // An empty table leaves the lines at full damage.
        if (_damageScaleLevel.Length > 0)
            weapon.ParallelLineDamageReduce = _damageScaleLevel[Math.Min(Level, _damageScaleLevel.Length - 1)];
        weapon._distanceBetweenParallelLines = _distanceBetweenParallelLines;
        weapon._timeBetweenParallelLine = _timeBetweenParallelLines;
        weapon.onShootParallelLineBullet.AddListener(OnShootParallelLineBullet);
        _shootingComponent = weapon;
    }

    public override bool UpdateDefinition(PowerupLibrary.PowerupDefinition definition) =>
        _damageScaleLevel.Length > 0 && DescribeWithPercent(definition, _damageScaleLevel[0]);

    public void OnShootParallelLineBullet(BulletsBehaviour bullet)
    {
        // Index 0 keeps its plain bullet; only the further lines get the split one.
        if (_shootingComponent is { ParallelIndex: > 0 })
            bullet.EnableSplitBullet();
    }
}
