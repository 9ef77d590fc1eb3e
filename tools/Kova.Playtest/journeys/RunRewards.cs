namespace Kova.Playtest;

/// <summary>
/// The merchant's card for a video, bought by watching the house card to its end; a card closed early pays nothing
/// and leaves the game as it was. After a miniboss, the merchant's offer is taken on its own panel and paid for in
/// maximum health.
/// </summary>
internal static class RunRewards
{
    private static GameManager Hub => GameManager.Instance;
    private static MerchantRewardSelection Merchant => Hub.UI.GameLooting.MerchantRewardSelection;
    private static MerchantMinibossRewardSelection MinibossOffer => Hub.UI.GameLooting.MerchantMinibossRewardSelection;
    private static PlayerComponents Hero => PlayerComponents.instance;

    [Journey("run-rewards")]
    private static void Tell(Story story)
    {
        story.StartFrom(save => save.Stage(1));
        story.Play(player =>
        {
            var bot = new Fighter { PicksCards = false };
            player.StartRun();
            player.Until(() => Merchant.Visible, seconds: 30f, bot);
            player.Wait(0.7f);
            player.Click("CandidateList/Card");
            player.Wait(1f);
            player.ExpectEqual(Merchant.GetSelectedMerchantItems(), 1);

            player.Until(() => Hub.AdNetworkFacade.RewardVideoAvailable, seconds: 5f);
            player.Click(nameof(MerchantRewardSelection.OnPressRewardVideo));
            player.Until(() => Services.Ads.Card is not null, seconds: 2f);
            player.Expect(Sounds.Paused || Services.Ads.Card is not null);
            player.Wait(AdCard.Seconds + 0.3f);
            player.Screenshot("ad-watched");
            player.Click("AdCard/Close");
            player.Until(() => Services.Ads.Card is null && !Sounds.Paused, seconds: 2f);

            // The video paid one more card.
            player.Press(Key.Digit3);
            player.Wait(1f);
            player.ExpectEqual(Merchant.GetSelectedMerchantItems(), 2);
            player.Screenshot("two-cards");
            player.Click("merchant_leave");
            player.Until(() => !Merchant.Visible && SkillLooting.Instance.PlayerPowerup.uiSelectedPowerups.Count == 0);
            player.ExpectEqual(SkillLooting.Instance.PlayerPowerup.EnabledPowerups.Count, 2);

            // A video closed early grants nothing, and neither sound nor input stays blocked.
            bool paid = false;
            Hub.AdNetworkFacade.ShowRewardedVideo(() => paid = true, null, null, "Workstation");
            player.Until(() => Services.Ads.Card is not null, seconds: 2f);
            player.Wait(1.5f);
            player.Click("AdCard/Close");
            player.Until(() => Services.Ads.Card is null, seconds: 2f);
            player.Wait(0.5f);
            player.Expect(!paid && !Sounds.Paused);
            player.Press(Key.Escape);
            player.Until(() => Hub.UI.PauseMenu.Visible, seconds: 2f);
            player.Click("pause_resume");
            player.Until(() => !Hub.UI.PauseMenu.Visible, seconds: 2f);

            // After a miniboss: two offers on their own panel, a reroll, and the price paid in maximum health.
            // The run calls this once a miniboss room is won with the perk for it.
            LootingGameStats.instance.resumeSupportedStats.remainingPowerupRerolls = 1;
            SkillLooting.context.uiBindings.showMinibossRewardSelection!.Invoke();
            player.Until(() => MinibossOffer.Visible && MinibossOffer.CandidateList.Count == 2, seconds: 2f);
            player.Wait(0.6f);
            player.Screenshot("miniboss-offer");
            player.Expect(LootingPauseState.isInPowerupSelection, "the offer holds the run");

            // A reroll deals two offers that were not on the table before.
            int[] before = [.. MinibossOffer.CandidateList.Select(static card => card.candidate.definitionID)];
            player.Click("MerchantMinibossRewardSelection/Reroll");
            player.Wait(0.6f);
            int[] after = [.. MinibossOffer.CandidateList.Select(static card => card.candidate.definitionID)];
            player.Expect(!after.Intersect(before).Any(), "a reroll offers none of the shown kinds again");
            player.ExpectEqual(LootingGameStats.instance.resumeSupportedStats.remainingPowerupRerolls, 0);
            player.Expect(!MinibossOffer.VisibleReroll, "no rerolls left, no reroll button");

            float maxHealth = Hero.health.MaxHealthValue;
            var taken = MinibossOffer.CandidateList[0].candidate;
            player.Press(Key.Digit1);
            player.Wait(0.3f);
            player.Screenshot("miniboss-offer-paying");
            player.Until(() => !MinibossOffer.Visible, seconds: 3f);
            var items = LootingGameStats.instance.resumeSupportedStats.acquiredItems;
            player.Expect(
                items.Exists(item => item.minibossRewardID == taken.definitionID),
                "the offer taken is kept with the run"
            );
            player.ExpectEqual(
                MathF.Round(Hero.health.MaxHealthValue - maxHealth * (1f - taken.hpPercentCost / 100f)),
                0f
            );
            player.Expect(!LootingPauseState.isInPowerupSelection, "the offer lets the run go on");

            // And the run goes on.
            int room = SkillLooting.Instance.CurrentRoomNumber;
            player.Until(() => SkillLooting.Instance.CurrentRoomNumber > room, seconds: 120f, new Fighter());
        });
    }
}
