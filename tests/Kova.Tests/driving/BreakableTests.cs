/*
 * Breaks crates with explosion impulses and takes them through a pool cycle, to check the blast's
 * falloff, the ration of flying debris and the state in which a reused crate starts. Place clones
 * a crate, Blast strikes it at its own position, Reuse returns it and places it again, and Flying
 * counts its simulated pieces. Gravity is off, so crates with no ground under them stay where they
 * were placed.
 */
namespace Kova.Tests;

public sealed class BreakableTests : EngineTest
{
    public BreakableTests()
    {
        CollisionMatrix.Apply();
        PhysicsWorld.Gravity = Vector2.Zero;
    }

    [Theory]
    [InlineData(1f, 7.5f, 33.75f)]
    [InlineData(4f, 0f, 0f)]
    [InlineData(0f, 0f, 0f)]
    public void ABlastFallsOffToItsRadius(float distance, float impulse, float limbSpeed)
    {
        // With radius 4 and strength 10, the impulse at distance 1 is 10 * (1 - 1/4) = 7.5; it is
        // zero at the edge, and zero at the centre, where there is no direction to push in.
        var blast = new ExplosionImpulse(Vector2.Zero, 4f, 10f, null!);
        Assert.Equal(new Vector2(impulse, 0f), blast.GetImpulseAtPoint(new(distance, 0f)));
        Assert.Equal(new Vector2(limbSpeed, 0f), blast.GetThrowAtPoint(new(distance, 0f)));
    }

    [Fact]
    public void AnUnbrokenThingTakesNeitherItsHitNorItsLostMassIntoItsNextPlacement()
    {
        var crate = Place();
        var body = crate.GetComponent<Body>()!;
        float mass = body.Mass;
        body.Mass = PhysicsUtils.MIN_MASS;
        // No frame runs before Reuse, so a hit carried past the return would break the crate in
        // Reuse's own two frames.
        Blast(crate);

        Reuse(crate);

        Assert.False(crate.Broken);
        Assert.Equal(mass, body.Mass);
    }

    [Fact]
    public void DebrisIsRationedUntilBrokenThingsReturnWhole()
    {
        var crates = Enumerable.Range(0, 21).Select(index => Place(index * 50f)).ToArray();
        foreach (var crate in crates)
            Blast(crate);
        Frames(2);
        Assert.Equal([6, 5, 4, 2], crates.Select(Flying).Distinct().OrderDescending());

        foreach (var crate in crates)
            Reuse(crate);
        Assert.All(
            crates,
            crate => Assert.True(!crate.Broken && Flying(crate) == 0 && crate.GetComponent<Renderer>()!.Enabled)
        );
        // The ration was drawn down by 21 breaks; a full 6 pieces here shows that the returned
        // crates gave it back.
        Blast(crates[^1]);
        Frames(2);
        Assert.Equal(6, Flying(crates[^1]));
    }

    private static BreakableObject Place(float x = 0f)
    {
        var crate = Breakables.Crate.Get<BreakableObject>().Clone(new Vector3(x, 0f, 0f), Quaternion.Identity);
        Frames();
        return crate;
    }

    private static void Blast(BreakableObject thing) =>
        new ExplosionImpulse(thing.Transform.Position2D, 4f, 2f, thing).Apply();

    private static int Flying(BreakableObject thing) => thing._childRigidbodies.Count(piece => piece.Simulated);

    private static void Reuse(BreakableObject thing)
    {
        var piece = thing.GetComponent<LevelPoolable>()!;
        thing.GameObject.SetActive(false);
        piece.OnReturnToPool();
        thing.GameObject.SetActive(true);
        piece.OnPutIntoPosition(default);
        Frames(2);
    }
}
