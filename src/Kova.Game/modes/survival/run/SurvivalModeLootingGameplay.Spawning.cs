/*
 * Places regular enemies and minibosses, and handles what follows when one appears or dies.
 * Requests for regulars wait in _queuedEnemySpawns until the cap allows them; PlaceRegularEnemy
 * then draws a kind and a rating, and TrySpawnEnemy looks for a candidate that fits an area far
 * from the hero. Minibosses skip the queue and the draw but use the same TrySpawnEnemy.
 * OnEnemySpawned and OnEnemyKilled keep _numSpawnedEnemies, which the cap reads, and a death pays
 * out the drops. The candidate lists are shared scratch fields, refilled for each use.
 */
namespace com.quorvane.KOVA;

public sealed partial class SurvivalModeLootingGameplay
{
    /// <summary>
    /// An entry matches a mask if it shares any one flag with it, so an enemy with both melee and
    /// ranged flags can come up under either.
    /// </summary>
    private const EnemySpawnType MeleeMask =
        EnemySpawnType.MeleeGroundStationary
        | EnemySpawnType.MeleeGroundMovement
        | EnemySpawnType.MeleeAirStationary
        | EnemySpawnType.MeleeAirMovement;

    private const EnemySpawnType RangedMask =
        EnemySpawnType.RangeGroundStationary
        | EnemySpawnType.RangeGroundMovement
        | EnemySpawnType.RangeAirStationary
        | EnemySpawnType.RangeAirMovement;

    private const int PlacementAttempts = 100;
    /// <summary>
    /// Index 0 is melee and 1 ranged; _kindWeights must be filled in the same order.
    /// </summary>
    private static readonly EnemySpawnType[] _spawnKinds = [MeleeMask, RangedMask];
    /// <summary>
    /// The weight of rating r is in slot r - 1 of _ratingWeights, so the two must keep the same
    /// length.
    /// </summary>
    private static readonly int[] _ratings = [1, 2, 3, 4, 5, 6];
    private readonly float[] _ratingWeights = new float[6];
    private readonly float[] _kindWeights = new float[2];
    private readonly List<LootingEnemySpawnArea> _farAreas = [];
    private LootingEnemySpawnArea[] _farAreasArray = [];

    /// <summary>A request remembers when it was made: its enemy takes the scales of that time.</summary>
    private void SpawnRegularEnemy() => _queuedEnemySpawns.Enqueue(_time);

    private void SpawnQueuedEnemies()
    {
        int cap = Balance.maxNumberOfEnemies;
        // A cap of 0 means no limit. Enemies waiting in the spawn context count as well as the
        // living: with a cap of 30, 27 alive and 3 waiting, nothing more is placed, and the
        // remaining requests stay queued with their old times.
        while (_queuedEnemySpawns.Count > 0 && (cap == 0 || _numSpawnedEnemies + _spawnContext.spawnQueue.Count < cap))
            PlaceRegularEnemy(_queuedEnemySpawns.Dequeue());
    }

    private void PlaceRegularEnemy(float requested)
    {
        var balance = Balance;
        var regulars = balance.regularEnemiesSpawnConfig;
        float health = balance.healthScaleCurve.Evaluate(requested);
        float damage = balance.damageScaleCurve.Evaluate(requested);
        regulars.difficultyProbablities.Evaluate(requested, _ratingWeights);
        (_kindWeights[0], _kindWeights[1]) = (regulars.meleeEnemySpawnWeighting, regulars.rangedEnemySpawnWeighting);
        FillKindsBelowCap(regulars.enemies);
        // With each kind at its own cap the request is dropped, not put back, since it has already
        // left the queue. The same happens when all the attempts below fail.
        if (_enemySpawnCandidatesHash.Count == 0)
            return;
        // A drawn pair may match no enemy or find no free area, so both are drawn again, up to the
        // limit that keeps a hopeless setup from looping forever.
        for (int attempt = 0; attempt < PlacementAttempts; attempt++)
        {
            EnemySpawnType kind = utils.Utils.GetRandomWithProb<EnemySpawnType>(_spawnKinds, _kindWeights);
            int rating = utils.Utils.GetRandomWithProb<int>(_ratings, _ratingWeights);
            if (FillCandidates(kind, rating) && TrySpawnEnemy(_enemySpawnCandidatesCache, health, damage))
                return;
        }
    }

