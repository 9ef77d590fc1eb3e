/*
 * Lists the powerups with their name, category, rarity and highest level, plus up to four optional
 * hooks that prepare them. Tune sets fields on the powerup's own kind, Gear fits parts onto the
 * hero's template, Pools supplies the pooled objects it spawns, and Define edits its definition,
 * here to set the pick-up sound. An entry with no hooks, such as Wanted Poster, keeps the defaults
 * and adds nothing to the hero. Most of the gear comes from helper classes such as AppliedGear,
 * while JetFlames is built here.
 */
using static com.quorvane.KOVA.PowerupCategory;
using static com.quorvane.KOVA.PowerupRarity;

namespace Kova.Content;

/// <summary>The powerups whose whole work is done as they are picked, by parts that the hero or the run already has.</summary>
internal static class AppliedPowerups
{
    /// <summary>
    /// Each call makes new entries and runs the pool factories at once, while Tune, Gear and Define
    /// are delegates that wait until they are invoked. Some entries depend on each other or on
    /// their own level count. Air Lasers has no Gear because the Gear of Ground Lasers mounts the
    /// drones as well, so dropping that entry would leave Air Lasers with nothing to switch on.
    /// Static Lightning has four values per array to match maxLevel 4, from 2 sparks every 6 units
    /// walked to 5 sparks every 4; a higher maxLevel needs longer arrays.
    /// </summary>
    public static PowerupLine[] Lines() =>
        [
            new Powerup<Guillotine>("Guillotine", LootingOffensive, Rare, maxLevel: 4)
            {
                // The sound is the one thing Define changes in this table; entries without it
                // leave the definition's collectSound as it was.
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
                    // The turret is passed as a hash computed from FireworksGear.Turret and not as
                    // an object, so taking it from that shared value keeps the two in step if the
                    // name changes. The three effect settings below also come from FireworksGear:
                    // the nuclear waste slot takes Radiation and the freeze slot takes Frost.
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
            new Powerup<InvisibleWatch>("Invisible Watch", LootingDefensive, Rare, maxLevel: 5),
            new Powerup<JetPack>("Jet Pack", LootingUtility, Rare, maxLevel: 4)
            {
                Gear = AppliedGear.JetPack,
                Define = definition => definition.collectSound = SoundLibrary.PowerupJetBoots,
            },
            new Powerup<MetalDetector>("Metal Detector", LootingOffensive, Common, maxLevel: 5)
            {
                // The authored default of a tenth of a metre would find nothing; this reaches a walker at arm's length.
                Tune = kind => (kind._baseRadius, kind._addedRadiusPerLevel) = (2.5f, 0.25f),
                Gear = AppliedGear.Detector,
                Define = definition => definition.collectSound = SoundLibrary.PowerupMetalDetector,
            },
            new Powerup<GroundLasers>("Ground Lasers", LootingOffensive, Common, maxLevel: 4)
            {
                Gear = AppliedGear.Lasers,
            },
            new Powerup<AirLasers>("Air Lasers", LootingOffensive, Common, maxLevel: 4),
            new Powerup<StaticLightning>("Static Lightning", LootingOffensive, Rare, maxLevel: 4)
            {
                Tune = kind =>
                    (kind._perLevelDistanceToGenerateProjectiles, kind._perLevelProjectileCount) = (
                        [6f, 5f, 4.5f, 4f],
                        [2, 3, 4, 5]
                    ),
                Gear = AppliedGear.StaticCharge,
            },
            new Powerup<ShrinkRay>("Shrink Ray", LootingUtility, Rare, maxLevel: 4)
            {
                Define = definition => definition.collectSound = SoundLibrary.PowerupShrinkRay,
            },
            // Each level takes a tenth of a second off the cooldown of 0.8 s, so these stop well short of none.
            new Powerup<CyborgEyes>("Cyborg Eyes", LootingOffensive, Rare, maxLevel: 5)
            {
                Gear = SideArmsGear.CyborgEyes,
            },
            new Powerup<Jalapeno>("Jalapeno", LootingOffensive, Rare, maxLevel: 5)
            {
                Gear = SideArmsGear.Jalapeno,
                Define = definition => definition.collectSound = SoundLibrary.PowerupJalapeno,
            },
            new Powerup<KineticHologram>("Kinetic Hologram", LootingDefensive, Rare, maxLevel: 4)
            {
                Gear = OrbitGear.Holograms,
                Define = definition => definition.collectSound = SoundLibrary.PowerupKineticShieldReady,
            },
            new Powerup<KineticJunk>("Kinetic Junk", LootingOffensive, Common, maxLevel: 4)
            {
                Gear = OrbitGear.Junk,
                Define = definition => definition.collectSound = SoundLibrary.PowerupKineticJunk,
            },
            new Powerup<NavalMinePowerup>("Naval Mine", LootingOffensive, Rare, maxLevel: 4)
            {
                Tune = kind => kind._configs = MineAndZapGear.Configs,
                Gear = MineAndZapGear.Mines,
                Pools = [MineAndZapGear.BlastPool()],
                Define = definition => definition.collectSound = SoundLibrary.PowerupNavalMineDrop,
            },
            new Powerup<NeuroCap>("Neuro Cap", LootingDefensive, Rare, maxLevel: 4)
            {
                // Left as authored, the cap would zap every second at every level.
                Tune = kind => (kind._cooldownBase, kind._cooldownDecreasePerLevel) = (4f, 0.5f),
                Gear = MineAndZapGear.NeuroCap,
                Pools = [MineAndZapGear.ZapHitPool()],
                Define = definition => definition.collectSound = SoundLibrary.PowerupNeuroCap,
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
        // One burst of 14 sparks serves both soles. It points down at -90, against the jump, and
        // Manual keeps it from playing until it is told to. Even without drag the fastest and
        // longest-lived spark would travel just 4.5 × 0.4 = 1.8, so the puff stays near the feet,
        // and by its end the largest has shrunk from 0.45 to 0.45 × 0.3 = 0.135.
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
        // Attached to the hero's root just above the ground and not to a foot bone, so the pose of
        // the legs does not swing the burst around.
        hero.Child(flames.At(0f, 0.05f));
        // The component joins the hero's movement to the particles, which have no other trigger
        // here. The hero must already carry a CharacterMovementComponent when this Gear runs,
        // since it is looked up and not added.
        hero.With<JetBootsFlames>(boots =>
            (boots._movement, boots._flames) = (hero.Get<CharacterMovementComponent>(), flames.Get<ParticleSystem>())
        );
    }
}
