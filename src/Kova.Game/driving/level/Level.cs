namespace com.quorvane.KOVA;

/// <summary>The controller of a drive.</summary>
// TODO: the drive.
public sealed partial class Level : Behaviour
{
    private readonly List<CollectedCollectable> _collectedCollectables = [];

    public RewardDrop RewardDrop { get; } = new(RewardSource.DrivingGameplay);
    public List<CollectedCollectable> CollectedCollectables => _collectedCollectables;

    public void CancelAnyCutscene() { }

    public readonly record struct CollectedCollectable(
        DrivingCollectableDropType dropType,
        int levelSectionIndex,
        int itemIndex
    );
}
