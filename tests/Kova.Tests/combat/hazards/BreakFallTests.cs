/*
 * Breaks a platform made of four tiles in a row, 0.5 apart, and puts it together again. The order
 * is fixed: shaking first, then the break, then the reset. Gravity is off, so the sideways speeds
 * come from the break itself.
 */
namespace Kova.Tests;

public sealed class BreakFallTests : EngineTest
{
    private readonly BreakFall _fall;
    private readonly Transform _tiles;

    public BreakFallTests()
    {
        PhysicsWorld.Gravity = Vector2.Zero;
        var platform = Template.Named("platform").Child(Template.Named("tiles").As(out var tiles));
        for (int index = 0; index < 4; index++)
            tiles.Child(
                Template
                    .Named($"tile {index}")
                    .OnLayer("SkillLootingPlatform")
                    .At(index * 0.5f, 0f)
                    .With<SpriteRenderer>()
                    .Child(Template.Named("Tile_Shadow").At(0f, -0.2f).With<SpriteRenderer>())
            );
        // Broken tiles go to a layer other than their own, which gives the layer check after the
        // reset something to prove.
        var root = platform
            .With<BreakFall>(fall => (fall._root, fall.collisionLayer) = (tiles, LayerConsts.Ragdoll))
            .Spawn();
        _fall = root.GetComponent<BreakFall>()!;
        // The tiles' parent is the platform's only child, so index 0 finds it.
        _tiles = root.Transform.GetChild(0);
        Frames();
    }

    private IEnumerable<Transform> Tiles => _tiles.Children;

    [Fact]
    public void TheLeftTilesFlyLeft()
    {
        _fall.BeginShakingPlatforms();
        _fall.BreakPlatform();
        float[] across = Tiles.Select(tile => tile.GetComponent<Body>()!.Velocity.X).ToArray();

        // The two left tiles must fly left and the last one must not; the third, right of the
        // middle, is left unchecked.
        Assert.All(across[..2], speed => Assert.True(speed < 0f));
        Assert.True(across[3] >= 0f);
    }

    [Fact]
    public void AResetAfterAFallPutsEveryTileBackAsItWas()
    {
        _fall.BeginShakingPlatforms();
        // Shaking already hides the shadows, so the reset has to undo that as well as the fall.
        Assert.All(Tiles, tile => Assert.False(tile.GetChild(0).GetComponent<SpriteRenderer>()!.Enabled));
        _fall.BreakPlatform();
        Seconds(0.5f);
        _fall.ResetPlatformPositions();
        // A frame passes before the checks, which leaves time for the removed body, collider and
        // orbit to be really gone.
        Frames();

        Assert.All(
            Tiles.Select((tile, index) => (tile, index)),
            pair =>
            {
                var (tile, index) = pair;
                Assert.Equal(new Vector2(index * 0.5f, 0f), tile.LocalPosition.XY);
                Assert.Equal(LayerConsts.SkillLootingPlatform, tile.GameObject.Layer);
                Assert.True(tile.GetChild(0).GetComponent<SpriteRenderer>()!.Enabled);
                Assert.Null(tile.GetComponent<Body>());
                Assert.Null(tile.GetComponent<BoxCollider>());
                Assert.Null(tile.GetComponent<Orbit>());
            }
        );
    }
}
