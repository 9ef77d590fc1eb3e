/*
 * Drives the astro helmet's protection and the armour gained from being hit. Kills bring the
 * helmet to its trigger count, where CheckAstroHelmetReady adds the damage deduction; the next
 * real blow makes OnDamaged call DisableAstroHelmet, which resets the count, and
 * SpawnAstroHelmetBarrier finally removes the deduction.
 */
namespace com.quorvane.KOVA;

public sealed partial class PlayerPowerupComponent
{
    public void CheckAstroHelmetReady()
    {
        // Tests for equality so that it fires once per charge: with a trigger count of 5, the
        // fifth kill readies the helmet and the sixth does nothing.
        if (astroHelmet.currentKill != astroHelmet.killTriggerCount)
            return;
        health.DamageDeductionModifierCollection.AddValueModify(
            DamageDeductionModifierID.AstroHelmet,
            astroHelmet.damageDeduction
        );
        AudioManager.Instance?.PlayOneShot(SoundLibrary.PowerupStoneSkinReady, health.GameObject);
        onAstroHelmetReady.Invoke();
        skinComponent.EnableAstroHelmet();
    }

    public void DisableAstroHelmet()
    {
        if (!astroHelmet.active)
            return;
        // Only the count and the visuals are reset here; the deduction stays.
        astroHelmet.currentKill = 0;
        onAstroHelmetDepleted.Invoke();
        skinComponent.DisableAstroHelmet();
        AudioManager.Instance?.PlayOneShot(SoundLibrary.PowerupStoneSkinHit, health.GameObject);
    }

    /// <summary>Bursts the spent helmet. Its protection lasts until then.</summary>
    public void SpawnAstroHelmetBarrier()
    {
        // Done before the pool lookup, so the protection ends even when no barrier can be had.
        health.DamageDeductionModifierCollection.RemoveValueModify(DamageDeductionModifierID.AstroHelmet);
        if (!_skillLooting.PoolingSystem.TryGetByHash(astroHelmetEffectHash, out var barrier))
            return;
        var root = astroHelmetBarrierSpawnRoot ?? Transform;
        barrier.GameObject.SetActive(true);
        barrier.Transform.SetPositionAndRotation(root.Position, root.Rotation);
        barrier.Transform.LocalScale = new(astroHelmet.scale);
        if (barrier.TryGetComponent<OwnerComponent>(out var owner))
            owner.Spawner = owner.Trigger = GameObject;
    }

    private void OnDamaged(DamageSystem.DamageResult result)
    {
        // Damage the hero deals to himself neither spends the helmet nor earns armour.
        if (result.attacker == GameObject)
            return;
        bool isBlow = result.damageSourceType is not (DamageSourceType.PowerupDermodaWorm or DamageSourceType.ToxicFog);
        // Worm and fog damage leave the helmet alone but still count for armour below. The count
        // can run past the trigger, as in 7 of 5, hence >=.
        if (isBlow && astroHelmet.currentKill >= astroHelmet.killTriggerCount)
            DisableAstroHelmet();
        if (gainArmourOnDamage != null)
            GainArmour(ref _baseArmourTally, gainArmourOnDamage.Evaluate(result.damageAppliedPercent));
    }

    private void GainArmour(ref FloatToIntTally tally, float amount)
    {
        // Amounts are fractional but armour comes in whole points, so it is added only when the
        // tally yields some. Each source passes its own tally.
        if (tally.Add(amount, out int points))
            health.armourStats.TryAddArmour(points);
    }
}
