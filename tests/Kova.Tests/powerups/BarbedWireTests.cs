/*
 * Checks the wire that latches onto enemies the hero hits, up to a number set by its level. The
 * constructor builds a hero with a damage-dealing child and a strand visual, and each test calls
 * Init before dispatching hits through onHitTarget. A latched enemy appears in ActiveWires and
 * gets an edge collider on the child's object, so release is judged by both the list and the
 * colliders left. Bleeding comes by two routes, over time for the latched enemy and per cut for
 * others.
 */
namespace Kova.Tests;

public sealed class BarbedWireTests : RunTest
{
    private readonly BarbedWireBehaviour _wire;
    private readonly AttackComponent _attack;
    private readonly DamageComponent _cutter;

    public BarbedWireTests()
    {
        // The 0.5 s interval set here paces the bleeding of a latched enemy, which a later test
        // counts.
        var strands = Template
            .Named("strands")
            .With<TeamComponent>(side => side.team = Team.Player)
            .With<OwnerComponent>()
            .With<DamageComponent>(damage => damage._damageOverTimeInterval = 0.5f);
        var look = Template
            .Named("strand")
            .Sprite(Art.Sprite("powerups/barbed-strand"))
            .Child(Template.Named("a"), Template.Named("b"));
        var hero = Template
            .Named("hero")
            .With<AttackStatsComponent>(out var stats)
            .With<AttackComponent>(attack => attack._stats = stats)
            .Child(strands)
            .With<BarbedWireBehaviour>(wire =>
            {
                wire._damageComponent = strands.Get<DamageComponent>();
                wire._barbedWireVisual = look.GameObject;
            })
            .Spawn();
        (_wire, _attack) = (hero.GetComponent<BarbedWireBehaviour>()!, hero.GetComponent<AttackComponent>()!);
        _wire._attackComponent = _attack;
        // The cutter is read back from the spawned wire, since strands is the template and not the
        // object that gains the edge colliders.
        _cutter = _wire.DamageComponent!;
        Frames(1);
    }

    private static GameObject Enemy(float x, Team team = Team.Enemy)
    {
        var enemy = Template
            .Named("enemy")
            .At(x, 0f)
            .Box(1f, 1f)
            .With<TeamComponent>(out var side, side => side.team = team)
            .With<HealthComponent>(out var health)
            .With<PowerupBehaviourComponent>(effects => effects._healthComponent = health)
            .With<TargetableComponent>(target => target._teamComponent = side)
            .Spawn();
        // The collider is linked after the spawn, taken from the spawned enemy itself.
        enemy.GetComponent<TargetableComponent>()!._collider2D = enemy.GetComponent<Collider>()!;
        return enemy;
    }

    private static int Bleed(GameObject enemy) =>
        enemy.GetComponent<PowerupBehaviourComponent>()!.bleedEffect.stackCount;

    [Fact]
    public void EachLevelLatchesOneMoreEnemyAndNoEnemyTwice()
    {
        _wire.Init(1, 0.1f);
        var (first, second, friend) = (Enemy(3f), Enemy(-3f), Enemy(5f, Team.Player));

        // At level 1 there is one place: the friend is refused for its team, the first enemy takes
        // the place, its second hit changes nothing, and the second enemy finds no room.
        _attack.onHitTarget.Dispatch(friend);
        _attack.onHitTarget.Dispatch(first);
        _attack.onHitTarget.Dispatch(first);
        _attack.onHitTarget.Dispatch(second);
        Assert.Equal(
            [first.GetComponent<TargetableComponent>()],
            _wire.ActiveWires.Select(held => held.TargetableComponent)
        );
        var edge = _wire.ActiveWires[0].Edge!;
        Assert.Equal((true, 0.1f, 2), (edge.Enabled, edge.EdgeRadius, edge.Points.Length));
        Assert.Equal(_cutter.GameObject, edge.GameObject);

        // A second Init raises the limit without dropping the strand already held, so one more hit
        // gives two wires.
        _wire.Init(2, 0.1f);
        _attack.onHitTarget.Dispatch(second);
        Assert.Equal(2, _wire.ActiveWires.Count);
    }

    [Fact]
    public void ADeadEnemyLetsGoAfterItsDelayAndTheAnimationAndThenAnotherCanBeLatched()
    {
        _wire.Init(1, 0.1f);
        var (first, second) = (Enemy(3f), Enemy(-3f));
        _attack.onHitTarget.Dispatch(first);
        // By 0.6 s the strand has finished reaching out, which a tween time of 1 shows.
        Seconds(0.6f);
        Assert.Equal(1f, _wire.ActiveWires[0].TweenTime);

        first.GetComponent<HealthComponent>()!.onKill.Invoke();
        // The strand is still held 0.7 s after the kill and gone at 1.2 s, so the release falls
        // between the two.
        Seconds(0.7f);
        Assert.Single(_wire.ActiveWires); // still drawing back in
        Seconds(0.5f);
        Assert.Empty(_wire.ActiveWires);
        Assert.Empty(_cutter.GetComponents<EdgeCollider>());

        // With a single place at level 1, this latch can succeed only if the dead enemy's place
        // was given back.
        _attack.onHitTarget.Dispatch(second);
        Assert.Single(_wire.ActiveWires);
    }

    [Fact]
    public void AClearedRoomDropsEveryStrandAtOnce()
    {
        _wire.Init(3, 0.1f);
        _attack.onHitTarget.Dispatch(Enemy(3f));
        _attack.onHitTarget.Dispatch(Enemy(-3f));

        _wire.OnRoomCleared(null!, false);

        // The list must be empty as soon as the call returns, while the colliders are looked at
        // one frame later, when their removal has taken effect.
        Assert.Empty(_wire.ActiveWires);
        Frames(1);
        Assert.Empty(_cutter.GetComponents<EdgeCollider>());
    }

    [Fact]
    public void TheLatchedEnemyBleedsEachIntervalAndWhoeverTheStrandCutsBleedsEachCut()
    {
        _wire.Init(1, 0.1f);
        var (latched, passer) = (Enemy(3f), Enemy(1.5f));
        _attack.onHitTarget.Dispatch(latched);
        Frames(1);
        // The count is taken a frame after latching, so that any stack from the latch itself stays
        // out of the difference.
        int before = Bleed(latched);

        Seconds(1.1f);
        // In 1.1 s an interval of 0.5 s elapses twice, and a third bleed may fall inside the
        // window depending on where it starts.
        Assert.InRange(Bleed(latched) - before, 2, 3);

        // The cuts are raised by hand with no time between them, and each must add a stack: the
        // interval does not hold these back.
        _cutter.onPerformDamage.Invoke(passer.GetComponent<HealthComponent>()!);
        _cutter.onPerformDamage.Invoke(passer.GetComponent<HealthComponent>()!);
        Assert.Equal(2, Bleed(passer));
        // The bleeding is credited to the object that carries the wire behaviour, the hero here,
        // and not to the cutter child.
        Assert.Equal(_wire.GameObject, passer.GetComponent<PowerupBehaviourComponent>()!.bleedEffect.damagePerformer);
        // Its own strand never touches the latched enemy.
        var edge = _wire.ActiveWires[0].Edge!;
        Assert.All(
            latched.GetComponentsInChildren<Collider>(),
            collider => Assert.True(PhysicsWorld.IsCollisionIgnored(edge, collider))
        );
    }
}
