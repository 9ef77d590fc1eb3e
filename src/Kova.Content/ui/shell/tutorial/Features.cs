/*
 * Supplies the table of feature announcements, one FeatureDefinition for each listed feature.
 * Announce fills in the common parts and derives the text keys from a short id, and an entry that
 * differs overrides its fields afterwards.
 */
using static com.quorvane.KOVA.FeatureManager;

namespace Kova.Content;

/// <summary>How each feature is announced when it opens. The texts are feature_ID_name and feature_ID_body.</summary>
public static class Features
{
    /// <summary>
    /// Built on the first read and then shared, so a change made to the array is seen by all later
    /// readers. A feature missing from the list has no announcement here.
    /// </summary>
    public static FeatureDefinition[] Definitions =>
        field ??= [
            Announce(Feature.StarPass, "star_pass", Icons.Star),
            Announce(Feature.EliteStarPass, "elite_star_pass", Icons.Trophy),
            Announce(Feature.SkillTree, "skill_tree", Icons.SkillToken),
            Announce(Feature.FreeGift, "free_gift", Icons.Gift),
            // The boss's own words close this one, so it has no button of its own to go on.
            Announce(Feature.FirstBossDefeated, "first_boss", Icons.Crate, UI_Text.feature_boss_title) with
            {
                visibleContinueButton = false,
            },
            Announce(Feature.DailySpecials, "daily_specials", Icons.Shop),
            Announce(Feature.HeatMode, "heat_mode", Icons.Flame),
            Announce(Feature.MonthlyCard, "monthly_card", Icons.Calendar),
            Announce(Feature.DailyChallenge, "daily_challenge", Icons.Target),
            Announce(Feature.HeroSelect, "heroes", Icons.Hero),
            Announce(Feature.TechParts, "tech_parts", Icons.KeyTech),
            Announce(Feature.SGradeWishlist, "sgrade_wishlist", Icons.SGrade),
        ];

    /// <summary>
    /// The id "free_gift" gives feature_free_gift_name and feature_free_gift_body, and both texts
    /// must exist since both flags are set. The id is separate from the enum's name, as HeroSelect
    /// with "heroes" shows, so renaming one does not touch the other.
    /// </summary>
    private static FeatureDefinition Announce(
        Feature feature,
        string id,
        Sprite icon,
        [LocaliseKey] string title = UI_Text.feature_unlocked
    ) =>
        new()
        {
            featureType = feature,
            featureIcon = icon,
            title = title,
            hasFeatureName = true,
            featureName = $"feature_{id}_name",
            hasFeatureDescription = true,
            featureDescription = $"feature_{id}_body",
            visibleContinueButton = true,
        };
}
