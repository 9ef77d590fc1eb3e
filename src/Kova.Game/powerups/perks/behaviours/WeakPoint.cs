/*
 * Gives an enemy one weak side and answers its health component when that asks how much more a hit
 * should do. Enabling hooks up the callback, takes a marker from the pool and draws a side at
 * random. ExtraDamagePercentage then compares the side of each hit with the weak one, applies the
 * perk's effects and moves the marker. WeakPointSystem holds the settings shared by all enemies
 * and walks the static list of instances to turn those already hit. The marker goes back to the
 * pool on death or on disabling.
 */
namespace com.quorvane.KOVA;

/// <summary>
/// The side of an enemy on which hits do more, shown by a marker. A hit on it may freeze, tar or bleed the enemy, and
/// the marker then moves: to the other side, or to the one facing the hero.
/// </summary>
public sealed class WeakPoint : Behaviour
{
    /// <summary>What a hit on it does.</summary>
    [Flags]
    public enum Effect
    {
        /// <summary>
        /// Powers of two, so that they combine: extra damage with bleeding is 9. AlwaysFacing does
        /// nothing to the enemy; it chooses how the marker moves.
        /// </summary>
        ExtraDamage = 1,
        Freeze = 2,
        Tar = 4,
        Bleed = 8,
        AlwaysFacing = 16,
    }

    public enum Direction
    {
        Left = 0,
        Right = 1,
    }

    private const int HitAnimation = 0;

    public static readonly List<WeakPoint> instances = new(64);

    [Authored]
    internal WeakPointConfig _weakPointConfig = null!;

    [Authored]
    internal Transform _leftWeakPointTransform = null!;

    [Authored]
    internal Transform _rightWeakPointTransform = null!;

    [Authored]
    internal HealthComponent _healthComponent = null!;

    [Authored]
    internal PowerupBehaviourComponent? _powerupBehaviourComponent;

    [Authored]
    internal RayCastDirection _rayCastDirection; // which way the enemy stands

    private Direction _currentActiveDirection;
    private PoolingComponent? _indicatorInstance;
    private SimpleSpinePlayer? _indicatorAnimation;

    public int HitCount { get; private set; }
    public Direction ActiveDirection => _currentActiveDirection;
    public bool HasMarker => _indicatorInstance.Exists();

    protected override void OnEnable()
    {
        // Joins the list even while the system is off. The switch is read only here, so turning it
        // on later does not reach an enemy that is already enabled.
        instances.Add(this);
        if (!WeakPointSystem.SystemEnabled)
            return;
        _healthComponent.IsWeakPointEnabled = true;
        _healthComponent.onGetWeakPointExtraDamagePercentage = ExtraDamagePercentage;
        _healthComponent.onDeath.AddListener(OnDeath);
        if (SkillLooting.Instance.OrNull()?.PoolingSystem is { } pools)
            TakeMarker(pools);
        // Has to follow TakeMarker, since SetDirection is what attaches the marker. Without a
        // marker the side is still recorded, and hits on it work.
        SetDirection(RandomUtils.FiftyFifty() ? Direction.Left : Direction.Right);
    }

    protected override void OnDisable()
    {
        if (instances.IndexOf(this) is >= 0 and var at)
            instances.RemoveAtSwapBack(at);
        _healthComponent.onDeath.RemoveListener(OnDeath);
        _healthComponent.onGetWeakPointExtraDamagePercentage = null;
        ReturnMarker();
        HitCount = 0;
    }

    private void OnDeath(GameObject? attacker) => ReturnMarker();

    private void TakeMarker(PoolingSystem pools)
    {
        if (!pools.TryGetByHash(PoolingSystemConsts.weakPointIndicator, out var marker))
            return;
        _indicatorInstance = marker;
        marker.GameObject.SetActive(true);
        _indicatorAnimation = marker.GetComponentInChildren<SimpleSpinePlayer>(includeInactive: true);
    }

