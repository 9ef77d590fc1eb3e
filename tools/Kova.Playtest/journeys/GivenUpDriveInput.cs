namespace Kova.Playtest;

/// <summary>
/// A drive given up plays on under the loading screen, but without the player: with the gas and a lean held through the
/// pause and the confirmation, and pressed anew after it, the car is told nothing more.
/// </summary>
internal static class GivenUpDriveInput
{
    [Journey("given-up-drive-takes-no-input")]
    private static void Tell(Story story)
    {
        story.StartFrom(save => save.Hero(level: 4, weaponLevel: 6));
        story.Play(player =>
        {
            QuitRun.DriveAWhile(player);
            player.Hold(Key.W, Key.D);
            player.Press(Key.Escape);
            player.Click("drive_leave");
            player.Click("Confirm");
            player.Press(Key.Space);
            int told = 0;
            player.Until(
                () =>
                {
                    if (DrivingLevelState.currentCar.OrNull()?.CarInput is { } input)
                        told += input.accleratedPressed || input.rightPressed || input.boostPressed ? 1 : 0;
                    return GameManager.Instance.UI.MenuState == MenuState.MainMenu;
                },
                seconds: 20
            );
            player.Release(Key.W, Key.D);
            player.ExpectEqual(told, 0);
        });
    }
}