    private void FillKindsBelowCap(List<SurvivalModeConfig.NormalEnemySpawnConfig.Enemy> kinds)
    {
        _enemySpawnCandidatesHash.Clear();
        foreach (var kind in kinds)
        {
            // A maxCap below 1 leaves the kind unlimited; a maxCap of 3 lets it in while 2 are
            // alive and shuts it out at 3.
            if (kind.maxCap < 1 || CountAlive(kind.hash) < kind.maxCap)
                _enemySpawnCandidatesHash.Add(kind.hash);
        }
    }

    private static int CountAlive(int hash)
    {
        int alive = 0;
        foreach (LootingEnemy enemy in LootingEnemy.instances)
        {
            // Killed enemies can remain in the list as bodies, so they are left out; otherwise
            // they would hold back new ones of their kind.
            if (enemy.spawnInfo.enemyEntry?.hashCode == hash && !enemy.healthComponent.Killed)
                alive++;
        }
        return alive;
    }

    // The candidates go into the cache that placement then shrinks, as a placement of its own would.
    private bool FillCandidates(EnemySpawnType kind, int rating)
    {
        // Refilled on each attempt, because a failed TrySpawnEnemy has emptied the list.
        _enemySpawnCandidatesCache.Clear();
        foreach (int hash in _enemySpawnCandidatesHash)
        {
            if (
                _spawnContext.enemyLibrary.TryGetEnemyEntry(hash, out var entry)
                && entry.difficultyRating == rating
                && (entry.enemySpawnAreaType & kind) != 0
            )
                _enemySpawnCandidatesCache.Add(entry.hashCode);
        }
        return _enemySpawnCandidatesCache.Count > 0;
    }

    /// <summary>Places one of the candidates in a spawn area away from the hero; the scales go with that enemy.</summary>
    private bool TrySpawnEnemy(List<int> candidates, float healthScale, float damageScale)
    {
        // Scales travel in the shared context, so they must be written before each spawn or the
        // enemy would take those of the one before.
        _spawnContext.enemyScales = new Vector2(healthScale, damageScale);
        LootingEnemySpawnArea[] areas = AreasAwayFromHero();
        // A miniboss brings its config's own list, which is copied so that the removals below do
        // not shrink it. Regulars pass the cache itself, and clearing that would throw the
        // candidates away.
        if (!ReferenceEquals(candidates, _enemySpawnCandidatesCache))
        {
            _enemySpawnCandidatesCache.Clear();
            _enemySpawnCandidatesCache.AddRange(candidates);
        }
        while (_enemySpawnCandidatesCache.Count > 0)
        {
            int index = Rng.Range(0, _enemySpawnCandidatesCache.Count);
            int hash = _enemySpawnCandidatesCache[index];
            if (
                _spawnContext.enemyLibrary.TryGetEnemyEntry(hash, out var entry)
                && EnemySpawn.TrySpawnInRandomArea(
                    ref _spawnContext,
                    entry,
                    areas,
                    spawnWithEffect: true,
                    isBrokenMachine: false
                )
            )
                return true;
            // Drops the failed candidate by moving the last one into its place: from A, B, C, D a
            // failure of B leaves A, D, C. The order is free to change because the pick is random,
            // and the list shrinks each time, so the loop ends.
            _enemySpawnCandidatesCache[index] = _enemySpawnCandidatesCache[^1];
            _enemySpawnCandidatesCache.RemoveAt(_enemySpawnCandidatesCache.Count - 1);
        }
        return false;
    }

    private LootingEnemySpawnArea[] AreasAwayFromHero()
    {
        _farAreas.Clear();
        Vector3 hero = Hero.transform.Position;
        foreach (LootingEnemySpawnArea area in _enemySpawnAreas)
        {
            if (Vector3.Distance(area.Transform.Position, hero) > _config.enemySpawnerMinimumDistanceFromPlayer)
                _farAreas.Add(area);
        }
        // When no area is far enough, all of them are allowed: an enemy close to the hero is
        // preferred to none.
        if (_farAreas.Count == 0)
            return _enemySpawnAreas;
        // The same areas stay far for a while: keep the array until they change.
        if (!SameAreas(_farAreas, _farAreasArray))
            _farAreasArray = [.. _farAreas];
        return _farAreasArray;
    }

    private static bool SameAreas(List<LootingEnemySpawnArea> areas, LootingEnemySpawnArea[] cached)
    {
        // With equal counts and no area listed twice, finding each one in the cached array is
        // enough to prove the sets equal, whatever their order.
        if (areas.Count != cached.Length)
            return false;
        foreach (LootingEnemySpawnArea area in areas)
        {
            if (Array.IndexOf(cached, area) < 0)
                return false;
        }
        return true;
    }

