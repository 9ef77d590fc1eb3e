namespace com.quorvane.KOVA;

/// <summary>The status effects that a blow or a bullet cannot pass on.</summary>
internal static class BarredEffects
{
    /// <summary>Those that the receiver is immune to, and those that the dealer's carrier cannot deal for now.</summary>
    public static EffectType EffectsBarredFrom(
        this Component dealer,
        PowerupBehaviourComponent receiver,
        Collider struck
    ) =>
        receiver.GetEffectImmunity(struck)
        | (dealer.GetComponentInParent<PowerupBehaviourComponent>()?.cancelAttackEffects ?? EffectType.None);

    public static bool Allows(this EffectType barred, EffectType effect) => (barred & effect) == 0;
}
