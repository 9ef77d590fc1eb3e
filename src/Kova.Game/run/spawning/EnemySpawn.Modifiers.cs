/*
 * Adjusts one new enemy to the active run: heat mode rage, homing bullets, duplication on death,
 * regeneration and the look of duplicates and perks. ApplyModifiers runs the steps in turn, and
 * the steps tied to a stage modifier look it up themselves and do nothing when it is not active.
 * The spawn source steers two steps: a room spawn can be marked to duplicate on death, while the
 * duplicate itself gets the special look and is not marked here again. Modifiers and perks come
 * from the static SkillLooting.context, whereas the rage settings come from the instance that is
 * passed in.
 */
namespace com.quorvane.KOVA;

public static partial class EnemySpawn
{
    private static StageModCollection Modifiers => SkillLooting.context.activeStageModifiers;

    /// <summary>Gives a new enemy what the run's heat, stage modifiers and perks ask for.</summary>
    public static void ApplyModifiers(SkillLooting? skillLooting, GameObject instance, SpawnSource spawnSource)
    {
        // Stands before the run check, so the blood setting also reaches enemies created without a
        // game manager.
        if (GameSettings.disableBlood)
            GameSettings.DisableBlood(instance);
        if (skillLooting.OrNull()?.GameManager.OrNull() is not { } hub)
            return;

        var behaviour = instance.GetComponent<PowerupBehaviourComponent>();
        if (behaviour != null && SkillLooting.context.heatModeEnemyModifiers.Contains(EnemyModifier.Enraged))
            Enrage(behaviour, hub.HeatModeManager.ModifierSettings.enraged);
        ApplyHoming(instance);
        if (spawnSource == SpawnSource.Room)
            MarkForDuplication(instance);
        ApplyRegeneration(instance);
        if (spawnSource == SpawnSource.DeathDuplication)
            DressAsDuplicate(instance);
        if (behaviour?.effectComponent.OrNull() is { } effects)
            ApplyEnemyPerks(effects, SkillLooting.context.activePerkTypes);
    }

    private static void Enrage(PowerupBehaviourComponent behaviour, HeatModeManager.EnragedConfig rage)
    {
        if (behaviour.AttackComponent.Exists())
            behaviour.AttackComponent.Stats.cooldownModifiers.heatMode = rage.attackCooldownScale;
        // The speed change is filed under its own modifier ID, whereas the cooldown above is a
        // plain assignment to the heat mode slot.
        behaviour.MovementSpeedModifierCollection.AddValueModify(
            MovementSpeedModifierID.HeatModeEnraged,
            rage.movementScale
        );
    }

    private static void ApplyHoming(GameObject enemy)
    {
        if (!Modifiers.TryGet(StageModifier.CupidsArrow, out CupidsArrowStageModSettings? settings))
            return;
        foreach (var gun in enemy.GetComponentsInChildren<ShootingComponent>())
            gun.OverrideHomingBullets = settings.homingRotationSpeedRange;
    }

    private static void MarkForDuplication(GameObject enemy)
    {
        // The category and hash come from SpawnInfoComponent, so it must be filled in before this
        // runs; an enemy without it is not marked.
        if (
            Modifiers.TryGet(StageModifier.DeathDuplication, out DeathDuplicationStageModSettings? settings)
            && enemy.GetComponent<SpawnInfoComponent>()?.enemyEntry is { } entry
            && entry.enemyCategory != LootingEnemyLibrary.EnemyCategory.Boss
            && !settings.ignoredEnemies.Contains(entry.hashCode)
        )
            enemy.GetComponent<HealthComponent>()?.DuplicateOnDeath = true;
    }

    private static void ApplyRegeneration(GameObject enemy)
    {
        // An enemy that already regenerates keeps its own component and settings, so two of them
        // do not heal the same health.
        if (
            !Modifiers.TryGet(StageModifier.EnemyHealthRegeneration, out EnemyHealthRegenStageModSettings? settings)
            || !enemy.TryGetComponent(out HealthComponent? health)
            || enemy.GetComponent<AutoHealthRegeneration>() != null
        )
            return;
        enemy.AddComponent<AutoHealthRegeneration>(regeneration =>
        {
            regeneration.healthComponent = health;
            regeneration.targetableComponent = enemy.GetComponent<TargetableComponent>();
            regeneration.settings = settings.regenSettings;
        });
    }

    private static void DressAsDuplicate(GameObject enemy)
    {
        if (!Modifiers.TryGet(StageModifier.DeathDuplication, out DeathDuplicationStageModSettings? settings))
            return;
        // Comes before the health check, so a duplicate without health still gets the effect and
        // only misses the fading body.
        settings
            .effectsPrefab.Clone(enemy.Transform.Position, enemy.Transform.Rotation, enemy.Transform)
            .Initialise(enemy);
        if (!enemy.TryGetComponent(out HealthComponent? health))
            return;
        var sprites = enemy.GetComponent<SpriteRendererContainer>();
        enemy
            .AddComponent<DestroyBodyAfterDeath>()
            .Initialise(health, sprites, settings.fadeOutBodyDelay, settings.fadeOutBodyDuration);
    }

    private static void ApplyEnemyPerks(PowerupEffectComponent effects, HashSet<PerkType> perks)
    {
        // The effect objects already exist on the enemy and are only switched on; an enemy that
        // lacks one is skipped.
        if (perks.Contains(PerkType.EnemyToxicWaste))
            effects.toxicWasteEffect.OrNull()?.GameObject.SetActive(true);
        if (perks.Contains(PerkType.EnemyMagma))
            effects.magmaEffect.OrNull()?.GameObject.SetActive(true);
    }
}
