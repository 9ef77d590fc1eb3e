namespace com.quorvane.KOVA;

public sealed partial class SceneCollection
{
    /// <summary>The two scenes of a driving level.</summary>
    public sealed class DrivingSceneConfig
    {
        public SceneDefinition backgroundScene = null!;
        public SceneDefinition drivingScene = null!;
    }

    /// <summary>One driving level. It is unlocked once its car is owned.</summary>
    public sealed class DrivingLevelConfig
    {
        public string id = "";

        /// <summary>Fills the name key "dl_nm_{0}"; older saves also stored the level under it.</summary>
        public string lockey = "";
        public string carID = "";
        public DrivingSceneConfig sceneConfig = null!;

        /// <summary>Ascending metres. The first two pay a milestone each; the destination pays the third.</summary>
        public List<float> checkPointDistances = [100, 500];
        public bool isFTUEDrivingLevel;

        [AssetBundleID]
        public int bundleID;
        public int levelIndex;
        public Sprite levelIcon = null!;
        public DrivingCollectableCounts collectables;

        public int LevelNumber => levelIndex + 1;
    }
}
