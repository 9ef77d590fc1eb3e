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
            LootingGameStats.instance.resumeSupportedStats.remainingPowerupRerolls = 2;
            SkillLooting.context.uiBindings.showMinibossRewardSelection!.Invoke();
            player.Until(() => Offer.CandidateList.Count == 2, seconds: 2f);
            player.Wait(0.8f);
            player.Screenshot("offers");
            player.ExpectTidyLayout();
            player.Press(Key.Digit2);
            player.Wait(0.3f);
            player.Screenshot("paying");
        });
    }
}
