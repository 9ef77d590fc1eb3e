namespace com.quorvane.KOVA;

/// <summary>The special abilities of a run.</summary>
// TODO: apply them.
public sealed class SpecialAbilitySystem : Behaviour;
