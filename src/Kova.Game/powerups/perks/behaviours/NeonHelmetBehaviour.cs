/*
 * Each Update gathers what the hero's sights aim at into a buffer, forgets the enemies no longer
 * in it, and adds the frame's time to the rest. When an enemy's time passes the tick interval,
 * Hold removes armour from it. Targets and times lie in two lists with a common index, so both
 * must change together.
 */
namespace com.quorvane.KOVA;

/// <summary>Every enemy that the hero keeps in his sights loses armour, one tick at a time.</summary>
public sealed class NeonHelmetBehaviour : Behaviour
{
    public int armorReductionAmount = 1;
    public float tickInterval = 1f; // seconds

    private readonly List<TargetableComponent> _currentTargets = [];
    private readonly List<float> _currentElapsed = [];
    /// <summary>
    /// Filled and emptied within one Update; as a set it counts an enemy once, however many sights
    /// are on it.
    /// </summary>
    private readonly HashSet<TargetableComponent> _targetBuffer = [];

    protected override void OnEnable() => Room.onRoomCleared.AddListener(OnRoomCleared);

    protected override void OnDisable()
    {
        Room.onRoomCleared.RemoveListener(OnRoomCleared);
        Forget();
        _targetBuffer.Clear();
    }

    protected override void Update()
    {
        var hero = PlayerComponents.instance;
        // Outside gameplay the gathered times stay as they are.
        if (!LootingTime.inGameplay || !hero.IsValid || hero.targetingAll is not { } sights)
            return;
        foreach (var sight in sights)
        {
            if (sight.OrNull() is not { } targeting)
                continue;
            // A dual targeting contributes both of its aims, in place of its own Target.
            if (targeting.DualTargeting is { } pair)
            {
                AddTarget(pair.primary.OrNull()?.Target);
                AddTarget(pair.secondary.OrNull()?.Target);
            }
            else
                AddTarget(targeting.Target);
        }

        // Backwards, because RemoveAt shifts the later entries down. An enemy out of sight for a
        // single update loses its progress and starts again from 0.
        for (int index = _currentTargets.Count - 1; index >= 0; index--)
        {
            if (!_targetBuffer.Contains(_currentTargets[index]))
            {
                _currentTargets.RemoveAt(index);
                _currentElapsed.RemoveAt(index);
            }
        }
        foreach (var target in _targetBuffer)
            Hold(target, Time.DeltaTime);
        _targetBuffer.Clear();
    }

    private void AddTarget(TargetableComponent? target)
    {
        if (target.Exists())
            _targetBuffer.Add(target);
    }

    private void Hold(TargetableComponent target, float seconds)
    {
        int index = _currentTargets.IndexOf(target);
        if (index < 0)
        {
            _currentTargets.Add(target);
            _currentElapsed.Add(0f);
            index = _currentTargets.Count - 1;
        }
        float elapsed = _currentElapsed[index] + seconds;
        if (elapsed > tickInterval)
        {
            // The sound plays only if armour was really removed, but the tick is used up either
            // way.
            if (
                target.GetComponentInParent<HealthComponent>() is { } health
                && health.armourStats.TryRemoveArmour(armorReductionAmount, bypassFirstRemoval: true)
            )
                AudioManager.Instance?.PlayOneShot(SoundLibrary.ArmourRemovalTick, Transform.Position);
            // Keeps the surplus so that ticks don't drift: with an interval of 1, 0.98 + 0.05
            // leaves 0.03. One update gives one tick at most.
            elapsed -= tickInterval;
        }
        _currentElapsed[index] = elapsed;
    }

    private void OnRoomCleared(Room room, bool cleared) => Forget();

    private void Forget()
    {
        _currentTargets.Clear();
        _currentElapsed.Clear();
    }
}
