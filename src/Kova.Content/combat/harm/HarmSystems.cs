namespace Kova.Content;

/// <summary>The systems of a run that deal with being hurt, and their tuning.</summary>
internal static class HarmSystems
{
    // A full barrier lasts about twenty seconds, and its last part the longest.
    private static HealthBarrierSettings Barrier =>
        field ??= new() { Name = "Barrier", barrierHealthDecay = Curve.Linear((0f, 0.025f), (1f, 0.09f)) };

    public static Template WithHarmSystems(this Template root, SkillLooting run) =>
        root.With<CollisionDetectionSystem>(collisions => collisions._skillLooting = run)
            .With<DamageSystem>(
                out var damage,
                rules =>
                {
                    (rules._skillLooting, rules._healthBarrierSettings) = (run, Barrier);
                    rules._armourDamageDeductionCurve = Curve.Linear(
                        (0f, 0f),
                        (20f, 0.18f),
                        (50f, 0.35f),
                        (150f, 0.6f)
                    );
                    (rules._deflectSettings.speedScale, rules._deflectSettings.homingRotationSpeed) = (1.8f, 360f);
                    rules._deflectSettings.spawnOnDeflect = CombatEffects.Key(CombatEffects.Deflect);
                }
            )
            .With<HealthSystem>(health =>
                (health._skillLooting, health._damageSystem, health._healthBarrierSettings) = (run, damage, Barrier)
            )
            .With<AutoHealthRegenSystem>()
            .With<PowerupBehaviourSystem>(effects =>
            {
                effects._skillLooting = run;
                effects._bleedConfig.zombieEffect = CombatEffects.Key(CombatEffects.ZombieBleed);
                effects._bleedConfig.machineEffect = CombatEffects.Key(CombatEffects.MachineBleed);
                // Each stack of a bleed takes 1.5 % of the victim's health when it falls due, 15 % at the most. As it
                // came, ten stacks took all of it: five quick hits of a serrated-bit bullet took a plain enemy's whole
                // health and half a miniboss's, and the late stages' enemies fell as fast whatever their health.
                effects._bleedConfig.stackCountToHealthPercent = Curve.Linear((0f, 0f), (10f, 0.15f));
            })
            .With<HealthBarSystem>(bars => (bars._skillLooting, bars._healthBarrierSettings) = (run, Barrier))
            .With<EffectsSystem>(effects =>
            {
                effects._skillLooting = run;
                effects._firstHitEffectHash = CombatEffects.Key(CombatEffects.FirstHit);
                effects._lightningStrikeEffectHash = CombatEffects.Key(CombatEffects.Lightning);
            });
}
