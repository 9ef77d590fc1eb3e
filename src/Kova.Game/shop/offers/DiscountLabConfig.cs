using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>The discount lab's bundles and sets, by tab, and its monthly bonus track.</summary>
public sealed class DiscountLabConfig : Asset
{
    [Authored]
    public TabSettings dailySettings = new();

    [Authored]
    public TabSettings weeklySettings = new();

    [Authored]
    public TabSettings monthlySettings = new();

    /// <summary>Candidate bonus tracks, in order of preference. Keep their milestone counts equal: the screen builds its items once.</summary>
    [Authored]
    public MilestoneSet[] bonusMilestoneSets = [];

    /// <summary>The equipment type of an Equipment bonus, by month.</summary>
    [Authored]
    public DiscountLabBonusRewardEquipmentList bonusEquipmentsList = new();

    /// <summary>The hero of a HeroPosters bonus, by month.</summary>
    [Authored]
    public DiscountLabBonusRewardEquipmentList bonusHeroPostersList = new();

    /// <summary>The first bundle with the id among the daily, then the weekly, then the monthly bundles.</summary>
    public DiscountLabBundleDefinition? GetBundle(string? id)
    {
        if (string.IsNullOrEmpty(id))
            return null;
        foreach (var tab in (TabSettings[])[dailySettings, weeklySettings, monthlySettings])
        {
            foreach (var bundle in tab.bundles)
            {
                if (bundle.id == id)
                    return bundle;
            }
        }
        return null;
    }

    public bool TryGetBundle(string? id, [NotNullWhen(true)] out DiscountLabBundleDefinition? bundle)
    {
        bundle = GetBundle(id);
        return bundle is not null;
    }

    /// <summary>One tab's bundles and the sets of four that it shows in turn.</summary>
    public sealed class TabSettings
    {
        public DiscountLabBundleDefinition[] bundles = [];

        /// <summary>At least one: the tab falls back to its last.</summary>
        public DiscountLabBundleSetDefinition[] sets = [];
    }

    /// <summary>A bonus track: milestones in ascending order of purchases required.</summary>
    public struct MilestoneSet()
    {
        public int id;
        public DiscountLabBonusRewardMilestone[] milestones = [];
    }

    /// <summary>One id a calendar month.</summary>
    public struct DiscountLabBonusRewardEquipmentList()
    {
        public string _january = "";
        public string _febuary = "";
        public string _march = "";
        public string _april = "";
        public string _may = "";
        public string _june = "";
        public string _july = "";
        public string _august = "";
        public string _september = "";
        public string _october = "";
        public string _november = "";
        public string _december = "";

        /// <summary>The entry of month 2 to 12, and January's for any other.</summary>
        public readonly string GetEquipmentFromMonth(int month) =>
            month switch
            {
                2 => _febuary,
                3 => _march,
                4 => _april,
                5 => _may,
                6 => _june,
                7 => _july,
                8 => _august,
                9 => _september,
                10 => _october,
                11 => _november,
                12 => _december,
                _ => _january,
            };
    }
}

/// <summary>A bundle of the lab. One with a product is sold for money; one without is taken for a video or a ticket.</summary>
public sealed class DiscountLabBundleDefinition
{
    /// <summary>Begins with its tab's word, "daily", "weekly" or "monthly": the renewals go by it.</summary>
    public string id = "";

    /// <summary>How often the bundle can be taken in one period.</summary>
    public int quantity = 1;
    public string iapIdentifier = "";
    public RewardItemDefinition[]? rewards = [];
}

/// <summary>Four bundles that a tab shows together; the ids may name bundles of any tab.</summary>
public sealed class DiscountLabBundleSetDefinition
{
    public int id;
    public string bundle1Id = "";
    public string bundle2Id = "";
    public string bundle3Id = "";
    public string bundle4Id = "";

    public string[] BundleIds => [bundle1Id, bundle2Id, bundle3Id, bundle4Id];
}

/// <summary>A prize of the bonus track, paid once enough lab purchases were made in the month.</summary>
public struct DiscountLabBonusRewardMilestone()
{
    public int numPurchasesRequired;
    public RewardItemDefinition reward = new();
}
