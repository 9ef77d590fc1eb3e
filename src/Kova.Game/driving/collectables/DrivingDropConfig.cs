/*
 * Works out at construction what each pickup kind pays, then adds that to a RewardDrop for each
 * pickup taken. The totals come from the database row of the current driving level and the pickup
 * counts from the scene, so the level's save data and its row must exist before this is built.
 */
namespace com.quorvane.KOVA;

/// <summary>What one pickup of each kind is worth: the level's total, spread evenly over its pickups.</summary>
public sealed class DrivingDropConfig
{
    private readonly GameManager _gameManager;
    private readonly int _cashPerDrop;
    private readonly int _goldPerDrop;
    private readonly int _carTokenPerDrop;
    private readonly int _equipmentTokenPerDrop;
    private readonly int _heroFoodPerDrop;
    private readonly int _heroPosterPerDrop;
    private readonly StringProbabilities _heroTypeProbabilites;

    public DrivingDropConfig(GameManager gameManager, LevelSceneConfig scene)
    {
        _gameManager = gameManager;
        var row = Database.DrivingLevelConfig.GetEntity(gameManager.PlayerState.CurrentDrivingLevelSaveData!.levelID)!;
        _cashPerDrop = Share(row.TotalCash, scene.totalCashCollectable);
        _goldPerDrop = Share(row.TotalGold, scene.totalGoldCollectable);
        _carTokenPerDrop = Share(row.TotalCarToken, scene.totalCarTokenCollectable);
        _equipmentTokenPerDrop = Share(row.TotalEquipmentToken, scene.totalEquipmentTokenCollectable);
        _heroFoodPerDrop = Share(row.TotalHeroFood, scene.totalHeroFoodCollectable);
        _heroPosterPerDrop = Share(row.TotalHeroPoster, scene.totalHeroPosterCollectable);
        _heroTypeProbabilites = scene.heroTypeProbabilities;
    }

    /// <summary>
    /// Adds to what the drop already holds, so repeated calls pile up. The amount also goes back to
    /// the caller; DrivingCollectable turns it into a number of icons.
    /// </summary>
    public void FillRewardDrop(RewardDrop drop, DrivingCollectableDropType type, out int amount)
    {
        switch (type)
        {
            case DrivingCollectableDropType.Cash:
                drop.cash.drivingReward += amount = _cashPerDrop;
                break;
            case DrivingCollectableDropType.Gold:
                drop.gold.drivingReward += amount = _goldPerDrop;
                break;
            case DrivingCollectableDropType.EquipmentToken:
                _gameManager.LootingRewardManager.RewardRandomTokens(drop, amount = _equipmentTokenPerDrop);
                break;
            case DrivingCollectableDropType.CarToken:
                drop.GetOrAddCarDropToken(GarageData.GlobalCarID).tokenValue += amount = _carTokenPerDrop;
                break;
            case DrivingCollectableDropType.HeroFood:
                drop.heroFood += amount = _heroFoodPerDrop;
                break;
            case DrivingCollectableDropType.HeroPoster:
                _gameManager.LootingRewardManager.RewardRandomHeroPosters(
                    drop,
                    amount = _heroPosterPerDrop,
                    _heroTypeProbabilites
                );
                break;
            default:
                // An unknown kind leaves the drop untouched, but the out parameter still needs a
                // value.
                amount = 0;
                break;
        }
    }

    /// <summary>
    /// Whole division drops the remainder: 100 over 8 pickups pays 12 each, 96 in all. The floor of
    /// 1 can exceed the total: 3 over 10 pays 1 each, 10 in all. Zero pickups skips the division
    /// and also gives 1.
    /// </summary>
    private static int Share(int total, int pickups) => pickups == 0 ? 1 : Math.Max(total / pickups, 1);
}
