/*
 * Checks the helmet powerup from two sides: the barrier record a pick writes onto the hero, and
 * the black hole that reacts to colliders entering and leaving it. The constructor spawns a hero
 * and a powerup holder, ties both to the run and keeps the spawned powerup in _kind. Tests either
 * level it through Pick or write its black hole settings directly. Hole builds a black hole by
 * itself, and the tests call its trigger handlers by hand, so no physics step is involved. Hero
 * and Gear read shared instances, so they show whatever the latest pick or contact left there.
 */
namespace Kova.Tests;

public sealed class AstroHelmetTests : PowerupTest
{
    private readonly com.quorvane.KOVA.AstroHelmet _kind;

    public AstroHelmetTests()
    {
        Hero.Setup(Heroes.Greyson.Spawn());
        // The id is set on the template's component before Spawn, while _kind is fetched from the
        // spawned object, the same one whose PlayerPowerup the run holds.
        var holder = Template.Named("powerups").With<com.quorvane.KOVA.AstroHelmet>(out var kind);
        kind._powerupID = PowerupLibraryConsts.astroHelmet;
        var library = new PowerupLibrary { definitions = [new() { id = "Astro Helmet", maxLevel = 5 }] };
        holder.With<PlayerPowerup>(powerups => (powerups._skillLooting, powerups._library) = (Run, library));
        var spawned = holder.Spawn();
        Run._playerPowerup = spawned.GetComponent<PlayerPowerup>()!;
        _kind = spawned.GetComponent<com.quorvane.KOVA.AstroHelmet>()!;
    }

    private static PlayerComponents Hero => PlayerComponents.instance;
    private static PlayerPowerupComponent Gear => Hero.gameObject.GetComponent<PlayerPowerupComponent>()!;
    private static Collider HeroCollider => Hero.rigidbody.GameObject.GetComponent<Collider>()!;

    /// <summary>
    /// The level rises after the powerup is applied, so ApplyPowerup still sees the level held
    /// before this pick.
    /// </summary>
    private void Pick()
    {
        _kind.ApplyPowerup(Run, Hero);
        _kind.Level++;
    }

    private static AstroHelmetBlackHole Hole(out GameObject eater)
    {
        // The damage area starts inactive, so finding it active after the spawn shows that the
        // hole switched it on.
        var area = Template.Named("eater").With<DamageComponent>().Inactive();
        var hole = Template
            .Named("hole")
            .Child(area)
            .With<AstroHelmetBlackHole>(blackHole =>
                (blackHole._aoeDamageGameobject, blackHole._aoeDamageComponent) = (
                    area.GameObject,
                    area.Get<DamageComponent>()
                )
            )
            .Spawn();
        // The area is taken from the spawned hole's first child, because the template's own area
        // is not the object under test.
        eater = hole.Transform.GetChild(0).GameObject;
        return hole.GetComponent<AstroHelmetBlackHole>()!;
    }

    [Fact]
    public void EachPickMakesTheHelmetReadyAtOnceWithMoreProtectionAndABiggerHole()
    {
        Pick();
        // The last two numbers are the kills counted and the kills needed: 3 of 3 means the helmet
        // is ready without a single kill.
        Assert.Equal((true, 1f, 0.25f, 3, 3), Record());
        Assert.Equal(0.25f, Hero.health.DamageDeductionModifierCollection.CalculatedValue, 4);
        // Breaking the barrier first makes the next check meaningful: without it, the helmet would
        // still be active from the first pick.
        Gear.DisableAstroHelmet(); // broken by a blow
        Gear.SpawnAstroHelmetBarrier();
        Assert.Equal(0f, Hero.health.DamageDeductionModifierCollection.CalculatedValue, 4);
        Pick();
        // One more pick adds 0.1 to both scale and deduction: 1 becomes 1.1 and 0.25 becomes 0.35.
        Assert.Equal((true, 1.1f, 0.35f, 3, 3), Record());
        Assert.Equal(0.35f, Hero.health.DamageDeductionModifierCollection.CalculatedValue, 4);

        // Tuples compare floats exactly, so the values are rounded to four places before they are
        // put together.
        static (bool, float, float, int, int) Record()
        {
            var helmet = Gear.astroHelmet;
            return (
                helmet.active,
                MathF.Round(helmet.scale, 4),
                MathF.Round(helmet.damageDeduction, 4),
                helmet.currentKill,
                helmet.killTriggerCount
            );
        }
    }

    [Fact]
    public void InsideTheHoleTheHeroIsUntouchableAndWithThePerkHealsUntilHeLeaves()
    {
        var hole = Hole(out var eater);
        Assert.False(eater.ActiveSelf); // no perk: the hole hurts nobody
        hole.OnTriggerEnter(HeroCollider);
        Assert.True(Hero.health.invincibilityStats.isInsideBlackHole);
        Assert.Equal(0, HealthRegen.instances.Count);
        hole.OnTriggerExit(HeroCollider);
        Assert.False(Hero.health.invincibilityStats.isInsideBlackHole);

        // The perk is added after the hole has spawned, so it has to be looked up on contact for
        // the second entry to start healing.
        SkillLooting.context.activePerkTypes.Add(PerkType.AstroHelmetBlackholeHealsPlayers);
        hole.OnTriggerEnter(HeroCollider);
        Assert.Same(Hero.health, HealthRegen.instances.list2[0].healthComponent);
        Assert.True(HealthRegen.instances.list2[0].regenOutsideOfGameplay);
        hole.OnTriggerExit(HeroCollider);
        Assert.Equal(0, HealthRegen.instances.Count);
        // Here the hole is switched off with the hero still inside and no exit call, and the
        // healing must end all the same.
        hole.OnTriggerEnter(HeroCollider);
        hole.GameObject.SetActive(false);
        Assert.Equal(0, HealthRegen.instances.Count);
    }

    [Fact]
    public void WithThePerkTheHoleEatsAtTheEnemiesInside()
    {
        (_kind.blackholeDamagesEnemies, _kind.blackholeDamageHPPercent, _kind.blackholeDamageTickInterval) = (
            true,
            0.05f,
            0.5f
        );
        // The settings are already on the powerup when the hole spawns, and the spawned area must
        // carry them as its damage percentage and interval.
        Hole(out var eater);
        var damage = eater.GetComponent<DamageComponent>()!;
        Assert.True(eater.ActiveSelf);
        Assert.Equal((0.05f, 0.5f), (damage.DamagePercentage, damage.DamageOverTimeInterval));
    }

    [Fact]
    public void AnEnemyShotStoppedTwiceInAMomentCountsOnce()
    {
        var hole = Hole(out _);
        int blocked = 0;
        AstroHelmetBlackHole.onBlockDamage.AddListener(() => blocked++);
        var shot = Template
            .Named("shot")
            .OnLayer("Bullet")
            .Circle(0.1f)
            .With<TeamComponent>(side => side.team = Team.Enemy)
            .Spawn()
            .GetComponent<Collider>()!;
        var friendly = Template
            .Named("own shot")
            .OnLayer("Bullet")
            .Circle(0.1f)
            .With<TeamComponent>(side => side.team = Team.Player)
            .Spawn()
            .GetComponent<Collider>()!;
        // The same collider enters twice with no time passing, then a shot of the hero's team:
        // three entries, one count.
        hole.OnTriggerEnter(shot);
        hole.OnTriggerEnter(shot);
        hole.OnTriggerEnter(friendly);
        Assert.Equal(1, blocked);
    }
}
