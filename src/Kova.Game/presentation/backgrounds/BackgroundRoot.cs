/*
 * Places the background at a target's position plus a height offset. LateUpdate follows the car
 * camera until the routine begun in Start finds a looting target, puts the root there once and
 * sets _inLooting. After that, LateUpdate moves it only while the current level reports driving.
 */
using System.Collections;

namespace com.quorvane.KOVA;

/// <summary>The root of a level's background: it follows the camera in a drive, and stands still in a looting run.</summary>
[ExecutionOrder(AfterTheCamera)]
public sealed class BackgroundRoot : Behaviour
{
    /// <summary>
    /// Fog runs at this value plus one and SyncronizeCameraY at this value, so a change here shifts
    /// them too.
    /// </summary>
    internal const int AfterTheCamera = 100;

    [Authored]
    internal SpriteAtlas? _spriteAtlas;

    [Authored]
    internal float _heightOffset;

    private CarCamera? _carCamera;
    private bool _inLooting;

    private static Transform? LootingTarget =>
        SkillLooting.Instance.OrNull()?.CameraSystem.OrNull()?.FollowTarget.OrNull();

    protected override void OnCreate()
    {
        _carCamera = GameManager.Instance.OrNull()?.CarCamera;
        // LateUpdate and the routine use the car camera without a null check, so the component
        // turns itself off when there is none.
        if (!_carCamera.Exists())
            Enabled = false;
    }

    protected override void Start() => StartRoutine(SettleWhenLooting());

    protected override void LateUpdate()
    {
        if (!_inLooting || DrivingLevelState.currentLevel is { InDriving: true })
            PlaceAt(_carCamera!.Transform);
    }

    private IEnumerator SettleWhenLooting()
    {
        _inLooting = false;
        PlaceAt(_carCamera!.Transform);
        // Checks again each frame; while no target turns up, _inLooting stays false and the root
        // keeps following the car camera.
        while (LootingTarget is null)
            yield return Wait.EndOfFrame;
        PlaceAt(LootingTarget);
        _inLooting = true;
    }

    private void PlaceAt(Transform target) => Transform.Position2D = target.Position2D + Vector2.Up * _heightOffset;
}
