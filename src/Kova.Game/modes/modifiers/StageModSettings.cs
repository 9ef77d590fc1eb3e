namespace com.quorvane.KOVA;

/// <summary>The tuning of one stage modifier.</summary>
// TODO: a subclass for each kind.
public abstract class StageModSettings
{
    public StageModifierSource source;

    public abstract StageModifier ModifierType { get; }
}
