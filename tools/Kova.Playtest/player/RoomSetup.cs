namespace Kova.Playtest;

/// <summary>What one room is started with: the room, the hero, its powerups and the waves.</summary>
internal sealed class RoomSetup
{
    private readonly List<LootingEnemySpawnConfigCandidate> _waves = [];
    private readonly List<PowerupType> _powerups = [];
    private int _randomPicks;
    private int _randomSeed;

    public RoomSetup() => Config.enemySpawnConfigProfile = new();

    /// <summary>For whatever the verbs below leave out: weapon, equipment, enemy level, theme.</summary>
    public SkillLootingTestConfig Config { get; } = RoomHarness.Config(Rooms.Plain);

    public RoomSetup In(Template room)
    {
        Config.roomPrefab = room.Get<Room>();
        return this;
    }

    public RoomSetup DressedAsStage(int number)
    {
        (Config.look, Config.themeset) = (StageRooms.Of(number).Config, StageRooms.Of(number).Theme.Skin);
        return this;
    }

    /// <summary>The hero, with the perks of his level and stars.</summary>
    public RoomSetup Hero(
        int health = 200,
        int attack = 40,
        GameplayHeroID id = GameplayHeroID.Greyson,
        int level = 1,
        int stars = 0
    )
    {
        Config.data!.hero = new(id, level, stars, health, attack);
        return this;
    }

    /// <summary>Items that the hero wears, by id, with the perks that their rarity brings.</summary>
    public RoomSetup Wearing(params (string Id, EquipmentRarity Rarity)[] items)
    {
        Config.data!.equipment =
        [
            .. Config.data.equipment,
            .. items.Select(item => new TestSkillLootingContext.EquipmentItem(item.Id, item.Rarity, level: 1)),
        ];
        return this;
    }

    /// <summary>Name a powerup again for each further level.</summary>
    public RoomSetup Powerups(params PowerupType[] powerups)
    {
        _powerups.AddRange(powerups);
        return this;
    }

    /// <summary>Tech parts that the hero wears, by id, with the perks that their rarity brings.</summary>
    public RoomSetup TechParts(params (string Id, EquipmentRarity Rarity)[] parts)
    {
        Config.data!.techParts =
        [
            .. Config.data.techParts,
            .. parts.Select(part => new TestSkillLootingContext.TechPartItem(part.Id, part.Rarity)),
        ];
        return this;
    }

    /// <summary>Perks that the hero has as if his gear carried them.</summary>
    public RoomSetup Perks(params PerkDefinition[] perks)
    {
        Config.data!.perks = [.. Config.data.perks, .. perks];
        return this;
    }

    /// <summary>Stage modifiers that the run has, as a mode would give them.</summary>
    public RoomSetup Modifiers(params StageModSettings[] modifiers)
    {
        Config.data!.stageModifiers = [.. Config.data.stageModifiers, .. modifiers];
        return this;
    }

    /// <summary>Adds a wave, by the enemies' names in the library. It waits until the wave before it is dead.</summary>
    public RoomSetup Wave(params (string Enemy, int Count)[] enemies)
    {
        int total = enemies.Sum(entry => entry.Count);
        _waves.Add(
            new()
            {
                wave = _waves.Count + 1,
                usingEnemyWeightAsCount = true,
                minEnemySpawn = total,
                maxEnemySpawn = total,
                currentWaveTime = 3600f,
                enemySpawnConfigs =
                [
                    .. enemies.Select(entry => new LootingEnemySpawnConfig
                    {
                        enemyHash = entry.Enemy.GetHashCodeEquivalent(),
                        enemyWeight = entry.Count,
                    }),
                ],
            }
        );
        Config.enemySpawnConfigProfile = new() { EnemySpawnConfigCandidates = [.. _waves] };
        return this;
    }

    /// <summary>Adds the same wave so many times over, for a room that keeps its enemies coming.</summary>
    public RoomSetup Waves(int count, params (string Enemy, int Count)[] enemies)
    {
        for (int wave = 0; wave < count; wave++)
            Wave(enemies);
        return this;
    }

    /// <summary>Takes the waves from the tables.</summary>
    public RoomSetup WavesOf(int stage, int room)
    {
        (Config.enemySpawnConfigProfile, Config.enemySpawnLevel) = (null, new(stage, room));
        return this;
    }

    /// <summary>Adds picks drawn from every powerup that can be offered, the same for the same seed.</summary>
    public RoomSetup RandomPowerups(int count, int seed)
    {
        (_randomPicks, _randomSeed) = (count, seed);
        return this;
    }

    public void Start()
    {
        SkillLooting.onStartRun.AddListener(GrantPowerups);
        KovaGame.Start(RoomHarness.Scene(() => Config));
    }

    private void GrantPowerups()
    {
        PlayerPowerup powerups = SkillLooting.Instance.PlayerPowerup;
        foreach (PowerupType type in _powerups)
        {
            BasePowerup powerup = powerups.AvailablePowerups.First(kind => kind.PowerupType == type);
            powerups.EnablePowerup(powerup, PlayerComponents.instance, EnablePowerupContext.Equipment);
        }
        BasePowerup[] offered = [.. powerups.AvailablePowerups.Where(kind => kind.definition.available)];
        var draws = new RandomStream(_randomSeed);
        for (int pick = 0; pick < _randomPicks && offered.Length > 0; pick++)
            powerups.EnablePowerup(
                offered[draws.Range(0, offered.Length)],
                PlayerComponents.instance,
                EnablePowerupContext.Equipment
            );
    }
}
