/*
 * Copies the level's milestone distances into DrivingLevelState, then compares the distance
 * travelled with them each frame. A beaten milestone first advances the shared index, then updates
 * the marker and is announced through a relay. The marker is one reused object: it plays its
 * collect animation where it stands and jumps to the next position only when the animator leaves
 * that state. The last distance is replaced once the looting station has loaded.
 */
namespace com.quorvane.KOVA;

/// <summary>Reports the milestones that the car passes, and keeps the reward marker waiting at the next one.</summary>
public sealed class DrivingLevelMilestones : Behaviour
{
    [Authored]
    internal Animator _rewardPrefab = null!;

    private bool _isFTUEDrivingLevel;
    private Animator? _rewardInstance;
    private Vector3 _nextPosition;

    private static DrivingGameStats Stats => DrivingGameStats.instance;
    private static float[] Distances => DrivingLevelState.distanceBarMarkerDistances;

    public void UpdateRewardInstance(bool acquired)
    {
        if (acquired)
            Stats.cratesEarnt++;
        // The next goal comes from the shared index, so a caller reporting a beaten milestone must
        // have advanced that index already.
        int next = Stats.currentBeatenMilestoneIndex + 1;
        // The marker is made on first need. The first-time level never gets one, so it returns
        // below and sends no next goal from here.
        if (next < Distances.Length && !_isFTUEDrivingLevel && !_rewardInstance.Exists())
            _rewardInstance = _rewardPrefab.Clone(Transform);
        if (!_rewardInstance.Exists())
            return;
        if (next < Distances.Length)
            SendMarkerOn(_rewardInstance, next, acquired);
        else if (acquired)
            _rewardInstance.SetTrigger(AnimTrigger.collect);
    }

    public void OnLootingStationLoaded(float colliderWidth)
    {
        Distances[^1] = DrivingLevelState.distanceToLootingStation;
        UpdateRewardInstance(false);
    }

    public void OnAnimatorStateChanged(Animator animator, int stateHash, bool entered)
    {
        // The event is static and reports other animators too, so only this marker leaving its
        // collect state is let through.
        if (stateHash != AnimState.collect || entered || animator != _rewardInstance)
            return;
        if (Stats.currentBeatenMilestoneIndex >= Distances.Length - 1)
            animator.GameObject.SetActive(false);
        else
            animator.Transform.Position = _nextPosition;
    }

    protected override void OnCreate()
    {
        var hub = GameManager.Instance;
        var config = hub.SceneLoader.SceneCollection.DrivingLevelConfigs[hub.CurrentCar.Index];
        _isFTUEDrivingLevel = config.isFTUEDrivingLevel;
        // A copy, because the last entry is overwritten later and the config must keep its own
        // values.
        DrivingLevelState.distanceBarMarkerDistances = [.. config.checkPointDistances];
        DrivingLevelState.onLootingStationLoaded.AddListener(OnLootingStationLoaded);
        AnimationEvents.onAnimatorStateChanged += OnAnimatorStateChanged;
    }

    protected override void Update()
    {
        if (DrivingLevelState.currentCar.OrNull() is not { } car)
            return;
        ReportBeatenMilestones();
        // Only X is worked out for the marker's target, so its height is taken from the car each
        // frame.
        if (_rewardInstance.Exists())
            _rewardInstance.Transform.Position = _rewardInstance.Transform.Position.WithY(car.Transform.Position.Y);
    }

    protected override void OnDestroy()
    {
        _rewardInstance.OrNull()?.GameObject.Destroy();
        DrivingLevelState.onLootingStationLoaded.RemoveListener(OnLootingStationLoaded);
        AnimationEvents.onAnimatorStateChanged -= OnAnimatorStateChanged;
    }

    private void ReportBeatenMilestones()
    {
        // Milestones beaten in earlier drives are not rewarded again: with 2 as the last beaten
        // and -1 as the current index, the search starts at 3.
        int first = Math.Max(Stats.lastBeatenMilestoneIndex, Stats.currentBeatenMilestoneIndex) + 1;
        for (int index = first; index < Distances.Length; index++)
        {
            // One frame can pass several. With distances 100, 200 and 300 and 250 travelled, the
            // first two are each reported.
            if (Stats.DistanceTravelled < Distances[index])
                continue;
            Stats.currentBeatenMilestoneIndex = index;
            UpdateRewardInstance(true);
            DrivingLevelState.onAcquiredMilestoneIndexReward.Dispatch(index, _isFTUEDrivingLevel);
        }
    }

    private void SendMarkerOn(Animator marker, int milestone, bool acquired)
    {
        marker.GameObject.SetActive(true);
        float distance =
            milestone == Distances.Length - 1 ? DrivingLevelState.distanceToLootingStation : Distances[milestone];
        // Distances count from the car's start, so 300 with a start at 12 puts the marker at X
        // 312.
        _nextPosition.X = distance + Stats.carStartX;
        // When a reward was just taken, the move waits for OnAnimatorStateChanged, so the
        // animation finishes at the old spot.
        if (acquired)
            marker.SetTrigger(AnimTrigger.collect);
        else
            marker.Transform.Position = _nextPosition;
        DrivingLevelState.onNextGoal.Dispatch(distance, acquired);
    }

    /// <summary>The marker's animator states.</summary>
    public static class AnimState
    {
        public static readonly int standard = Animator.Hash("standard");
        public static readonly int collect = Animator.Hash("collect");
    }

    /// <summary>The marker's animator triggers.</summary>
    public static class AnimTrigger
    {
        public static readonly int collect = Animator.Hash("Collect");
    }
}
