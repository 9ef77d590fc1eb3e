/*
 * Holds the state of the hero's powerups and answers lookups on it. OnCreate gathers the powerup
 * components on the game object, ties each to its library definition and keeps the available ones,
 * so lookups by id find nothing before it has run. The enabled list is a separate record of what
 * the hero has. The remaining lists and arrays are working space that the offer draws overwrite.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>The hero's powerups in a run: which are held, and which are offered.</summary>
public sealed partial class PlayerPowerup : Behaviour
{
    /// <summary>
    /// The order must follow the enum values: RarityPowerupBuffer makes one list per entry and
    /// finds it by the rarity's number.
    /// </summary>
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

    /// <summary>
    /// The reuse roll at the start of an offer happens only once _rewardedStandardPowerupCount has
    /// reached this.
    /// </summary>
    [Authored]
    internal int _reusePowerupThreshold = 3;

    [Authored]
    internal float _reusePowerupProbability = 0.5f;

    [Authored]
    internal DukeMerchantChances _dukeExtraMerchantChances = new();
    private BasePowerup[] _availablePowerups = [];
    private readonly List<BasePowerup> _enabledPowerups = new(32);
    private readonly List<BasePowerup> _candidatePowerups = new(4);
    private readonly List<BasePowerup> _filteredPowerups = new(4);
    private readonly HashSet<PowerupType> _ignoredPowerupTypes = new(16);
    private readonly HashSet<PowerupType> _newlyUnlockPowerupTypes = new(16);
    /// <summary>
    /// Working space for both kinds of draw; whatever it held before is overwritten by FillChances.
    /// </summary>
    private readonly float[] _standardRarityChance = new float[(int)PowerupRarity.Total];
    private readonly float[] _reuseRarityChance = new float[(int)PowerupRarity.Total];
    /// <summary>
    /// Indexed by conflict group. IsInConflict reads it without a special case, so the NoConflict
    /// slot must stay false.
    /// </summary>
    private readonly bool[] _powerupConflictToggle = new bool[(int)PowerupConflictGroup.NumberOfConflictGroup];
    private readonly RarityPowerupBuffer _rarityPowerupBuffer = new(32);
    private int _rewardedStandardPowerupCount;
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

    /// <summary>
    /// Searches the available powerups, so success does not mean that the hero has the powerup;
    /// IsEnabled tells that.
    /// </summary>
    public bool TryGetPowerup(int id, [NotNullWhen(true)] out BasePowerup? powerup)
    {
        foreach (BasePowerup candidate in _availablePowerups)
        {
            if (candidate.PowerupID == id)
            {
                powerup = candidate;
                return true;
            }
        }
        powerup = null;
        return false;
    }

    /// <summary>
    /// Matches by type, for callers that have no powerup component at hand.
    /// </summary>
    public bool IsEnabled(PowerupType type)
    {
        foreach (BasePowerup powerup in _enabledPowerups)
        {
            if (powerup.PowerupType == type)
                return true;
        }
        return false;
    }

    public bool IsEnabled(BasePowerup? powerup) => powerup is not null && _enabledPowerups.Contains(powerup);

    protected override void OnCreate()
    {
        var available = new List<BasePowerup>();
        foreach (BasePowerup powerup in GameObject.GetComponents<BasePowerup>())
        {
            // Components without a definition, or with one switched off, are left out and can be
            // neither found nor offered.
            if (!_library.TryGetDefinition(powerup.PowerupID, out var definition) || !definition.available)
                continue;
            // Set before the powerup is listed, since the draws read the definition of every
            // listed powerup without a null check.
            powerup.definition = definition;
            available.Add(powerup);
        }
        _availablePowerups = [.. available];
        // This value belongs to the Guillotine type and not to this component, so a new hero has
        // to reset it.
        Guillotine.GuillotineExecutionDamageHealthPercent = 0f;
        TotalPowerupEnabled = 0;
    }
}
