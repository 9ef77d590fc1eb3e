/*
 * Drives one upgraded car through a run and pictures the HUD at five points, in the order in which
 * the run reaches them. A Driver bot steers between the shots, and the script takes over the keys
 * for the boost and the pause.
 */
namespace Kova.Playtest;

/// <summary>The HUD of a well-equipped car: setting off, boosting, in the air, paused and out of fuel.</summary>
internal static class DrivingHudPicture
{
    /// <summary>
    /// Fetched afresh at each use; it has a value only once a drive has started.
    /// </summary>
    private static Car Car => DrivingLevelState.currentCar!;

    [Picture("driving-hud")]
    private static void Tell(Story story)
    {
        story.StartFrom(save => save.Car(1, DriveUpgraded.Upgrades(0.3f)));
        story.Play(player =>
        {
            // The bot leaves the boost alone, so boosting happens just where the script holds the
            // keys.
            var driver = new Driver { UsesBoost = false };
            player.StartDrive();
            player.Wait(1.5f, driver);
            Shoot(player, "start");

            player.Wait(3f, driver);
            player.Hold(Key.W, Key.Space);
            player.Wait(0.8f);
            Shoot(player, "boosting");
            player.Release(Key.W, Key.Space);

            player.Until(() => Car.CarModel.TimeInAir > 0.6f, seconds: 40f, driver);
            Shoot(player, "flying");

            player.Press(Key.Escape);
            player.Wait(0.5f);
            Shoot(player, "paused");
            // Checked after the half second, to show that the game is still paused at the time of
            // the picture.
            player.Expect(Time.Scale == 0f);
            player.Click("drive_resume");

            // Compares with exactly zero, so a nearly empty tank doesn't end the wait.
            player.Until(() => Car.FuelAmount == 0f, seconds: 90f, driver);
            player.Wait(0.5f);
            Shoot(player, "dry");
        });
    }

    private static void Shoot(Player player, string name)
    {
        player.Screenshot(name);
        player.ExpectTidyLayout();
    }
}
