namespace com.quorvane.KOVA;

/// <summary>One kind of powerup, and the level that the hero has of it.</summary>
public abstract class BasePowerup : Behaviour
{
    [Authored]
    internal int _powerupID;
    public PowerupLibrary.PowerupDefinition definition = null!;

    public int PowerupID => _powerupID;
    public int Level { get; set; }

    public abstract PowerupType PowerupType { get; }
    public virtual bool CanClear => false;

    /// <summary>Writes the kind's tuning into the arguments of its descriptions.</summary>
    public virtual bool UpdateDefinition(PowerupLibrary.PowerupDefinition definition) => false;

    /// <summary>Applies one more level. <see cref="Level"/> is raised afterwards.</summary>
    public virtual void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player) { }

    public virtual void ClearPowerup(SkillLooting skillLooting, PlayerComponents player) { }

    public virtual string GetExtraDescription(GameManager gameManager) => "";
}
