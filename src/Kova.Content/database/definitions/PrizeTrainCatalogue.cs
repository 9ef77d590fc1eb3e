using Line = com.quorvane.KOVA.RewardItemDefinition;
using Slot = com.quorvane.KOVA.RepeatingCalendar.Slot;
using Type = com.quorvane.KOVA.RewardItemDefinition.RewardType;

namespace Kova.Content;

/// <summary>
/// The prize train: eight tiers, two of them paid, each rolled from a small pool. It runs for a week four times a
/// year, between the seasonal offers, and leaves weeks free of both for the equipment merge offer.
/// </summary>
public static class PrizeTrainCatalogue
{
    public const string FirstPaidTier = "prize_train_ticket_1";
    public const string SecondPaidTier = "prize_train_ticket_2";

    private static readonly Slot[] Weeks = [new(4, 12, 7), new(7, 6, 7), new(9, 14, 7), new(11, 23, 7)];

    /// <summary>The products of the paid tiers, with their prices in dollars.</summary>
    public static IEnumerable<(string Id, decimal Price)> Prices => [(FirstPaidTier, 1.99m), (SecondPaidTier, 4.99m)];

    /// <summary>Made when first asked, around the game's clock at that moment.</summary>
    public static PrizeTrainLibrary Library => field ??= Make(UnbiasedTime.Instance.UtcNow);

    public static PrizeTrainLibrary Make(DateTime around) =>
        new()
        {
            prizeTiers =
            [
                Free(Cash(2000), Blueprints(6)),
                Free(Gold(20), Key(Type.KeyNormal, 1)),
                Paid(FirstPaidTier, Key(Type.KeyPremium, 2), Gold(150), Random(EquipmentRarity.Rare)),
                Free(Cash(5000), Food(500)),
                Free(Key(Type.KeyNormal, 2), Blueprints(12)),
                Free(Gold(40), Posters(6)),
                Paid(SecondPaidTier, Random(EquipmentRarity.Epic), Key(Type.KeySGrade, 1), Gold(400)),
                Free(Key(Type.KeyPremium, 1), Cash(12000), Key(Type.KeyTechParts, 1)),
            ],
            events =
            [
                .. RepeatingCalendar
                    .Around(around, Weeks)
                    .Select(window => new PrizeTrainEvent
                    {
                        id = window.Start.Year * 100 + window.Start.Month, // never 0, one a month at most
                        StartDate = window.Start,
                        EndDate = window.End,
                    }),
            ],
        };

    private static PrizeTrainTier Free(params Line[] pool) => new() { rewardPool = pool };

    // A paid tier shows its own prize, with its price on the button: an icon over it would show something else
    // than what the purchase gives.
    private static PrizeTrainTier Paid(string product, params Line[] pool) =>
        new()
        {
            isIapTier = true,
            iapIdentifier = product,
            rewardPool = pool,
        };

    private static Line Cash(int amount) => new() { rewardType = Type.Cash, amount = amount };

    private static Line Gold(int amount) => new() { rewardType = Type.Gold, amount = amount };

    private static Line Key(Type key, int amount) => new() { rewardType = key, amount = amount };

    private static Line Blueprints(int amount) => new() { rewardType = Type.Blueprint, amount = amount };

    private static Line Food(int amount) => new() { rewardType = Type.HeroFood, amount = amount };

    private static Line Posters(int amount) => new() { rewardType = Type.RandomHeroPosters, amount = amount };

    private static Line Random(EquipmentRarity rarity) =>
        new()
        {
            rewardType = Type.RandomEquipmentNormal,
            amount = 1,
            equipmentRarity = rarity,
        };
}
