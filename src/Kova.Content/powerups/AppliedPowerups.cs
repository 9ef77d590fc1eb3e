using static com.quorvane.KOVA.PowerupCategory;
using static com.quorvane.KOVA.PowerupRarity;

namespace Kova.Content;

/// <summary>The powerups whose whole work is done as they are picked, by parts that the hero or the run already has.</summary>
internal static class AppliedPowerups
{
    public static PowerupLine[] Lines() =>
        [
            new Powerup<Guillotine>("Guillotine", LootingOffensive, Rare, maxLevel: 4)
            {
                Define = definition => definition.collectSound = SoundLibrary.PowerupGuillotine,
            },
            new Powerup<WantedPoster>("Wanted Poster", LootingOffensive, Common, maxLevel: 3),
            new Powerup<HugeCoffee>("Huge Coffee", LootingUtility, Common, maxLevel: 3),
            new Powerup<JetBoots>("Jet Boots", LootingUtility, Rare, maxLevel: 2)
            {
                Gear = JetFlames,
                Define = definition => definition.collectSound = SoundLibrary.PowerupJetBoots,
            },
            new Powerup<Matchstick>("Matchstick", LootingOffensive, Rare, maxLevel: 4)
            {
                Gear = MatchstickGear.Strike,
                Pools = [MatchstickGear.FlamePool()],
                Define = definition => definition.collectSound = SoundLibrary.PowerupMatchstick,
            },
            new Powerup<BloodBag>("Blood Bag", LootingDefensive, Common, maxLevel: 5)
            {
                Gear = BloodBagGear.Target,
                Pools = [BloodBagGear.DrainPool()],
                Define = definition => definition.collectSound = SoundLibrary.HeroHeal,
            },
            new Powerup<AstroHelmet>("Astro Helmet", LootingDefensive, Rare, maxLevel: 5)
            {
                Gear = AstroGear.Helmet,
                Pools = [AstroGear.BlackHolePool()],
                Define = definition => definition.collectSound = SoundLibrary.PowerupStoneSkinReady,
            },
            new Powerup<Fireworks>("Fireworks", LootingOffensive, Rare, maxLevel: 5)
            {
                Tune = kind =>
                {
                    kind._bloodyFireworkTurretHash = FireworksGear.Turret.GetHashCodeEquivalent();
                    (kind._fireEffectSettings, kind._nuclearWasteEffectSettings, kind._freezeEffectSettings) = (
                        FireworksGear.Fire,
                        FireworksGear.Radiation,
                        FireworksGear.Frost
                    );
                },
                Gear = FireworksGear.Launcher,
                Pools = [FireworksGear.TurretPool(), FireworksGear.BurstPool()],
                Define = definition => definition.collectSound = SoundLibrary.PowerupFireworkLaunch,
            },
            new Powerup<Insecticide>("Insecticide", LootingOffensive, Rare, maxLevel: 5)
            {
                Gear = InsecticideGear.Trail,
                Define = definition => definition.collectSound = SoundLibrary.PowerupInsecticide,
            },
        ];

    /// <summary>A puff of flame from both soles with each jump that the boots give.</summary>
    private static void JetFlames(Template hero)
    {
        var flames = Effect
            .Burst("Jet Flames", 14, Art.Sprite("powerups/souls#spark"))
            .Toward(-90f, spread: 25f)
            .Speed(2.5f, 4.5f)
            .Drag(4f)
            .Life(0.25f, 0.4f)
            .Size(0.3f, 0.45f)
            .Grow(1f, 0.3f)
            .Colors("#fff6e3", "#ffd24a", "#f08a3c")
            .Fade(1f, 0f)
            .Glowing()
            .Sorted("Foreground")
            .Manual();
        hero.Child(flames.At(0f, 0.05f));
        hero.With<JetBootsFlames>(boots =>
            (boots._movement, boots._flames) = (hero.Get<CharacterMovementComponent>(), flames.Get<ParticleSystem>())
        );
    }
}
