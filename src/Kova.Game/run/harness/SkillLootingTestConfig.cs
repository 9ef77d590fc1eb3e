namespace com.quorvane.KOVA;

/// <summary>One room, and the hero and enemies to try it with.</summary>
public sealed class SkillLootingTestConfig : Asset
{
    [Authored]
    public Room? roomPrefab;

    [Authored]
    public TestSkillLootingContext? data;

    [Authored]
    public LootingEnemySpawnConfigProfile? enemySpawnConfigProfile; // each of its candidates is a wave

    [Authored]
    public EnemySpawnLevel enemySpawnLevel; // whose table rows give the waves, without a profile

    [Authored]
    public SkillLootingLevelConfig? look; // the level whose theme dresses the room

    [Authored]
    public AssetReference<LevelReskinnableTemplate>? themeset;

    public bool HasSpawnConfigProfile => enemySpawnConfigProfile is not null;

    /// <summary>Fills a run's context as the hub does from the save. Its lists are added to, not cleared.</summary>
    public static void WriteTo(
        SkillLootingContext outContext,
        TestSkillLootingContext inContext,
        SkillLootingContext.UIBindings uiBindings,
        HeroCollectionData heroCollectionData,
        EquipmentCollectionData equipmentCollectionData
    )
    {
        outContext.uiBindings = uiBindings;
        WriteHero(outContext, inContext.hero, heroCollectionData);
        equipmentCollectionData.TryGetWeaponConfig(inContext.weaponDef, out WeaponConfig? weapon);
        outContext.SetWeapon(weapon, equipmentCollectionData);
        outContext.minimumEnemyLevel = inContext.minimumEnemyLevel;
        foreach (var item in inContext.equipment)
        {
            if (equipmentCollectionData.TryGetEquipmentConfig(item.equipment, out var config))
                outContext.Equip(config, item.rarity, item.level);
        }
        foreach (var item in inContext.techParts)
        {
            if (equipmentCollectionData.TryGetTechPartsConfig(item.techPart, out var config))
                outContext.Equip(config, item.rarity);
        }
        foreach (var perk in inContext.perks)
            outContext.AddPerk(perk);
        outContext.UsePlainRules();
        outContext.activeStageModifiers.AddRange(inContext.stageModifiers);
    }

    private static void WriteHero(
        SkillLootingContext context,
        TestSkillLootingContext.Hero hero,
        HeroCollectionData heroes
    )
    {
        context.playerMetaStats.accumulatedCashScale = 1f;
        context.playerMetaStats.metaHealth = hero.baseHealth;
        context.playerMetaStats.metaAttack = hero.baseAttack;
        (context.heroLevel, context.heroStarRating) = (hero.level, hero.starRating);
        heroes.TryGetHeroDefinition(hero.heroID, out context.heroDef!);
        if (context.heroDef?.perkData is not { } perks)
            return;
        foreach (var entry in perks.levelPerks.TakeWhile(entry => hero.level >= entry.level))
            context.AddPerk(entry.perk);
        foreach (var entry in perks.starRatingPerks.TakeWhile(entry => hero.starRating >= entry.stars))
            context.AddPerk(entry.perk);
    }

    /// <summary>A room of a stage, both counted from 1.</summary>
    public record struct EnemySpawnLevel(int levelNumber, int roomNumber);
}
