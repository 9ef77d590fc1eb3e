/*
 * Turns a character's level into damage, critical, cooldown and health values and writes them onto
 * its components. ApplyLevelStats branches first: the hero takes its meta attack value and the
 * sums of its room curves, while an enemy takes its database row or, lacking one, its authored
 * values, times the stat scales. Health follows for both, because it needs the base that
 * ScaleEnemy returns. Damage and maximum health are computed from unscaled inputs, so applying the
 * stats again does not compound them.
 */
namespace com.quorvane.KOVA;

/// <summary>Works out a character's stats from its level.</summary>
public static class LevelingSystem
{
    public static void ApplyLevelStats(SkillLooting skillLooting, LevelComponent character)
    {
        // Until the tutorial is finished an enemy counts as level 0 and gets the default scales,
        // so a row's growth per level drops out. The character's own Level is left as it is.
        int level = character.IsPlayer || skillLooting.TutorialFinished ? character.Level : 0;
        // Stays 0 for the hero, whose whole base health is MetaHealthValue.
        float healthBase = 0f;
        if (character.IsPlayer)
            ScaleHero(skillLooting, character);
        else
            healthBase = ScaleEnemy(
                character,
                level,
                skillLooting.TutorialFinished
                    ? SkillLooting.context.statScales
                    : SkillLootingContext.StatScales.defaultValue
            );
        if (character.HealthComponent is { } health)
            ScaleHealth(skillLooting, character, health, healthBase);
        character.ExperienceNextLevel = character.GetExperienceNeededForLevel(level);
    }

    private static void ScaleHero(SkillLooting run, LevelComponent hero)
    {
        int room = run.PerkEvaluationRoomIndex;
        if (hero.ShootingComponent is { } gun)
        {
            gun.Damage = hero.MetaAttackValue;
            run.DamageSystem.playerDamageProfile.RoomBasedExtraDamagePercent = Sum(
                hero.RoomBasedDamagePercentageIncrease,
                room,
                0f
            );
        }
        if (hero.AttackComponent?.Stats is { } stats)
        {
            stats.criticalChance.roomBased = Sum(hero.RoomBasedIncreaseCriticalChance, room, 0f);
            // With no curves the cooldown modifier keeps its present value, whereas the other two
            // sums fall to 0.
            stats.cooldownModifiers.roomActual = Sum(
                hero.RoomBasedAttackCooldownScale,
                room,
                stats.cooldownModifiers.roomActual
            );
        }
        hero.GroupShootingComponent?.Damage = hero.MetaAttackValue;
        hero.DamageComponent?.DamageValue = hero.MetaAttackValue;
    }

    /// <summary>Sets the enemy's attacks, and returns its health.</summary>
    private static float ScaleEnemy(LevelComponent enemy, int level, SkillLootingContext.StatScales scales)
    {
        // Without a row nothing grows with the level: only the scales apply, and the cooldown and
        // critical values are left alone.
        if (enemy.StatsRow is not { } row)
        {
            LevelComponent.BaseStats authored = enemy.AuthoredStats;
            SetDamage(enemy, authored, scales.enemyAttack);
            return scales.enemyHealth * authored.Health;
        }

        // With a scale of 2, a growth of 0.1 and level 5 the factor is 2 * (0.1 * 5 + 1) = 3.
        float attack = scales.enemyAttack * (row.DamageScaleIncreaseLevel * level + 1f);
        if (enemy.AttackComponent?.Stats is { } stats)
        {
            stats.cooldownModifiers.roomActual = row.AttackCooldownScaleBase;
            stats.BaseCriticalChance = row.CriticalChanceBase;
            stats.BaseCriticalDamageScale = row.CriticalDamageScaleBase;
        }
        // The row has one shooting damage, which serves both the single gun and the group.
        SetDamage(enemy, new(row.HealthBase, row.ShootingDamage, row.ShootingDamage, row.MeleeDamage), attack);
        SetCustomDamage(enemy, row, attack);
        // Health grows linearly: a base of 100, a growth of 0.2 and level 3 give 100 + 100 * 0.2 *
        // 3 = 160 before the scale.
        return scales.enemyHealth * (row.HealthBase + row.HealthBase * row.HealthIncreaseBasePct * level);
    }

