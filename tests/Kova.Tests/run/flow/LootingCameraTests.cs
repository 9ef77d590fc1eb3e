/*
 * Checks the camera's zoom and shake as time passes. The constructor gives both zoom curves a
 * length of half a second and maps target distance to size at one half, and each test then starts
 * a move and samples the camera partway.
 */
namespace Kova.Tests;

public sealed class LootingCameraTests : RunTest
{
    public LootingCameraTests()
    {
        System._cameraZoomInCurve = System._cameraZoomOutCurve = Curve.Linear((0, 0), (0.5f, 1));
        System._targetDistanceZoomCurve = Curve.Linear((0, 0), (20, 10));
        System.PerkCustomCombatZoomScale = 1.2f;
        System.Enabled = true;
    }

    private LootingCameraSystem System => Run.CameraSystem;
    private float Zoom => System._virtualCamera.Size;

    /// <summary>
    /// With no room zoom the size follows the distance: 10 gives 5 × 1.2 = 6, and 16 gives 8 × 1.2
    /// = 9.6.
    /// </summary>
    [Theory]
    [InlineData(0f, 6f, 9.6f)]
    [InlineData(7f, 7f, 7f)]
    public void CombatFollowsTheTargetsUnlessTheRoomFixesTheZoom(float roomZoom, float near, float far)
    {
        Run.TargetSystem.maxDistanceToTarget = new(10f, 0f);
        System.ZoomToCombatView(roomZoom);
        Seconds(1f);
        Assert.Equal(near, Zoom, 0.01f);

        Run.TargetSystem.maxDistanceToTarget = new(16f, 0f);
        Seconds(4f);
        Assert.Equal(far, Zoom, 0.01f);
    }

    [Fact]
    public void ANewZoomTakesOverFromARunningOne()
    {
        System.ZoomToCombatView(8f);
        Seconds(0.25f);
        System.ZoomToCinematicView();
        // The cinematic zoom runs its own full half second, so it is still moving after 0.4 and
        // done after 0.6.
        Seconds(0.4f);
        Assert.Equal(LootingCameraSystem.ZoomState.ZoomingToCinematic, System.State);
        Seconds(0.2f);
        Assert.Equal((LootingCameraSystem.ZoomState.InCinematicZoom, 3f), (System.State, Zoom));
    }

    [Fact]
    public void ASecondShakeStartsTheTimeAgain()
    {
        var noise = Run.GetComponent<CameraNoise>()!;
        System.ShakeCamera(ShakeSettings.defaultValues);
        Seconds(0.4f);
        System.ShakeCamera(ShakeSettings.defaultValues with { amplitude = 3f });
        Seconds(0.4f);
        // 0.8 seconds after the first shake the noise still runs, so the second one restarted the
        // timer.
        Assert.Equal(3f, noise.AmplitudeGain);
        Seconds(0.2f);
        Assert.Equal(0f, noise.AmplitudeGain);
    }
}
