/*
 * Groups the gun's changeable state into small structs: what blocks it, what scales its damage and
 * bullets, and what it counts. ShootingComponent keeps one of each in a public field, and the
 * firing code reads them there. Since they are structs, a change must be made on the field itself;
 * changing a copy does nothing to the gun.
 */
namespace com.quorvane.KOVA;

public sealed partial class ShootingComponent
{
    /// <summary>What keeps a gun from firing.</summary>
    public struct BlockStats
    {
        public bool stunned;
        public float jamDuration;
        /// <summary>
        /// A point in time on the clock that CanAttack passes in, not a length.
        /// </summary>
        public float jamEndTime;
        public Action? onStartJam;

        public readonly bool IsBlocked(float time) => stunned || time < jamEndTime;

        /// <summary>
        /// The callback is carried over, so listeners outlive a clear.
        /// </summary>
        public void Clear() => this = new() { onStartJam = onStartJam };

        /// <summary>
        /// With a duration of 4 and an end at 10, time 7 gives 1 - 3/4 = 0.25. A duration of 0
        /// reports no jam and so avoids dividing by zero, though IsBlocked looks at the end time
        /// alone.
        /// </summary>
        public readonly bool TryGetJammedProgress(float time, out float progress)
        {
            bool jammed = jamDuration > 0f && time < jamEndTime;
            progress = jammed ? Maths.Clamp01(1f - (jamEndTime - time) / jamDuration) : 0f;
            return jammed;
        }
    }

    /// <summary>The factor on a gun's damage: the product of three factors, plus the rest.</summary>
    public struct DamageScaleModifiers()
    {
        public float multiplyTheOne = 1f;
        public float multiplyShrink = 1f;
        public float multiplyCustom = 1f;
        public float addAttackSpecialAbility;
        public float addAttackMerchantMiniboss;
        public float addDamagePlus;
        public float addDermodaWorm;
        public float addGlassHeart;
        public float addMechArmMissileLauncher;
        public float addMechArmFireIce;
        public float addMechArmNanoHealing;
        public float addMechArmSpreadShot;
        public float addInvisibleWatch;
        public float addGunPartDamage;

        /// <summary>
        /// The added terms are not multiplied by the factors: a factor of 2 with additions of 0.5
        /// and 0.25 gives 2.75, not 3.5.
        /// </summary>
        public readonly float GetScale() =>
            multiplyTheOne * multiplyShrink * multiplyCustom
            + addAttackSpecialAbility
            + addAttackMerchantMiniboss
            + addDamagePlus
            + addDermodaWorm
            + addGlassHeart
            + addMechArmMissileLauncher
            + addMechArmFireIce
            + addMechArmNanoHealing
            + addMechArmSpreadShot
            + addInvisibleWatch
            + addGunPartDamage;

        /// <summary>
        /// new() runs the initialisers and brings the three factors back to 1; default would leave
        /// them at 0 and wipe out the product.
        /// </summary>
        public void Reset() => this = new();
    }

    /// <summary>The factors on a bullet's size.</summary>
    public struct BulletScaleModifiers()
    {
        public float mechArmCannon = 1f;
        public float shrunkEnemy = 1f;

        public readonly float GetScale() => mechArmCannon * shrunkEnemy;

        public void Reset() => this = new();
    }

    /// <summary>How many shots have been fired.</summary>
    public struct ShotsFiredStats
    {
        public int total;
        public int sinceLastDamage;
        public int inCurrentRoom;

        public void Increment()
        {
            total++;
            sinceLastDamage++;
            inCurrentRoom++;
        }
    }

    /// <summary>Where bullets go without a target.</summary>
    public struct NoAimStats
    {
        /// <summary>
        /// Launch lobs a gravity bullet here when there is no live target or the gun shoots without
        /// aim.
        /// </summary>
        public Vector3 targetPosition;
        public float heightOffset;
    }

    /// <summary>How many bullets a wave has.</summary>
    public struct BulletCountStats
    {
        internal ShootingComponent _shootingComponent;
        internal KillStats? _killStats;
        public int katanaCharged;
        public bool extraPerKill;

        /// <summary>
        /// Three authored bullets, two from the katana and four kills in the room make 9. Without
        /// kill stats the last part is 0. The link to the gun must be set first, which the gun's
        /// constructor does.
        /// </summary>
        public readonly int GetCount() =>
            _shootingComponent._numberOfBullet
            + katanaCharged
            + (extraPerKill && _killStats.Exists() ? _killStats.currentRoomKills : 0);
    }
}