    /// <summary>
    /// Shooting damage is split among the bullets of a shot: 30 at a factor of 2 with 3 bullets
    /// gives 20 each. Melee damage is not split.
    /// </summary>
    private static void SetDamage(LevelComponent enemy, LevelComponent.BaseStats stats, float attack)
    {
        if (enemy.ShootingComponent is { } gun)
            gun.Damage = stats.Shooting * attack / gun.WeaponNumberOfBullet;
        if (enemy.GroupShootingComponent is { } guns)
            guns.Damage = stats.GroupShooting * attack / guns.WeaponNumberOfBullet;
        enemy.DamageComponent?.DamageValue = attack * stats.Melee;
    }

    /// <summary>
    /// Damage is looked up in the row by the attack's name. An attack that the row does not list
    /// keeps the damage it has.
    /// </summary>
    private static void SetCustomDamage(LevelComponent enemy, EnemyStats row, float attack)
    {
        foreach (CustomShootingAttack custom in enemy.CustomShootingAttacks)
        {
            if (
                row.CustomShootingAttacks is null
                || !row.CustomShootingAttacks.TryGetValue(custom.name, out int damage)
            )
                continue;
            foreach (ShootingComponent gun in custom.shootingComponents)
                gun.Damage = attack / gun.WeaponNumberOfBullet * damage;
        }
        foreach (CustomMeleeAttack custom in enemy.CustomMeleeAttacks)
        {
            if (row.CustomMeleeAttacks is null || !row.CustomMeleeAttacks.TryGetValue(custom.name, out int damage))
                continue;
            foreach (DamageComponent blow in custom.damageComponents)
                blow.DamageValue = attack * damage;
        }
    }

    /// <summary>The current health moves by as much as the maximum does.</summary>
    private static void ScaleHealth(
        SkillLooting run,
        LevelComponent character,
        HealthComponent health,
        float healthBase
    )
    {
        float max = healthBase + character.MetaHealthValue;
        if (character.IsPlayer && max <= 0f)
            return; // the hero wakes once before it is given its stats
        // The increases compound, each working on the total so far: two of 0.1 turn 100 into 110
        // and then 121.
        foreach (Curve increase in character.RoomBasedMaxHealthIncrease)
            max += max * increase.Evaluate(run.PerkEvaluationRoomIndex);

        float scale = health.MaxHealthValueScale;
        // MaxHealthBaseValue still holds the old maximum here, so the change must be taken before
        // it is overwritten. Going from 100 to 120 at a scale of 1.5 gives 180 - 150 = 30.
        float change = max * scale - health.MaxHealthBaseValue * scale;
        health.MaxHealthBaseValue = max;
        health.AddLife(
            change,
            HealthComponent.AddLifeSource.LevelingSystem,
            null,
            applyHealModifiers: false,
            show: false
        );
        float reduction = run.HealthSystem.enemyHealthReducePercent;
        // This replaces the current health that AddLife left, so it must come after it. With a
        // maximum of 200, a reduction of 0.25 leaves 150, and one of 1 or more leaves 0.
        if (!character.IsPlayer && reduction > 0f)
            health.HealthValue = max * MathF.Max(1f - reduction, 0f);
    }

    /// <summary>
    /// The fallback is used only for an empty list; curves that add up to 0 still give 0.
    /// </summary>
    private static float Sum(List<Curve> curves, float input, float whenEmpty)
    {
        float sum = 0f;
        foreach (Curve curve in curves)
            sum += curve.Evaluate(input);
        return curves.Count == 0 ? whenEmpty : sum;
    }
}
