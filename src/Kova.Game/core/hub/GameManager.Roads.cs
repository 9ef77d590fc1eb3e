/*
 * Holds the reward managers for looting and driving and the intro video with its player object,
 * and hands them out read-only. The fields start as null and must be set before first use.
 */
namespace com.quorvane.KOVA;

public sealed partial class GameManager
{
    [Authored]
    internal LootingRewardManager _lootingRewardManager = null!;

    [Authored]
    internal DrivingRewardManager _drivingRewardManager = null!;

    [Authored]
    internal IntroVideo _introVideo = null!;

    [Authored]
    internal GameObject _introVideoPlayer = null!;

    public LootingRewardManager LootingRewardManager => _lootingRewardManager;
    public DrivingRewardManager DrivingRewardManager => _drivingRewardManager;
    public IntroVideo IntroVideo => _introVideo;
    public GameObject IntroVideoPlayer => _introVideoPlayer;
}