    private void SpawnMiniboss(SurvivalModeConfig.MinibossSpawnConfig.EnemySpawn spawn)
    {
        var balance = Balance;
        // Unlike a regular, a miniboss is scaled by the time of its spawning and then by its own
        // multipliers: a curve value of 2 with a multiplier of 1.5 gives 3.
        TrySpawnEnemy(
            spawn.enemies,
            balance.healthScaleCurve.Evaluate(_time) * spawn.healthMultiplier,
            balance.damageScaleCurve.Evaluate(_time) * spawn.damageMultiplier
        );
        // Owed even when no area took it: the next miniboss to die pays them.
        _minibossDropQueue.Enqueue((spawn.numPowerupsDrops, spawn.numSpecialAbilityDrops, spawn.numScrapDrops));
    }

    private void OnEnemySpawned(GameObject enemy)
    {
        if (enemy.GetComponentInChildren<HealthComponent>() is not { } health)
            return;
        // Only regulars enter the count, so minibosses take no place under the cap once they are
        // out. OnEnemyKilled makes the same distinction when it counts down.
        if (IsMiniboss(enemy))
            Hud.EnemyArrowIndicators.RegisterIndicator(health, enemy.GetComponentInChildren<TargetableComponent>());
        else
            _numSpawnedEnemies++;
        void OnDeath(GameObject? killer)
        {
            // The listener removes itself first, so that a second onDeath from the same health
            // cannot count or pay the kill twice.
            health.onDeath.RemoveListener(OnDeath);
            OnEnemyKilled(enemy);
        }
        health.onDeath.AddListener(OnDeath);
    }

    private static bool IsMiniboss(GameObject enemy) =>
        enemy.GetComponent<TeamComponent>() is { bossType: EnemyBossType.Miniboss };

    private void OnEnemyKilled(GameObject enemy)
    {
        Transform dropPoint = enemy.GetComponentInChildren<RewardComponent>()?.Transform ?? enemy.Transform;
        if (IsMiniboss(enemy))
        {
            // Debts are paid in the order the minibosses were spawned, not matched to the one that
            // died.
            if (_minibossDropQueue.TryDequeue(out var owed))
            {
                SpawnScrapDrops(dropPoint, owed.Scrap);
                SpawnSpecialAbilityDrops(Minibosses.specialAbilityDrops, dropPoint, owed.Abilities);
                SpawnMinibossCrateDrops(dropPoint, owed.Crates);
            }
            // Whichever died, the earliest one still alive on the bar is marked.
            for (int i = 0; i < _minibossSpawnQueue.Length; i++)
            {
                if (!_minibossSpawnQueue[i].dead)
                {
                    _minibossSpawnQueue[i].dead = true;
                    break;
                }
            }
            return;
        }
        _numSpawnedEnemies--;
        var regulars = Regulars;
        int scrap = regulars.numScrapDroppedFromKills;
        // The extra piece comes only while the hero is behind the curve, whose value is cut to a
        // whole number: at 12.9 the goal is 12, so 11 gathered earns one more and 12 does not.
        if (regulars.catchupScrapEnabled && ScrapGathered() < (int)regulars.catchupScrapCurve.Evaluate(_time))
            scrap++;
        SpawnScrapDrops(dropPoint, scrap);
        // One kill pays at most one due time of each sort. With times 60 and 61 both due at 70,
        // the next two kills drop one powerup each. The time is used up even if the table gives
        // nothing.
        if (_powerupDropTimesQueue.Count > 0 && _powerupDropTimesQueue[0] <= _time)
        {
            SpawnPowerupDrops(regulars.powerupDropTable, dropPoint, 1);
            _powerupDropTimesQueue.RemoveAt(0);
        }
        if (_specialAbilityDropTimesQueue.Count > 0 && _specialAbilityDropTimesQueue[0] <= _time)
        {
            SpawnSpecialAbilityDrops(regulars.specialAbilityDrops, dropPoint, 1);
            _specialAbilityDropTimesQueue.RemoveAt(0);
        }
    }

    /// <summary>Carried, deposited and lying about; scrap in flight to a machine is not counted.</summary>
    private int ScrapGathered()
    {
        // Starts from what the hero holds: 3 carried, 10 deposited and 2 on the ground make 15,
        // the number held against the catch-up curve.
        int total = _scrapCarried;
        foreach (ScrapMachineProgressVars machine in _scrapMachines)
            total += machine.scrapDeposited;
        foreach (LootingCollectableItem item in LootingCollectableItem.instances)
        {
            if (item.GameObject.Tag == COLLECTIBLE_MACHINE_PARTS_GAMEOBJECT_TAG)
                total++;
        }
        return total;
    }
}
