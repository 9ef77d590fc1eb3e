namespace com.quorvane.KOVA;

/// <summary>The tuning of one stage modifier.</summary>
public abstract class StageModSettings
{
    public StageModifierSource source; // stamped by the asset that holds it

    public abstract StageModifier ModifierType { get; }
}
