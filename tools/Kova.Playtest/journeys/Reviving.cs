/*
 * Tests the revive offer in two journeys, which both reach it through DieInARun on a stage too
 * hard for the hero. PaidOnce buys the revive, then plays on to see that no second offer comes and
 * that the gold stays spent after a kill. CannotPay starts without asking for gold, is sent to the
 * shop, and then lets the offer run out.
 */
namespace Kova.Playtest;

/// <summary>The one revive of a run: paid for, out of reach, and left unanswered.</summary>
internal static class Reviving
{
    /// <summary>Well beyond a new hero.</summary>
    public const int DeadlyStage = 3;

    private static LootingRevive Offer => Hub.UI.LootingRevive;
    private static HealthComponent Health => PlayerComponents.instance.health;

    [Journey("revive")]
    private static void PaidOnce(Story story)
    {
        var gold = story.Remember<int>();
        story.StartFrom(save => save.Stage(DeadlyStage).Money(cash: 0, gold: 200));
        story.Play(player =>
        {
            DieInARun(player);
            player.Wait(1.5f);
            player.Screenshot("offer");
            // Worked out before paying, so that this launch and the next are held to the same
            // balance.
            gold.Value = Hub.PlayerState.Gold.Value - Hub.GameSettings.ReviveGoldPrice;
            player.Click(nameof(ILootingRevive.OnGoldPressed));
            player.Press(Key.Enter);
            player.Until(() => !Health.InDeath);
            player.ExpectEqual(Health.HealthValue, Health.MaxHealthValue);
            player.ExpectEqual(Hub.PlayerState.Gold.Value, gold.Value);
            player.Until(() => !Offer.Visible);

            // Stops at whichever comes first, so a second offer fails the check below at once
            // instead of using up the 600 seconds.
            player.Until(() => UIState.current.ShowingEndGame || Offer.Visible, seconds: 600, new Reckless());
            player.Expect(!Offer.Visible);
            player.Kill();
        });
        story.Play(player =>
        {
            player.Until(() => GameManager.Instance?.PlayerState is not null);
            player.ExpectEqual(Hub.PlayerState.Gold.Value, gold.Value);
        });
    }

    [Journey("revive-unpaid")]
    private static void CannotPay(Story story)
    {
        story.StartFrom(save => save.Stage(DeadlyStage));
        story.Play(player =>
        {
            DieInARun(player);
            player.Wait(4f);
            player.Click(nameof(ILootingRevive.OnGoldPressed));
            // The offer has to outlast the question about the shop, however long that stays
            // unanswered here.
            player.Throughout(() => Offer.Visible, seconds: 12f);
            player.Click("To the shop");
            player.Click("revive_shop/Close");
            // Four seconds had passed before the click, so a nearly full countdown means that it
            // starts over once the shop is closed.
            player.Expect(Offer.QuestionCountdownFill > 0.9f);
            player.Until(() => UIState.current.ShowingEndGame, seconds: 30);
            player.ExpectEqual(LootingGameStats.instance.reviveStatus, ReviveMethod.NoUse);
        });
    }

    /// <summary>
    /// Returns with the offer on screen and unanswered, its countdown already open to the callers'
    /// waits.
    /// </summary>
    internal static void DieInARun(Player player)
    {
        player.StartRun();
        player.Until(() => Offer.Visible, seconds: 600, new Reckless());
    }
}
