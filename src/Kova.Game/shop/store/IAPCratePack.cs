namespace com.quorvane.KOVA;

/// <summary>A crate that the shop sells: its kind, keys, ways to open and what it can give.</summary>
public sealed class IAPCratePack
{
    public CrateGachaType gachaType = CrateGachaType.Normal;

    [LocaliseKey]
    public string crateType = "";
    public int iconType;
    public int requiredKeyCount;
    public int watchAdCooldownDays;
    public bool canUseGold = true;

    [LocaliseKey]
    public string contentsFmtKey = "";
    public OpenOption[] openOptions = [];
    public ContentsData contents = new();

    public string GetAnalyticsID(int openCount) =>
        gachaType switch
        {
            CrateGachaType.Normal => "RegularCrate",
            CrateGachaType.Premium => "PremiumCrate",
            CrateGachaType.SGrade => openCount < 2 ? "SGradeCrate" : "SGrade10Pack",
            CrateGachaType.TechParts => openCount < 2 ? "TechPartsCrate" : "TechParts10Pack",
            _ => "",
        };

    /// <summary>One way to open the crate, such as once or ten at a time.</summary>
    public sealed class OpenOption
    {
        [CrateID]
        public int crateID;
        public string priceKey = ""; // the purchase-settings row of the gold price
        public int openCount = 1;

        /// <summary>Filled from the purchase settings at start-up.</summary>
        public int GoldPrice { get; set; }
    }

    /// <summary>What the crate can drop, and the rarities that it guarantees after so many openings without.</summary>
    public sealed class ContentsData
    {
        public bool ftueIncluded;
        public EquipmentCategory equipmentCategory = EquipmentCategory.HeroEquipment;
        public bool isSGrade;
        public bool guaranteedEpicEquipment;
        public int epicRarityGuranteedThreshold = 10;
        public bool guaranteedSGradeEpicEquipment;
        public int sGradeRarityGuranteedThreshold = 50;
        public bool guaranteedLegendaryEquipment;
        public int legendaryRarityGuranteedThreshold = 50;
        public GachaDropRarityProbabilities dropRates = new();
    }
}
