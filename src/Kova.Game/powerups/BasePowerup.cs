namespace com.quorvane.KOVA;

/// <summary>One kind of powerup, and the level that the hero has of it.</summary>
public abstract class BasePowerup : Behaviour
{
    [Authored]
    internal int _powerupID;
    public PowerupLibrary.PowerupDefinition definition = null!;

    public int PowerupID => _powerupID;
    public int Level { get; set; }

    public bool IsAtMaxLevel => Level >= definition.maxLevel;

    /// <summary>What the next level would give.</summary>
    public FormattedLocalisation NextDescription =>
        Level > 0 ? definition.levelUpDescription : definition.baseDescription;

    public abstract PowerupType PowerupType { get; }
    public virtual bool CanClear => false;

    /// <summary>Writes the kind's tuning into the arguments of its descriptions.</summary>
    public virtual bool UpdateDefinition(PowerupLibrary.PowerupDefinition definition) => false;

    /// <summary>Applies one more level. <see cref="Level"/> is raised afterwards.</summary>
    public virtual void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player) { }

    public virtual void ClearPowerup(SkillLooting skillLooting, PlayerComponents player) { }

    public virtual string GetExtraDescription(GameManager gameManager) => "";

    /// <summary>Makes a share, as a whole percentage, the argument of both descriptions.</summary>
    protected static bool DescribeWithPercent(PowerupLibrary.PowerupDefinition definition, float share)
    {
        string percent = Maths.RoundToInt(share * 100f).ToString();
        definition.baseDescription = new(definition.baseDescription.value, percent);
        definition.levelUpDescription = new(definition.levelUpDescription.value, percent);
        return true;
    }
}
