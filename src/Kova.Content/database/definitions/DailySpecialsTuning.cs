using Piece = com.quorvane.KOVA.DailySpecialsConfig.EquipmentProbability;

namespace Kova.Content;

/// <summary>
/// What the shop's daily specials may hold. Equipment is mostly Uncommon and Rare, now and then Epic, priced against
/// a premium crate; blueprints and hero goods are cheap, so that the group is worth a look every day. A draw below
/// the total weight takes the first entry whose running sum reaches it, so the last entry of a table has one chance
/// fewer than its weight: it is given at least 2.
/// </summary>
public static class DailySpecialsTuning
{
    public static DailySpecialsConfig Config =>
        field ??= new()
        {
            _equipmentDiscountProbabilities = [new(0.2f, 5), new(0.3f, 4), new(0.5f, 2), new(0.7f, 2)],
            _equipmentProbabilties = [.. Pieces()],
            _blueprintsDiscountProbabilities = [new(0.1f, 4), new(0.25f, 4), new(0.4f, 3)],
            _heroFoodDiscountProbabilities = [new(0.2f, 3), new(0.35f, 2), new(0.5f, 2)],
            _heroPostersDiscountProbabilities = [new(0.2f, 3), new(0.35f, 2), new(0.5f, 2)],
        };

    private static IEnumerable<Piece> Pieces()
    {
        foreach (var slot in Enum.GetValues<EquipmentType>())
        {
            if (slot == EquipmentType.TotalEquipmentType)
                continue;
            int weapon = slot == EquipmentType.Weapon ? 2 : 1; // the slot that players look at first
            yield return new(slot, EquipmentRarity.Uncommon, 6 * weapon, 90);
            yield return new(slot, EquipmentRarity.Rare, 4 * weapon, 180);
            yield return new(slot, EquipmentRarity.Epic, 2 * weapon, 480);
        }
    }
}
