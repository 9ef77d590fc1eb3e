namespace Kova.Playtest;

/// <summary>
/// The balance's spender, given keys of every crate that the runs pay, opens all of their crates in the shop, and
/// fits the strongest tech parts that they bring, no two of one kind in a row.
/// </summary>
internal static class SpenderJourney
{
    private static MetaSaveData Meta => Hub.MetaSaveData;

    [Journey("spender-keys")]
    private static void Tell(Story story)
    {
        story.StartFrom(save =>
        {
            save.TechPartsOpen().Money(cash: 0);
            var meta = save.State.MetaSaveData;
            (meta.normalGachaKey, meta.premiumGachaKey, meta.sGradeGachaKey, meta.techPartsKey) = (2, 3, 1, 4);
        });

        story.Play(player =>
        {
            player.CloseOffers();
            player.SpendOnTheHero();

            player.ExpectEqual(
                (Meta.normalGachaKey, Meta.premiumGachaKey, Meta.sGradeGachaKey, Meta.techPartsKey),
                (0, 0, 0, 0)
            );
            var owned = Hub.PlayerEquipmentSaveData.EquipmentSaveData;
            var parts = owned.Where(item => item.EquipmentCategory == EquipmentCategory.TechParts).ToList();
            player.Expect(parts.Count > 0, "tech parts from their crates");
            var loadout = Hub.PlayerState.PlayerHeroSaveData.Loadout;
            foreach (var row in (TechPartsType[])[TechPartsType.Attack, TechPartsType.Defence])
            {
                var fitted = loadout
                    .TechPartsEnumerator()
                    .Select(guid => parts.Find(part => part.guid == guid))
                    .OfType<EquipmentSaveData>()
                    .Where(part => part.TechPartsType == row)
                    .ToList();
                int kinds = parts
                    .Where(part => part.TechPartsType == row)
                    .DistinctBy(part => part.equipmentTypeID)
                    .Count();
                player.ExpectEqual(fitted.Count, Math.Min(kinds, (int)TechPartsSlotIndex.Total));
                player.ExpectEqual(fitted.DistinctBy(part => part.equipmentTypeID).Count(), fitted.Count);
            }
        });
    }
}
