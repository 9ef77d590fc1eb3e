namespace Kova.Playtest;

/// <summary>
/// The balance's spender, given keys of every crate that the runs pay and posters of the hero, claims the day's login
/// reward and the free gift, opens all of those crates in the shop, fits the strongest tech parts that they bring, no
/// two of one kind in a row, and buys the hero the stars that his posters pay for.
/// </summary>
internal static class SpenderJourney
{
    private const int Posters = 35; // the second and third stars

    private static MetaSaveData Meta => Hub.MetaSaveData;

    [Journey("spender")]
    private static void Tell(Story story)
    {
        var stars = story.Remember<int>();
        story.StartFrom(save =>
        {
            save.TechPartsOpen().Money(cash: 0);
            var meta = save.State.MetaSaveData;
            (meta.normalGachaKey, meta.premiumGachaKey, meta.sGradeGachaKey, meta.techPartsKey) = (2, 3, 1, 4);
            save.State.PlayerTokenSaveData.AddHeroToken(PlayerStateDefaults.hero, Posters);
            // The login calendar opens twelve hours after the menu is first seen, and the free gift after a few runs.
            meta.dailyLoginStartTrackingTime = 1;
            // The third gift, the first with equipment in it, says so in a line, and asks as the popup closes
            // whether to be told of the next.
            (meta.freeGiftRewardsClaimed, meta.freeGiftNextRewardEquipment) = (2, true);
            save.State.PlayerLevelSaveData.GetLootingLevelSaveData(Ids.Stage(1))!.numberOfLootGamePlayed = 4;
        });

        story.Play(player =>
        {
            player.CloseOffers();
            Hub.PlayerState.PlayerHeroSaveData.TryGetHeroSaveData(PlayerStateDefaults.hero, out var hero);
            int before = hero!.StarRating;
            player.SpendOnTheHero();

            player.ExpectEqual((Meta.dailyLoginsClaimed, Meta.freeGiftRewardsClaimed), (1, 3));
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

            player.Expect(
                !Hub.HeroManager.CanHeroBeUpgraded(PlayerStateDefaults.hero),
                "no star left that posters pay for"
            );
            player.Expect(hero.StarRating > before, "a star bought");
            stars.Value = hero.StarRating;
        });

        // The stars were bought on the roster, and kept.
        story.Play(player =>
        {
            player.WaitForMenu();
            Hub.PlayerState.PlayerHeroSaveData.TryGetHeroSaveData(PlayerStateDefaults.hero, out var hero);
            player.ExpectEqual(hero!.StarRating, stars.Value);
        });
    }

    /// <summary>A heart from the login calendar brings the hero back, where the offer would otherwise run out.</summary>
    [Journey("spender-revive")]
    private static void Revive(Story story)
    {
        story.StartFrom(save =>
        {
            save.Stage(Reviving.DeadlyStage);
            save.State.Revives.revives = 1;
        });
        story.Play(player =>
        {
            Reviving.DieInARun(player);
            player.Wait(1.5f);
            player.Revive(stuck: false);
            player.Until(() => !PlayerComponents.instance.health.InDeath);
            player.ExpectEqual(Hub.PlayerState.Revives.revives, 0);
        });
    }

    /// <summary>
    /// With no heart, the offer is let run on a stage that has not yet beaten the hero; on one that has, the video is
    /// watched to its end, and brings him back at half his health.
    /// </summary>
    [Journey("spender-video-revive")]
    private static void ReviveByVideo(Story story)
    {
        story.StartFrom(save => save.Stage(Reviving.DeadlyStage));
        story.Play(player =>
        {
            Reviving.DieInARun(player);
            player.Wait(1.5f);
            player.Revive(stuck: false);
            player.Expect(Hub.UI.LootingRevive.Visible && Services.Ads.Card is null, "the offer left to run");
            player.Revive(stuck: true);
            var health = PlayerComponents.instance.health;
            player.Until(() => !health.InDeath);
            player.ExpectEqual(LootingGameStats.instance.reviveStatus, ReviveMethod.Ad);
            player.Expect(
                MathF.Abs(health.HealthValue - health.MaxHealthValue / 2) < 1f,
                "half the hero's health back"
            );
        });
    }
}
