/*
 * Keeps the list of owned heroes and the single loadout that they share, both saved. Lookup goes
 * through TryGetHeroSaveData, and AddHero uses it to refuse a hero that is already there, so
 * adding through it keeps one entry per type ID.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>The unlocked heroes and the loadout that they share.</summary>
public sealed class PlayerHeroSaveData : CloudSavingObject
{
    [Saved]
    private List<HeroSaveData> _heroSaveData = [];

    [Saved]
    private LoadoutSaveData _loadout = new();

    public List<HeroSaveData> HeroSaveData => _heroSaveData;
    public LoadoutSaveData Loadout => _loadout;

    /// <summary>The tutorial's gift of hero food was given since the application started. Not saved.</summary>
    public bool HistoryAwardClaimed { get; set; }

    public bool TryGetHeroSaveData(string? heroTypeID, [NotNullWhen(true)] out HeroSaveData? saveData)
    {
        saveData = _heroSaveData.FindById(heroTypeID, static (hero, id) => hero.heroTypeID == id);
        return saveData != null;
    }

    public bool IsHeroUnlocked(string? heroTypeID) => TryGetHeroSaveData(heroTypeID, out _);

    public bool AddHero(string? heroTypeID, [NotNullWhen(true)] out HeroSaveData? saveData)
    {
        // Stays null on both refusals, so the return value and the out parameter agree. A new hero
        // starts at level 0 with one star.
        saveData = null;
        if (string.IsNullOrEmpty(heroTypeID))
            Log.Warning($"Cannot add hero without {nameof(heroTypeID)}");
        else if (IsHeroUnlocked(heroTypeID))
            Log.Warning($"Hero {heroTypeID} has already been added");
        else
            saveData = _heroSaveData.AddNew(new(heroTypeID));
        return saveData != null;
    }
}
