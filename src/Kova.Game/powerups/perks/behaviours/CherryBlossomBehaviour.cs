/*
 * Enemy colliders inside the trigger are kept in a paired list with their health components, and
 * each run update turns their distances into one cooldown factor for the hero. The trigger
 * callbacks grow and shrink the list; OnUpdate prunes it first, then writes the factor, the petal
 * speed and the armour removal. OnDisable takes those effects back and empties the list. list1 and
 * list2 share an index, so entries must be added and removed as pairs.
 */
namespace com.quorvane.KOVA;

/// <summary>
/// An aura of petals around the hero: the closer the enemies inside it, the faster the hero shoots, and with its
/// armour perk they lose armour while they stay.
/// </summary>
public sealed class CherryBlossomBehaviour : Behaviour, ITriggerEnter, ITriggerExit
{
    private const float CalmPetals = 0.25f;

    [Authored]
    internal AttackStatsComponent _attackStats = null!;

    [Authored]
    internal CircleCollider _circleCollider = null!;

    /// <summary>
    /// A value b from this curve becomes a cooldown factor of 1 / (1 + b), so 0.3 right at the hero
    /// gives about 0.77.
    /// </summary>
    [Authored]
    internal Curve _distanceToAttackSpeed = Curve.Linear((0f, 0.3f), (1f, 0f)); // over the share of the radius

    [Authored]
    internal ParticlePropertyMultiplier? _particlePropertyMultiplier;

    /// <summary>
    /// Limits colliders in list order, not the nearest ones; entries beyond it still lose armour.
    /// </summary>
    [Authored]
    internal int _maxAttackSpeedEnemies = 5;

    public int armourRemoval;

    private readonly List2<Collider, HealthComponent> _colliderHealth = new();

    public void OnTriggerEnter(Collider other)
    {
        if (_colliderHealth.Contains(other) || other.GetComponentInParent<HealthComponent>() is not { } health)
            return;
        if (health.GetComponent<TeamComponent>() is { team: Team.Enemy })
            _colliderHealth.Add(other, health);
    }

    public void OnTriggerExit(Collider other)
    {
        if (!_colliderHealth.TryGetIndexOf(other, out int index))
            return;
        // If another collider of the same enemy is still listed, the next OnUpdate sets the value
        // again.
        if (armourRemoval > 0)
            _colliderHealth.list2[index].armourStats.tempRemoved = 0;
        _colliderHealth.RemoveAtSwapBack(index);
    }

    protected override void OnEnable() => SkillLooting.onSkillLootingUpdate.AddListener(OnUpdate);

    protected override void OnDisable()
    {
        SkillLooting.onSkillLootingUpdate.RemoveListener(OnUpdate);
        for (int index = 0; index < _colliderHealth.Count; index++)
        {
            if (_colliderHealth.list2[index].Exists())
                _colliderHealth.list2[index].armourStats.tempRemoved = 0;
        }
        _colliderHealth.Clear();
        if (_attackStats.Exists())
            _attackStats.cooldownModifiers.cherryBlossomAttackSpeed = 1f;
    }

    private void OnUpdate(SkillLooting skillLooting)
    {
        // Runs backwards because RemoveAtSwapBack fills the gap with the last entry, which this
        // loop has already checked.
        for (int index = _colliderHealth.Count - 1; index >= 0; index--)
        {
            var health = _colliderHealth.list2[index];
            if (!_colliderHealth.list1[index].Exists() || !health.Exists() || health.InDeath)
                _colliderHealth.RemoveAtSwapBack(index);
        }
        if (_colliderHealth.Count == 0)
        {
            _attackStats.cooldownModifiers.cherryBlossomAttackSpeed = 1f;
            SetPetalSpeed(CalmPetals);
            return;
        }

        float radius = _circleCollider.Radius;
        if (radius > 0f)
        {
            var centre = new Vector2(Transform.Position.X, Transform.Position.Y);
            float factor = 1f;
            float nearest = float.MaxValue;
            int counted = Math.Min(_colliderHealth.Count, _maxAttackSpeedEnemies);
            for (int index = 0; index < counted; index++)
            {
                var closest = _colliderHealth.list1[index].ClosestPoint(centre);
                float share = Vector2.Distance(centre, closest) / radius;
                // Factors multiply: with the default curve an enemy at half the radius yields 1 /
                // 1.15, about 0.87, and two of them about 0.76.
                factor *= 1f / (1f + _distanceToAttackSpeed.Evaluate(Maths.Clamp01(share)));
                nearest = MathF.Min(nearest, share);
            }
            _attackStats.cooldownModifiers.cherryBlossomAttackSpeed = factor;
            // The nearest counted enemy sets the petals: a share of 0.5 gives 1.5, and from about
            // 0.92 outwards the calm value holds.
            SetPetalSpeed(Maths.Clamp((1f - nearest) * 3f, CalmPetals, 10f));
        }

        if (armourRemoval < 1)
            return;
        for (int index = 0; index < _colliderHealth.Count; index++)
            _colliderHealth.list2[index].armourStats.tempRemoved = armourRemoval;
    }

    private void SetPetalSpeed(float speed)
    {
        if (_particlePropertyMultiplier != null)
            _particlePropertyMultiplier.velocityMultiply = speed;
    }
}
