/*
 * Turns kills into stacking weapon bonuses that land when the souls do. OnKillTarget starts one
 * SpawnEffect routine for each enabled kind; it releases orbs into a shared list, which Update
 * flies to the hero, and waits out the flight before adding to the stack. The stacks live in the
 * powerup component, and curves turn them into an attack-speed scale or a critical chance.
 * RestoreLevelFromPause rebuilds the same state without orbs.
 */
namespace com.quorvane.KOVA;

/// <summary>Gathers the souls of the hero's kills: grim reaper souls speed the weapon up, kraken souls sharpen its eye.</summary>
public sealed class GrimReaperBehaviour : Behaviour
{
    [Authored]
    internal PowerupBehaviourComponent? _powerupBehaviourComponent;

    [Authored]
    internal AttackStatsComponent? _attackStats;

    [Authored]
    internal Transform? _orbTargetTransform;

    [Authored]
    internal int _effectGripReaper = -1;

    [Authored]
    internal int _effectKrakenEye = -1;

    [Authored]
    internal float _orbMovementTime = 1f; // seconds

    [Authored]
    internal float _spawnRadius = 3f;

    [Authored]
    internal float _initialSpeed = 1f;

    [Authored]
    internal Curve _attackCooldownCurve = new(); // reaper stack to attack-speed multiplier

    [Authored]
    internal Curve _criticalChanceCurve = new(); // kraken stack to critical chance

    /// <summary>
    /// Orbs of both kinds fly together here; the kind matters only at release and on arrival.
    /// </summary>
    private readonly List<Orb> _orbs = new(16);
    private SkillLooting? _skillLooting;

    /// <summary>The number of souls that one kill gave.</summary>
    public readonly Relay<int> onCollectSouls = new();

    /// <summary>One orb in flight.</summary>
    public struct Orb
    {
        public PoolingComponent poolingComponent;
        public float lifeTime; // seconds since it left the kill
        public Vector3 velocity;
    }

    public enum EffectType
    {
        GrimReaper = 0,
        KrakenEye = 1,
    }

    public int MaxCount { get; set; }
    public bool CanTriggerGrimReaperEvent { get; set; }
    public bool CanTriggerKrakenEyeEvent { get; set; }
    public int ReaperLevel { get; set; } // souls a kill
    public int KrakenEyePerStackIncrease { get; set; }

    /// <summary>
    /// Stored in the powerup component, where OnKillTarget reads it as the number of orbs to
    /// release. The stack grows by KrakenEyePerStackIncrease instead, so the two can differ.
    /// </summary>
    public int KrakenEyeLevel
    {
        set => _powerupBehaviourComponent?.krakenEye.level = value;
    }

    protected override void Start()
    {
        _skillLooting = SkillLooting.Instance;
        _attackStats?.KillStats?.onKillTarget.AddListener(OnKillTarget);
    }

    protected override void OnDestroy() => _attackStats?.KillStats?.onKillTarget.RemoveListener(OnKillTarget);

    public void OnKillTarget(GameObject target)
    {
        // Neutral targets give no souls. A target without a team component passes this test.
        if (target.GetComponent<TeamComponent>() is { team: Team.Neutral })
            return;
        if (CanTriggerGrimReaperEvent)
            StartRoutine(SpawnEffect(target, ReaperLevel, EffectType.GrimReaper));
        // Independent of the reaper test above, so one kill can feed both stacks.
        if (CanTriggerKrakenEyeEvent)
            StartRoutine(SpawnEffect(target, _powerupBehaviourComponent?.krakenEye.level ?? 0, EffectType.KrakenEye));
    }

    public IEnumerator SpawnEffect(GameObject target, int level, EffectType type)
    {
        bool reaper = type == EffectType.GrimReaper;
        SoulOrbs.Release(
            _skillLooting?.PoolingSystem,
            _orbs,
            target,
            level,
            reaper ? _effectGripReaper : _effectKrakenEye,
            _spawnRadius,
            _initialSpeed,
            reaper ? SoundLibrary.StatIncreaseScythe : SoundLibrary.StatIncreaseKrakenEye
        );
        // Waits as long as Update lets the orbs fly, so the bonus comes with their arrival.
        for (float elapsed = 0f; elapsed < _orbMovementTime; elapsed += Time.DeltaTime)
            yield return Wait.EndOfFrame;

        if (_powerupBehaviourComponent is not { } effects)
            yield break;
        if (reaper)
        {
            // The scale is read before the stack grows: with a stack of 6 and 2 souls a kill, the
            // curve is evaluated at 6 and the stack becomes 8.
            float scale = _attackCooldownCurve.Evaluate(effects.grimReaper.level);
            // Uses the property as it is now, not the level passed in, so a level gained during
            // the flight already counts.
            effects.grimReaper.level += ReaperLevel;
            effects.StartGrimReaperEffect(scale, MaxCount);
            onCollectSouls.Dispatch(ReaperLevel);
        }
        else
        {
            // Unlike the reaper, the stack grows first: 4 plus 1 evaluates the curve at 5.
            effects.krakenEye.stackCount += KrakenEyePerStackIncrease;
            ApplyKrakenEye(effects.krakenEye.stackCount);
        }
    }

    /// <summary>Gives an interrupted run its stacks back, with the bonuses that they give.</summary>
    public void RestoreLevelFromPause(int reaperLevel, int krakenEyeLevel, int krakenEyeStackAmount)
    {
        if (_powerupBehaviourComponent is not { } effects)
            return;
        if (reaperLevel > 0)
        {
            effects.grimReaper.level = reaperLevel;
            // Steps back one kill to match SpawnEffect, which evaluates before adding: a saved
            // stack of 8 with 2 souls a kill gives the curve 6 again. ReaperLevel must therefore
            // be set before this call.
            effects.StartGrimReaperEffect(_attackCooldownCurve.Evaluate(reaperLevel - ReaperLevel), MaxCount);
        }
        effects.krakenEye.stackCount = krakenEyeStackAmount;
        effects.krakenEye.level = krakenEyeLevel;
        // Without this the critical chance would wait for the next kraken soul.
        if (krakenEyeStackAmount > 0)
            ApplyKrakenEye(krakenEyeStackAmount);
    }

    protected override void Update() => SoulOrbs.Fly(_orbs, _orbTargetTransform ?? Transform, _orbMovementTime);

    /// <summary>
    /// Overwrites the kraken share with the curve's value for the whole stack, so repeated calls
    /// with one count do not add up.
    /// </summary>
    private void ApplyKrakenEye(int stackCount)
    {
        if (_attackStats != null)
            _attackStats.criticalChance.krakenEye = _criticalChanceCurve.Evaluate(stackCount);
    }
}
