/*
 * Slows a receiver or, with liquid nitrogen and its perk, stacks up hits until the receiver is
 * stunned outright. Apply looks up the player's nitrogen powerup, counts the hit on the receiver,
 * and either records a slow or hands over to FreezeSolid.
 */
namespace com.quorvane.KOVA;

/// <summary>The freeze that a dealer carries.</summary>
public struct AttackerFreezeEffect
{
    public bool active;
    public FreezeEffect effect;
    public bool isLiquidNitrogen;

    public readonly void Apply(PowerupBehaviourComponent receiver, float now)
    {
        // An ordinary freeze does not renew one under way; liquid nitrogen does pass, or its
        // stacks could not build up.
        if ((receiver.InFreezeEffect && !isLiquidNitrogen) || receiver.IsImmuneTo(EffectType.FreezeEffect))
            return;

        var slow = effect;
        if (isLiquidNitrogen && receiver.CanBeStunned && HeldNitrogen() is { freezePerkEnabled: true } nitrogen)
        {
            int maxStacks = nitrogen.FreezePerkMaxStacks;
            if (++receiver.liquidNitrogenStackCount >= maxStacks)
            {
                FreezeSolid(receiver, now, nitrogen);
                return;
            }
            // With a maximum of 5 stacks, the second hit gives 1 - 2/5 = 0.6, so a scale of 0.7
            // drops to 0.42.
            slow.movementScale *= 1f - Maths.Clamp01((float)receiver.liquidNitrogenStackCount / maxStacks);
        }

        // The record comes first, because the switch tells its listeners how long the freeze lasts.
        receiver.freezeEffect = new() { effectStopTime = now + slow.duration, effect = slow };
        receiver.SetFreezeActive(true);
    }

    public void Reset()
    {
        this = default;
        // Puts movementScale back to 1, since the zero left by default would scale movement to
        // nothing.
        effect.Reset();
    }

    private static LiquidNitrogen? HeldNitrogen() =>
        SkillLooting.Instance.PlayerPowerup.TryGetPowerup(PowerupLibraryConsts.liquidNitrogen, out var powerup)
            ? powerup as LiquidNitrogen
            : null;

    private static void FreezeSolid(PowerupBehaviourComponent receiver, float now, LiquidNitrogen nitrogen)
    {
        receiver.liquidNitrogenStackCount = 0;
        var stun = new AttackerStunEffect
        {
            active = true,
            effectTime = nitrogen.freezePerkSettings.freezeDuration,
            cooldownTime = nitrogen.freezePerkSettings.cooldown,
            effectHashOverride = nitrogen.freezeStunEffectHash,
        };
        stun.Apply(receiver, now, EffectType.FreezeEffect, ignoreImmunity: false);
        // Apply reports no result, so the stun is checked before armour is taken.
        if (nitrogen.freezeStunLosesArmourPerkEnabled && receiver.InStunEffect)
            receiver.HealthComponent.armourStats.TryRemoveArmour(
                nitrogen.freezeStunLosesArmourAmount,
                bypassFirstRemoval: false
            );
    }
}
