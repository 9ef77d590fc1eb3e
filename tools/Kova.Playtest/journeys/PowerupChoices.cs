/*
 * Plays one run of stage 1 as far as its first level-up and checks how many cards can be taken,
 * and in what order. Tell lets a Fighter with PicksCards off play between the two screens, while
 * TakeFromMerchant and PickByKey answer them in its place. Both finish by waiting for
 * uiSelectedPowerups to empty, so the count of the level-up starts from zero.
 */
namespace Kova.Playtest;

/// <summary>The merchant's cards and a level-up, picked by pointer and by key.</summary>
internal static class PowerupChoices
{
    private static GameLooting Hud => GameManager.Instance.UI.GameLooting;
    private static PlayerPowerup Powerups => SkillLooting.Instance.PlayerPowerup;
    private static BasePowerup[] Offered =>
        [.. Hud.PowerupSelection.StandardCandidateList.Select(card => card.Powerup)];

    [Journey("powerup-choices")]
    private static void Tell(Story story)
    {
        story.StartFrom(save => save.Stage(1));
        story.Play(player =>
        {
            var bot = new Fighter { PicksCards = false };
            player.StartRun();
            player.Until(() => Hud.MerchantRewardSelection.Visible, seconds: 30f, bot);
            TakeFromMerchant(player);
            player.Until(() => LootingCollectableItem.instances.Count > 1, seconds: 60f, bot);
            player.Wait(0.25f, bot);
            player.Screenshot("coins");
            player.Expect(LootingCollectableItem.instances.All(item => item.Transform.Position.Y > 0.5f));
            player.Until(() => Hud.PowerupSelection.Visible, seconds: 120f, bot);
            PickByKey(player);
            player.Until(() => LootingCollectableItem.instances.Count == 0, seconds: 3f);
        });
    }

    private static void TakeFromMerchant(Player player)
    {
        player.Wait(0.7f);
        Look(player, "merchant-locked");
        player.Click("CandidateList/Card");
        // The click has already taken a card, so this key asks for a second one; the counts of 1
        // below hold only if it is refused.
        player.Press(Key.Digit3);
        player.Wait(1f);
        Look(player, "merchant-revealed");
        player.ExpectEqual(Hud.MerchantRewardSelection.GetSelectedMerchantItems(), 1);
        player.ExpectEqual(Powerups.uiSelectedPowerups.Count, 1);
        player.Click("merchant_leave");
        player.Until(() => !Hud.MerchantRewardSelection.Visible && Powerups.uiSelectedPowerups.Count == 0);
    }

    private static void PickByKey(Player player)
    {
        // A golden egg from the merchant makes this level-up one where every card is taken.
        bool takesAll = Powerups.GoldenEggPowerupCount > 0;
        player.Wait(0.7f);
        Look(player, "level-up");
        // Read before the keys are pressed, so that the check further down does not depend on what
        // the list holds after a pick.
        BasePowerup second = Offered[1];
        player.Press(Key.Digit2);
        // Pressed out of order on purpose: card 2 has to come first among the picks, and card 1 is
        // added only when every card is taken, giving 2 picks, otherwise 1.
        player.Press(Key.Digit1);
        player.Wait(0.2f);
        player.Screenshot("picked");
        player.ExpectEqual(Powerups.uiSelectedPowerups.First().powerup, second);
        player.ExpectEqual(Powerups.uiSelectedPowerups.Count, takesAll ? 2 : 1);
        // With the egg, one more key takes the card that is left, and only then is the selection
        // expected to finish and empty.
        if (takesAll)
            player.Press(Key.Digit3);
        player.Until(() => Powerups.uiSelectedPowerups.Count == 0);
    }

    private static void Look(Player player, string name)
    {
        player.ExpectTidyLayout();
        player.Screenshot(name);
    }
}
