namespace Kova.Playtest;

/// <summary>
/// Without the backend the game boots and plays, and the account says that it is offline; a later login sends what
/// was earned meanwhile to the backend, and keeps it.
/// </summary>
internal static class Offline
{
    private static PlayerPersistentState State => Hub.PlayerState;

    [Journey("offline")]
    private static void Tell(Story story)
    {
        var cash = story.Remember<int>();
        story.StartFrom(save => save.Money(cash: 100));
        story.Play(player =>
        {
            player.GoOffline();
            player.StartDrive();
            player.Until(() => !DrivingLevelState.currentLevel!.InDriving, seconds: 200, new Driver());
            player.See("Continue", seconds: 15);
            player.Click("Continue");
            player.WaitForMenu();
            player.CollectRewards();
            player.Expect(!Hub.PlayFabService.LoggedIn, "no login without the backend");
            player.Expect(State.Cash.Value > 100, "the drive to pay cash");
            cash.Value = State.Cash.Value;

            player.Click("page_home");
            player.Click("Settings");
            player.See("account_offline");
            player.Expect(!player.CanClick("sign_in_with_google"), "no sign-in offered offline");
            player.Wait(0.5f);
            player.Screenshot("settings");
            player.Press(Key.Escape);
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            player.WaitForCloud();
            player.ExpectEqual(State.Cash.Value, cash.Value);
            player.ExpectEqual(player.BackendBalances().Cash, cash.Value);
        });
    }
}
