namespace com.quorvane.KOVA;

/// <summary>Sets a character's immunities as it enters and leaves a state.</summary>
public sealed class CharacterEffectImmunityBehaviour : StateBehaviour
{
    [Authored]
    internal EffectType _immunityOnEnter = EffectType.All;

    [Authored]
    internal EffectType _immunityOnExit = EffectType.All;

    // TODO: set them.
}
