/*
 * Runs a timer in Update and, when it reaches TriggerInterval, starts the Invisibility routine,
 * which holds the effect for InvisibilityDuration and then undoes it. OnRoomReady fills the timer,
 * so that a spell starts without the wait. The Invisible flag on the targetable component is
 * shared state: the routine sets it, and Update stands still while it is up. The hero's damage
 * term and the screen fade are set at both ends of a spell, so a change to one end needs its match
 * at the other.
 */
namespace com.quorvane.KOVA;

/// <summary>
/// The invisibility watch: every so often during a fight it hides the hero from every targeter for a while, at the
/// cost of part of his damage, and dims the screen while it lasts. Entering a room sets it off at once.
/// </summary>
public sealed class InvisibleWatchBehaviour : Behaviour
{
    private const float FadeLevel = 0.5f;
    private const float FadeSeconds = 0.5f;

    [Authored]
    internal PlayerShootingComponents.ComponentType _affectedShootingComponents =
        PlayerShootingComponents.ComponentType.HeroWeapon
        | PlayerShootingComponents.ComponentType.GroundLasers
        | PlayerShootingComponents.ComponentType.AirLasers
        | PlayerShootingComponents.ComponentType.CyborgEyes;

    [Authored]
    internal TargetableComponent _targetableComponent = null!;

    [Authored]
    internal float _invisibleWatchShootingDamagePercentageReduce = 0.5f;

    [Authored]
    public AuthoredEvent onStartIgnoreTargeting = new();

    [Authored]
    public AuthoredEvent onFinishIgnoreTargeting = new();

    private SkillLooting? _skillLooting;
    private SoundInstance _ignoreSoundInstance;
    private float _currentTriggerTime;

    /// <summary>Seconds of fighting between two spells of invisibility.</summary>
    public float TriggerInterval { get; set; }

    /// <summary>Seconds that a spell lasts; none while it is 0.</summary>
    public float InvisibilityDuration { get; set; }

    internal float CurrentTriggerTime => _currentTriggerTime;

    protected override void Start()
    {
        _skillLooting = SkillLooting.Instance;
        Room.onRoomReady.AddListener(OnRoomReady);
    }

    protected override void OnDestroy()
    {
        // Without this the room event would go on calling a destroyed watch.
        Room.onRoomReady.RemoveListener(OnRoomReady);
        // A spell cut short by destruction does not reach its own closing steps, so the dimming
        // and the loop are ended here.
        SetFade(0f);
        if (_ignoreSoundInstance.IsPlaying)
            _ignoreSoundInstance.Stop(fadeOut: false);
    }

    private void OnRoomReady(Room room)
    {
        // A full timer lets the next Update start a spell, provided the hero is not invisible and
        // the room is not cleared.
        if (InvisibilityDuration > 0f)
            _currentTriggerTime = TriggerInterval;
    }

    protected override void Update()
    {
        // Time does not count during a spell, so the interval runs from its end and a second spell
        // cannot start on top of the first.
        if (_targetableComponent.Invisible)
            return;
        // Time does not build up in a cleared room; having no current room counts as fighting.
        if (_skillLooting.OrNull()?.CurrentRoomInstance is { Cleared: true })
        {
            _currentTriggerTime = 0f;
            return;
        }
        _currentTriggerTime += Time.DeltaTime;
        if (_currentTriggerTime < TriggerInterval)
            return;
        // Reset even when the duration is 0, so the interval then simply begins anew without a
        // spell.
        _currentTriggerTime = 0f;
        if (InvisibilityDuration > 0f)
            StartRoutine(Invisibility());
    }

    /// <summary>Dims the looting screen; 0 clears it.</summary>
    public void SetFade(float value) => GameManager.Instance.OrNull()?.UI.GameLooting.SetIgnoreTargetScreenFade(value);

    /// <summary>Adds the watch's term to the damage of the hero's affected shooters.</summary>
    public void SetShootingInvisiblewatchDamageScale(float value)
    {
        if (!PlayerComponents.instance.IsValid)
            return;
        using var scope = new PlayerShootingComponents.ComponentScope(
            PlayerComponents.instance.shootingComponents,
            _affectedShootingComponents
        );
        // The term is assigned and not added up, so repeated spells do not pile up and 0 takes it
        // out again.
        foreach (ShootingComponent shooter in scope.ShootingComponents)
            shooter.damageScaleMods.addInvisibleWatch = value;
    }

    private IEnumerator Invisibility()
    {
        // Set before the first yield, so that the next Update already finds the flag up.
        _targetableComponent.Invisible = true;
        SetShootingInvisiblewatchDamageScale(-_invisibleWatchShootingDamagePercentageReduce);
        Tween.Value(0f, FadeLevel, FadeSeconds, SetFade).SetTarget(this);
        _ignoreSoundInstance = AudioManager.Instance?.CreateLoop(SoundLibrary.FilterSFX, GameObject) ?? default;
        _ignoreSoundInstance.Start();
        AudioManager.Instance?.PlayOneShot(SoundLibrary.PowerupInvisibleWatchOn, Transform.Position);
        onStartIgnoreTargeting.Invoke();

        // The duration is read again on each pass, so a change during a spell counts at once.
        for (var elapsed = 0f; elapsed < InvisibilityDuration; elapsed += Time.DeltaTime)
            yield return Wait.EndOfFrame;

        Tween.Value(FadeLevel, 0f, FadeSeconds, SetFade).SetTarget(this);
        _targetableComponent.Invisible = false;
        SetShootingInvisiblewatchDamageScale(0f);
        // Dates the last check one interval before time 0, so at least a full interval has passed
        // at any later time: with 0.5 it becomes -0.5, already 0.5 ago at time 0. It comes after
        // the flag is lowered, when the hero can be found again.
        foreach (TargetingComponent targeting in TargetingComponent.instances)
        {
            if (targeting.Enabled)
                targeting.LastCheckTargetTime = -targeting.CheckTargetInterval;
        }
        _ignoreSoundInstance.Stop(fadeOut: true);
        AudioManager.Instance?.PlayOneShot(SoundLibrary.PowerupInvisibleWatchOff, Transform.Position);
        onFinishIgnoreTargeting.Invoke();
    }
}
