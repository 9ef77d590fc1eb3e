/*
 * Maps driven distance to positions along a bar that covers one section, from where the section
 * began to the looting station. OnGameStart must come first, as it measures the bar and clears the
 * range; the next Update then fixes the range, which holds until the following OnGameStart. Update
 * moves the car every time, and either rebuilds the goals and the best-distance marker or just
 * marks the goals beaten since.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The driving HUD's bar: the car, the best distance and the goals, between the start and the station.</summary>
public sealed partial class ProgressBar(GameManager gameManager) : IContext
{
    private readonly ContextGetter<RectTransform> _Root = new();
    private readonly ContextSetter<Vector3> _PlayerBarPosition = new();
    private readonly ContextSetter<Vector3> _HighestDistanceBarPosition = new();
    private readonly ContextSetter<bool> _VisibleHighestDistance = new();
    private readonly ContextListContainer<ProgressBarMilestone> _MilestoneItems = new();
    private readonly ContextListContainer<DrivingCollectableIndicator> _LeftoverDrivingCollectables = new();
    private readonly ContextSetter<float> _Fade = new();

    private float currentMinDistance; // metres
    private float currentBarMaxDistance;
    private bool needRefresh;
    private bool sectionRefreshed;

    public float BarWidth { get; private set; }
    public int FinishedMileStoneCount { get; private set; }

    public void OnGameStart()
    {
        BarWidth = _Root.Value?.Rect.Width ?? 0f;
        (sectionRefreshed, needRefresh) = (false, true);
        // Below any real distance, so that the first Update, even at 0, opens the section.
        currentMinDistance = currentBarMaxDistance = -1f;
        FinishedMileStoneCount = 0;
    }

    public void Update(float distance, float previousBest)
    {
        if (distance > currentBarMaxDistance && !sectionRefreshed)
        {
            currentMinDistance = distance;
            currentBarMaxDistance = distance + DrivingLevelState.distanceToLootingStation;
            sectionRefreshed = needRefresh = true;
        }
        _PlayerBarPosition.Value = PlaceOf(distance);
        if (needRefresh)
            Refresh(previousBest);
        else
            MarkBeatenGoals();
    }

    private float FractionOf(float distance) => Maths.InverseLerp(currentMinDistance, currentBarMaxDistance, distance);

    /// <summary>
    /// With a range of 0 to 1000 and a bar 400 wide, a distance of 250 gives x = 100.
    /// </summary>
    private Vector3 PlaceOf(float distance) => new(BarWidth * FractionOf(distance), 0f, 0f);

    private void MarkBeatenGoals()
    {
        // The index is that of the last goal beaten, so 1 means two goals and marks items 0 and 1.
        int beaten = DrivingGameStats.instance.currentBeatenMilestoneIndex + 1;
        if (MilestoneItems.Count == 0 || beaten == FinishedMileStoneCount)
            return;
        FinishedMileStoneCount = beaten;
        for (int i = 0; i < MilestoneItems.Count; i++)
            MilestoneItems[i].PrestigeBoxCollected = i < beaten;
    }

    private void Refresh(float best)
    {
        _HighestDistanceBarPosition.Value = PlaceOf(best);
        // Both ends are excluded: a best at the section's start or at the station shows no marker.
        _VisibleHighestDistance.Value = FractionOf(best) is > 0f and < 1f;

        MilestoneItems.Clear();
        float[] goals = DrivingLevelState.distanceBarMarkerDistances;
        for (int i = 0; i < goals.Length; i++)
        {
            // The last goal is pinned to the bar's end, whatever its own distance; the others
            // stand at theirs.
            MilestoneItems.Add(
                new ProgressBarMilestone
                {
                    Position = PlaceOf(i == goals.Length - 1 ? currentBarMaxDistance : goals[i]),
                    VisibleOffsetIcon = false,
                    MileStoneIndex = i,
                    PrestigeBoxCollected = false,
                    IsInFTUEDrivingLevel = gameManager.CurrentCar.Index == 0,
                }
            );
        }
        // Matches the new items, which all start unmarked, so the next Update sees a difference
        // and marks the goals already beaten.
        FinishedMileStoneCount = 0;
        needRefresh = false;
    }
}
