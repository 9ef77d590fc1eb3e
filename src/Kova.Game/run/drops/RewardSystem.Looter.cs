/*
 * Adds the looter perk's extra drops to a kill. SpawnLooterDrops checks the perk and the enemy,
 * then tries a powerup and gun parts independently of each other. Counts kept in the room's
 * looterPerkStats limit both, and powerups have a further limit for the stage in the run stats.
 * The gun parts config is picked at random once and then kept, so later kills use the same odds.
 */
namespace com.quorvane.KOVA;

public sealed partial class RewardSystem
{
    private GunPartsConfig? _currentGunPartsConfig; // drawn once a run

    private void SpawnLooterDrops(RewardComponent source, Room room)
    {
        if (
            _looterPerkConfig is not { } config
            || !SkillLooting.context.activePerkTypes.Contains(PerkType.EnableLooter)
        )
            return;
        // Only zombies other than main bosses pass. An enemy without a TeamComponent fails the
        // pattern too.
        if (
            source.GetComponent<TeamComponent>()
            is not { characterType: CharacterType.Zombie, bossType: not EnemyBossType.MainBoss } team
        )
            return;

        TryDropPowerup(config.powerupSettings, room.looterPerkStats, source.Transform);
        if (config.gunPartSettings.Length > 0)
            _currentGunPartsConfig ??= config.gunPartSettings.GetRandomValue();
        if (_currentGunPartsConfig is { } parts)
            TryDropGunParts(parts, room.looterPerkStats, source.Transform, team.bossType == EnemyBossType.Miniboss);
    }

    private void TryDropPowerup(LooterPerkConfig.PowerupSettings settings, LooterPerkStats inRoom, Transform at)
    {
        ResumeStateLootingGameStats inRun = LootingGameStats.instance.resumeSupportedStats;
        int roomIndex = _skillLooting.CurrentRoomIndex;
        // Both limits must have room left. The two counters go up together, and only after a
        // powerup has really been spawned.
        if (
            inRoom.droppedPowerups >= settings.GetMaxDropCount(roomIndex)
            || inRun.looterPerkDroppedPowerups >= settings.maxDropsPerStage
        )
            return;
        if (
            !RandomUtils.PercentageChance(settings.GetDropProbability(roomIndex))
            || !_skillLooting.PlayerPowerup.TryGetLooterPerkPowerup(out var powerup)
        )
            return;
        SpawnPowerup(powerup, at);
        inRoom.droppedPowerups++;
        inRun.looterPerkDroppedPowerups++;
    }

    private void TryDropGunParts(GunPartsConfig config, LooterPerkStats inRoom, Transform at, bool isMiniboss)
    {
        // What the room may still drop. With the default values, room index 5 allows (0.1 * 5 + 1)
        // * 3 = 4.5, rounded up to 5, so after 2 parts 3 are left.
        int allowed =
            config.maxCounts.GetMaxTotal(_skillLooting.CurrentRoomIndex) - inRoom.droppedGunParts.GetTotalCount();
        if (allowed <= 0 || !RandomUtils.PercentageChance(config.spawnProbabilityPerEnemy))
            return;

        int count = config.dropCountProbabilities.GetRandomValue();
        // With the default multiplier of 1.5, a draw of 2 becomes 3. The cap below comes after
        // this, so a miniboss can't exceed the room's total.
        if (isMiniboss)
            count = Maths.RoundToInt(config.minibossDropMultiplier * count);
        for (int i = Math.Min(count, allowed); i > 0; i--)
        {
            // Weighed anew for each part, because the one just dropped may have reached its own
            // limit. A turn that finds no part or template is used up without a retry.
            WeighGunParts(config, inRoom);
            if (
                inRoom.dropGunPartProbabilities.TryGetRandomValue(out int id)
                && _skillLooting.PlayerPowerup.TryGetPowerup(id, out var part)
                && _collectablePrefabs.TryGetGunPart(part.PowerupType, out var template)
            )
            {
                SpawnPowerup(part, at, template, _spawnTrajectories.gunParts);
                inRoom.droppedGunParts.Add(id, 1);
            }
        }
    }

    private static void WeighGunParts(GunPartsConfig config, LooterPerkStats inRoom)
    {
        inRoom.dropGunPartProbabilities.Clear();
        for (int i = 0; i < config.powerupProbabilities.Length; i++)
        {
            int id = config.powerupProbabilities.values[i];
            int limit = config.maxCounts.GetMaxCount(id);
            // A limit of 0 skips this test and leaves the part unlimited. With a limit of 2, the
            // part drops out once 2 have fallen.
            if (limit >= 1 && inRoom.droppedGunParts.GetCount(id) >= limit)
                continue;
            float weight = config.powerupProbabilities.probabilities[i];
            // The bandage's weight follows the hero's current share of health through the curve.
            // Without a hero's health it keeps its plain weight.
            if (id == PowerupLibraryConsts.bandage && PlayerComponents.instance.health.OrNull() is { } health)
                weight *= config.healthProbabilityMultiplier.Evaluate(health.HealthPercentage);
            inRoom.dropGunPartProbabilities.Add(id, weight);
        }
    }
}
