namespace com.quorvane.KOVA;

/// <summary>One themed offer of two real-money bundles for a window of time.</summary>
public sealed class SeasonalOfferData
{
    /// <summary>Also the context data of its purchases, so purchases stay with the window they were made in.</summary>
    public string id = "";

    [LocaliseKey]
    public string eventNameLocalizationKey = "";

    internal long _startDate; // epoch seconds, UTC

    internal long _endDate;

    public Sprite? buttonIcon;
    public Sprite? tiledBackgroundImage;
    public Color backgroundImageTintColor = Rgba(255, 255, 255, 255);
    public Color headingBannerColor = Rgba(0, 0, 0, 156);
    public Color headingTextColor = Rgba(255, 255, 255, 255);
    public Color timeRemainingTextColor = Rgba(255, 255, 255, 255);
    public Color backgroundColor = Rgba(178, 201, 190, 255);
    public Color outlineColor = Rgba(221, 221, 221, 255);
    public Color gradientColor = Rgba(255, 255, 255, 87);
    public Color shadowColor = Rgba(0, 0, 0, 181);
    public BundleData bundle1 = new();
    public BundleData bundle2 = new();

    public DateTime StartDate
    {
        get => TimeUtils.EpochToUtc(_startDate);
        set => _startDate = TimeUtils.UtcToEpoch(value);
    }

    public DateTime EndDate
    {
        get => TimeUtils.EpochToUtc(_endDate);
        set => _endDate = TimeUtils.UtcToEpoch(value);
    }

    /// <summary>The window holds its start and not its end.</summary>
    public bool IsRunningAt(DateTime when) => StartDate <= when && when < EndDate;

    internal static Color Rgba(byte r, byte g, byte b, byte a) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>One bundle of the offer: its product, how often it can be bought, its colours and rewards.</summary>
    public sealed class BundleData
    {
        public string iapIdentifier = "";

        /// <summary>The product whose price is shown struck through; optional.</summary>
        public string fullPriceIapIdentifier = "";

        /// <summary>Purchases allowed per player; 0 or less is unlimited.</summary>
        public int quantityAvailable = 1;
        public Color headerColor = Rgba(0, 0, 0, 156);
        public Color headerTextColor = Rgba(255, 255, 255, 255);
        public Color backgroundColor = Rgba(255, 218, 160, 255);
        public Color outlineColor = Rgba(0, 0, 0, 255);
        public RewardItemDefinition reward1 = new();
        public RewardItemDefinition reward2 = new();
        public RewardItemDefinition reward3 = new();
    }
}

/// <summary>The seasonal offers, in order of preference.</summary>
public sealed class SeasonalOfferLibrary : Asset
{
    [Authored]
    public List<SeasonalOfferData> offers = [];
}
