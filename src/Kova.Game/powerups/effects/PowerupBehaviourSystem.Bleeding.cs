/*
 * Deals the damage of bleeding, which gathers in stacks and falls due all at once. StepBleed
 * counts up to the configured delay and then hurts the character. TryBleedOut, called after other
 * damage, does so early if that would kill. Both take the amount from BleedDamage, empty the
 * effect afterwards and may show a spurt.
 */
namespace com.quorvane.KOVA;

public sealed partial class PowerupBehaviourSystem
{
    public void SpawnBleedEffect(PowerupBehaviourComponent receiver)
    {
        bool isMachine = receiver.Team?.characterType == CharacterType.Robot;
        if (
            !_skillLooting.PoolingSystem.TryGetByHash(
                isMachine ? _bleedConfig.machineEffect : _bleedConfig.zombieEffect,
                out var spurt
            )
        )
            return;

        spurt.Transform.SetParent(receiver.Transform);
        spurt.Transform.SetPositionAndRotation(receiver.TargetPosition, Quaternion.Identity);
        spurt.GameObject.SetActive(true);
    }

    /// <summary>Does not wait for the countdown when the bleeding would already be enough to kill.</summary>
    internal void TryBleedOut(PowerupBehaviourComponent character)
    {
        var bleed = DamageSystem.DamageInputs.Unarmed(
            character.bleedEffect.damagePerformer,
            character.HealthComponent,
            DamageSourceType.BleedEffect,
            BleedDamage(character),
            character.TargetPosition
        );
        // The first pass is only a trial that deals nothing. If it kills, the same inputs go
        // through again for real, with the trial's one-shot value handed over so that both passes
        // use the same one.
        bleed.applyDamage = false;
        var trial = _skillLooting.DamageSystem.ProcessDamage(ref bleed);
        if (!trial.killed)
            return;

        (bleed.applyDamage, bleed.precalculatedOneShotValue) = (true, trial.oneShotValue);
        _skillLooting.DamageSystem.ProcessDamage(ref bleed);
        character.bleedEffect.Reset();
        SpawnBleedEffect(character);
    }

    private void StepBleed(PowerupBehaviourComponent character)
    {
        ref var bleed = ref character.bleedEffect;
        bleed.elapsed += Time.DeltaTime;
        if (bleed.elapsed < _bleedConfig.countdownToDamageDuration)
            return;

        var result = Hurt(character, BleedDamage(character), bleed.damagePerformer, DamageSourceType.BleedEffect);
        // The reset has to follow the damage, which still needs the stacks and the performer.
        bleed.Reset();
        if (result.damageAppliedValue > 0f)
            SpawnBleedEffect(character);
    }

    private float BleedDamage(PowerupBehaviourComponent character)
    {
        float byRank = character.Team?.bossType switch
        {
            EnemyBossType.Miniboss => _bleedConfig.minibossCurveMultiplier,
            EnemyBossType.MainBoss => _bleedConfig.bossCurveMultiplier,
            _ => 1f,
        };
        // The curve turns stacks into a share of maximum health. A share of 0.1, a miniboss
        // multiplier of 0.5 and a maximum of 400 give 20. Without a team the multiplier is 1.
        float share = _bleedConfig.stackCountToHealthPercent.Evaluate(character.bleedEffect.stackCount);
        return share * byRank * character.HealthComponent.MaxHealthValue;
    }
}
