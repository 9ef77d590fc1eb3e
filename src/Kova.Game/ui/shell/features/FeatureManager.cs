namespace com.quorvane.KOVA;

/// <summary>Knows how each feature is announced when it opens.</summary>
// TODO: the definitions.
public sealed class FeatureManager : Behaviour
{
    public enum Feature
    {
        StarPass,
        EliteStarPass,
        SkillTree,
        FreeGift,
        FirstBossDefeated,
        DailySpecials,
        HeatMode,
        MonthlyCard,
        DailyChallenge,
        HeroSelect,
        TechParts,
        SGradeWishlist,
    }

    public FeatureDefinition this[Feature feature] => default;

    /// <summary>What the popup shows of one feature. Its texts are keys.</summary>
    public struct FeatureDefinition
    {
        public Feature featureType;
        public Sprite? featureIcon;

        [LocaliseKey]
        public string title;
        public bool hasFeatureName;

        [LocaliseKey]
        public string featureName;
        public bool hasFeatureDescription;

        [LocaliseKey]
        public string featureDescription;
        public bool visibleContinueButton;
    }
}
