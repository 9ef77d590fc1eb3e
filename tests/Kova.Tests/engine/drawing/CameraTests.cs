/*
 * Checks how the main camera maps points to pixels and how virtual cameras steer it: following,
 * confining, blending and shaking. The constructor stages a camera, a target and a rig that
 * follows it. Each test then moves or switches objects, lets frames run, and reads the result from
 * the camera, not from the rig.
 */
using System.Runtime.CompilerServices;

namespace Kova.Tests;

public sealed class CameraTests : EngineTest
{
    private readonly Camera _camera;
    private readonly Transform _target;
    private readonly VirtualCamera _rig;

    public CameraTests()
    {
        // At size 5 the view is 10 units high, so 500 pixels give 50 to a unit.
        Screen.Resize(1000, 500);
        _camera = Template.Named("camera").At(0f, 0f, -10f).MainCamera(5f).Spawn().GetComponent<Camera>()!;
        // Made before the rig, whose setup reads this field.
        _target = new GameObject("target").Transform;
        _rig = Template.Named("rig").FollowRig(2f, rig => rig.Follow = _target).Spawn().GetComponent<VirtualCamera>()!;
    }

    private Vector2 Centre => _camera.Transform.Position2D;

    [Fact]
    public void PointsConvertBetweenWorldAndScreen()
    {
        _camera.Transform.Position2D = new Vector2(10f, 5f);

        // Five units left of and five above the camera: 500 - 250 and 250 + 250 pixels. The third
        // number is the depth from z -10 to 0.
        Assert.Equal(new Vector3(250f, 500f, 10f), _camera.WorldToScreen(new Vector3(5f, 10f, 0f)));
        Assert.Equal(new Vector3(5f, 10f, 0f), _camera.ScreenToWorld(new Vector3(250f, 500f, 10f)));
    }

    [Fact]
    public void TheRigStartsOnItsTargetThenLagsAndKeepsTheViewInTheConfiner()
    {
        _rig.GetComponent<CameraConfiner>()!.BoundingShape = Template
            .Named("room")
            .Box(20f, 3f)
            .Spawn()
            .GetComponent<Collider>();
        _target.Position2D = new Vector2(-3f, 1f);
        Frames();
        // At size 2 the view is 8 by 4. The room is only 3 high, so y stays at its middle, 0,
        // though the target is at 1.
        Assert.Equal((new Vector3(-3f, 0f, -10f), 2f), (_camera.Transform.Position, _camera.Size));

        _target.Position2D = new Vector2(50f, 0f);
        Frames(5);
        Assert.InRange(Centre.X, -2.9f, 3f);
        Seconds(3f);
        // The room ends at x 10 and half the view is 4 wide, so the centre stops at 6.
        Assert.Equal(6f, Centre.X, 0.01f);
    }

    [Fact]
    public void ANewerShotBlendsInAndHandsBack()
    {
        Frames();
        var shot = Template.Named("shot").At(10f, 0f).FollowRig(4f).Spawn();
        Seconds(0.3f);
        // Part of the way from 0 to 10, so the shot neither cuts in nor has arrived.
        Assert.InRange(Centre.X, 4f, 6f);
        Seconds(0.4f);
        Assert.Equal((10f, 4f), (Centre.X, _camera.Size));

        shot.SetActive(false);
        Seconds(0.7f);
        Assert.Equal((0f, 2f), (Centre.X, _camera.Size));
    }

    [Fact]
    public void TheLastShotToSteerIsNotKeptOnceDestroyed()
    {
        // On the menu no shot steers after the level's went, so nothing else would take its place.
        _rig.GameObject.DestroyImmediate();
        var gone = SteeredAndDestroyed();
        Frames();
        AssertLetGo(gone);
    }

    /// <summary>
    /// Kept out of line so that no local in the caller's frame holds the shot when its collection
    /// is checked.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<GameObject> SteeredAndDestroyed()
    {
        var shot = Template.Named("shot").At(10f, 0f).FollowRig(4f).Spawn();
        Frames();
        Assert.True(shot.GetComponent<VirtualCamera>()!.IsLive);
        shot.DestroyImmediate();
        return new(shot);
    }

    [Fact]
    public void AShakeLeavesNoTrace()
    {
        var noise = _rig.GetComponent<CameraNoise>()!;
        (noise.AmplitudeGain, noise.FrequencyGain) = (1f, 1f);
        Frames(2);
        Assert.InRange(Centre.Length(), 0.01f, 0.2f);

        noise.AmplitudeGain = 0f;
        Frames();
        // Exactly zero: an offset left over from the shake would show here.
        Assert.Equal(Vector2.Zero, Centre);
    }
}
