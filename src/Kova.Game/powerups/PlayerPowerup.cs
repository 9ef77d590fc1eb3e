using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>The hero's powerups in a run: which are held, and which are offered.</summary>
public sealed partial class PlayerPowerup : Behaviour
{
    public static readonly PowerupRarity[] RARITIES =
    [
        PowerupRarity.Common,
        PowerupRarity.Rare,
        PowerupRarity.Legendary,
        PowerupRarity.Ultra,
    ];
    public static readonly Relay<BasePowerup, EnablePowerupContext, int> onApplyPowerup = new Relay<
        BasePowerup,
        EnablePowerupContext,
        int
    >().ClearedOnReset(); // with the new total

    [Authored]
    internal PowerupLibrary _library = null!;

    [Authored]
    internal SkillLooting _skillLooting = null!;

    [Authored]
    internal PowerupRarityChances _rarityChances = new();

    [Authored]
    internal RewardContext _mysteryDrinkRewardContext;

    [Authored]
    internal float[] _mysteryDrinkPowerupCountChance = [0.1f, 0.5f, 0.25f, 0.15f]; // of none to three powerups

    [Authored]
    internal int _reusePowerupThreshold = 3;

    [Authored]
    internal float _reusePowerupProbability = 0.5f;

    [Authored]
    internal DukeMerchantChances _dukeExtraMerchantChances = new();
    internal BasePowerup[] _availablePowerups = [];
    internal readonly List<BasePowerup> _enabledPowerups = new(32);
    internal readonly List<BasePowerup> _candidatePowerups = new(4);
    internal readonly List<BasePowerup> _filteredPowerups = new(4);
    internal readonly HashSet<PowerupType> _ignoredPowerupTypes = new(16);
    internal readonly HashSet<PowerupType> _newlyUnlockPowerupTypes = new(16);
    internal float[] _standardRarityChance = new float[(int)PowerupRarity.Total];
    internal float[] _reuseRarityChance = new float[(int)PowerupRarity.Total];
    internal bool[] _powerupConflictToggle = new bool[(int)PowerupConflictGroup.NumberOfConflictGroup];
    internal RarityPowerupBuffer _rarityPowerupBuffer = new(32);
    internal int _rewardedStandardPowerupCount;
    public PerkModifiers perkModifiers;
    public LevelUpBonusPowerup levelUpBonusPowerup;
    public List<UISelectedPowerup> uiSelectedPowerups = [];

    public PowerupLibrary Library => _library;
    public PowerupRarityChances RarityChances => _rarityChances;
    public RewardContext MysteryDrinkRewardContext => _mysteryDrinkRewardContext;
    public BasePowerup[] AvailablePowerups => _availablePowerups;
    public List<BasePowerup> EnabledPowerups => _enabledPowerups;
    public HashSet<PowerupType> IgnoredPowerupTypes => _ignoredPowerupTypes;
    public HashSet<PowerupType> NewlyUnlockPowerupTypes => _newlyUnlockPowerupTypes;
    public int GoldenEggPowerupCount { get; set; } // picks still owed
    public int TotalPowerupEnabled { get; set; }
    public bool ExtraLevelPowerup { get; set; }
    public int LevelUpPowerupCandidateCount { get; set; } = 3;

    // TODO: gather the kinds, enable them, and draw offers.
    public bool TryGetPowerup(int id, [NotNullWhen(true)] out BasePowerup? powerup)
    {
        powerup = null;
        return false;
    }

    public bool EnablePowerup(BasePowerup powerup, PlayerComponents player, EnablePowerupContext context) => false;

    public bool IsEnabled(PowerupType type) => false;

    public bool IsEnabled(BasePowerup? powerup) => false;

    public bool RewardAndClearCurrentSelection() => false;

    public int FillCandidatePowerups(
        List<BasePowerup> buffer,
        RarityChance chances,
        RewardContext context,
        int count,
        bool isReroll,
        List<PowerupType>? ignored
    ) => 0;

    public int GetPowerupCandidates(
        List<BasePowerup> buffer,
        PowerupCategory category,
        RewardContext context,
        int count
    ) => 0;

    public void GetWorkbenchRewardCandidates(List<BasePowerup> buffer) { }

    public BasePowerup[] GetMysteryDrinkPowerups() => [];

    public void GetRandomEquipmentPowerups(PerkUtils.PowerupStats stats) { }

    public bool TryGetLooterPerkPowerup([NotNullWhen(true)] out BasePowerup? powerup)
    {
        powerup = null;
        return false;
    }

    public bool TryGetDukeExtraMerchantPowerup([NotNullWhen(true)] out BasePowerup? powerup)
    {
        powerup = null;
        return false;
    }
}
