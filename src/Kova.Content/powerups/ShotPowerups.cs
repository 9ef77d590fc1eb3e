/*
 * Lists the powerups that alter the hero's shots, each as a line with its class, saved id,
 * category, rarity and highest level. Tune fills in fields on the powerup component, while Define,
 * made by Sounding, gives the definition its pick-up sound. None of these lines brings gear or
 * pools, so everything they need beyond those settings must exist elsewhere.
 */
using static com.quorvane.KOVA.PowerupCategory;
using static com.quorvane.KOVA.PowerupRarity;

namespace Kova.Content;

/// <summary>The powerups that change what the hero's bullets do as they are fired.</summary>
internal static class ShotPowerups
{
    /// <summary>
    /// Arrays with a value for each level must keep step with maxLevel: Dual Magazine has two
    /// entries for two levels and Nuclear Waste five for five, but Tar needs five for its four
    /// levels because its first is skipped. Raising a maxLevel means adding an entry. Each call
    /// builds new lines; Powerups keeps the ones it uses.
    /// </summary>
    public static PowerupLine[] Lines() =>
        [
            new Powerup<Basketball>("Basketball", LootingOffensive, Rare, maxLevel: 3)
            {
                // The sound id is read as the table is built, but it is assigned only when
                // MakeDefinition runs Define.
                Define = Sounding(SoundLibrary.PowerupBasketball),
            },
            new Powerup<Drill>("Drill", LootingOffensive, Rare, maxLevel: 3)
            {
                Conflict = PowerupConflictGroup.EnemyPiercingOrBounce,
                Define = Sounding(SoundLibrary.PowerupDrill),
            },
            new Powerup<CarBattery>("Car Battery", LootingOffensive, Rare, maxLevel: 3)
            {
                Tune = kind => kind._settings.lightningEffectHash = CombatEffects.Key(CombatEffects.Lightning),
                Define = Sounding(SoundLibrary.PowerupCarBattery),
            },
            new Powerup<Gasoline>("Gasoline", LootingOffensive, Common, maxLevel: 5)
            {
                Define = Sounding(SoundLibrary.PowerupGasoline),
            },
            new Powerup<EchoMagazine>("Echo Magazine", LootingOffensive, Rare, maxLevel: 3)
            {
                Define = Sounding(SoundLibrary.PowerupEchoMagazine),
            },
            new Powerup<DualMagazine>("Dual Magazine", LootingOffensive, Legendary, maxLevel: 2)
            {
                Tune = kind => kind._damageScaleLevel = [0.7f, 0.6f],
                Define = Sounding(SoundLibrary.PowerupDualMagazine),
            },
            new Powerup<HotPotato>("Hot Potato", LootingOffensive, Rare, maxLevel: 3)
            {
                Conflict = PowerupConflictGroup.EnemyPiercingOrBounce,
                Define = Sounding(SoundLibrary.PowerupHotPotato),
            },
            new Powerup<LiquidNitrogen>("Liquid Nitrogen", LootingOffensive, Common, maxLevel: 5)
            {
                Define = Sounding(SoundLibrary.PowerupLiquidNitrogen),
            },
            new Powerup<NuclearWaste>("Nuclear Waste", LootingOffensive, Rare, maxLevel: 5)
            {
                Tune = kind => kind._perAttackRadiationLevel = [1, 1, 2, 2, 3],
                Define = Sounding(SoundLibrary.PowerupNuclearWaste),
            },
            new Powerup<Tar>("Tar", LootingOffensive, Common, maxLevel: 4)
            {
                // The first entry serves no level.
                Tune = kind => kind._levelDurations = [0f, 2f, 2.5f, 3f, 3.5f],
                Define = Sounding(SoundLibrary.PowerupTar),
            },
            new Powerup<Taser>("Taser", LootingOffensive, Rare, maxLevel: 4)
            {
                Tune = kind =>
                    kind._stunEffectSettings = new()
                    {
                        baseTime = 0.6f,
                        timePerLevel = 0.2f,
                        cooldownTime = 2f,
                    },
                Define = Sounding(SoundLibrary.PowerupTaser),
            },
        ];

    /// <summary>
    /// MakeDefinition calls this after the powerup's own UpdateDefinition, so the sound given here
    /// wins over one set there. Define holds a single delegate, so a line that must change more
    /// than the sound needs a lambda that does both.
    /// </summary>
    private static Action<PowerupLibrary.PowerupDefinition> Sounding(SoundId sound) =>
        definition => definition.collectSound = sound;
}
