namespace com.quorvane.KOVA;

/// <summary>Holds the settings of a driving level's scene.</summary>
public sealed class DrivingSceneBehaviour : Behaviour
{
    [Authored]
    internal LevelGameplayConfig _levelGameplayConfig = null!;

    [Authored]
    internal LevelSceneConfig _levelSceneConfig = null!;

    [Authored]
    internal float _cameraZoom = 5f;

    public LevelGameplayConfig GameplayConfig => _levelGameplayConfig;
    public LevelSceneConfig SceneConfig => _levelSceneConfig;

    protected override void OnCreate()
    {
        GameManager.Instance.drivingCameraZoom = _cameraZoom;
        DrivingLevelState.currentScene = this;
    }

    // The settings are made for each load of the scene, and go with it.
    protected override void OnDestroy()
    {
        if (DrivingLevelState.currentScene == this)
            DrivingLevelState.currentScene = null;
        _levelSceneConfig.Destroy();
    }
}
