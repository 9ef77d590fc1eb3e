namespace com.quorvane.KOVA;

/// <summary>A lasting bonus won from a vault.</summary>
// TODO: its description and effect.
public abstract class SpecialAbility
{
    [Authored]
    internal Sprite? _icon;

    public Sprite? Icon => _icon;
    public abstract string TypeID { get; }

    public abstract void Apply(SkillLooting skillLooting, PlayerComponents player, float value);
}
