/*
 * Makes pickups appear at a given Transform and throws them with a random impulse. There are two
 * sources: SpawnItemPrefab clones a template under _spawnCollectablesRoot, and SpawnPooled takes
 * an object from the pool by its hash. Both end in SetupMovement, which places, activates and
 * pushes the pickup. The public methods choose the template, icon and trajectory, then attach the
 * payload to the item they get back. They return null when there is nothing to spawn, so callers
 * must check.
 */
namespace com.quorvane.KOVA;

/// <summary>Shares a room's reward out among its kills, as pickups.</summary>
public sealed partial class RewardSystem : Behaviour
{
    [Authored]
    internal LooterPerkConfig? _looterPerkConfig;

    [Authored]
    internal SkillLooting _skillLooting = null!;

    [Authored]
    internal EquipmentCollectionData _equipmentCollectionData = null!;

    [Authored]
    internal Transform _spawnCollectablesRoot = null!;

    [Authored]
    internal CollectableItems _collectablePrefabs = new();

    [Authored]
    internal SpawnTrajectories _spawnTrajectories;

    [Authored]
    internal int _perCoinValue = 5;

    [Authored]
    internal int _maxCoinSpawn = 20;

    [Authored]
    internal int _spawnCoinHash = -1;

    [Authored]
    internal int _perGoldValue = 5;

    [Authored]
    internal int _maxGoldSpawn = 20;

    [Authored]
    internal int _spawnGoldHash = -1;

    [Authored]
    internal int _maxTokenSpawn = 20;

    [Authored]
    internal int _maxHeroFoodSpawn = 20;

    /// <summary>
    /// The hash that SpawnPooled hands to the pool to find the survival token.
    /// </summary>
    [Authored]
    internal int _spawnSurvivalToken = -1;

    public LootingCollectableItem? SpawnPowerup(BasePowerup powerup, Transform at) =>
        SpawnPowerup(powerup, at, _collectablePrefabs.powerup, _spawnTrajectories.powerups);

    public LootingCollectableItem? SpawnPowerup(
        BasePowerup powerup,
        Transform at,
        LootingCollectableItem? template,
        SpawnTrajectory trajectory
    )
    {
        LootingCollectableItem? item = SpawnItemPrefab(template, powerup.definition.icon, at, trajectory);
        // Has to follow the spawn, because SpawnItemPrefab clears both payloads on the clone.
        item?.powerup = powerup;
        return item;
    }

    public LootingCollectableItem? SpawnSpecialAbility(string typeId, float value, Transform at)
    {
        // An unknown ability id spawns nothing.
        if (!_skillLooting.SpecialAbilitySystem.TryGet(typeId, out var ability))
            return null;
        // Abilities share the template and the throw of powerups; the icon and the payload tell
        // them apart.
        LootingCollectableItem? item = SpawnItemPrefab(
            _collectablePrefabs.powerup,
            ability.Icon,
            at,
            _spawnTrajectories.powerups
        );
        item?.specialAbility = new SpecialAbilityReward { typeId = typeId, value = value };
        return item;
    }

    /// <summary>
    /// Null if the pool has no object for the hash, or if the object lacks the component.
    /// </summary>
    public LootingCollectableItem? SpawnSurvivalToken(Transform at) =>
        SpawnPooled(_spawnSurvivalToken, at)?.GetComponent<LootingCollectableItem>();

    public LootingCollectableItem? SpawnSurvivalModeMinibossCrate(Transform at) =>
        SpawnItemPrefab(_collectablePrefabs.survivalModeMinibossCrate, null, at, _spawnTrajectories.standard);

    private static void SetupMovement(GameObject pickup, Transform from, SpawnTrajectory trajectory)
    {
        pickup.Transform.SetPositionAndRotation(from.Position, from.Rotation);
        pickup.SetActive(true);
        // A pickup without a body is still placed and active, but gets no push.
        if (pickup.GetComponent<Body>() is not { } body)
            return;
        // One even toss picks the side, then each axis draws its own value from its range, so
        // pickups from one spot scatter.
        Rangef sideways = RandomUtils.FiftyFifty() ? trajectory.xRangePos : trajectory.xRangeNeg;
        body.AddForce(new Vector2(sideways.GetRandomValue(), trajectory.yRange.GetRandomValue()), ForceMode.Impulse);
    }

    private GameObject? SpawnPooled(int hash, Transform at)
    {
        if (_skillLooting.PoolingSystem.GetByHash(hash) is not { } pooled)
            return null;
        // A pooled object may still have the scale of its last use.
        pooled.Transform.LocalScale = Vector3.One;
        SetupMovement(pooled.GameObject, at, _spawnTrajectories.standard);
        return pooled.GameObject;
    }

    /// <summary>
    /// A count of zero spawns nothing, and a null template is passed over in SpawnItemPrefab.
    /// </summary>
    private void SpawnItems(LootingCollectableItem? template, Sprite? icon, Transform at, int count = 1)
    {
        for (int i = 0; i < count; i++)
            SpawnItemPrefab(template, icon, at, _spawnTrajectories.standard);
    }

    private LootingCollectableItem? SpawnItemPrefab(
        LootingCollectableItem? template,
        Sprite? icon,
        Transform at,
        SpawnTrajectory trajectory
    )
    {
        if (template is null)
            return null;
        LootingCollectableItem item = template.Clone(Vector3.Zero, Quaternion.Identity, _spawnCollectablesRoot);
        // Restores the template's own size, whatever the clone got from being placed under the
        // root.
        item.Transform.LocalScale = template.Transform.LocalScale;
        (item.powerup, item.specialAbility) = (null, null);
        item.SetIcon(icon);
        // Comes last, so that the pickup has its icon and size before it is placed and pushed.
        SetupMovement(item.GameObject, at, trajectory);
        return item;
    }
}
