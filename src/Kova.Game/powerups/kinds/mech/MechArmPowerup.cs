namespace com.quorvane.KOVA;

/// <summary>What the mech-arm upgrades share: the arm they write into, and the line of the card that shows their gain.</summary>
public abstract class MechArmPowerup : BasePowerup
{
    /// <summary>The kind of gain that the card names.</summary>
    private protected enum Style
    {
        AttackSpeed,
        Damage,
        CritChance,
    }

    private protected abstract Style DescriptionStyle { get; }

    /// <summary>The gain of each level, as a share.</summary>
    private protected abstract float PerLevelGain { get; }

    /// <summary>The hero's arm, when he has his powerup gear and the arm.</summary>
    private protected static MechArm? ArmOf(PlayerComponents player) =>
        player.powerupBehaviour.OrNull()?.playerComponent.OrNull()?.mechArm.OrNull();

    /// <summary>A cooldown factor that each level brings closer to none: 1 − gain × the level reached.</summary>
    private protected float FasterBy(float gain) => 1f - gain * (Level + 1);

    public override string GetExtraDescription(GameManager gameManager)
    {
        if (gameManager.UI?.UISettings?.mechArmStats is not { } styles)
            return "";
        var style = DescriptionStyle switch
        {
            Style.AttackSpeed => styles.attackSpeed,
            Style.Damage => styles.damage,
            _ => styles.critChance,
        };
        return style.GetFormatted(PerLevelGain, gameManager.LocalizationManager);
    }

    public override bool UpdateDefinition(PowerupLibrary.PowerupDefinition definition) =>
        DescribeWithPercent(definition, PerLevelGain);
}
