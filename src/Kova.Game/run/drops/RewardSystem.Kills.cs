/*
 * Turns an enemy's death into pickups on the ground. SpawnReward works out how many kills are
 * still to come, takes this kill's share from what the room has left to allocate, and spawns each
 * kind of reward at the enemy's position. Pieces stand for amounts and are capped, so their number
 * says little about the real value. Equipment is held back for the room's last enemy.
 */
namespace com.quorvane.KOVA;

public sealed partial class RewardSystem
{
    /// <summary>Shows one kill's share of the room's reward. The amounts themselves are paid at the end of the run.</summary>
    public void SpawnReward(RewardComponent? source)
    {
        if (!source.Exists() || _skillLooting.CurrentRoomInstance is not { } room)
            return;

        int enemies = _skillLooting.TargetSystem.enemyTargetableComponentCount;
        // The dying enemy is still in the count, hence the - 1. Two waves left of 5 enemies, with
        // 3 standing, make 2 * 5 + 3 - 1 = 12. The lower bound of 0 covers a count that is already
        // empty.
        int killsToCome = Math.Max(0, room.NumberOfWaveLeft * room.CurrentWaveEnemyCount + enemies - 1);
        RewardAllocation share = room.RewardCurrentAllocation;
        share.AllocateFrom(room.RewardToAllocate, killsToCome);

        Transform at = source.Transform;
        ShowExperience(share.experience);
        SpawnCoins(share.cash, at);
        // The cast keeps the fraction, so that SpawnPieces can round up: 7 gold at 5 a piece is
        // 1.4, which shows 2 pieces.
        SpawnPieces(_spawnGoldHash, (float)share.gold / _perGoldValue, _maxGoldSpawn, at);
        foreach (DropToken token in share.dropTokens)
            SpawnTokens(token, at);
        SpawnItems(_collectablePrefabs.piggyBankToken, null, at, share.piggyBankTokens);
        SpawnItems(_collectablePrefabs.heroFood, null, at, Math.Min(share.heroFood, _maxHeroFoodSpawn));
        SpawnLooterDrops(source, room);
        // True only for the last enemy of the last wave, so the equipment drops once in a room.
        if (enemies == 1 && room.NumberOfWaveLeft <= 0)
        {
            foreach (EquipmentDrop drop in room.RewardDrop.equipmentDrops)
                SpawnItems(_collectablePrefabs.equipment, drop.config.GetIcon(drop.rarity), at);
        }
    }

    private void ShowExperience(int experience)
    {
        if (experience > 0 && PlayerComponents.instance.level.OrNull() is { } level)
            _skillLooting.GameManager?.UI.GameLooting.PlayerExperienceBar.AddEffectExperience(level, experience);
    }

    private void SpawnCoins(int cash, Transform at)
    {
        if (cash <= 0)
            return;
        // Dividing by the cash scale keeps a scaled reward from showing more coins: 60 cash at a
        // scale of 2 and 10 a coin shows 3.
        SpawnPieces(_spawnCoinHash, cash / (SkillLooting.context.statScales.cash * _perCoinValue), _maxCoinSpawn, at);
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UICollectCash, Transform.Position);
    }

    private void SpawnPieces(int hash, float worth, int most, Transform at)
    {
        int count = Maths.CeilToInt(MathF.Min(worth, most));
        for (int i = 0; i < count; i++)
        {
            if (SpawnPooled(hash, at) is null)
            {
                Log.Error($"No pool of reward pieces has the hash {hash}", this);
                // Stops at the first failure, as the remaining pieces would fail on the same hash
                // and repeat the error.
                return;
            }
        }
    }

    private void SpawnTokens(DropToken token, Transform at)
    {
        int count = Math.Min(token.tokenValue, _maxTokenSpawn);
        GameManager? hub = _skillLooting.GameManager;
        // A token whose info, car or hero can't be found spawns nothing. Car and hero tokens also
        // need the game manager.
        switch (token.tokenCategory)
        {
            case TokenCategory.Equipment when _equipmentCollectionData.TryGetTokenInfo(token.tokenType, out var info):
                SpawnItems(_collectablePrefabs.equipmentToken, info.icon, at, count);
                break;
            case TokenCategory.Car when hub is not null && hub.GarageData.TryGetConfig(token.tokenID, out var car):
                SpawnItems(_collectablePrefabs.carToken, car.carTokenSprite, at, count);
                break;
            case TokenCategory.Hero
                when hub is not null && hub.HeroManager.TryGetHeroDefinition(token.tokenID, out var hero):
                SpawnItems(_collectablePrefabs.heroPoster, hero.icon, at, count);
                break;
        }
    }
}
