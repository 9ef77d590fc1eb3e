/*
 * Takes a target from mark to hit: SetAsTarget swaps the highlight for the mark, and
 * ShootAtPosition starts a routine that waits out the delay and the bullet's flight before TakeHit
 * applies the damage. CanBeTargeted is false from the mark until that hit, which keeps the gun
 * from queueing it twice. Enabling restores full health and subscribes to the slow time of the car
 * that is current at that moment.
 */
using System.Collections;

namespace com.quorvane.KOVA;

/// <summary>Something the slow-motion gun can mark and shoot. What a hit does is wired to its events.</summary>
public sealed class SlowMoShootingTarget : Behaviour
{
    [Authored]
    internal float _health = 20f;

    [Authored]
    internal bool _showingHighlightTarget = true;

    [Authored]
    internal GameObject _highlightTargetIndicator = null!;

    [Authored]
    internal GameObject _targetIndicator = null!;

    [Authored]
    internal AuthoredEvent _onDamage = new();

    [Authored]
    internal AuthoredEvent _onKilled = new();

    [Authored]
    internal Body? _rigidbody;

    private GameManager? _gameManager;
    private float _currentHealth;

    public bool CanBeTargeted { get; set; }
    public bool IsVisible { get; private set; }

    public void SetAsTarget()
    {
        CanBeTargeted = false;
        _targetIndicator.SetActive(true);
        _highlightTargetIndicator.SetActive(false);
    }

    /// <summary>
    /// A target that is already marked gets no highlight, since its other indicator is showing.
    /// </summary>
    public void OnSlowTime(bool on) =>
        _highlightTargetIndicator.SetActive(on && _showingHighlightTarget && CanBeTargeted);

    public void ShootAtPosition(
        Transform barrel,
        float delay,
        float bulletSpeed,
        float damage,
        CarBulletEffect? tracer
    ) => StartRoutine(ShootingAtPositionCoroutine(barrel, delay, bulletSpeed, damage, tracer));

    public IEnumerator ShootingAtPositionCoroutine(
        Transform barrel,
        float delay,
        float bulletSpeed,
        float damage,
        CarBulletEffect? tracer
    )
    {
        for (float waited = 0f; waited < delay; waited += Time.FixedDeltaTime)
            yield return Wait.FixedStep;

        // Measured once, after the delay: 10 units at speed 40 take 0.25 seconds. The damage
        // follows from this time alone, not from a collision, and the tracer is given the same
        // time to live.
        float flight = Vector2.Distance(barrel.Position2D, Transform.Position2D) / bulletSpeed;
        if (tracer is not null)
        {
            var bullet = tracer.Clone(barrel.Position, Quaternion.Identity);
            bullet.GameObject.Destroy(flight);
            bullet.Shoot(flight, Transform.Position.WithZ(barrel.Position.Z));
        }
        for (float waited = 0f; waited < flight; waited += Time.FixedDeltaTime)
            yield return Wait.FixedStep;
        TakeHit(damage);
    }

    protected override void OnEnable()
    {
        (CanBeTargeted, _currentHealth) = (true, _health);
        _gameManager = GameManager.Instance.OrNull();
        _targetIndicator.SetActive(false);
        _highlightTargetIndicator.SetActive(false);
        DrivingLevelState.currentCar.OrNull()?.onSlowTime += OnSlowTime;
    }

    protected override void OnDisable() => DrivingLevelState.currentCar.OrNull()?.onSlowTime -= OnSlowTime;

    protected override void LateUpdate()
    {
        IsVisible = _gameManager?.CarCamera.CameraBounds.Contains(Transform.Position2D) ?? false;
        // A body that has fallen asleep is woken on each late update while its target is in view.
        if (IsVisible && _rigidbody is { IsAwake: false })
            _rigidbody.WakeUp();
    }

    private void TakeHit(float damage)
    {
        _targetIndicator.SetActive(false);
        // A survivor can be marked again. With 20 health and 8 damage, hits leave 12, then 4, then
        // -4, so the third one kills; exactly zero kills too.
        CanBeTargeted = true;
        _currentHealth -= damage;
        _onDamage.Invoke();
        if (_currentHealth > 0f)
            return;
        _onKilled.Invoke();
        CanBeTargeted = false;
    }
}
