namespace com.quorvane.KOVA;

/// <summary>A gun part that heals a share of the hero's base health on each pickup.</summary>
public sealed class GunPartHeal : BasePowerup
{
    [Authored]
    internal float _healPercentPerLevel = 0.1f;

    public override PowerupType PowerupType => PowerupType.GunPartHeal;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        HealthComponent health = player.health;
        // What the heal reports is its overflow when it overflows, so the total counts the health gained.
        float before = health.HealthValue;
        health.AddLife(
            _healPercentPerLevel * health.MaxHealthBaseValue,
            HealthComponent.AddLifeSource.Powerup,
            GameObject,
            applyHealModifiers: true,
            show: true
        );
        player.powerupBehaviour.playerComponent?.gunPartHealed += MathF.Max(0f, health.HealthValue - before);
        GunParts.Collected(player, SoundLibrary.PowerupGunPartHeal);
    }

    /// <summary>In a run, all that the parts have healed; elsewhere, how many are held.</summary>
    public override string GetExtraDescription(GameManager gameManager) =>
        GunParts.Hero?.powerupBehaviour.playerComponent is { } gear
            ? Maths.CeilToInt(gear.gunPartHealed).ToString()
            : Level.ToString();
}
