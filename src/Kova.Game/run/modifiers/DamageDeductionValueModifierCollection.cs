namespace com.quorvane.KOVA;

/// <summary>The fractions by which incoming damage is lowered, summed.</summary>
public sealed class DamageDeductionValueModifierCollection()
    : NamedValueModifierCollection<DamageDeductionModifierID>(CalculateMethod.Accumulation);
