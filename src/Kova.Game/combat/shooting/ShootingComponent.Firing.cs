/*
 * Runs the gun's side of an attack. OnAttackTarget hands the context to the barrels it suits, and
 * their coroutines call back OnShootBullet for a launched bullet and RefreshCooldown when a volley
 * has run its course. OnEnable draws the cooldowns and restores neutral overrides, so it has to
 * come before the first attack; OnDisable has the barrels clear their routines.
 */
namespace com.quorvane.KOVA;

public sealed partial class ShootingComponent
{
    /// <summary>
    /// Both rectangles share _rangeOffset. A zero inner rectangle switches the "too close" test
    /// off.
    /// </summary>
    public override bool InAttackRange(Vector3 position) =>
        IsWithin(_attackRange, _rangeOffset, position)
        && (_ignoreAttackRanage == Vector2.Zero || !IsWithin(_ignoreAttackRanage, _rangeOffset, position));

    public override void OnAttackTarget(AttackContext context)
    {
        foreach (var barrel in _implementations)
        {
            // A barrel without a linked attack component answers any attack; a linked one answers
            // only its own.
            if (barrel.LinkedAttackComponent.Exists() && barrel.LinkedAttackComponent != context.attack)
                continue;
            // Raised inside the loop, so two matching barrels raise the event and play the sound
            // twice.
            _onAttack.Invoke();
            AudioManager.Instance?.PlayOneShot(_preshotEvent.Guid, Transform.Position);
            barrel.Shoot(context, _shootingMethod);
        }
    }

    public void OnShootBullet(GameObject bullet, bool critical)
    {
        onShootBulletEvent.Invoke(bullet);
        if (critical)
        {
            onShootCriticalBulletEvent.Invoke(bullet);
            AudioManager.Instance?.PlayOneShot(_critshotEvent.Guid, Transform.Position);
        }
        if (_gunshotEvent.IsValid)
            PlayGunshot();
        bullet.GetComponent<DamageComponent>()?.ProjectileSource = _projectileType;
    }

    public void DetachBulletToShootingTransform()
    {
        if (_attachBulletToShootingTransform)
            AttachedBullet.OrNull()?.SetParent(null);
    }

    public void RefreshCooldown()
    {
        if (_randomCooldownEveryAttack)
            _randomCooldown.Redraw(ref _attackCooldown, _attackCooldownRandomOffset);
    }

    public void Validate() => this.Fill(ref _targetingComponent);

    protected override void OnCreate() => bulletCountStats._killStats = GetComponent<KillStats>();

    protected override void OnEnable()
    {
        _randomCooldown.StartLife(
            ref _attackCooldownInitial,
            _attackCooldownInitialRandomOffset,
            ref _attackCooldown,
            _attackCooldownRandomOffset
        );
        // Claim and the barrel's LoadDamage compare with exactly -1 and 1 to mean "no override",
        // so values from an earlier life end here.
        BulletLifeCycleTime = -1f;
        BombDamageScale = 1f;
    }

    protected override void OnDisable()
    {
        foreach (var barrel in _implementations)
            barrel.ClearRoutines();
    }

    private void PlayGunshot()
    {
        (AudioManager.Instance as AudioManager)?.SetNumberOfBulletParameter(bulletCountStats.GetCount());
        AudioManager.Instance?.PlayOneShot(_gunshotEvent.Guid, Transform.Position);
    }
}
