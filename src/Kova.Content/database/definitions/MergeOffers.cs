using static com.quorvane.KOVA.EquipmentRarity;
using Category = com.quorvane.KOVA.EquipmentMergeOfferManager.OfferCategory;
using Requirement = com.quorvane.KOVA.EquipmentMergeRule.EquipmentRequirement;

namespace Kova.Content;

/// <summary>
/// The merge offer's price categories and what it can offer for. Only the merges that the sold piece completes are
/// offered: a third rare copy beside two owned ones, and the legendary that a legendary (or legendary +1) item takes,
/// of its own kind, or of its slot for an S-grade item. The epic merges take more than one piece, so none is offered
/// for them. The offer's timing keeps the component's defaults.
/// </summary>
public static class MergeOffers
{
    private static readonly (Category Category, string Id, decimal Price)[] Categories =
    [
        (Category.Category1, "merge_offer_rare", 1.99m),
        (Category.Category2, "merge_offer_legendary", 9.99m),
        (Category.Category3, "merge_offer_sgrade", 14.99m),
    ];

    /// <summary>The products, with their prices in dollars.</summary>
    public static IEnumerable<(string Id, decimal Price)> Prices =>
        Categories.Select(category => (category.Id, category.Price));

    public static void Author(EquipmentMergeOfferManager offers, GameManager hub)
    {
        offers._gameManager = hub;
        offers._offerCategoryDefinitions =
        [
            .. Categories.Select(category => new EquipmentMergeOfferManager.OfferCategoryDefinition
            {
                category = category.Category,
                iapProductID = category.Id,
            }),
        ];
        offers._offerDefinitions =
        [
            Offer(Legendary, Category.Category3, weapon: true, sGrade: true, Requirement.SameSlot),
            Offer(Legendary, Category.Category3, weapon: false, sGrade: true, Requirement.SameSlot),
            Offer(Legendary, Category.Category2, weapon: true),
            Offer(Legendary, Category.Category2, weapon: false),
            Offer(Rare, Category.Category1, weapon: true),
            Offer(Rare, Category.Category1, weapon: false),
        ];
    }

    private static EquipmentMergeOfferManager.OfferDefinition Offer(
        EquipmentRarity rarity,
        Category category,
        bool weapon,
        bool sGrade = false,
        Requirement requirement = Requirement.SameType
    ) =>
        new()
        {
            isWeapon = weapon,
            equipmentRarity = rarity,
            isSGrade = sGrade,
            offerCategory = category,
            equipmentRequirement = requirement,
        };
}
