namespace com.quorvane.KOVA;

/// <summary>A lasting bonus won from a vault.</summary>
// TODO: its description and effect.
public abstract class SpecialAbility
{
    [Authored]
    internal Sprite? _icon;

    [Authored]
    internal bool _showInPauseMenu = true;

    public bool ShowInPauseMenu => _showInPauseMenu;
    public Sprite? Icon => _icon;
    public abstract string TypeID { get; }

    public abstract void Apply(SkillLooting skillLooting, PlayerComponents player, float value);

    public virtual string GetDescription(GameManager gameManager, float value) => "";
}
