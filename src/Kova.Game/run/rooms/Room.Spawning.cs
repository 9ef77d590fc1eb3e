/*
 * Turns a wave's configuration into enemies while keeping to the room's limit on live ones.
 * SpawnEnemies has the candidate fill _enemyHashBuffer, moves what exceeds the limit to
 * _enemyHashBufferExceedSize and hands the rest to EnemySpawn. Each kill then runs OnEnemyKilled,
 * which brings held-back enemies in. Both paths use the same hash buffer, so each has to finish
 * with it before the other begins.
 */
using static com.quorvane.KOVA.LootingEnemyLibrary;
using static com.quorvane.KOVA.LootingEnemySpawnConfigCandidate;

namespace com.quorvane.KOVA;

public sealed partial class Room
{
    /// <summary>Places one wave, less what the limit on live enemies holds back.</summary>
    public void SpawnEnemies(LootingEnemySpawnConfigCandidate enemySpawnConfigCandidate, int numberOfEnemiesInRoom)
    {
        bool isFirst = _currentWaveIndex < 1;
        SkillLooting.context.minimumEnemyLevel = enemySpawnConfigCandidate.enemyRoomLevel;
        enemySpawnConfigCandidate.FillCandidateEnemy(
            spawnContext.enemyLibrary,
            _enemyHashBuffer,
            addEnvironmentSpawn: isFirst,
            isFirst ? WantedEnvironment() : EnvironmentSpawnMask.None,
            doubleMinibosses: SkillLooting.context.heatModeEnemyModifiers.Contains(EnemyModifier.MinibossMitosis),
            out _currentWaveEnemyCount
        );
        // With a limit of 8, 3 enemies alive and a wave of 7, the total of 10 is too many: 5 are
        // let in and 2 wait. _currentWaveEnemyCount stays at 7.
        if (_maxEnemySpawnedInRoom >= 1 && numberOfEnemiesInRoom + _currentWaveEnemyCount > _maxEnemySpawnedInRoom)
        {
            // Later waves add to the waiting list, so enemies held back earlier are still owed.
            if (isFirst)
                _enemyHashBufferExceedSize.Clear();
            HoldBackAllBut(Math.Max(0, _maxEnemySpawnedInRoom - numberOfEnemiesInRoom));
        }
        EnemySpawn.SpawnEnemiesBatch(ref spawnContext, enemySpawnAreas, _enemyHashBuffer, isWave: !isFirst);
        _enemyHashBuffer.Clear();
    }

    private EnvironmentSpawnMask WantedEnvironment()
    {
        return For(PowerupType.Fungi, EnvironmentSpawnMask.Fungi)
            | For(PowerupType.BoomBox, EnvironmentSpawnMask.BoomBox)
            | For(PowerupType.SeaweedFruit, EnvironmentSpawnMask.SeaweedFruit);

        EnvironmentSpawnMask For(PowerupType powerup, EnvironmentSpawnMask spawn) =>
            _skillLooting.PlayerPowerup.IsEnabled(powerup) ? spawn : EnvironmentSpawnMask.None;
    }

    private void HoldBackAllBut(int allowed)
    {
        int kept = 0;
        for (int index = 0; index < _enemyHashBuffer.Count; index++)
        {
            int hash = _enemyHashBuffer[index];
            // The three environment hashes are tested first, so they are kept without using up a
            // place. The list is compacted in place, which works because kept cannot overtake
            // index.
            if (hash is BOOMBOX_HASH or FUNGI_HASH or SEAWEED_FRUIT_HASH || allowed-- > 0)
                _enemyHashBuffer[kept++] = hash;
            else
                _enemyHashBufferExceedSize.Add(hash);
        }
        _enemyHashBuffer.RemoveRange(kept, _enemyHashBuffer.Count - kept);
    }

    /// <summary>Lets in held-back enemies near the hero, the last one first.</summary>
    private void OnEnemyKilled()
    {
        var waiting = _enemyHashBufferExceedSize;
        if (waiting.Count == 0)
            return;
        _enemyHashBuffer.Clear();
        // Lets in at least one, even if the live list shows no gap. With a limit of 8, 5 alive and
        // 4 waiting, 3 come in. An empty waiting list would make Clamp throw, hence the return
        // above.
        int count = Math.Clamp(_maxEnemySpawnedInRoom - LiveEnemies.Count, 1, waiting.Count);
        for (int moved = 0; moved < count; moved++)
        {
            _enemyHashBuffer.Add(waiting[^1]);
            waiting.RemoveAt(waiting.Count - 1);
        }
        EnemySpawn.SpawnEnemiesLive(ref spawnContext, enemySpawnAreas, _enemyHashBuffer, HeroPosition.ToVector3());
    }
}
