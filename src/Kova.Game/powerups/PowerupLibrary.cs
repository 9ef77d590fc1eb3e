/*
 * Finds powerup definitions by number or by text id. The text overload hashes its id and goes
 * through the numeric one, which builds the index on first use and keeps it.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>The definition of every powerup. A powerup's id is the CRC-32 of its definition's.</summary>
public sealed class PowerupLibrary : Asset
{
    [Authored]
    public PowerupDefinition[] definitions = [];

    /// <summary>
    /// Null until the first lookup; definitions changed after that are not seen.
    /// </summary>
    private Dictionary<int, PowerupDefinition>? _byID;

    public bool TryGetDefinition(int id, [NotNullWhen(true)] out PowerupDefinition? definition)
    {
        _byID ??= BuildIndex();
        return _byID.TryGetValue(id, out definition);
    }

    public bool TryGetDefinition(string? id, [NotNullWhen(true)] out PowerupDefinition? definition)
    {
        definition = null;
        return !string.IsNullOrEmpty(id) && TryGetDefinition(Crc32.Of(id), out definition);
    }

    private Dictionary<int, PowerupDefinition> BuildIndex()
    {
        var index = new Dictionary<int, PowerupDefinition>(definitions.Length);
        foreach (PowerupDefinition definition in definitions)
        {
            // The first definition with a hash wins; a later one is logged and left out, so
            // lookups cannot reach it.
            if (!index.TryAdd(Crc32.Of(definition.id), definition))
                Log.Error($"Cannot have \"{definition.id}\" more than once");
        }
        return index;
    }

    /// <summary>How a powerup is shown and offered.</summary>
    public sealed class PowerupDefinition
    {
        public string id = "";
        public bool available = true;
        public Sprite? icon;
        public FormattedLocalisation name = new();
        public FormattedLocalisation baseDescription = new();
        public FormattedLocalisation levelUpDescription = new(); // once it has a level
        public RewardContext contextsAvailable = RewardContext.Equipment | RewardContext.Merchant;
        public int maxLevel = 1;
        public PowerupCategory category;
        public PowerupRarity rarity;
        public PowerupConflictGroup conflictGroup;
        /// <summary>
        /// -1 sets every bit, so by default each hero's bit matches.
        /// </summary>
        public GameplayHeroID heroMask = (GameplayHeroID)(-1);
        public bool showInPauseMenu = true;
        public PauseMenuSortingGroup sortingCategory = PauseMenuSortingGroup.Undefined;
        public Color colorTint = new(1f, 1f, 1f, 1f);
        public FMODEventCache collectSound;

        public bool IsMechArm => category is PowerupCategory.MechArmBullet or PowerupCategory.MechArmPowerup;

        /// <summary>
        /// Every asked bit must be present: the default contexts are 3, Merchant | LevelUp is 6,
        /// and 3 &amp; 6 gives 2, so the answer is no.
        /// </summary>
        public bool AllowsAll(RewardContext contexts) => (contextsAvailable & contexts) == contexts;

        /// <summary>
        /// One shared bit is enough, so the same 3 and 6 give yes; asking for no context gives no
        /// here but yes in AllowsAll.
        /// </summary>
        public bool AllowsAny(RewardContext contexts) => (contextsAvailable & contexts) != 0;
    }
}
