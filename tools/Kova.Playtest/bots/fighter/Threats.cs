namespace Kova.Playtest;

/// <summary>
/// The enemies, bullets and hazards around the hero, and where they are going, as the fighter's reflexes take them in:
/// each noticed a reaction time after it came into sight (some only late), its speed misjudged by a share of its own.
/// A shot is known to fly as shots do: one that homes turns after the hero wherever he goes, one that sways weaves,
/// one that speeds up or falls does so, as a player who has met it before expects. Every shot is announced: a shot from
/// an enemy whose announcement the fighter has taken in is expected, and seen as it leaves the muzzle. So is a lunge:
/// a charger whose wind-up the fighter has taken in is foreseen running down the way it faces, and an enemy that the
/// room shows about to appear is foreseen standing there, and seen as it does.
/// </summary>
internal sealed partial class Threats(Reflexes reflexes, int seed)
{
    private const float Sight = 11f;
    private const float Hit = 5f; // what touching one costs, in seconds of walking

    // A homing shot turns harder up close, as the game has it.
    private const float CloseRange = 3f;
    private const float CloseTurnScale = 1.5f;

    internal static readonly Vector2 HalfHero = new(0.3f, 0.72f);

    private readonly Collider[] _near = new Collider[256];
    private readonly List<Threat> _threats = [];
    private readonly List<Flight> _flights = [];
    private readonly Dictionary<Collider, Sighting> _sightings = [];
    private readonly HashSet<Collider> _inSight = [];
    private readonly Dictionary<AttackComponent, float> _announced = []; // when the fighter takes the announcement in
    private readonly HashSet<AttackComponent> _announcing = [];
    private readonly Random _judgement = new(seed);
    private float _imagined;
    private float _now;

    /// <param name="feet">Where the hero stands.</param>
    /// <param name="now">The run's clock, by which what was seen ages.</param>
    /// <param name="arrivals">The enemies that the room is about to bring in, each shown where it will appear.</param>
    public void Look(Vector2 feet, float now, IEnumerable<EnemySpawn.SpawnInfo>? arrivals = null)
    {
        _now = now;
        _threats.Clear();
        _inSight.Clear();
        _announcing.Clear();
        WatchArrivals(arrivals, feet, now);
        int count = PhysicsWorld.OverlapCircle(feet, Sight, MaskConsts.Damager | MaskConsts.SkillLootingEnemy, _near);
        var near = _near.AsSpan(0, count);
        // The announcements first: a shot that one of them has led up to is seen as it leaves the muzzle.
        foreach (var shape in near)
        {
            if (!IsHostile(shape) || !IsEnemy(shape))
                continue;
            if (Announcing(shape) is { } attacker && _announcing.Add(attacker) && !_announced.ContainsKey(attacker))
                _announced[attacker] = now + Noticing();
            WatchLunges(shape, now);
        }
        ForgetLunges();
        foreach (var shape in near)
        {
            if (!IsHostile(shape))
                continue;
            _inSight.Add(shape);
            if (!_sightings.TryGetValue(shape, out var sighting))
            {
                float reaction = Noticing();
                _sightings[shape] = sighting = new(
                    now,
                    IsExpected(shape, now) || HasArrived(shape) ? 0f : reaction,
                    1f + reflexes.SpeedError * (2f * _judgement.NextSingle() - 1f)
                );
            }
            // A charger that runs off a ledge falls as bodies do: it is followed as it goes.
            var threat = Describe(shape, feet);
            if (threat.Pull == default)
                threat = threat with { Lunge = LungeOf(shape, now) };
            if (sighting.Seen(now, threat) is { } seen)
                _threats.Add(seen);
        }
        // What has gone out of sight is new when it comes back, and so is an announcement that has ended.
        foreach (var shape in _sightings.Keys)
        {
            if (!_inSight.Contains(shape))
                _sightings.Remove(shape);
        }
        foreach (var attacker in _announced.Keys)
        {
            if (!_announcing.Contains(attacker))
                _announced.Remove(attacker);
        }
    }

    /// <summary>How long after it comes into sight a threat is noticed: a reaction time, or for some a longer while.</summary>
    private float Noticing() =>
        _judgement.NextSingle() < reflexes.Overlooked
            ? MathF.Max(reflexes.OverlookedSeconds, reflexes.ReactionSeconds)
            : reflexes.ReactionSeconds;

    /// <summary>The enemy's attack, while it announces a shot.</summary>
    private static AttackComponent? Announcing(Collider shape) =>
        shape.GetComponentInParent<AttackComponent>() is { } attacker
        && attacker
            .GetComponents<AnimationDrivenAttack>()
            .Any(windUp =>
                windUp is AnimationDrivenShootingAttack or AnimationDrivenGroupShootingAttack && windUp.InAttack
            )
            ? attacker
            : null;

