/*
 * Paces a volley through its waves, bullets and parallel lines. ShootRoutine keeps the volley's
 * state in one Volley object, whose shot serves as a template: each shot copies it, gets its place
 * in the pattern and runs in its own ShootBullet coroutine. Damage factors are multiplied into the
 * template as the volley goes on, so they affect later shots only. Pause does the waiting and
 * keeps its overshoot in the same object.
 */
using System.Runtime.CompilerServices;

namespace com.quorvane.KOVA;

public sealed partial class ShootingImplementation
{
    private IEnumerator ShootRoutine(AttackContext context, ShootingMethod method)
    {
        _isShooting = true;
        var gun = _shootingComponent;
        for (float waited = 0f; waited < gun._preshotDelay; waited += Time.DeltaTime)
            yield return Wait.EndOfFrame;

        var stats = context.attack!.Stats;
        // The count is taken once, so kills made during the volley do not lengthen it.
        var volley = new Volley(context, method, gun.bulletCountStats.GetCount());
        volley.shot.damageReduce = gun.damageScaleMods.GetScale() * gun.CalculatePerkDamageScale(stats);
        if (gun._numberOfParallelLines >= 1)
            volley.shot.damageReduce *= gun.ParallelLineDamageReduce;

        // One routine steps the waves, bullets and lines, since each nested one would be made anew for every wave.
        for (int wave = 0; wave < gun._numberOfWave; wave++)
        {
            volley.shot.waveIndex = wave;
            // The wait between waves lies in between, so an overshoot from the last wave's bullets
            // must not shorten this one's.
            volley.Carry(Gap.Bullet) = 0f;
            for (int bullet = 0; bullet < volley.bulletCount; bullet++)
            {
                // Done once per bullet, before its lines, so they share one target.
                Retarget(ref volley.context);
                volley.Carry(Gap.Line) = 0f;
                for (int line = 0; line < gun._numberOfParallelLines; line++)
                {
                    var shot = volley.shot with { bulletIndex = bullet, parallelIndex = line };
                    // Not waited for, so the two frames inside ShootBullet delay each shot without
                    // slowing the volley.
                    _bulletRoutine = gun.StartRoutine(
                        ShootBullet(volley.context, gun.PlaceInPattern(shot, volley.method, volley.bulletCount))
                    );
                    if (line % 2 == 0 && gun._numberOfParallelLines > 1 && gun._timeBetweenParallelLine > 0f)
                        yield return Pause(volley, Gap.Line, gun._timeBetweenParallelLine);
                }

                if (IsRoomCleared)
                    break; // the rest of the wave is dropped
                if (volley.method == ShootingMethod.AssaultRifle && bullet < volley.bulletCount - 1)
                    yield return Pause(volley, Gap.Bullet, gun.GetTimeBetweenBullets());
                // The factor stays in the template. With 0.5 and three bullets, the first wave
                // fires at 1, 0.5, 0.5 and the second, at a wave factor of 1, at 0.5, 0.25, 0.25.
                if (bullet == 0)
                    volley.shot.damageReduce *= gun.ExtraBulletDamageReduce;
            }
            // Applied once, so the third wave gets no further wave reduction.
            if (wave == 0)
                volley.shot.damageReduce *= gun.ExtraWaveDamageReduce;
            if (IsRoomCleared)
                break;
            if (wave < gun._numberOfWave - 1)
                yield return Pause(volley, Gap.Wave, gun._timeBetweenWaves * stats.cooldownModifiers.equipment);
        }

        // A volley cut short by a cleared room still comes through here, so the cooldown is
        // redrawn and the barrel is free again.
        gun.RefreshCooldown();
        _shootRoutine = null;
        _isShooting = false;
    }

    private void Retarget(ref AttackContext context)
    {
        var gun = _shootingComponent;
        // Either the gun may switch at any bullet, or only once its target is gone or disabled. If
        // no current target is found, the old one stays.
        bool wantsAnother =
            gun.CanRetargetMidShot || (gun.RetargetIfTargetDeath && context.target.OrNull() is not { Enabled: true });
        if (
            wantsAnother
            && gun.TargetingComponent.Exists()
            && gun.TargetingComponent.TryGetCurrentTarget(out var current)
        )
            context.target = current;
    }

    /// <summary>What one wait overshoots shortens the next of its kind, so the rate of fire holds at any frame rate.</summary>
    private IEnumerator Pause(Volley volley, Gap gap, float seconds)
    {
        // Comes before the mark is taken, so time spent with the attack system off does not count
        // towards the wait.
        while (!_skillLooting.AttackSystem.Enabled)
            yield return Wait.EndOfFrame;
        // Moves the start back by the last overshoot. If a wait of 0.1 s took 0.112, the next
        // lasts 0.088. A carry longer than the wait passes without a frame, and the rest is
        // carried on.
        float mark = Time.Now - volley.Carry(gap);
        while (Time.Now - mark < seconds)
            yield return Wait.EndOfFrame;
        volley.Carry(gap) = Time.Now - mark - seconds;
    }

    /// <summary>
    /// The values index the three carries in Volley, so a further kind needs a larger array.
    /// </summary>
    private enum Gap
    {
        Line,
        Bullet,
        Wave,
    }

    /// <summary>One attack in progress.</summary>
    private sealed class Volley(AttackContext context, ShootingMethod method, int bulletCount)
    {
        public readonly ShootingMethod method = method;
        public readonly int bulletCount = bulletCount;
        public AttackContext context = context;
        public ShotContext shot;

        private InlineArray3<float> _carries;

        /// <summary>
        /// Returned by ref so callers can assign to it. Pause is an iterator and cannot take ref
        /// parameters; it writes back through the shared Volley, which therefore has to be a class.
        /// </summary>
        public ref float Carry(Gap gap) => ref _carries[(int)gap];
    }
}
