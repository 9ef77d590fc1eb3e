/*
 * Gives the hero bonuses while he stands in the circle of a living boom box. Start decides whether
 * this box lives, using a static count shared by the room's boxes, and copies the powerup's
 * current values. The trigger methods put the bonuses on the hero and take them off, then raise
 * events for colliders newly tracked or released. CheckBoomBoxStatus works out the dancing from
 * the modifiers on the hero, not from this box's own list. Update and OnDisable release colliders
 * that get no ordinary exit.
 */
namespace com.quorvane.KOVA;

/// <summary>
/// A boom box in a room. While the powerup is held, the first few of each room come alive; the hero who stands inside
/// one's circle runs faster, attacks on a changed cooldown, may take less damage, and dances to it.
/// </summary>
public sealed class BoomBoxBehaviour : Behaviour, ITriggerEnter, ITriggerExit
{
    /// <summary>The boom boxes alive in this room. The run sets it back to 0 when a room is completed.</summary>
    public static int numberActive;

    [Authored]
    public float damageDeduction;

    [Authored]
    internal CircleCollider _collider = null!;

    [Authored]
    internal Transform? _radiusVisual;

    [Authored]
    internal AuthoredEvent<GameObject> _onTargetEnter = new();

    [Authored]
    internal AuthoredEvent<GameObject> _onTargetLeave = new();

    /// <summary>
    /// The hero's colliders that have had an enter event and still await their leave event; each is
    /// listed once.
    /// </summary>
    private readonly List<Collider> _activeCollider2Ds = new(8);
    /// <summary>
    /// Holds the negated movement bonus: an increase of 0.2 is kept as -0.2, and 1 - (-0.2) gives a
    /// speed factor of 1.2.
    /// </summary>
    private float _speedReduction;
    private float _attackCooldownReduction;

    public bool IsAlive { get; private set; }

    protected override void Start()
    {
        BoomBox? boomBox = null;
        if (SkillLooting.Instance.OrNull()?.PlayerPowerup is { } powerups)
            boomBox = powerups.TryGetPowerup(PowerupLibraryConsts.boomBox, out var held) ? held as BoomBox : null;
        // With a limit of 2, the first two boxes to start see 0 and 1 and live; the third sees 2
        // and switches itself off. Without the powerup, every box does.
        if (boomBox is null || numberActive >= boomBox.CurrentBoomBoxCount)
        {
            GameObject.SetActive(false);
            return;
        }
        (_attackCooldownReduction, _speedReduction) = (
            boomBox.CurrentAttackSpeedIncrease,
            -boomBox.CurrentMovementSpeedIncrease
        );
        float radius = boomBox.CurrentRadius;
        _collider.Radius = radius;
        _radiusVisual?.LocalScale = new(radius, radius, 1f);
        _radiusVisual?.GameObject.SetActive(true);
        numberActive++;
        IsAlive = true;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (Hero(other) is not { } hero)
            return;
        // A bonus of 0 counts as absent here and in OnTriggerExit, so the two tests must stay
        // alike or a modifier could be left behind.
        if (_speedReduction != 0f)
            hero.powerupBehaviour.MovementSpeedModifierCollection.AddValueModify(
                MovementSpeedModifierID.BoomBox,
                1f - _speedReduction
            );
        if (_attackCooldownReduction != 0f)
            hero.attackStatsComponents.weapon.cooldownModifiers.boomBox = _attackCooldownReduction;
        if (damageDeduction != 0f)
            hero.health.DamageDeductionModifierCollection.AddValueModify(
                DamageDeductionModifierID.BoomBox,
                damageDeduction
            );
        // A repeated enter for a tracked collider renews the modifiers but raises no second event.
        if (_activeCollider2Ds.Contains(other))
            return;
        _onTargetEnter.Invoke(other.GameObject);
        _activeCollider2Ds.Add(other);
    }

    public void OnTriggerExit(Collider other)
    {
        if (Hero(other) is not { } hero)
            return;
        if (_speedReduction != 0f)
            hero.powerupBehaviour.MovementSpeedModifierCollection.RemoveValueModify(MovementSpeedModifierID.BoomBox);
        // 1 is the neutral cooldown factor, and the value CheckBoomBoxStatus compares with.
        if (_attackCooldownReduction != 0f)
            hero.attackStatsComponents.weapon.cooldownModifiers.boomBox = 1f;
        if (damageDeduction != 0f)
            hero.health.DamageDeductionModifierCollection.RemoveValueModify(DamageDeductionModifierID.BoomBox);
        // Looked up only after the bonuses are gone, so that listeners to the leave event, and the
        // status check, see the hero without them.
        int index = _activeCollider2Ds.IndexOf(other);
        if (index < 0)
        {
            // Put away with the hero inside, the box has let him go already, but with the bonus still on him.
            CheckBoomBoxStatus();
            return;
        }
        _onTargetLeave.Invoke(other.GameObject);
        _activeCollider2Ds.RemoveAtSwapBack(index);
    }

    public void OnEnterBoomBox(GameObject entered) => CheckBoomBoxStatus();

    public void OnLeaveBoomBox(GameObject left) => CheckBoomBoxStatus();

    /// <summary>Shows the hero dancing exactly while some boom box's bonus is on him.</summary>
    public void CheckBoomBoxStatus()
    {
        if (PlayerComponents.instance is not { IsValid: true } hero)
            return;
        // Any one of the three modifiers is enough. The modified values are discarded, as only
        // their presence matters.
        bool inside =
            hero.attackStatsComponents.weapon.cooldownModifiers.boomBox != 1f
            || hero.powerupBehaviour.MovementSpeedModifierCollection.GetModifiedValue(
                MovementSpeedModifierID.BoomBox,
                out _
            )
            || hero.health.DamageDeductionModifierCollection.GetModifiedValue(DamageDeductionModifierID.BoomBox, out _);
        hero.powerupBehaviour.SetBoomBoxActive(inside);
    }

    protected override void Update()
    {
        // Runs backwards because removal moves the last entry into the gap: with three entries,
        // removing index 1 brings down entry 2, which has already been checked.
        for (int index = _activeCollider2Ds.Count - 1; index >= 0; index--)
        {
            var collider = _activeCollider2Ds[index];
            // A destroyed collider has no object left to hand to listeners, so it is dropped
            // without an event.
            if (!collider.Exists())
                _activeCollider2Ds.RemoveAtSwapBack(index);
            else if (!collider.Enabled || !collider.GameObject.ActiveInHierarchy)
            {
                _onTargetLeave.Invoke(collider.GameObject);
                _activeCollider2Ds.RemoveAtSwapBack(index);
            }
        }
    }

    protected override void OnEnable() => CheckBoomBoxStatus();

    protected override void OnDisable()
    {
        CheckBoomBoxStatus();
        foreach (var collider in _activeCollider2Ds)
            if (collider.Exists())
                _onTargetLeave.Invoke(collider.GameObject);
        _activeCollider2Ds.Clear();
    }

    /// <summary>
    /// The collider only proves that the hero touched the box; the components come from the shared
    /// instance. Returns null for anything else, or while that instance is missing or invalid.
    /// </summary>
    private static PlayerComponents? Hero(Collider other) =>
        other.GetComponent<PlayerComponent>() is not null && PlayerComponents.instance is { IsValid: true } hero
            ? hero
            : null;
}
