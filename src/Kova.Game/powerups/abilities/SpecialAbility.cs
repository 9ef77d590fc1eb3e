namespace com.quorvane.KOVA;

/// <summary>A one-off boost of a run that is no powerup, from the vault or a pickup. Its value comes with the reward.</summary>
public abstract class SpecialAbility
{
    [Authored]
    internal Sprite? _icon;

    [Authored]
    internal bool _showInPauseMenu = true;

    public bool ShowInPauseMenu => _showInPauseMenu;
    public Sprite? Icon => _icon;
    public abstract string TypeID { get; }

    public virtual string GetDescription(GameManager gameManager, float value) =>
        gameManager.LocalizationManager.GetSpecialAbilityDescription(TypeID, (value * 100f).ToString("0"));

    public abstract void Apply(SkillLooting skillLooting, PlayerComponents player, float value);
}

/// <summary>Which abilities the survival drops name. The names are the abilities' type ids.</summary>
public enum SpecialAbilityType
{
    health = 0,
    attack = 1,
    defence = 2,
    attackspeed = 3,
    critchance = 4,
}
