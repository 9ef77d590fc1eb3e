namespace com.quorvane.KOVA;

/// <summary>The perks that a hero earns. Readers stop at the first one not yet earned, so both lists ascend.</summary>
public sealed class HeroPerkData : Asset
{
    [Authored]
    public LevelPerk[] levelPerks = [];

    /// <summary>Entry k is gained at k + 1 stars.</summary>
    [Authored]
    public StarRatingPerk[] starRatingPerks = [];

    /// <summary>A perk that is active from a hero level, counted from 1.</summary>
    public struct LevelPerk
    {
        public int level;

        /// <summary>Whether it also applies while another hero is played.</summary>
        public bool isGlobal;
        public PerkDefinition perk;
    }

    /// <summary>A perk that is active from a star rating.</summary>
    public struct StarRatingPerk
    {
        public int stars;

        /// <summary>Whether it also applies while another hero is played.</summary>
        public bool isGlobal;

        /// <summary>The text key of the perk's title.</summary>
        [LocaliseKey]
        public string name;
        public PerkDefinition perk;
    }
}
