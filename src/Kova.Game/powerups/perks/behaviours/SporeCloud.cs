/*
 * Opens a damaging zone around the hero when he is hurt and survives. OnDamaged only notes the
 * time and shows the effects; FixedUpdate then finds who is inside and deals the entry damage, and
 * Update deals the repeated damage. Three lists, for collider, last damage time and team, share
 * one index and must always change together. EndCloud resets all of it, when the time is up, when
 * the overlap finds nothing, or on disabling.
 */
namespace com.quorvane.KOVA;

/// <summary>
/// A cloud of spores that bursts from the hero when he is hit and, for a few seconds, eats a share of the health of
/// every enemy inside it, once on entering and again at every interval.
/// </summary>
public sealed class SporeCloud : Behaviour
{
    private const int Tracked = 16;

    // Shared by every cloud: the physics step runs one at a time.
    private static readonly Collider[] OVERLAP_BUFFER = new Collider[32];

    [Authored]
    internal Transform? _origin;

    [Authored]
    internal GameObject[] _effects = [];

    [Authored]
    internal float _duration = 5f; // seconds

    [Authored]
    internal float _damageRadius = 2.5f;

    [Authored]
    internal float _damamgePercentage = 10f; // of the victim's maximum health

    [Authored]
    internal float _damageIntervalSeconds = 0.5f;

    [Authored]
    internal float _bossDamageScale = 0.1f;

    private DamageSystem? _damageSystem;
    private ContactFilter _contactFilter;
    private readonly List<Collider> _collidersInZone = new(Tracked);
    private readonly List<float> _lastDamageTimes = new(Tracked);
    private readonly List<TeamComponent> _teamComponents = new(Tracked);
    private float _lastEnableTime; // 0 while the cloud is off
    private HealthComponent? _health;

    public float Duration
    {
        get => _duration;
        set => _duration = value;
    }

    public float DamageRadius
    {
        get => _damageRadius;
        set => _damageRadius = value;
    }

    public float DamagePercentage
    {
        get => _damamgePercentage;
        set => _damamgePercentage = value;
    }

    public float DamageIntervalSeconds
    {
        get => _damageIntervalSeconds;
        set => _damageIntervalSeconds = value;
    }

    public bool IsCloudOn => _lastEnableTime != 0f;

    public int EnemiesInCloud => _collidersInZone.Count;

    protected override void OnCreate()
    {
        _damageSystem = SkillLooting.Instance.OrNull()?.DamageSystem;
        _contactFilter = new ContactFilter(MaskConsts.SkillLootingCharacter, includeTriggers: true);
    }

    protected override void OnEnable()
    {
        _health = GetComponent<HealthComponent>();
        _health?.onDamaged.AddListener(OnDamaged);
    }

    protected override void OnDisable()
    {
        _health?.onDamaged.RemoveListener(OnDamaged);
        EndCloud();
    }

    private void OnDamaged(DamageSystem.DamageResult result)
    {
        if (result.killed)
            return;
        // A new hit restarts the clock and leaves the tracked enemies alone: with a duration of 5,
        // hits at 10 and 13 seconds keep the cloud open until 18.
        _lastEnableTime = Time.Now;
        foreach (var effect in _effects)
            effect.SetActive(true);
    }

    protected override void FixedUpdate()
    {
        // While the cloud is off, this branch runs on every physics step, so EndCloud has to bear
        // being called again and again.
        if (_lastEnableTime == 0f || Time.Now - _lastEnableTime >= _duration)
        {
            EndCloud();
            return;
        }
        var centre = (_origin ?? Transform).Position.XY;
        int count = PhysicsWorld.OverlapCircle(centre, _damageRadius, _contactFilter, OVERLAP_BUFFER);
        if (count == 0)
        {
            EndCloud();
            return;
        }
        var found = OVERLAP_BUFFER.AsSpan(0, count);
        // Runs backwards because Forget moves the later entries down by one; the indices still to
        // be visited stay valid.
        for (int index = _collidersInZone.Count - 1; index >= 0; index--)
        {
            if (found.IndexOf(_collidersInZone[index]) < 0)
                Forget(index);
        }
        foreach (var collider in found)
        {
            // A collider already tracked is left to Update. One that went out was forgotten along
            // with its last damage time, so coming back counts as a new entry and hurts at once.
            if (_collidersInZone.Contains(collider))
                continue;
            if (collider.GetComponentInParent<TeamComponent>() is not { team: Team.Enemy } team)
                continue;
            Damage(collider, team);
            _collidersInZone.Add(collider);
            _lastDamageTimes.Add(Time.Now);
            _teamComponents.Add(team);
        }
        // Empties the used part of the static buffer, so that it keeps no colliders alive between
        // steps.
        found.Clear();
    }

    protected override void Update()
    {
        for (int index = 0; index < _collidersInZone.Count; index++)
        {
            if (Time.Now - _lastDamageTimes[index] < _damageIntervalSeconds)
                continue;
            Damage(_collidersInZone[index], _teamComponents[index]);
            // Counts from the present moment, not from when the damage was due, so a long frame
            // deals one portion and nothing is made up. An enemy that entered at 1.0 is hurt again
            // in the first frame from 1.5 on.
            _lastDamageTimes[index] = Time.Now;
        }
    }

    private void Damage(Collider collider, TeamComponent team)
    {
        // Update works on a list made in an earlier physics step, so a collider in it may have
        // been destroyed since.
        if (_damageSystem is null || !collider.Exists())
            return;
        if (collider.GetComponentInParent<HealthComponent>() is not { } health)
            return;
        float value = _damamgePercentage * health.MaxHealthValue;
        // Only a main boss gets the reduced value, a tenth of it by default; other kinds of boss
        // take it in full.
        if (team.bossType == EnemyBossType.MainBoss)
            value *= _bossDamageScale;
        _damageSystem.ProcessDamage(
            GameObject,
            health.GameObject,
            null,
            health,
            DamageSourceType.DamageBehaviour,
            -1,
            true,
            value,
            collider.Transform.Position,
            false,
            false
        );
    }

    private void Forget(int index)
    {
        _collidersInZone.RemoveAt(index);
        _lastDamageTimes.RemoveAt(index);
        _teamComponents.RemoveAt(index);
    }

    private void EndCloud()
    {
        _lastEnableTime = 0f;
        _collidersInZone.Clear();
        _lastDamageTimes.Clear();
        _teamComponents.Clear();
        // On disabling, an effect may already have been destroyed; OrNull lets the loop pass over
        // it.
        foreach (var effect in _effects)
            effect.OrNull()?.SetActive(false);
    }
}
