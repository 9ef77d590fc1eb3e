namespace com.quorvane.KOVA;

/// <summary>Knows how each feature is announced when it opens.</summary>
public sealed class FeatureManager : Behaviour
{
    [Authored]
    internal FeatureDefinition[] _definitions = [];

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

    /// <summary>The first definition of the feature; one that has none is announced by an empty popup.</summary>
    public FeatureDefinition this[Feature feature]
    {
        get
        {
            foreach (var definition in _definitions)
            {
                if (definition.featureType == feature)
                    return definition;
            }
            return new()
            {
                title = "",
                featureName = "",
                featureDescription = "",
            };
        }
    }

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
