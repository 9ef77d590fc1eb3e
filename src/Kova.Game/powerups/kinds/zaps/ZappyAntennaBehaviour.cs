/*
 * Switches between two attacks with a cooldown after each. While the component is enabled,
 * SkillLooting's update event drives OnUpdate: during an attack it waits for the ZapEffect to
 * become inactive, and during a cooldown it waits out the interval and picks the next attack.
 * SetHitType records the choice and starts the matching routine.
 */
namespace com.quorvane.KOVA;

/// <summary>
/// The antenna on the mech arm: it zaps the bullets nearest the hero, waits, stuns the enemies nearest it, waits, and so
/// on, as many of each as its level.
/// </summary>
public sealed class ZappyAntennaBehaviour : Behaviour
{
    [Authored]
    internal float _effectIntervalSeconds = 1f;

    [Authored]
    internal Rangef _effectRange = new(2f, 6f); // drawn in the editor only

    [Authored]
    internal int _zapCountPerLevel = 1;

    [Authored]
    internal ZapEffect.Settings _settings = new();

    [Authored]
    internal StunEffectSettings _stunEffectSettings = new();

    private ZapEffect _zapEffect = null!;
    private HitType _currentHitType;
    /// <summary>
    /// The last attack made, never the state before it; it is Cooldown only until the first attack
    /// has been made.
    /// </summary>
    private HitType _previousHitType;
    private float _elapsed;

    public enum HitType
    {
        Cooldown = 0,
        Projectile = 1,
        Enemy = 2,
    }

    public int Level { get; set; }

    internal HitType CurrentHitType => _currentHitType;

    protected override void OnCreate() => _zapEffect = new(_settings, SkillLooting.Instance, this);

    protected override void OnEnable()
    {
        // Only the time starts over; the current state and the last attack are kept.
        _elapsed = 0f;
        SkillLooting.onSkillLootingUpdate.AddListener(OnUpdate);
    }

    protected override void OnDisable() => SkillLooting.onSkillLootingUpdate.RemoveListener(OnUpdate);

    public void OnUpdate(SkillLooting skillLooting)
    {
        _elapsed += LootingTime.deltaTime;
        if (_currentHitType is HitType.Projectile or HitType.Enemy)
        {
            if (_zapEffect.CurrentState != ZapEffect.State.Inactive)
                return;
            (_previousHitType, _currentHitType, _elapsed) = (_currentHitType, HitType.Cooldown, 0f);
            return;
        }
        if (_elapsed < _effectIntervalSeconds)
            return;
        // The attacks take turns; with none made yet, the first is drawn at random, with even
        // chances.
        SetHitType(
            _previousHitType switch
            {
                HitType.Enemy => HitType.Projectile,
                HitType.Projectile => HitType.Enemy,
                _ => Rng.Value < 0.5f ? HitType.Projectile : HitType.Enemy,
            }
        );
    }

    public void SetHitType(HitType type)
    {
        // Asking for the running attack again does not start a second routine.
        if (type == _currentHitType)
            return;
        if (_currentHitType != HitType.Cooldown)
            _previousHitType = _currentHitType;
        (_currentHitType, _elapsed) = (type, 0f);
        // At level 3 with one zap per level this is 3. At level 0 no routine starts, and the next
        // OnUpdate finds the effect inactive and goes back to the cooldown.
        int zaps = _zapCountPerLevel * Level;
        if (zaps <= 0)
            return;
        if (type == HitType.Enemy)
            StartRoutine(_zapEffect.StunEnemiesRoutine(_stunEffectSettings, zaps, Level));
        else if (type == HitType.Projectile)
            StartRoutine(_zapEffect.DestroyProjectilesRoutine(zaps));
    }
}
