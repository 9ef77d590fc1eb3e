/*
 * Turns each bullet that the shooting component fires into a sword swing. OnShootBullet raises the
 * attack event, flips the animation clip, spawns a pooled slash and starts Swing, which opens the
 * blade's collider with EnableMeleeDamage and closes it 0.05 seconds later with
 * DisableMeleeDamage. The charged state picks the event, the slash and the bonus damage. OnEnable
 * subscribes the handlers that OnDisable removes, and opening must be followed by closing, because
 * it also puts the collider on a static ignore list.
 */
namespace com.quorvane.KOVA;

public sealed partial class KatanaWeapon
{
    private const float SwingSeconds = 0.05f;
    private const float SwingNudge = 0.1f; // moving the blade makes the physics report its contacts afresh

    private static readonly int AttackClip = Animator.Hash("KatanaAttackClip");

    public void EnableMeleeDamage()
    {
        // The blade is the hero's weapon: its cut weighs its blows as his bullets do, which an execution needs.
        _meleeDamageComponent.DamageProfileType = _attackComponent.Stats.DamageProfileType;
        LendShotEffectsTo(_bulletBehaviour);
        // Enabling comes before the damage and weak-point writes below: the damage component's
        // OnEnable clears CanApplyToWeakPoint and records the damage value that its OnDisable puts
        // back.
        _meleeDamageComponent.Enabled = _meleeDamageCollider.Enabled = true;
        // The bonus adds to the scale: with both at 1 and a shooting damage of 20, a charged cut
        // carries 40 and a plain one 20.
        float bonus =
            _inChargedState && ChargeBladeBonusDamageAndSize ? _chargeBladeBonusDamageScaleOverShootingDamage : 0f;
        _meleeDamageComponent.DamageValue = (_damageScaleOverShootingDamage + bonus) * _shootingComponent.Damage;

        _onMeleeEnabled.Invoke();
        _meleeDamageComponent.Transform.LocalPosition += new Vector3(SwingNudge, 0f, 0f);
        CollisionDetectionComponent.intervalCheckIgnoreCollider.Add(_meleeDamageCollider);
        _meleeDamageComponent.CanApplyToWeakPoint = true;
        ChargeDamageRegistered = false;
    }

    public void DisableMeleeDamage()
    {
        _meleeDamageComponent.Enabled = _meleeDamageCollider.Enabled = false;
        _onMeleeDisabled.Invoke();
        // Back to the local origin, so that the nudges do not add up from swing to swing.
        _meleeDamageComponent.Transform.LocalPosition = Vector3.Zero;
        CollisionDetectionComponent.intervalCheckIgnoreCollider.Remove(_meleeDamageCollider);
    }

    protected override void OnEnable()
    {
        _meleeDamageComponent.onPerformDamage.AddListener(OnPerformDamage);
        // Starts with the blade closed, whatever state it was left in; this raises
        // _onMeleeDisabled too.
        DisableMeleeDamage();
        _shootingComponent.onShootBulletEvent.AddListener(OnShootBullet);

        _ownerComponent.UseTriggerAsAttackPerformer = _ownerComponent.CalculateCriticalChanceUsingAttackStats = true;
        _ownerComponent.Trigger = _attackComponent.GameObject;
        _ownerComponent.AttackStats = _attackComponent.Stats;
        _poolingSystem = SkillLooting.Instance.OrNull()?.PoolingSystem!;

        if (!ChargedBladeActive)
            return;
        _shootingComponent.NeedAddTimeBetweenBulletToAttackCooldown = true;
        _mainShootingImplementation.SpawnBulletTransform = _bulletShootingTransform;
    }

    protected override void OnDisable()
    {
        _meleeDamageComponent.onPerformDamage.RemoveListener(OnPerformDamage);
        _shootingComponent.onShootBulletEvent.RemoveListener(OnShootBullet);
    }

    private void OnShootBullet(GameObject bullet)
    {
        (_inChargedState ? _onAttackCharged : _onAttack).Invoke();
        // Alternates between two clips: (0 + 1) % 2 is 1, then (1 + 1) % 2 is 0.
        _animator.SetFloat(AttackClip, (_animator.GetFloat(AttackClip) + 1f) % 2f);
        SpawnSlash();
        bullet.GetComponent<BulletsBehaviour>()?.SetKatanaBulletEffect(_inChargedState);
        StartRoutine(Swing());
    }

    private void SpawnSlash()
    {
        // When the pool yields no slash, the swing goes on without one.
        if (
            !_poolingSystem.TryGetByHash(
                _inChargedState ? chargedSlashEffectHash : normalSlashEffectHash,
                out var slash
            )
        )
            return;

        slash.Transform.SetParent(_slashEffectSpawnRoot);
        slash.Transform.LocalPosition = Vector3.Zero;
        slash.Transform.LocalRotation = Quaternion.Identity;
        slash.Transform.LocalScale = new(_facingComponent.Facing == Facing.Right ? 1f : -1f, 1f, 1f);
        slash.GameObject.SetActive(true);
        // LendShotEffectsTo runs here for its effects on the slash as well as for the critical
        // flag; a slash without BulletsBehaviour skips both.
        if (slash.TryGetComponent<BulletsBehaviour>(out var looks) && LendShotEffectsTo(looks).isCriticalDamage)
            looks.EnableCriticalBullet();
    }

    private AttackContext LendShotEffectsTo(BulletsBehaviour carrier)
    {
        var context = AttackContext.Create(_attackComponent, null);
        _shootingComponent.onShootBulletEffect.Dispatch(_shootingComponent, carrier, context);
        return context;
    }

    private IEnumerator Swing()
    {
        EnableMeleeDamage();
        yield return Wait.Seconds(SwingSeconds);
        DisableMeleeDamage();
    }
}
