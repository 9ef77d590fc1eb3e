namespace Kova.Playtest;

/// <summary>
/// A full piggy bank's popup lies over an offer that opened after it: Escape closes the piggy bank's popup, which the
/// player sees on top, and then the offer, instead of pressing the covered offer's close button to no effect.
/// </summary>
internal static class EscapeOnTop
{
    [Journey("escape-on-top")]
    private static void Tell(Story story)
    {
        story.StartFrom(save =>
        {
            save.Stage(3).Hero(level: 3);
            var meta = save.State.MetaSaveData;
            (meta.piggyBankActive, meta.piggyBankTokens, meta.piggyBankId) = (true, 40, 0);
            save.State.MissionSaveData.lastStarReward = 4;
        });
        story.Play(player =>
        {
            player.CloseOffers();
            player.Click("PiggyBank");
            player.See("PiggyBankPopup/Close");
            // The offer comes after the piggy bank's popup, and lies under it.
            UI.StagePackPopup.Visible = true;
            player.Wait(0.5f);
            player.Expect(!player.CanClick("StagePackPopup/Close"), "the offer under the piggy bank's popup");

            player.Press(Key.Escape);
            player.Wait(0.5f);
            player.Expect(!UI.PiggyBankPopup.Visible, "Escape closed the piggy bank's popup on top");
            player.Expect(UI.StagePackPopup.Visible, "the offer under it still open");

            player.Press(Key.Escape);
            player.Wait(0.5f);
            player.Expect(!UI.StagePackPopup.Visible, "the next Escape closed the offer");
            player.SettleOnHomePage();
        });
    }
}
