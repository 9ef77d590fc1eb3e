namespace Kova.Playtest;

/// <summary>
/// The merchant's card for a video, bought by watching the house card to its end; a card closed early pays nothing
/// and leaves the game as it was. After a miniboss, the merchant's offer is taken on its own panel and paid for in
/// maximum health; at a mini-boss door the prize wheel pays its slot, and its special wheel pays again for a video.
/// </summary>
internal static class RunRewards
{
    private static MerchantRewardSelection Merchant => Hub.UI.GameLooting.MerchantRewardSelection;
    private static MerchantMinibossRewardSelection MinibossOffer => Hub.UI.GameLooting.MerchantMinibossRewardSelection;
    private static PlayerComponents Hero => PlayerComponents.instance;
    private static SpinWheelPanel Wheel => Hub.UI.SpinWheelPanel;

    [Journey("run-rewards")]
    private static void Tell(Story story)
    {
        // Past the merchant's introduction of the missions, which would open over his leaving.
        story.StartFrom(save => save.Stage(1).State.TutorialData.missionComplete = true);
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
            var run = SkillLooting.Instance.PlayerPowerup;
            BasePowerup[] picked = [.. run.uiSelectedPowerups.Select(static pick => pick.powerup)];
            player.ExpectEqual(picked.Length, 2);
            player.Click("merchant_leave");
            player.Until(() => !Merchant.Visible && run.uiSelectedPowerups.Count == 0);
            // What each card showed is the hero's now; a mystery drink is drunk, and gives up to three of its own.
            BasePowerup[] kept = [.. picked.Where(static powerup => powerup.PowerupType != PowerupType.MysteryDrink)];
            foreach (var powerup in kept)
                player.Expect(run.EnabledPowerups.Contains(powerup), $"the card's {powerup.PowerupType} is enabled");
            int drinks = picked.Length - kept.Length;
            int held = kept.Distinct().Count();
            player.Expect(
                run.EnabledPowerups.Count >= held && run.EnabledPowerups.Count <= held + 3 * drinks,
                $"{run.EnabledPowerups.Count} powerups enabled for the cards {string.Join(", ", picked.Select(static powerup => powerup.PowerupType))}"
            );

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
            LootingGameStats.instance.resumeSupportedStats.remainingPowerupRerolls = 2;
            SkillLooting.context.uiBindings.showMinibossRewardSelection!.Invoke();
            // A reroll pressed before the second card is dealt still leaves two cards, of two kinds.
            MinibossOffer.OnPressReroll();
            player.Wait(0.5f);
            player.ExpectEqual(MinibossOffer.CandidateList.Count, 2);
            player.ExpectEqual(
                MinibossOffer.CandidateList.Select(static card => card.candidate.definitionID).Distinct().Count(),
                2
            );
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

            // A player who wants to see the price alone takes a card that gives no powerup: a powerup such as First
            // Aid may raise the maximum by its own amount as it comes.
            float maxHealth = Hero.health.MaxHealthValue;
            int pick = Math.Max(
                0,
                MinibossOffer.CandidateList.FindIndex(static card =>
                    card.candidate.reward.powerups is not { Count: > 0 }
                )
            );
            var taken = MinibossOffer.CandidateList[pick].candidate;
            bool pricedAlone = taken.reward.powerups is not { Count: > 0 };
            player.Press(pick == 0 ? Key.Digit1 : Key.Digit2);
            player.Wait(0.3f);
            player.Screenshot("miniboss-offer-paying");
            player.Until(() => !MinibossOffer.Visible, seconds: 3f);
            var items = LootingGameStats.instance.resumeSupportedStats.acquiredItems;
            player.Expect(
                items.Exists(item => item.minibossRewardID == taken.definitionID),
                "the offer taken is kept with the run"
            );
            // The price is a share of the base maximum; the panel's bar and number end on what is left of it. The
            // panel reads the maximum as the price is paid, before the powerups that the card gives come, so it shows
            // the price alone on any card; the hero's maximum does only on a card that gives no powerup.
            float left = maxHealth - Hero.health.MaxHealthBaseValue * taken.hpPercentCost / 100f;
            if (pricedAlone)
                player.ExpectEqual(MathF.Round(Hero.health.MaxHealthValue - left, 2), 0f);
            player.ExpectEqual(MinibossOffer.PlayerHealthNumber, $"{(int)MathF.Ceiling(MathF.Round(left, 2))}");
            player.Expect(
                MathF.Abs(MinibossOffer.PlayerHealthFill - left / maxHealth) < 0.001f,
                $"the bar ends at {MinibossOffer.PlayerHealthFill} of {maxHealth}, with {left} left"
            );
            player.Expect(!LootingPauseState.isInPowerupSelection, "the offer lets the run go on");

            // One offer a miniboss: a card still being dealt when the first is taken cannot be taken as well.
            int Offers() =>
                items.Count(static item => item.acquireType == AcquiredItem.AcquiredType.MerchantMinibossReward);
            int offersTaken = Offers();
            SkillLooting.context.uiBindings.showMinibossRewardSelection!.Invoke();
            player.Until(() => MinibossOffer.CandidateList.Count > 0, seconds: 1f);
            MinibossOffer.OnMerchantMinibossRewardSelected(MinibossOffer.CandidateList[0]);
            player.Wait(0.3f);
            foreach (var card in MinibossOffer.CandidateList.ToArray())
                MinibossOffer.OnMerchantMinibossRewardSelected(card);
            player.Until(() => !MinibossOffer.Visible, seconds: 3f);
            player.ExpectEqual(Offers(), offersTaken + 1);

            // At a mini-boss door, the wheel: what its slot shows is paid as it starts to turn.
            var drop = SkillLooting.Instance.RewardDrop;
            var (cash, gold, crates, gear) = (
                drop.cash.Total,
                drop.gold.Total,
                drop.crateCount,
                drop.equipmentDrops.Count
            );
            SkillLooting.context.uiBindings.showSpinWheel!.Invoke();
            player.Until(() => Wheel.Visible && Wheel.VisibleUnlockButton, seconds: 3f);
            player.Expect(LootingPauseState.spinWheelVisible, "the wheel holds the run");
            player.Click("spinwheel_spin");
            var standard = Wheel.StandardWheel!;
            var prize = Wheel.StandardBindings[standard.targetSlot];
            player.Expect(PaysWhatItShows(prize), $"the standard wheel pays its {prize.rewardType}");
            player.Wait(0.5f);
            player.Click("spinwheel_skip");
            player.Expect(standard.CurrentState == SpinWheel.State.ShowingRewardedSlot, "a skip lands at once");
            player.ExpectEqual(standard.GetActiveSlice(), standard.targetSlot);
            player.Screenshot("wheel-landed");
            (int wonCash, int wonGold) = (Wheel.rewardDrop.cash.Total, Wheel.rewardDrop.gold.Total);

            // For a video, one spin of the special wheel.
            player.Until(() => Wheel.VisibleTitle, seconds: 6f);
            player.Expect(!Wheel.VisibleUnlockButton, "the special wheel waits for the video");
            player.Screenshot("wheel-offer");
            int adsUsed = Hub.MetaSaveData.spinWheelAdsUsed;
            player.Click("spinwheel_watch");
            player.Until(() => Services.Ads.Card is not null, seconds: 2f);
            player.Wait(AdCard.Seconds + 0.3f);
            player.Click("AdCard/Close");
            player.Until(() => Services.Ads.Card is null && Wheel.VisibleUnlockButton, seconds: 2f);
            player.ExpectEqual(Hub.MetaSaveData.spinWheelAdsUsed, adsUsed + 1);
            player.Click("spinwheel_spin");
            var special = Wheel.SpecialWheel!;
            var jackpot = Wheel.SpecialBindings[special.targetSlot];
            player.Expect(jackpot.specialEntity is not null, "the special wheel pays from its table");
            wonCash = Wheel.rewardDrop.cash.Total - wonCash;
            wonGold = Wheel.rewardDrop.gold.Total - wonGold;
            player.Expect(
                jackpot.rewardType == SpinnerRewardType.Gold ? wonGold == jackpot.specialEntity!.Value : wonCash > 0,
                "the special slot pays its amount"
            );
            player.Until(() => !Wheel.Visible, seconds: 12f);
            player.Expect(
                drop.cash.Total + drop.gold.Total + drop.crateCount + drop.equipmentDrops.Count
                    > cash + gold + crates + gear,
                "what the wheel paid goes to the run"
            );
            player.Expect(!LootingPauseState.spinWheelVisible, "the wheel lets the run go on");

            // And the run goes on.
            int room = SkillLooting.Instance.CurrentRoomNumber;
            player.Until(() => SkillLooting.Instance.CurrentRoomNumber > room, seconds: 120f, new Fighter());
        });
    }

    /// <summary>Whether the panel's winnings, or the run's picks, hold what the slot shows.</summary>
    private static bool PaysWhatItShows(SpinWheelBinding slot) =>
        slot.rewardType switch
        {
            SpinnerRewardType.Crate => Wheel.rewardDrop.crateCount == 1,
            SpinnerRewardType.CashSmall or SpinnerRewardType.CashMedium => Wheel.rewardDrop.cash.adSpinWheel > 0,
            SpinnerRewardType.Gold => Wheel.rewardDrop.gold.adSpinWheel == Hub.LootingRewardManager.BaseGoldDrop,
            SpinnerRewardType.Equipment => Wheel.rewardDrop.equipmentDrops.Count == 1,
            SpinnerRewardType.Powerup => SkillLooting.Instance.PlayerPowerup.uiSelectedPowerups.Exists(pick =>
                pick.powerup == slot.powerup
            ),
            _ => false,
        };
}
