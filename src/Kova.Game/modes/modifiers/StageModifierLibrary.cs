/*
 * Ties standard levels to the modifier settings bound to them, and kinds of modifier to their
 * icons. Assigning levelModifiers stamps the source on the settings of each binding, so what
 * TryGetLevelModifier hands out already carries it. GetIcon works from the enum value alone and
 * uses neither the bindings nor the stamp.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>The modifiers' icons, and the standard levels that have a modifier of their own.</summary>
public sealed class StageModifierLibrary : Asset
{
    public ModifierIcons modifierIcons = new();

    /// <summary>Each binding's modifier is marked as coming from a level as it is authored.</summary>
    public StageModifierBinding[] levelModifiers
    {
        get;
        init
        {
            // The stamp is written into the settings object itself and only at this assignment, so
            // a modifier put into a binding afterwards is not stamped. A binding without a
            // modifier is passed over by the null-conditional assignment.
            field = value;
            foreach (StageModifierBinding binding in value)
                binding.modifier?.source = StageModifierSource.StageModification;
        }
    } = [];

    public bool TryGetLevelModifier(string levelID, [NotNullWhen(true)] out StageModSettings? settings)
    {
        foreach (StageModifierBinding binding in levelModifiers)
        {
            // The first binding with this ID decides, in array order, and the ordinal comparison
            // is case-sensitive. If that binding has no modifier the answer is false with null
            // settings, and later bindings are not tried.
            if (string.Equals(binding.levelID, levelID, StringComparison.Ordinal))
                return (settings = binding.modifier) != null;
        }
        settings = null;
        return false;
    }

    /// <summary>A standard level's fixed modifier.</summary>
    public sealed class StageModifierBinding
    {
        public string levelID = "";
        public StageModSettings? modifier;
    }

    /// <summary>One icon a kind of modifier.</summary>
    public sealed class ModifierIcons
    {
        public Sprite? cupidsArrow;
        public Sprite? deathDuplication;
        public Sprite? enemyHealthRegeneration;
        public Sprite? enemyTakeover;
        public Sprite? heavyFog;
        public Sprite? heavyGravity;
        public Sprite? heavyHits;
        public Sprite? hurricaneWinds;
        public Sprite? jammedWeapon;
        public Sprite? theOne;
        public Sprite? toxicRooms;
        public Sprite? incinerate;
        public Sprite? regenerate;

        /// <summary>
        /// Null means either an icon left unset or a value without a case here; only the second
        /// logs a warning. A new StageModifier member therefore needs both a field and a case.
        /// </summary>
        public Sprite? GetIcon(StageModifier modifier)
        {
            switch (modifier)
            {
                case StageModifier.CupidsArrow:
                    return cupidsArrow;
                case StageModifier.DeathDuplication:
                    return deathDuplication;
                case StageModifier.EnemyHealthRegeneration:
                    return enemyHealthRegeneration;
                case StageModifier.EnemyTakeover:
                    return enemyTakeover;
                case StageModifier.HeavyFog:
                    return heavyFog;
                case StageModifier.HeavyGravity:
                    return heavyGravity;
                case StageModifier.HeavyHits:
                    return heavyHits;
                case StageModifier.HurricaneWinds:
                    return hurricaneWinds;
                case StageModifier.JammedWeapon:
                    return jammedWeapon;
                case StageModifier.TheOne:
                    return theOne;
                case StageModifier.ToxicRooms:
                    return toxicRooms;
                case StageModifier.Incinerate:
                    return incinerate;
                case StageModifier.Regenerate:
                    return regenerate;
                default:
                    Log.Warning($"Unrecognised {nameof(StageModifier)} {modifier}");
                    return null;
            }
        }
    }
}
