namespace Kova.Playtest;

/// <summary>
/// Until the first drive is over the menu stays on the garage, its pages held there with the pager off: a window
/// resized meanwhile still shows the garage, with the upgrade that the tutorial points at and the drive button.
/// </summary>
internal static class GarageResized
{
    private static MainUIBinding UI => GameManager.Instance.UI;

    [Journey("garage-resized-before-first-drive")]
    private static void Tell(Story story)
    {
        story.StartFrom(TutorialKill.BackFromFailedFirstDrive);
        story.Play(player =>
        {
            player.WaitForMenu();
            player.Until(() => UI.Tutorial.PointedAt is not null, seconds: 20);
            player.ResizeWindow(1024, 768);
            player.Wait(0.5f);
            ExpectGarage(player, "the fuel upgrade", "Garage/Upgrades/Row/UpgradePart");
            player.FollowTutorial();
            player.Press(Key.Escape); // the upgrade's panel
            player.ResizeWindow(2560, 1080);
            player.Wait(0.5f);
            ExpectGarage(player, "the drive button", "FirstDrive");
            player.Click("FirstDrive");
            player.WaitFor(MenuState.GameDriving);
        });
    }

    private static void ExpectGarage(Player player, string what, string control)
    {
        player.ExpectEqual(UI.MainMenuScrollPosition, MainMenuScrollPosition.Garage);
        player.Expect(player.CanClick(control), $"{what} within reach at {Screen.Width}x{Screen.Height}");
    }
}
