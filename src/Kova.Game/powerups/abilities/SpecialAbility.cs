namespace com.quorvane.KOVA;

/// <summary>A lasting bonus won from a vault.</summary>
// TODO: its icon, description and effect.
public abstract class SpecialAbility
{
    public abstract string TypeID { get; }

    public abstract void Apply(SkillLooting skillLooting, PlayerComponents player, float value);
}
