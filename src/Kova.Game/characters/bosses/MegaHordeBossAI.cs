/*
 * Adds a charge to the summoning boss as its third attack, supplying the limit on helpers, the
 * reach and cooldown check through UseInReach, and the clock that check needs.
 */
namespace com.quorvane.KOVA;

/// <summary>A giant of the horde: it strikes, calls up zombies and charges.</summary>
public sealed class MegaHordeBossAI : SummoningBossAI
{
    [Authored]
    internal ChargeAttack _chargeAttack = null!;

    [Authored]
    internal int _maxSpawnedZombieInRoom = 5;

    internal float _lastTimeEnemyCharge;

    protected override int MaxSpawned => _maxSpawnedZombieInRoom;

    protected override void Start()
    {
        base.Start();
        // The clock starts now, so the first charge waits out a full cooldown.
        _lastTimeEnemyCharge = Time.Now;
    }

    protected override void OnDisable()
    {
        if (_chargeAttack.InAttack)
            _chargeAttack.StopCharge();
    }

    protected override void UseThirdAttack(TargetableComponent target, float now) =>
        UseInReach(_chargeAttack, AttackBehaviour.ChargeAttack, ref _lastTimeEnemyCharge, target, now);
}
