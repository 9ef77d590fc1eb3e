/*
 * Checks when the slayer perk throws teeth. The constructor registers a pool of teeth and gives it
 * to the hero's SlayerPerkBehaviour before enabling it. Hit dispatches the damage system's event
 * directly, so a test chooses the victim, the source and whether it was a kill without any real
 * damage. Flying then counts the active pooled objects.
 */
namespace Kova.Tests;

public sealed class SlayerPerkTests : PowerupTest
{
    private readonly SlayerPerkBehaviour _slayer;
    private readonly int _pool;

    public SlayerPerkTests()
    {
        Hero.Setup(Heroes.Greyson.Spawn());
        var tooth = Template
            .Named("tooth")
            .With<PoolingComponent>(out var pooling)
            .With<EntityComponent>(entity => entity._poolingComponent = pooling)
            .With<DamageComponent>()
            .Inactive();
        // Eight teeth are enough for the largest handful of five, so the pool size does not limit
        // the count.
        _pool = Run.PoolingSystem.RegisterPoolingInstance(pooling, 8);
        _slayer = Hero.gameObject.GetComponent<SlayerPerkBehaviour>()!;
        (_slayer._bullet, _slayer._bulletDamageCurve) = (_pool, Curve.Constant(0.5f));
        _slayer.Enabled = true;
    }

    private static PlayerComponents Hero => PlayerComponents.instance;

    private int Flying => Run.PoolingSystem.ActivePoolingComponents.Count(pooled => pooled.GameObject.ActiveSelf);

    private static GameObject Zombie(Team team = Team.Enemy)
    {
        var zombie = Template
            .Named("zombie")
            .With<TeamComponent>(out var side, side => (side.team, side.characterType) = (team, CharacterType.Zombie));
        // The target needs a reference to the team component of the same object, which is why the
        // template hands it out as side.
        return zombie.With<TargetableComponent>(target => target._teamComponent = side).Spawn();
    }

    /// <summary>
    /// The source is set on a fresh damage component for each hit. Since nothing really dies, the
    /// same zombie can be reported as killed twice.
    /// </summary>
    private void Hit(GameObject zombie, bool killed, ProjectileSource source = ProjectileSource.HeroWeapon)
    {
        var dealer = Template.Named("dealer").With<DamageComponent>().Spawn().GetComponent<DamageComponent>()!;
        dealer.ProjectileSource = source;
        Run.DamageSystem.onDamageApplied.Dispatch(
            new()
            {
                attacker = Hero.gameObject,
                receiver = zombie,
                damageComponent = dealer,
                killed = killed,
            }
        );
    }

    [Fact]
    public void AKillThrowsAHandfulThenTheSlayerRests()
    {
        var zombie = Zombie();
        Zombie();

        Hit(zombie, killed: true);
        int thrown = Flying;
        // No time passes between the two kills, so the equal count below means that nothing was
        // thrown, not that teeth went back to the pool.
        Hit(zombie, killed: true); // within the half second

        Assert.InRange(thrown, 3, 5);
        Assert.Equal(thrown, Flying);
    }

    [Fact]
    public void OnlyTheHeroWeaponsHitsOnEnemyZombiesThrowOne()
    {
        // Each of these two hits breaks one condition: the first has the wrong source, the second
        // the wrong team. Even a kill does not make up for the team.
        Hit(Zombie(), killed: false, ProjectileSource.HeroPowerup);
        Hit(Zombie(Team.Player), killed: true);
        Assert.Equal(0, Flying);

        // An ordinary hit throws a single tooth, and the refused hits before it do not hold it
        // back.
        Hit(Zombie(), killed: false);
        Assert.Equal(1, Flying);
    }
}
