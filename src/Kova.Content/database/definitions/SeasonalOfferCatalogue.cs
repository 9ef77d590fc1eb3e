using Line = com.quorvane.KOVA.RewardItemDefinition;
using Slot = com.quorvane.KOVA.RepeatingCalendar.Slot;
using Type = com.quorvane.KOVA.RewardItemDefinition.RewardType;

namespace Kova.Content;

/// <summary>
/// The seasonal offers: four themes a year, each a week or so long, made into dated offers for the years around the
/// game's clock. They keep clear of the prize train's weeks and leave weeks free of both, in which the equipment
/// merge offer can be made. Blueprints are not among their rewards: the blueprint accounts keep no total for them.
/// </summary>
public static class SeasonalOfferCatalogue
{
    /// <summary>A theme: its yearly slot, its look and its two bundles.</summary>
    private sealed record Theme(string Name, Slot Slot, Hue Hue, Sprite Icon, Line[] Small, Line[] Large);

    private static readonly Theme[] Themes =
    [
        new(
            "hearts",
            new(2, 10, 7),
            Hue.Red,
            Icons.Heart,
            [Gold(120), Cash(4000), Key(Type.KeyNormal, 1)],
            [Gold(500), Key(Type.KeyPremium, 3), Revives(3)]
        ),
        new(
            "summer",
            new(6, 20, 8),
            Hue.Orange,
            Icons.Flame,
            [Cash(6000), Food(600), Key(Type.KeyNormal, 1)],
            [Gold(600), Key(Type.KeyPremium, 4), Key(Type.KeyNormal, 5)]
        ),
        new(
            "harvest",
            new(10, 24, 8),
            Hue.Purple,
            Icons.Skull,
            [Gold(150), Key(Type.KeyNormal, 3), Cash(8000)],
            [Gold(700), Key(Type.KeySGrade, 1), Cash(30000)]
        ),
        new(
            "winter",
            new(12, 18, 10),
            Hue.Teal,
            Icons.Gift,
            [Gold(150), Food(800), Cash(5000)],
            [Gold(800), Key(Type.KeyPremium, 5), Food(3000)]
        ),
    ];

    /// <summary>The products of the bundles, with their prices in dollars.</summary>
    public static IEnumerable<(string Id, decimal Price)> Prices =>
        [("seasonal_small", 2.99m), ("seasonal_large", 9.99m), ("seasonal_large_full", 19.99m)];

    /// <summary>Made when first asked, around the game's clock at that moment.</summary>
    public static SeasonalOfferLibrary Library => field ??= Make(UnbiasedTime.Instance.UtcNow);

    public static SeasonalOfferLibrary Make(DateTime around)
    {
        var library = new SeasonalOfferLibrary();
        var windows = RepeatingCalendar.Around(around, Themes.Select(theme => theme.Slot));
        foreach (var window in windows)
        {
            var theme = Array.Find(Themes, entry => entry.Slot.In(window.Start.Year).Start == window.Start)!;
            library.offers.Add(Offer(theme, window));
        }
        return library;
    }

    private static SeasonalOfferData Offer(Theme theme, RepeatingCalendar.Window window) =>
        new()
        {
            id = $"{theme.Name}_{window.Start.Year}",
            eventNameLocalizationKey = $"seasonal_offer_{theme.Name}",
            StartDate = window.Start,
            EndDate = window.End,
            buttonIcon = theme.Icon,
            headingBannerColor = theme.Hue.Deep,
            backgroundColor = theme.Hue.Shade,
            outlineColor = theme.Hue.Light,
            gradientColor = theme.Hue.Main.WithAlpha(0.35f),
            bundle1 = Bundle(theme, "seasonal_small", "", quantity: 2, theme.Small),
            bundle2 = Bundle(theme, "seasonal_large", "seasonal_large_full", quantity: 1, theme.Large),
        };

    private static SeasonalOfferData.BundleData Bundle(
        Theme theme,
        string product,
        string fullPrice,
        int quantity,
        Line[] rewards
    ) =>
        new()
        {
            iapIdentifier = product,
            fullPriceIapIdentifier = fullPrice,
            quantityAvailable = quantity,
            headerColor = theme.Hue.Deep,
            backgroundColor = theme.Hue.Main.WithAlpha(0.9f),
            outlineColor = Paint.Ink,
            reward1 = rewards[0],
            reward2 = rewards[1],
            reward3 = rewards[2],
        };

    private static Line Cash(int amount) => new() { rewardType = Type.Cash, amount = amount };

    private static Line Gold(int amount) => new() { rewardType = Type.Gold, amount = amount };

    private static Line Key(Type key, int amount) => new() { rewardType = key, amount = amount };

    private static Line Revives(int amount) => new() { rewardType = Type.Revive, amount = amount };

    private static Line Food(int amount) => new() { rewardType = Type.HeroFood, amount = amount };
}