    /// <summary>Whether this is an enemy's shot whose announcement the fighter had taken in.</summary>
    private bool IsExpected(Collider shape, float now) =>
        !IsEnemy(shape)
        && shape.GetComponentInParent<DamageComponent>()?.creationAttackContext.attack is { } attacker
        && _announced.TryGetValue(attacker, out float noticed)
        && noticed <= now;

    /// <summary>Starts a move played out in the head: every shot where it was seen, flying as it was.</summary>
    public void Imagine()
    {
        _imagined = 0f;
        _flights.Clear();
        foreach (var threat in _threats)
            _flights.Add(
                threat.Shot is { } shot ? new(threat.Centre, shot.Heading, shot.Speed, shot.SwaySpeed) : default
            );
    }

    /// <summary>
    /// The harm in standing at these feet so long after the move began, where the threats will be by then. The times
    /// asked for since <see cref="Imagine"/> go forward: a homing shot is turned after the hero's feet of each.
    /// </summary>
    public float DangerAt(Vector2 feet, float time)
    {
        var centre = feet + new Vector2(0f, HalfHero.Y);
        float seconds = time - _imagined;
        _imagined = time;
        float danger = 0f;
        for (int index = 0; index < _threats.Count; index++)
        {
            var threat = _threats[index];
            if (time < threat.From)
                continue;
            Vector2 place;
            if (threat.Shot is { } shot)
                place = (_flights[index] = _flights[index].Advance(shot, feet, time, seconds)).Place;
            else if (threat.Lunge is { } lunge)
                place = threat.Centre + lunge.Moved(_now, time);
            else
                place = threat.Centre + (threat.Velocity + 0.5f * time * threat.Pull) * time;
            var gap = Vector2.Max(Vector2.Abs(place - centre) - threat.HalfSize - HalfHero, Vector2.Zero);

            // An enemy reaches far more sideways than upwards.
            float nearness = 1f - new Vector2(gap.X / threat.Berth, gap.Y / 0.5f).Length();
            danger += nearness > 0f ? Hit * nearness * nearness * nearness : 0f;
        }
        return danger;
    }

    private static bool IsHostile(Collider shape)
    {
        if (
            shape.GetComponentInParent<TeamComponent>() is { team: Team.Player }
            || shape.GetComponentInParent<HealthComponent>() is { InDeath: true }
        )
            return false;
        return IsEnemy(shape) || shape.GetComponentInParent<DamageComponent>() != null;
    }

    private static bool IsEnemy(Collider shape) => MaskConsts.SkillLootingEnemy.Contains(shape.GameObject.Layer);

    /// <summary>
    /// Whether the enemy comes at the hero or strikes at arm's length. A nest, a queen or a sentry does neither: its
    /// shots are the danger, not standing beside it.
    /// </summary>
    private static bool Closes(Collider shape) => Closes(shape.GetComponentInParent<LootingEnemy>());

    internal static bool Closes(LootingEnemy? enemy) =>
        enemy is null
        || enemy.GetComponent<MeleeAttack>() != null
        || enemy.GetComponent<BodyAttack>() != null
        || enemy.GetComponent<AITraversalComponent>() != null
        || enemy.GetComponent<FlyingComponent>() != null;

    private static Threat Describe(Collider shape, Vector2 heroFeet)
    {
        var (centre, halfSize) = (shape.Bounds.Center, shape.Bounds.Size / 2f);
        var threat = new Threat(
            new(centre.X, centre.Y),
            new(halfSize.X, halfSize.Y),
            default,
            default,
            !IsEnemy(shape) ? 0.9f
                : Closes(shape) ? 3f
                : 0.6f,
            null,
            null
        );
        if (shape.GetComponentInParent<ProjectileMovementComponent>() is { } shot)
            return threat with { Shot = Shot.Of(shot, heroFeet) };
        // A roller or a saw on a track moves with its follower, not with its body.
        if (shape.GetComponentInParent<SplineFollower>() is { Follow: true, FollowSpeed: not 0f } follower)
            return threat with { Velocity = Along(follower) };
        var velocity =
            shape.GetComponentInParent<VelocityComponent>()?.Velocity ?? shape.AttachedBody?.Velocity ?? default;
        bool leaps = MathF.Abs(velocity.Y) > 0.5f && shape.AttachedBody != null;
        return threat with
        {
            Velocity = velocity,
            Pull = leaps ? PhysicsWorld.Gravity * shape.AttachedBody!.GravityScale : default,
        };
    }

    private static Vector2 Along(SplineFollower follower)
    {
        float speed = (follower.FollowSpeed + follower.ExtraSpeedAt(follower.Percent)) * (int)follower.Direction;
        var forward = follower.Result.Forward;
        var along = new Vector2(forward.X, forward.Y);
        return along == Vector2.Zero ? default : along.Normalized * speed;
    }

