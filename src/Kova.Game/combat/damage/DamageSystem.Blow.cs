/*
 * Works out how much one hit takes, from the dealer, the receiver and the performer. WorkOut
 * starts from a base, lets the Add methods gather fractions in _bonus, applies their sum as one
 * factor, then scales for criticals, resistance and execution; _flatExtra joins at the very end.
 * The struct changes as it works, so keep it in one local variable and read IsCritical after
 * WorkOut, since an execution may set it. WorkOut also strips armour, fills a barrier, spawns
 * effects and raises events, so it must run once per hit.
 */
namespace com.quorvane.KOVA;

public sealed partial class DamageSystem
{
    /// <summary>The sum of one dealer's hit, while it is being worked out.</summary>
    private struct Blow(
        DamageSystem system,
        AttackerComponents attacker,
        ReceiverComponents receiver,
        GameObject performer
    )
    {
        private readonly DamageComponent _dealer = attacker.damageComponent;
        private readonly HealthComponent _health = receiver.healthComponent;
        private readonly TargetableComponent? _target = receiver.gameObject.GetComponent<TargetableComponent>();
        private readonly AttackComponent? _attack = performer.GetComponent<AttackComponent>();
        private readonly TeamComponent? _team = receiver.teamComponent.OrNull();

        private float _bonus; // a fraction of the base damage
        private float _flatExtra; // which no factor touches
        private int _armourToRemove;

        /// <summary>
        /// Starts as the dealer's flag at the time of construction; a later change to the dealer
        /// does not reach it.
        /// </summary>
        public bool IsCritical { get; private set; } = attacker.damageComponent.IsCriticalDamage;

        private readonly bool IsFirstHit => _health.hitStats.totalHits == 1;
        private readonly EffectsSystem Effects => system._skillLooting.EffectsSystem;

        public float WorkOut(Vector3 position)
        {
            float damage = BaseDamage() * _dealer.ShrinkDamageScale;
            receiver.gameObject.GetComponent<TargetingComponent>()?.CanTarget = true;
            // React reads this mark when the hit is announced, plays the sound for it and clears
            // it.
            if (_target is { IsWantedPosterTarget: true })
                _health.IsIncomingDamageWantedPoster = true;

            _bonus = MathF.Max(_dealer.StationaryBonusDamage, 0f);
            if (system.TryGetDamageProfile(_dealer.DamageProfileType, out var profile))
            {
                AddAgainstReceiver(profile);
                AddFromPerformersHealth(profile);
                AddFromPerformersGun(profile, position);
            }

            AddArmour();
            AddLightning();
            AddFromAttack();

            // Bonuses add up before they multiply: a base of 100 with bonuses of 0.2 and 0.3 gives
            // 150, not 156. The floor keeps a sum below -1, as from heavy armour, from making the
            // damage negative.
            damage *= MathF.Max(0f, 1f + _bonus);
            if (IsCritical)
                damage *= _dealer.CriticalDamageScale;
            damage *= ResistanceToAttacker();
            if (_dealer.IsExecutionDamage)
                damage = TryExecute(profile, damage);

            // Waits until TryExecute has run, because an execution turns the hit critical and so
            // earns this removal too.
            if (profile != null && IsCritical)
                _armourToRemove += profile.CriticalAttackArmourRemoval;
            // Comes after AddArmour has read the armour, so the pieces that this hit strips still
            // weaken this hit and help from the next one on.
            _health.armourStats.TryRemoveArmour(_armourToRemove, bypassFirstRemoval: false);
            return _flatExtra + damage;
        }

        private readonly float BaseDamage()
        {
            if (_dealer.Type != DamageComponent.DamageType.ReceiverHealthPercentage)
                return _dealer.DamageValue;

            // Used for the percentage type alone: 0.1 of a miniboss's 500 maximum health at a
            // scale of 0.5 is 25. A receiver with no team counts as an ordinary one.
            float scale = _team?.bossType switch
            {
                EnemyBossType.MainBoss => _dealer.recipientDamageScale.mainBoss,
                EnemyBossType.Miniboss => _dealer.recipientDamageScale.miniboss,
                _ => 1f,
            };
            return _dealer.DamagePercentage * _health.MaxHealthValue * scale;
        }

        private void AddAgainstReceiver(DamageProfile profile)
        {
            if (_target != null)
                _bonus += profile.GetExtraDamagePercent(system._skillLooting.TargetSystem, _target);
            if (profile.ZombieExtraDamagePercent > 0f || profile.MachineExtraDamagePercent > 0f)
                _bonus += ByKind(_team, profile.ZombieExtraDamagePercent, profile.MachineExtraDamagePercent);
            if (_health.armourStats.CurrentArmourRemoved > 0)
                _bonus += MathF.Max(profile.ReducedArmourBonusDamage, 0f);

            // Sets rather than adds, which loses nothing as this is the first removal to be
            // counted. With 2 for nearness, 1 for the first armour and 1 in general, the total is
            // 4.
            if (profile.NearbyReducedArmourCount > 0 && Distance() < profile.NearbyReducedArmourDistance)
                _armourToRemove = profile.NearbyReducedArmourCount;
            if (!_health.armourStats.FirstArmourRemoved)
                _armourToRemove += profile.FirstAttackArmourRemoval;
            _armourToRemove += profile.ArmourRemoval;
        }

        private void AddFromPerformersHealth(DamageProfile profile)
        {
            if (!performer.TryGetComponent<HealthComponent>(out var own))
                return;

            // Compares points of health, not shares: a receiver at 80 of 400 still counts as
            // higher than a performer at 50 of 50.
            if (_health.HealthValue > own.HealthValue)
                _bonus += MathF.Max(profile.HigherHealthBonusDamage, 0f);
            _bonus += profile.BonusFor(own);
            if (IsFirstHit && own.HealthBarrierOnFirstHit > 0f)
                own.barrier.AddValue(own.HealthBarrierOnFirstHit);
        }

        private void AddFromPerformersGun(DamageProfile profile, Vector3 position)
        {
            if (!performer.TryGetComponent<ShootingComponent>(out var gun))
                return;

            _bonus += profile.BonusFor(gun);
            if (!IsFirstHit || gun.FirstHitBonusDamage <= 0f)
                return;
            // Goes to the flat part, so neither the critical scale nor resistance changes it: a
            // share of 0.05 against 400 maximum health adds 20 on an ordinary receiver.
            _flatExtra += ShareOfHealth(gun.FirstHitBonusDamage);
            Effects.SpawnFirstHitBonusDamage(position);
        }

        private void AddArmour()
        {
            var armour = _health.armourStats;
            // Lost armour helps the hit and remaining armour hinders it. At 0.1 for each of 3
            // removed, with 0.2 from the curve for what is left, the net bonus is 0.1.
            _bonus += armour.DamagePercentagePerArmourRemoval * armour.CurrentArmourRemoved;
            if (armour.CurrentArmour > 0)
                _bonus -= system._armourDamageDeductionCurve.Evaluate(armour.CurrentArmour);
        }

        private void AddLightning()
        {
            var context = _dealer.creationAttackContext;
            // A dealer with no attack behind it gets an interval of 0, which must return before
            // the remainder is taken, or the division would fail. With an interval of 3, attack
            // counts 3, 6 and 9 strike.
            int interval = context.attack.OrNull()?.Stats.LightningStrikeShotInterval ?? 0;
            if (system.LightingStrikePercentDamage <= 0f || interval <= 0 || context.attackCount % interval != 0)
                return;

            _flatExtra += ShareOfHealth(system.LightingStrikePercentDamage);
            if (_target != null)
                Effects.SpawnLightningStrike(_target.TargetPositionTransform);
        }

        private void AddFromAttack()
        {
            _bonus += _dealer.creationAttackContext.bonusDamageNthAttack;
            _bonus += _attack?.Stats.KillStats.OrNull()?.GetKillCountBonusDamage() ?? 0f;
            if (_dealer.CountsTowardsHitCount)
                _attack?.onHitTarget.Dispatch(receiver.gameObject);
        }

        private readonly float ResistanceToAttacker()
        {
            var team = attacker.teamComponent.OrNull();
            // The kind is the attacker's, while the deductions belong to the receiver.
            float byKind = ByKind(
                team,
                _health.BonusZombieDamageDeductionPercentage,
                _health.BonusRobotDamageDeductionPercentage
            );
            float bySide = team?.team == Team.Enemy ? Maths.Clamp01(system.enemyDamageReduction) : 0f;
            // The two reductions multiply: 0.2 by kind and 0.5 by side leave 0.8 * 0.5, or 0.4 of
            // the damage. A deduction by kind above 1 leaves nothing rather than a negative
            // amount.
            return MathF.Max(0f, 1f - byKind) * (1f - bySide);
        }

        /// <summary>A hit that leaves too little becomes critical, if it is not already.</summary>
        private float TryExecute(DamageProfile? profile, float damage)
        {
            if (profile == null)
            {
                Log.Error($"{nameof(DamageProfile)} is null on {_dealer.Name}", _dealer);
                return damage;
            }
            // With 50 health left of 200 and a threshold of 0.1, the limit is 20: damage of 30
            // leaves exactly 20 and executes, while 29 leaves 21 and does not.
            if (_health.HealthValue - damage > profile.ExecutionDamageHealthPercent * _health.MaxHealthValue)
                return damage;

            // WorkOut has already scaled a critical hit, so scaling here too would count it twice.
            if (!IsCritical)
                damage *= _dealer.CriticalDamageScale;
            if (damage >= _health.HealthValue)
                _attack?.onGuillotineExecution.Dispatch();
            IsCritical = true;
            return damage;
        }

        private readonly float Distance() =>
            Vector2.Distance(performer.Transform.Position2D, receiver.gameObject.Transform.Position2D);

        private readonly float ShareOfHealth(float share) =>
            share
            * _health.MaxHealthValue
            * (_team?.bossType == EnemyBossType.MainBoss ? BOSS_PERCENT_DAMAGE_MULTIPLIER : 1f);

        /// <summary>
        /// A missing team or another kind of character gets 0, so callers need no check of their
        /// own.
        /// </summary>
        private static float ByKind(TeamComponent? team, float zombie, float robot) =>
            team?.characterType switch
            {
                CharacterType.Zombie => zombie,
                CharacterType.Robot => robot,
                _ => 0f,
            };
    }
}
