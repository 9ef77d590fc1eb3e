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

    [Authored]
    internal int _spawnSurvivalToken = -1;
    internal GunPartsConfig? _currentGunPartsConfig;

    // TODO: place the pickups.
    public void SpawnReward(RewardComponent source) { }

    public LootingCollectableItem? SpawnPowerup(BasePowerup powerup, Transform at) => null;

    public LootingCollectableItem? SpawnSpecialAbility(string typeId, float value, Transform at) => null;

    public LootingCollectableItem? SpawnSurvivalToken(Transform at) => null;

    public LootingCollectableItem? SpawnSurvivalModeMinibossCrate(Transform at) => null;

    public void TrySpawnCarPiece(SceneCollection.CarPieceUnlockConfig? config) { }

    public void TrySpawnHeroPosters(SceneCollection.HeroPosterReweardConfig? config) { }

    public void TrySpawnKeys(SceneCollection.KeyRewardConfig? config) { }
}
