namespace com.quorvane.KOVA;

public sealed partial class DamageSystem
{
    /// <summary>A hit before the receiver's reductions.</summary>
    public struct DamageInputs
    {
        public bool applyDamage; // false: only preview the result
        public GameObject? attacker;
        public GameObject receiver;
        public DamageComponent? damageComponent;
        public float damageValue;
        public HealthComponent receiverHealthComponent;
        public DamageSourceType damageSourceType;
        public Vector3 damagePosition;
        public int overrideDamageEffectPoolingObjectHash; // -1: the receiver's own
        public bool ignoreFlatDamageDeduction;
        public bool isCriticalDamage;
        public bool force; // ignores invincibility
        public float? precalculatedOneShotValue;

        /// <summary>Damage that no dealer brings, such as the tick of an effect. It ignores the flat deduction.</summary>
        public static DamageInputs Unarmed(
            GameObject? attacker,
            HealthComponent receiver,
            DamageSourceType source,
            float damage,
            Vector3 position
        ) =>
            new()
            {
                applyDamage = true,
                attacker = attacker,
                receiver = receiver.GameObject,
                receiverHealthComponent = receiver,
                damageSourceType = source,
                damageValue = damage,
                damagePosition = position,
                overrideDamageEffectPoolingObjectHash = PoolingSystemConsts.invalidHash,
                ignoreFlatDamageDeduction = true,
            };
    }

    /// <summary>What a hit did.</summary>
    public struct DamageResult
    {
        public GameObject? attacker;
        public GameObject? receiver;
        public DamageComponent? damageComponent;
        public DamageSourceType damageSourceType;
        public bool isCriticalDamage;
        public float normalDamageApplied;
        public float barrierDamageApplied;
        public float damageAppliedPercent;
        public float damageAppliedPercentUnclamped; // not limited by the health that was left
        public bool killed;
        public float? oneShotValue;

        public static DamageResult noDamage => default;
        public readonly float damageAppliedValue => normalDamageApplied + barrierDamageApplied;
    }

    /// <summary>The dealing side of a hit.</summary>
    public struct AttackerComponents
    {
        public GameObject gameObject;
        public DamageComponent damageComponent;
        public TeamComponent? teamComponent;

        public readonly bool IsValid =>
            gameObject.Exists()
            && gameObject.ActiveInHierarchy
            && damageComponent.Exists()
            && damageComponent.IsActiveAndEnabled;
    }

    /// <summary>The receiving side of a hit.</summary>
    public struct ReceiverComponents
    {
        public GameObject gameObject;
        public HealthComponent healthComponent;
        public TeamComponent? teamComponent;

        public readonly bool IsValid => gameObject.Exists() && healthComponent.Exists() && !healthComponent.InDeath;
    }

    /// <summary>A contact that hurts for as long as it lasts.</summary>
    public sealed class DamageOverTimeContainer
    {
        public AttackerComponents attacker;
        public ReceiverComponents receiver;
        public float lastDamageTime; // on the run's clock
        public DamageOverTimeSource damageOverTimeSource;

        public bool IsValid => attacker.IsValid && receiver.IsValid;
    }

    /// <summary>How a deflected bullet flies and hurts.</summary>
    public sealed class DeflectionSettings
    {
        public float speedScale = 1f;
        public float homingRotationSpeed = 100f;
        public float enemyDamagePercent = 0.5f;
        public float bossDamageScale = 0.4f;
        public float minibossDamageScale = 0.8f;
        public int spawnOnDeflect = -1;
    }

    /// <summary>Who sends the next bullet back, if anyone.</summary>
    public struct DeflectState
    {
        public HealthComponent? deflector;
        public bool targetAll;
    }

    /// <summary>Picks the living targets on the shooter's side.</summary>
    public sealed class DeflectTargetFinder
    {
        public TeamComponent? attackerTeamComponent;

        public bool IsValidTarget(TargetableComponent target) =>
            TeamComponent.AreSameTeam(target._teamComponent, attackerTeamComponent)
            && target.TryGetComponent<HealthComponent>(out var health)
            && health.HealthValue > 0f;
    }
}