    private readonly record struct Threat(
        Vector2 Centre,
        Vector2 HalfSize,
        Vector2 Velocity,
        Vector2 Pull,
        float Berth,
        Shot? Shot,
        Lunge? Lunge
    )
    {
        /// <summary>Seconds from now until it is there: an enemy that is about to appear.</summary>
        public float From { get; init; }
    }

    /// <summary>
    /// How a shot flies from where it was seen: its heading and the speed that its curve gives it at each age, the
    /// turn of a homing one towards the hero (or a point), its fall and its sway.
    /// </summary>
    private sealed record Shot(
        Vector2 Heading,
        float Speed,
        Vector4 SpeedCurve,
        float SpeedScale,
        float Age,
        Vector2 Gravity,
        float TurnDegrees,
        Vector2? HomesOn,
        Vector2 HeroAim,
        float SwayPeriod,
        float SwayOffset,
        float SwayAcceleration,
        float SwaySpeed
    )
    {
        public static Shot Of(ProjectileMovementComponent shot, Vector2 heroFeet)
        {
            var target = shot.HomingToTarget ? shot.CurrentTarget : null;
            var aim = target?.TargetPosition.XY ?? default;
            bool atHero = target != null && target == PlayerComponents.instance.targetable;
            return new(
                shot.MovingDirection,
                shot.Speed * shot.animationControlSpeedScale,
                shot.SpeedScaleModifier,
                shot.SpeedScale,
                shot.TimeTravelled,
                shot.AffectedByGravity ? shot.Gravity : default,
                target != null ? shot.HomingRotationSpeed : 0f,
                target != null && !atHero ? aim : null,
                atHero ? aim - heroFeet : default,
                shot.HasPeriodYMovement ? shot.PeriodTime : 0f,
                shot.PeriodTimeStartOffset,
                shot.PeriodYMovementAccleration,
                shot.PeriodYMovementSpeed
            );
        }

        /// <summary>The share of its speed that the curve gives it at this age.</summary>
        public float ScaleAt(float age)
        {
            var curve = SpeedCurve;
            if (curve.Y <= curve.X || age <= curve.X || Age >= curve.Y)
                return SpeedScale;
            return Maths.Lerp(curve.Z, curve.W, Maths.Clamp01((age - curve.X) / (curve.Y - curve.X)));
        }

        public Shot Judged(float speed) => this with { Speed = Speed * speed };
    }

    /// <summary>Where a shot is in the head, where it is heading, and its speed before the curve's share.</summary>
    private readonly record struct Flight(Vector2 Place, Vector2 Heading, float Speed, float SwaySpeed)
    {
        public Flight Advance(Shot shot, Vector2 heroFeet, float time, float seconds)
        {
            if (seconds <= 0f)
                return this;
            float age = shot.Age + time;
            float scale = shot.ScaleAt(age);
            var (heading, speed) = (Heading, Speed * scale);
            if (shot.TurnDegrees > 0f)
            {
                var toTarget = (shot.HomesOn ?? heroFeet + shot.HeroAim) - Place;
                float turn = seconds * shot.TurnDegrees;
                heading = Utils.RotateTowards(
                    heading,
                    toTarget,
                    toTarget.LengthSquared() < CloseRange * CloseRange ? turn * CloseTurnScale : turn
                );
            }
            float unscaled = Speed;
            if (shot.Gravity != default && scale != 0f)
            {
                var velocity = heading * speed + seconds * shot.Gravity;
                (heading, speed) = (velocity.Normalized, velocity.Length());
                unscaled = speed / scale;
            }
            var place = Place;
            float sway = SwaySpeed;
            if (shot.SwayPeriod > 0f)
            {
                float phase = Maths.Repeat(age / shot.SwayPeriod + shot.SwayOffset, 1f);
                sway += (phase > 0.5f ? seconds : -seconds) * shot.SwayAcceleration;
                place += new Vector2(heading.Y, -heading.X) * (seconds * sway);
            }
            return new(place + heading * speed * seconds, heading, unscaled, sway);
        }
    }

    /// <summary>One thing in sight, since it came: when it came, how late the fighter notices it, and how its speed is misjudged.</summary>
    private sealed class Sighting(float came, float reaction, float speedJudged)
    {
        /// <summary>
        /// What the fighter knows of it now: nothing until it has been in sight for the reaction time; from then on
        /// it is followed as it goes (an enemy announces its attacks for longer than that), at the speed misjudged.
        /// </summary>
        public Threat? Seen(float now, Threat threat) =>
            now - came < reaction ? null
            : threat.Shot is { } shot ? threat with { Shot = shot.Judged(speedJudged) }
            : threat.Lunge is { } lunge ? threat with { Lunge = lunge.Judged(speedJudged) }
            : threat with { Velocity = threat.Velocity * speedJudged };
    }
}
