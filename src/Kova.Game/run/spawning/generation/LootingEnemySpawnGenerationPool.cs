/*
 * Searches the mixes of a given size recursively and keeps a short list of the best for each size,
 * sorted by ascending score. GenerateEnemySelectionPool must run for a size before
 * ChooseRandomEnemySelection can return anything for it. A second run for the same size adds to
 * the list already there.
 */
using static com.quorvane.KOVA.LootingEnemyLibrary;

namespace com.quorvane.KOVA;

/// <summary>A designer's aid: tries every mix of enemies of a size and keeps the best. No run uses it.</summary>
public sealed class LootingEnemySpawnGenerationPool(LootingEnemySpawnGenerationEnemyConfig targets)
{
    public const int MAX_ENEMY_SELECTION_POOL = 20;
    private const float BestScore = 1e-6f; // keeps the weight of a perfect mix finite

    private readonly Dictionary<int, List<EnemySelection>> _enemySelectionPool = []; // by number of enemies
    private readonly EnemySelectionComparer _comparer = new();

    public void GenerateEnemySelectionPool(
        ReadOnlySpan<EnemyEntry> enemyEntries,
        int numberOfEnemy,
        float targetDifficultyRating
    )
    {
        _enemySelectionPool.TryAdd(numberOfEnemy, []);
        Extend(new(targets), enemyEntries, numberOfEnemy, targetDifficultyRating);
    }

    public EnemySelection? ChooseRandomEnemySelection(int numberOfEnemy)
    {
        if (_enemySelectionPool.GetValueOrDefault(numberOfEnemy) is not { Count: > 0 } best)
            return null;
        // The weight is the inverse of the score: a mix scoring 0.25 weighs 4, twice as much as
        // one scoring 0.5.
        return best[
            utils.Utils.GetRandomWithProbIndex(best.ConvertAll(mix => 1f / MathF.Max(mix.SelectionScore, BestScore)))
        ];
    }

    private void Extend(EnemySelection selection, ReadOnlySpan<EnemyEntry> entries, int size, float difficulty)
    {
        if (selection.NumberOfEnemy == size)
            Consider(selection, _enemySelectionPool[size]);
        if (selection.NumberOfEnemy == size || entries.IsEmpty)
            return;
        // First leaves the front entry out, then takes it once, twice and so on, so each
        // combination comes up once whatever its order. For entries A and B and size 2 the full
        // mixes are BB, AB, AA.
        Extend(selection, entries[1..], size, difficulty);
        while (selection.NumberOfEnemy < size)
        {
            // Copies before adding, because the pool may already hold the previous selection.
            selection = new(selection);
            selection.AddEnemyToSelection(entries[0], difficulty);
            Extend(selection, entries[1..], size, difficulty);
        }
    }

    private void Consider(EnemySelection selection, List<EnemySelection> best)
    {
        // Allows at most half as many kinds as enemies, rounded up: 3 kinds for 5 enemies, 2 for
        // 4.
        if (selection.NumberOfUniqueEnemy > (selection.NumberOfEnemy + 1) / 2)
            return;
        if (best.Count >= MAX_ENEMY_SELECTION_POOL)
        {
            if (best[^1].SelectionScore <= selection.SelectionScore)
                return;
            best.RemoveAt(best.Count - 1);
        }
        // A negative result is the complement of the insertion point, so inserting there keeps the
        // worst mix last, where the check above expects it.
        int place = best.BinarySearch(selection, _comparer);
        best.Insert(place < 0 ? ~place : place, selection);
    }
}
