namespace com.quorvane.KOVA;

/// <summary>The factors of a character's speed, multiplied.</summary>
public sealed class MovementSpeedValueModifierCollection()
    : NamedValueModifierCollection<MovementSpeedModifierID>(CalculateMethod.Multiplication);
