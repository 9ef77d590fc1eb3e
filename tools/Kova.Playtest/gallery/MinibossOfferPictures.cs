/*
 * Opens the merchant's selection in an ordinary first room, with no miniboss fought, and
 * photographs it before and during payment. Tell does this in either language; the English story
 * goes on to PowerupCards, which builds two offers by hand and shows them in the same selection.
 * The run must be ready before either step, as the offers are made from its state.
 */
namespace Kova.Playtest;

/// <summary>The merchant's offers after a miniboss, in both languages, with a reroll to spend.</summary>
internal static class MinibossOfferPictures
{
    private static MerchantMinibossRewardSelection Offer =>
        GameManager.Instance.UI.GameLooting.MerchantMinibossRewardSelection;

    [Picture("miniboss-offer")]
    private static void English(Story story) => Tell(story, "en");

    [Picture("miniboss-offer-es")]
    private static void Spanish(Story story) => Tell(story, "es");

    private static void Tell(Story story, string language)
    {
        story.StartFrom(save => save.Stage(1));
        story.Play(player =>
        {
            player.StartRun();
            GameManager.Instance.LocalizationManager.SelectLocale(language);
            player.Until(() => LootingPauseState.roomReady, seconds: 20f);
            // The rerolls are set before the selection opens, so that it is built with two to
            // spend.
            LootingGameStats.instance.resumeSupportedStats.remainingPowerupRerolls = 2;
            SkillLooting.context.uiBindings.showMinibossRewardSelection!.Invoke();
            player.Until(() => Offer.CandidateList.Count == 2, seconds: 2f);
            player.Wait(0.8f);
            player.Screenshot("offers");
            player.ExpectTidyLayout();
            // Takes the second offer by its key. This also starts closing the selection, which
            // PowerupCards waits for.
            player.Press(Key.Digit2);
            player.Wait(0.3f);
            player.Screenshot("paying");
            if (language == "en")
                PowerupCards(player);
        });
    }

    /// <summary>The two offers that show powerups: three to level up, and a new one to draw.</summary>
    private static void PowerupCards(Player player)
    {
        player.Until(() => !Offer.Visible, seconds: 3f);
        var run = SkillLooting.Instance;
        var hero = PlayerComponents.instance;
        // The three powerups are enabled before the cards are made, so that there is something to
        // level up. A powerup with a maximum level of 2 is passed over; one with 3 qualifies.
        foreach (
            var powerup in run
                .PlayerPowerup.AvailablePowerups.Where(static kind => kind.definition.maxLevel > 2)
                .Take(3)
        )
            run.PlayerPowerup.EnablePowerup(powerup, hero, EnablePowerupContext.Equipment);
        var offers = run.MerchantMinibossRewardsSystem;
        var context = new MerchantMinibossContext(
            offers.textColours,
            GameManager.Instance.LocalizationManager,
            run.PlayerPowerup
        );
        List<MerchantMinibossCandidate> cards = [];
        foreach (int id in new[] { 0, 1 })
        {
            // Either call may refuse, and the offer is then left out; the count checked below
            // catches that before the picture is taken.
            if (offers.TryGetRewardDefinition(id, out var kind) && kind.TryCreateCandidate(context, out var card))
                cards.Add(card);
        }
        player.ExpectEqual(cards.Count, 2);
        Offer.ShowCandidates(cards, reroll: false);
        player.Wait(0.8f);
        player.Screenshot("powerups");
        player.ExpectTidyLayout();
        // Declining closes the selection without taking either card.
        Offer.OnPressDecline();
    }
}
