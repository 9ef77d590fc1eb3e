namespace Kova.Playtest;

/// <summary>
/// The enemies, bullets and hazards around the hero, and where they are going, as the fighter's reflexes take them in:
/// each as it was a reaction time ago, its speed misjudged by a share of its own, and some noticed only late.
/// </summary>
internal sealed class Threats(Reflexes reflexes, int seed)
{
    private const float Sight = 11f;
    private const float Hit = 5f; // what touching one costs, in seconds of walking

    internal static readonly Vector2 HalfHero = new(0.3f, 0.72f);

    private readonly Collider[] _near = new Collider[256];
    private readonly List<Threat> _threats = [];
    private readonly Dictionary<Collider, Sighting> _sightings = [];
    private readonly HashSet<Collider> _inSight = [];
    private readonly Random _judgement = new(seed);

    /// <param name="now">The run's clock, by which what was seen ages.</param>
    public void Look(Vector2 around, float now)
    {
        _threats.Clear();
        _inSight.Clear();
        int count = PhysicsWorld.OverlapCircle(around, Sight, MaskConsts.Damager | MaskConsts.SkillLootingEnemy, _near);
        foreach (var shape in _near.AsSpan(0, count))
        {
            if (!IsHostile(shape))
                continue;
            _inSight.Add(shape);
            if (!_sightings.TryGetValue(shape, out var sighting))
                _sightings[shape] = sighting = new(
                    _judgement.NextSingle() < reflexes.Overlooked
                        ? MathF.Max(reflexes.OverlookedSeconds, reflexes.ReactionSeconds)
                        : reflexes.ReactionSeconds,
                    1f + reflexes.SpeedError * (2f * _judgement.NextSingle() - 1f)
                );
            if (sighting.Seen(now, Describe(shape)) is { } seen)
                _threats.Add(seen);
        }
        // What has gone out of sight is new when it comes back.
        foreach (var shape in _sightings.Keys)
        {
            if (!_inSight.Contains(shape))
                _sightings.Remove(shape);
        }
    }

    public float DangerAt(Vector2 feet, float time)
    {
        var centre = feet + new Vector2(0f, HalfHero.Y);
        float danger = 0f;
        foreach (var threat in _threats)
        {
            // What was seen a while ago has gone on since, as far as the fighter can tell.
            float since = time + threat.Age;
            var place = threat.Centre + (threat.Velocity + 0.5f * since * threat.Pull) * since;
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
    private static bool Closes(Collider shape) =>
        shape.GetComponentInParent<LootingEnemy>() is not { } enemy
        || enemy.GetComponent<MeleeAttack>() != null
        || enemy.GetComponent<BodyAttack>() != null
        || enemy.GetComponent<AITraversalComponent>() != null
        || enemy.GetComponent<FlyingComponent>() != null;

    private static Threat Describe(Collider shape)
    {
        var (centre, halfSize) = (shape.Bounds.Center, shape.Bounds.Size / 2f);
        var threat = new Threat(
            new(centre.X, centre.Y),
            new(halfSize.X, halfSize.Y),
            default,
            default,
            !IsEnemy(shape) ? 0.9f
                : Closes(shape) ? 3f
                : 0.6f
        );
        if (shape.GetComponentInParent<ProjectileMovementComponent>() is { } shot)
            return threat with
            {
                Velocity = shot.MovingDirection * shot.MovementSpeed,
                Pull = shot.AffectedByGravity ? shot.Gravity : default,
            };
        var velocity =
            shape.GetComponentInParent<VelocityComponent>()?.Velocity ?? shape.AttachedBody?.Velocity ?? default;
        bool leaps = MathF.Abs(velocity.Y) > 0.5f && shape.AttachedBody != null;
        return threat with
        {
            Velocity = velocity,
            Pull = leaps ? PhysicsWorld.Gravity * shape.AttachedBody!.GravityScale : default,
        };
    }

    private readonly record struct Threat(
        Vector2 Centre,
        Vector2 HalfSize,
        Vector2 Velocity,
        Vector2 Pull,
        float Berth,
        float Age = 0f
    );

    /// <summary>
    /// One thing in sight, since it came: what was seen of it and when, how late the fighter takes that in, and how
    /// its speed is misjudged.
    /// </summary>
    private sealed class Sighting(float reaction, float speedJudged)
    {
        private readonly List<(float Time, Threat Threat)> _seen = [];

        /// <summary>
        /// What the fighter knows of it now: the latest look at least its reaction time old, or nothing while it is
        /// newer than that.
        /// </summary>
        public Threat? Seen(float now, Threat threat)
        {
            _seen.Add((now, threat));
            while (_seen.Count > 1 && _seen[1].Time <= now - reaction)
                _seen.RemoveAt(0);
            var (then, seen) = _seen[0];
            if (then > now - reaction)
                return null;
            return seen with { Velocity = seen.Velocity * speedJudged, Age = now - then };
        }
    }
}
