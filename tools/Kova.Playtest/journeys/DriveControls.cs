/*
 * Starts a drive and tries its controls in turn, reading the live car after each: the pedal,
 * Escape to pause and again to resume, then the pause button to leave.
 */
namespace Kova.Playtest;

/// <summary>The on-screen pedal drives the car, pausing holds it still, and giving up leads back to the menu.</summary>
internal static class DriveControls
{
    private static Car Car => DrivingLevelState.currentCar!;

    [Journey("drive-controls")]
    private static void Tell(Story story)
    {
        story.StartFrom();
        story.Play(player =>
        {
            player.StartDrive();
            player.Expect(!player.Sees(nameof(IGameDriving.OnBoostPressed)));
            player.HoldDown(nameof(IGameDriving.OnAccleratePressed), seconds: 2f);
            player.Expect(Car.RigidBody2D.Velocity.X > 4f);
            // The hold is over, so a pedal that stays pressed fails here.
            player.Until(() => !Car.IsAccelerating, seconds: 0.2f);

            player.Press(Key.Escape);
            // Read once paused; the exact comparison then allows no drop at all for a second.
            float fuel = Car.FuelAmount;
            player.Throughout(() => Car.FuelAmount == fuel, seconds: 1f);
            player.Press(Key.Escape);
            player.Until(() => Car.FuelAmount < fuel, seconds: 1f);

            player.Click(nameof(IGameDriving.OnPauseButtonPress));
            player.Click("drive_leave");
            player.Click("Leave");
            player.WaitForMenu();
            // The drive was left while paused, so time must run normally again.
            player.ExpectEqual(Time.Scale, 1f);
        });
    }
}
