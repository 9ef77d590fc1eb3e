/*
 * Finds the name or description of a stage modifier in three steps: GetNameLocID turns the
 * modifier into an id, a key method puts a prefix before it, and the key is looked up as an
 * in-game item text. Name and description share the id, so a new modifier needs one case in the
 * switch and one text under each prefix. The ids are spelled out and not derived from the enum, so
 * renaming a member leaves its keys as they are.
 */
namespace com.quorvane.KOVA;

/// <summary>The names and descriptions of the stage modifiers.</summary>
public static class LocalizationManagerStageModifierExtensions
{
    public static string GetStageModifierName(this LocalizationManager localizationManager, StageModifier modifier) =>
        localizationManager.GetInGameItemLocalizedText(GetModifierNameLocalizationKey(modifier));

    public static string GetStageModifierDescription(
        this LocalizationManager localizationManager,
        StageModifier modifier
    ) => localizationManager.GetInGameItemLocalizedText(GetModifierDescriptionLocalizationKey(modifier));

    /// <summary>
    /// HeavyFog gives "dc_nm_heavy_fog" here and "dc_des_heavy_fog" for the description.
    /// </summary>
    public static string GetModifierNameLocalizationKey(StageModifier modifier) => $"dc_nm_{GetNameLocID(modifier)}";

    public static string GetModifierDescriptionLocalizationKey(StageModifier modifier) =>
        $"dc_des_{GetNameLocID(modifier)}";

    /// <summary>The id in a modifier's text keys. Regenerate reads as enemy regeneration does.</summary>
    public static string GetNameLocID(StageModifier modifier)
    {
        switch (modifier)
        {
            case StageModifier.CupidsArrow:
                return "cupids_arrow";
            case StageModifier.DeathDuplication:
                return "death_duplication";
            case StageModifier.EnemyHealthRegeneration:
            case StageModifier.Regenerate:
                return "enemy_health_regeneration";
            case StageModifier.EnemyTakeover:
                return "enemy_takeover";
            case StageModifier.HeavyFog:
                return "heavy_fog";
            case StageModifier.HeavyGravity:
                return "heavy_gravity";
            case StageModifier.HeavyHits:
                return "heavy_hits";
            case StageModifier.HurricaneWinds:
                return "hurricane_winds";
            case StageModifier.JammedWeapon:
                return "jammed_weapon";
            case StageModifier.TheOne:
                return "the_one";
            case StageModifier.ToxicRooms:
                return "toxic_rooms";
            case StageModifier.Incinerate:
                return "incinerate";
            // A modifier without a case is logged and gets an empty id, so the key that is looked
            // up is the bare prefix.
            default:
                Log.Warning($"unrecognised {nameof(StageModifier)} {modifier}");
                return "";
        }
    }
}
