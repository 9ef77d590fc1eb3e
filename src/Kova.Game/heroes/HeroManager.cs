/*
 * Answers menu questions about heroes by joining three sources: hero definitions, price rows
 * loaded from the database, and the player's save. The Can... checks only read; SetCurrentHero is
 * the one method here that writes to the save. Start hooks the portrait models to menu state
 * changes and waits for the database before the upgrade rows are linked to the definitions. Levels
 * are saved from 0 but shown and priced from 1, so the two must not be mixed.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>Knows the heroes, the selected one and what they cost.</summary>
public sealed partial class HeroManager : Behaviour
{
    public const int BASE_HERO_HEALTH = 100;

    [Authored]
    internal HeroCollectionData _collectionData = null!;

    [Authored]
    internal GameManager _gameManager = null!;

    [Authored]
    internal int _unlockAfterStageNumber = 6;

    public HeroCollectionData CollectionData => _collectionData;

    public int UnlockAfterStageNumber => _unlockAfterStageNumber;

    /// <summary>
    /// The comparison is strict: with the value at 6, level 6 still keeps the selection locked and
    /// level 7 opens it.
    /// </summary>
    public bool IsHeroSelectUnlocked => State.PlayerLevelSaveData.HighestLootingLevelNumber > _unlockAfterStageNumber;

    private PlayerPersistentState State => _gameManager.PlayerState;

    /// <summary>The base stats of a level as shown, which starts at 1.</summary>
    public static void GetStats(int level, out int attack, out int health) =>
        (attack, health) = RowOfLevel(level) is { } row ? (row.Attack, row.Hp) : (0, BASE_HERO_HEALTH);

    /// <summary>The posters for the next star; with no stars yet, for the hero itself.</summary>
    public static bool TryGetUpgradeCost(string? typeID, int starRating, out int cost)
    {
        // The id's case is ignored. A null or unknown id finds no row, which ends as cost 0 and
        // false.
        var row = HeroUpgrade.Entities.FirstOrDefault(upgrade =>
            upgrade.HeroId.Equals(typeID, StringComparison.OrdinalIgnoreCase)
        );
        // The rating picks the price of the star after it: a hero with 2 stars pays Posters3Star.
        // From 5 stars on there is no next star, so the cost is 0.
        cost =
            starRating switch
            {
                0 => row?.Posters1Star,
                1 => row?.Posters2Star,
                2 => row?.Posters3Star,
                3 => row?.Posters4Star,
                4 => row?.Posters5Star,
                _ => null,
            } ?? 0;
        return cost > 0;
    }

    public void SetCurrentHero(HeroDefinition? definition)
    {
        // Choosing the hero already selected stops here too, so it causes no needless save.
        if (
            definition is null
            || definition.typeID == State.PlayerProfile.currentHeroTypeID
            || !State.PlayerHeroSaveData.IsHeroUnlocked(definition.typeID)
        )
            return;
        State.PlayerProfile.currentHeroTypeID = definition.typeID;
        State.Save(SavingSlot.PlayerProfile);
    }

    public bool TryGetHeroDefinition(string? typeID, [NotNullWhen(true)] out HeroDefinition? definition) =>
        _collectionData.TryGetHeroDefinition(typeID, out definition);

    public bool TryGetCurrentHeroDefinition([NotNullWhen(true)] out HeroDefinition? definition) =>
        TryGetHeroDefinition(State.PlayerProfile.currentHeroTypeID, out definition);

    public bool TryGetCurrentHeroSaveData([NotNullWhen(true)] out HeroSaveData? saveData) =>
        State.PlayerHeroSaveData.TryGetHeroSaveData(State.PlayerProfile.currentHeroTypeID, out saveData);

    /// <summary>
    /// The saved level counts from 0, so the next level as shown is the saved one plus 2: saved 0
    /// is shown as 1 and pays the row of level 2. A hero not owned gives null, which fails the
    /// pattern.
    /// </summary>
    public bool CanHeroBeLeveledUp(string? typeID) =>
        FindOwned(typeID)?.HeroLevel + 2 is <= HeroSaveData.MAX_LEVEL_NUMBER and int nextShownLevel
        && RowOfLevel(nextShownLevel) is { } price
        && State.PlayerTokenSaveData.heroFood >= price.Food
        && State.Cash.Value >= price.Cash;

    public bool CanHeroBeUpgraded(string? typeID) =>
        FindOwned(typeID) is { } hero
        && TryGetUpgradeCost(typeID, hero.StarRating, out int cost)
        && HasPosters(typeID, cost);

    /// <summary>
    /// Needs the row that LinkUpgradeRows attaches; while heroUpgrade is null the answer is false.
    /// </summary>
    public bool CanHeroBeUnlocked(string? typeID) =>
        TryGetHeroDefinition(typeID, out var definition)
        && definition.heroUpgrade is { } prices
        && !State.PlayerHeroSaveData.IsHeroUnlocked(typeID)
        && HasPosters(typeID, prices.Posters1Star);

    public bool CanAnyHeroBeLeveledUp([NotNullWhen(true)] out string? typeID) =>
        TryFindHero(CanHeroBeLeveledUp, out typeID);

    public bool CanAnyHeroBeUpgraded([NotNullWhen(true)] out string? typeID) =>
        TryFindHero(CanHeroBeUpgraded, out typeID);

    public bool CanAnyHeroBeUnlocked([NotNullWhen(true)] out string? typeID) =>
        TryFindHero(CanHeroBeUnlocked, out typeID);

    protected override void Start()
    {
        _gameManager.UI.onStateChanged.AddListener(OnMenuStateChanged);
        StartRoutine(LinkUpgradeRows());
    }

    /// <summary>
    /// The game manager may be gone before this object when a scene closes, hence the null checks.
    /// </summary>
    protected override void OnDestroy() => _gameManager.OrNull()?.UI?.onStateChanged.RemoveListener(OnMenuStateChanged);

    private static HeroLevels? RowOfLevel(int level) => HeroLevels.Entities.FirstOrDefault(row => row.Level == level);

    private IEnumerator LinkUpgradeRows()
    {
        // Checks once a frame, because the upgrade rows can be linked only after the database has
        // loaded.
        while (!_gameManager.DatabaseLoader.Loaded)
            yield return Wait.EndOfFrame;
        _collectionData.SetupHeroUpgrade();
    }

    /// <summary>
    /// Null unless the hero has both a definition and a save entry.
    /// </summary>
    private HeroSaveData? FindOwned(string? typeID) =>
        TryGetHeroDefinition(typeID, out _) && State.PlayerHeroSaveData.TryGetHeroSaveData(typeID, out var hero)
            ? hero
            : null;

    /// <summary>
    /// Without a token entry for the hero the answer is false, whatever the count.
    /// </summary>
    private bool HasPosters(string? typeID, int count) =>
        State.PlayerTokenSaveData.TryGetHeroTokenSaveData(typeID, out var posters) && posters.Balance >= count;

    /// <summary>
    /// Tests heroes in the order of the collection and returns the first that passes;
    /// FirstOrDefault yields null when none does.
    /// </summary>
    private bool TryFindHero(Func<string, bool> test, [NotNullWhen(true)] out string? typeID) =>
        (typeID = _collectionData.HeroDefinitions.Select(definition => definition.typeID).FirstOrDefault(test))
            is not null;
}
