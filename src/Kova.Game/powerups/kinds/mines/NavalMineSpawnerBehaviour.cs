/*
 * Counts time in Update and, when the cooldown is reached during gameplay, starts Salvo, a routine
 * that clones mines one by one into the current room. NavalMinePowerup enables this component and
 * writes its numbers at each pick. The cooldown runs from the start of a salvo, not its end, so a
 * long salvo can overlap the next. Salvo reads the fields as it goes, so a change reaches the
 * mines still to come.
 */
namespace com.quorvane.KOVA;

/// <summary>On the hero: while a fight goes on, drops a salvo of mines near him every so often.</summary>
public sealed class NavalMineSpawnerBehaviour : Behaviour
{
    [Authored]
    internal int _spawnNumber = 1;

    [Authored]
    internal NavalMine _navalMine = null!; // what each mine is made from

    [Authored]
    internal Transform _spawnTransform = null!;

    [Authored]
    internal float _spawnPositionRandomOffsetRange = 0.5f; // metres

    [Authored]
    internal ShootingComponent _mainShootingComponent = null!;

    [Authored]
    internal AuthoredEvent _onPowerupEnabled = new();

    [Authored]
    internal AuthoredEvent _onSpawnNavalMine = new();

    [Authored]
    internal float _timeBetweenNavalMine = 0.2f; // seconds

    [Authored]
    internal float _initialSpawnCooldown = 2f; // seconds, after enabling or after a pause

    [Authored]
    internal float _spawnCooldown = 5f;

    [Authored]
    internal float _damagePercentage = 0.1f; // of the hero weapon's scaled damage

    private SkillLooting? _skillLooting;
    private Wait _betweenMines = Wait.Seconds(0.2f);
    private float _timeSinceLastSpawn;

    public int SpawnNumber
    {
        get => _spawnNumber;
        set => _spawnNumber = value;
    }

    public float TimeBetweenNavalMine
    {
        get => _timeBetweenNavalMine;
        set
        {
            _timeBetweenNavalMine = value;
            // The routine yields this cached wait, so it has to be rebuilt whenever the time
            // changes.
            _betweenMines = Wait.Seconds(value);
        }
    }

    public float SpawnCooldown
    {
        get => _spawnCooldown;
        set => _spawnCooldown = value;
    }

    public float DamagePercentage
    {
        get => _damagePercentage;
        set => _damagePercentage = value;
    }

    public int Level { get; set; }

    protected override void OnEnable()
    {
        _skillLooting = SkillLooting.Instance;
        _betweenMines = Wait.Seconds(_timeBetweenNavalMine);
        _onPowerupEnabled.Invoke();
        // Starting part-way leaves only the initial cooldown to wait: with the defaults 5 - 2 = 3
        // seconds are already counted, so the first salvo comes after 2.
        _timeSinceLastSpawn = _spawnCooldown - _initialSpawnCooldown;
    }

    protected override void Update()
    {
        if (!LootingTime.inGameplay)
        {
            _timeSinceLastSpawn = _spawnCooldown - _initialSpawnCooldown;
            return;
        }
        _timeSinceLastSpawn += Time.DeltaTime;
        if (_timeSinceLastSpawn < _spawnCooldown)
            return;
        StartRoutine(Salvo());
        _timeSinceLastSpawn = 0f;
    }

    private IEnumerator Salvo()
    {
        for (int i = 0; i < _spawnNumber; i++)
        {
            // Checked anew for each mine; with no room, or a cleared one, the loop runs out
            // without waiting and the rest of the salvo is dropped.
            if (_skillLooting.OrNull()?.CurrentRoomInstance is not { Cleared: false } room)
                continue;
            var place =
                _spawnTransform.Position + new Vector3(Rng.InsideUnitCircle * _spawnPositionRandomOffsetRange, 0f);
            var mine = _navalMine.Clone(room.Transform);
            mine.Transform.SetPositionAndRotation(place, Quaternion.Identity);
            // Worked out as each mine drops: a share of 0.1, a scaled damage of 20 and a
            // coefficient of 1 give 2.
            mine.Damage =
                _damagePercentage
                * _mainShootingComponent.ScaledDamage
                * _mainShootingComponent.PowerupAdjustCoefficient;
            (mine.Level, mine.Trigger) = (Level, _mainShootingComponent.GameObject);
            _onSpawnNavalMine.Invoke();
            yield return _betweenMines;
        }
    }
}