    private void ReturnMarker()
    {
        if (_indicatorInstance.Exists())
            _indicatorInstance!.Recycle();
        // A recycled marker may be handed to another enemy; dropping both references keeps this
        // one from moving or animating it. It also makes a second call, on disabling after a
        // death, do nothing.
        _indicatorInstance = null;
        _indicatorAnimation = null;
    }

    public void SetDirection(Direction direction)
    {
        _currentActiveDirection = direction;
        if (!_indicatorInstance.Exists())
            return;
        var side = direction == Direction.Right ? _rightWeakPointTransform : _leftWeakPointTransform;
        var marker = _indicatorInstance!.Transform;
        marker.SetParent(side);
        // The marker keeps nothing of its former place: zero offset, no turn and unit scale put it
        // exactly on the side's transform.
        marker.LocalPosition = Vector3.Zero;
        marker.LocalRotation = Quaternion.Identity;
        marker.LocalScale = Vector3.One;
    }

    /// <summary>The side of the enemy that faces a point, by the way the enemy stands.</summary>
    public Direction DirectionFacing(Vector3 point)
    {
        var self = Transform.Position;
        // Left and right are the enemy's own, so they swap as it turns. For an enemy at x = 5, a
        // point at x = 3 is on the left when it stands Down and on the right when it stands Up. A
        // point exactly level with the centre counts as right.
        bool left = _rayCastDirection switch
        {
            RayCastDirection.Down => point.X < self.X,
            RayCastDirection.Up => point.X > self.X,
            RayCastDirection.Right => point.Y < self.Y,
            _ => point.Y > self.Y,
        };
        return left ? Direction.Left : Direction.Right;
    }

    /// <summary>Turns the marker to the side that faces the point, if it is not there already.</summary>
    public void Face(Vector3 point)
    {
        var facing = DirectionFacing(point);
        if (facing != _currentActiveDirection)
            SetDirection(facing);
    }

    /// <summary>The extra share of damage of a hit from the position; unless only asked, the hit counts and acts.</summary>
    internal float ExtraDamagePercentage(GameObject? attacker, Vector3 hitPosition, bool calculateOnly)
    {
        if (DirectionFacing(hitPosition) != _currentActiveDirection)
            return 0f;
        var effects = WeakPointSystem.ActiveEffects;
        // Without the ExtraDamage flag the share is zero, but the hit still counts, afflicts and
        // moves the marker.
        float fraction = effects.HasFlag(Effect.ExtraDamage) ? _weakPointConfig.extraDamagePercentValue : 0f;
        // A mere question has to leave before anything changes, so that it can be asked any number
        // of times.
        if (calculateOnly)
            return fraction;

        // The first counted hit also lets WeakPointSystem start turning this marker toward the
        // hero.
        HitCount++;
        if (_powerupBehaviourComponent != null)
            Afflict(_powerupBehaviourComponent, attacker, effects);
        if (!effects.HasFlag(Effect.AlwaysFacing))
            SetDirection(_currentActiveDirection == Direction.Left ? Direction.Right : Direction.Left);
        else if (PlayerComponents.instance.targetingMain.OrNull() is { } targeting)
            Face(targeting.TargetPosition);
        _indicatorAnimation.OrNull()?.PlayAnimation(HitAnimation);
        return fraction;
    }

    private void Afflict(PowerupBehaviourComponent enemy, GameObject? attacker, Effect effects)
    {
        if (effects.HasFlag(Effect.Freeze))
            _weakPointConfig.freezeConfig.GenerateEffect().Apply(enemy, Time.Now);
        if (effects.HasFlag(Effect.Tar))
            _weakPointConfig.tarConfig.GenerateEffect().Apply(enemy);
        if (effects.HasFlag(Effect.Bleed) && WeakPointSystem.BleedCount > 0)
        {
            // Taken by reference, so the writes land in the enemy's own effect. Only the first
            // stacks set the clock and the performer; later hits just add to them, so with a count
            // of 2 a second hit makes 4 stacks.
            ref var bleed = ref enemy.bleedEffect;
            if (bleed.stackCount == 0)
                (bleed.elapsed, bleed.damagePerformer) = (0f, attacker);
            bleed.stackCount += WeakPointSystem.BleedCount;
        }
    }
}
