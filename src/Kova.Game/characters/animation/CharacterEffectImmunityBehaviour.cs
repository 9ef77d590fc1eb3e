/*
 * Writes one fixed set of immunity flags to the character's PowerupBehaviourComponent on entering
 * the state and another on leaving it.
 */
namespace com.quorvane.KOVA;

/// <summary>Sets a character's immunities as it enters and leaves a state.</summary>
public sealed class CharacterEffectImmunityBehaviour : StateBehaviour
{
    [Authored]
    internal EffectType _immunityOnEnter = EffectType.All;

    [Authored]
    internal EffectType _immunityOnExit = EffectType.All;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) =>
        Set(animator, _immunityOnEnter);

    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) =>
        Set(animator, _immunityOnExit);

    /// <summary>
    /// Replaces the whole value instead of adding to it, so the flags held before the state are not
    /// brought back on exit.
    /// </summary>
    private static void Set(Animator animator, EffectType immunity) =>
        animator.GetComponentInParent<PowerupBehaviourComponent>()?.ImmunityFlags = immunity;
}
