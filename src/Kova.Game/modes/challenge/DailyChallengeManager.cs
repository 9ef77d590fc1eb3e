/*
 * Decides whether the daily challenge is open and works out the day's level and modifiers from the
 * saved seed. Neither result is stored: both methods seed the random generator with
 * dailyRandomSeed and draw again at each call, so the panel's display and the run it starts get
 * the same modifiers for a difficulty. The buffers are fields reused between calls and are
 * refilled each time. ChallengeModePanel replaces the seed when it runs the daily reset.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>
/// The daily challenge's gate and each day's level and modifiers, drawn from the day's seed so that every call of the
/// day agrees.
/// </summary>
public sealed class DailyChallengeManager : Behaviour
{
    private static readonly StageModifier[] _highTierModifiers =
    [
        StageModifier.CupidsArrow,
        StageModifier.DeathDuplication,
        StageModifier.EnemyTakeover,
        StageModifier.JammedWeapon,
    ];

    /// <summary>
    /// Each pair is listed once, as ClashesWith tests it both ways round.
    /// </summary>
    private static readonly (StageModifier, StageModifier)[] _incompatibleModifiers =
    [
        (StageModifier.CupidsArrow, StageModifier.EnemyTakeover),
        (StageModifier.CupidsArrow, StageModifier.HeavyGravity),
        (StageModifier.DeathDuplication, StageModifier.EnemyTakeover),
    ];

    [Authored]
    internal DailyChallengeSettings _settings = null!;

    [Authored]
    internal GameManager _gameManager = null!;

    private readonly HashSet<WorldTheme> _worldThemeBuffer = [];
    private readonly List<LootingLevelConfig> _configBuffer = [];
    private int[]? _indexBuffer;

    public DailyChallengeSettings Settings => _settings;

    private DailyChallengeSaveData Save => _gameManager.PlayerState.DailyChallengeSaveData;

    /// <summary>Opens once a stage past the gate is reached, and stays open.</summary>
    public bool IsUnlocked
    {
        get
        {
            // Reading the property can write: the first read past the gate sets the flag and saves
            // it, and from then on the flag alone decides. With a gate of 3, level 4 is the first
            // to open it.
            if (
                _gameManager.PlayerLevelSaveData.HighestLootingLevelNumber > _settings.unlockInBossStage
                && !Save.hasIntroducedInventor
            )
            {
                Save.hasIntroducedInventor = true;
                _gameManager.PlayerState.Save(SavingSlot.DailyChallenge);
            }
            return Save.hasIntroducedInventor;
        }
    }

    /// <summary>One modifier for Normal, two for Hard, three for Apocalypse, at most one fewer of them high-tier.</summary>
    public int GetTodaysModifiers(ChallengeModeDifficulty difficulty, StageModCollection modifiers)
    {
        StageModCollection pool = _settings.stageModifiers;
        int count = pool.Count;
        if (_indexBuffer is null || _indexBuffer.Length != count)
            _indexBuffer = new int[count];
        // Put back in order before each shuffle. Shuffling the last call's result would give
        // another order for the same seed.
        for (int i = 0; i < count; i++)
            _indexBuffer[i] = i;
        using (new RandomSeedScope(Save.dailyRandomSeed))
            _indexBuffer.Shuffle(count);

        int k = (int)difficulty;
        // Normal, Hard and Apocalypse want 1, 2 and 3 modifiers; a value out of range wants none.
        int target = k is >= 0 and <= 2 ? k + 1 : 0;
        int highTierTaken = 0;
        foreach (int index in _indexBuffer)
        {
            if (modifiers.Count >= target)
                break;
            StageModSettings candidate = pool[index];
            StageModifier kind = candidate.ModifierType;
            if (ClashesWith(kind, modifiers))
                continue;
            bool highTier = _highTierModifiers.Contains(kind);
            // The numeric difficulty is the high-tier limit: Normal takes none, Hard one and
            // Apocalypse two. The candidate is skipped, and the search goes on down the shuffled
            // order.
            if (highTier && highTierTaken >= k)
                continue;
            if (modifiers.Add(candidate) && highTier)
                highTierTaken++;
        }
        // Can be below the target if the pool runs out of candidates that fit.
        return modifiers.Count;
    }

    /// <summary>The day's level, among those whose world the player has reached.</summary>
    public bool TryGetTodaysScene([NotNullWhen(true)] out LootingLevelConfig? level)
    {
        _worldThemeBuffer.Clear();
        _configBuffer.Clear();
        SceneCollection scenes = _gameManager.SceneLoader.SceneCollection;
        // Capped at the last configured level. With no levels this is -1, no world is collected,
        // and the method returns false.
        int last = Math.Min(
            _gameManager.PlayerLevelSaveData.HighestLootingLevelIndex,
            scenes.LootingLevelConfigs.Count - 1
        );
        for (int i = 0; i <= last; i++)
            _worldThemeBuffer.Add(scenes.LootingLevelConfigs[i].metadata.worldTheme);
        foreach (LootingLevelConfig config in scenes.DailyChallengeConfigs)
        {
            if (_worldThemeBuffer.Contains(config.metadata.worldTheme))
                _configBuffer.Add(config);
        }
        level = null;
        if (_configBuffer.Count > 0)
        {
            // The pick depends on the seed and on the number and order of the candidates.
            using (new RandomSeedScope(Save.dailyRandomSeed))
                level = _configBuffer.RandomElement();
        }
        _worldThemeBuffer.Clear();
        _configBuffer.Clear();
        return level is not null;
    }

    private static bool ClashesWith(StageModifier kind, StageModCollection taken)
    {
        foreach (var (one, other) in _incompatibleModifiers)
        {
            if ((kind == one && taken.Contains(other)) || (kind == other && taken.Contains(one)))
                return true;
        }
        return false;
    }
}
