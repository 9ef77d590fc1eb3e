/*
 * Cuts the hero's maximum health and raises the damage of the chosen shooters.
 */
namespace com.quorvane.KOVA;

/// <summary>Trades maximum health for damage, again at every level.</summary>
public sealed class GlassHeart : BasePowerup
{
    [Authored]
    internal PlayerShootingComponents.ComponentType _affectedShootingComponents =
        PlayerShootingComponents.DEFAULT_TYPES;

    [Authored]
    internal float _damagePercentageIncreasePerlevel = 0.5f;

    [Authored]
    internal float _maxHealthValueScale = 0.5f;

    public override PowerupType PowerupType => PowerupType.GlassHeart;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        HealthComponent health = player.health;
        // The scale multiplies what is there, so it compounds: 0.5 after one pick, 0.25 after two.
        // The damage term below is assigned from Level instead, giving 0.5, then 1.
        health.MaxHealthValueScale *= _maxHealthValueScale;
        // Must follow the new scale, so that current health is cut to the lowered maximum.
        health.HealthValue = MathF.Min(health.HealthValue, health.MaxHealthValue);

        using var scope = new PlayerShootingComponents.ComponentScope(
            player.shootingComponents,
            _affectedShootingComponents
        );
        foreach (ShootingComponent shooter in scope.ShootingComponents)
            shooter.damageScaleMods.addGlassHeart = _damagePercentageIncreasePerlevel * (Level + 1);
    }
}
