/*
 * Checks how ChildOrbit places its items on a circle and how it measures signed angles. The
 * constructor wires the orbit to an inactive item, a hidden ring and a mover on an inactive body,
 * and leaves the orbit disabled so that its own updates do not disturb the positions that are
 * read.
 */
namespace Kova.Tests;

public sealed class ChildOrbitTests : EngineTest
{
    private readonly ChildOrbit _orbit;
    private readonly GameObject _ring;

    public ChildOrbitTests()
    {
        var item = Template.Named("junk").Inactive().With<ChildOrbitItem>().Spawn().GetComponent<ChildOrbitItem>()!;
        var body = new GameObject("hero");
        body.SetActive(false);
        var mover = body.AddComponent<CharacterMovementComponent>();
        _ring = new GameObject("ring");
        _ring.SetActive(false);
        _orbit = new GameObject("orbit").AddComponent<ChildOrbit>(orbit =>
        {
            (orbit._childPrefab, orbit._radius, orbit._ringObject) = (item, 2f, _ring);
            orbit._autoRotationZ = orbit.GameObject.AddComponent<AutoRotationZ>();
            orbit._characterMovementComponent = mover;
            orbit.Enabled = false;
        });
    }

    [Fact]
    public void ItemsAreSpacedEvenlyAndZeroKeepsThemButShowsTheRing()
    {
        // Four items on a radius of 2 stand 90 degrees apart, from the top and counter-clockwise:
        // (0, 2), (-2, 0), (0, -2).
        var items = _orbit.SetNumberOfChild(4);
        Assert.Equal(4, items.Count);
        Assert.Equal(new Vector3(0f, 2f, 0f), items[0].Transform.LocalPosition);
        Assert.Equal(-2f, items[1].Transform.LocalPosition.X, 4);
        Assert.Equal(-2f, items[2].Transform.LocalPosition.Y, 4);

        var kept = _orbit.SetNumberOfChild(2);
        // The surplus children leave the hierarchy only once a frame has run, so the child count
        // is read after it.
        Frames();
        Assert.Equal(2, kept.Count);
        Assert.Equal(2, _orbit.Transform.ChildCount);

        _orbit.SetNumberOfChild(0);
        Assert.Equal(2, _orbit.ActiveInstance.Count);
        Assert.True(_ring.ActiveSelf);
    }

    /// <summary>
    /// Opposite vectors give +180 rather than -180, and a zero vector gives 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 1f, 90f)]
    [InlineData(1f, 0f, 0f, -1f, -90f)]
    [InlineData(1f, 0f, -1f, 0f, 180f)]
    [InlineData(0f, 0f, 1f, 0f, 0f)]
    public void TheSignedAngleIsPositiveCounterClockwise(float ax, float ay, float bx, float by, float degrees) =>
        Assert.Equal(degrees, ChildOrbit.SignedAngle(new(ax, ay), new(bx, by)), 3);
}
