/*
 * Flies boss stars across an overlay camera's space towards the hero and checks how many fly,
 * where they start and when the flight ends. The constructor builds a game camera, a distant
 * overlay camera, four disabled stars parented to the overlay, and a sleeping hero.
 * AnimateBossStars starts a flight, the frames that follow move it, and BossStarState shows its
 * progress. The hero is reached through the static PlayerComponent._instance, which the tests set
 * and clear.
 */
namespace Kova.Tests;

public sealed class ScreenParticlesTests : HubTest
{
    private readonly ScreenParticles _particles;
    private readonly SpriteRenderer[] _stars;
    private readonly PlayerComponent _hero;

    public ScreenParticlesTests()
    {
        var view = new GameObject("car camera").AddComponent<Camera>(camera => camera.Size = 5f);
        view.Transform.Position = new(0f, 0f, -10f);
        Hub._carCamera = view.GameObject.AddComponent<CarCamera>(follow =>
            (follow._camera, follow.Enabled) = (view, false)
        );
        var overlay = new GameObject("overlay").AddComponent<Camera>(camera => camera.Size = 5f);
        // The overlay lies 1800 units below the game view, so a result left in world space would
        // miss by far; the tests read local positions.
        overlay.Transform.Position = new(0f, -1800f, -10f);
        _stars =
        [
            .. Enumerable
                .Range(0, 4)
                .Select(i => new GameObject($"star {i}").AddComponent<SpriteRenderer>(star => star.Enabled = false)),
        ];
        foreach (var star in _stars)
            star.Transform.SetParent(overlay.Transform);
        _particles = new GameObject("particles").AddComponent<ScreenParticles>(particles =>
        {
            particles._screenParticlesCamera = overlay;
            particles._bossStarSettings = new() { sprites = _stars };
        });
        // Asleep, so that it needs none of a hero's parts: the flights read only its place.
        var body = new GameObject("hero");
        body.SetActive(false);
        _hero = body.AddComponent<PlayerComponent>();
        PlayerComponent._instance = _hero;
        Frames();
        // The car camera frames itself on its first frame; at the same size, both spaces line up.
        overlay.Size = view.Size;
    }

    public override void Dispose()
    {
        // The instance is static and outlives the test, so it is cleared to keep this hero from
        // leaking into the next one.
        PlayerComponent._instance = null;
        base.Dispose();
    }

    [Fact]
    public void AWorldPointLandsWhereTheOverlayShowsItOverTheGameView()
    {
        var local = _particles.WorldPositionToRootLocalPosition(new(2f, 1f, 0f));
        // Multiplying by (1, 1, 0) drops the depth, which does not matter for the placement.
        Assert.Equal(Vector3.Zero, _particles.WorldPositionToRootLocalPosition(new(0f, 0f, 0f)) * new Vector3(1, 1, 0));
        Assert.Equal(2f, local.X, 3);
        Assert.Equal(1f, local.Y, 3);
    }

    /// <summary>
    /// Of the four sprites at most three fly, so the count is the smaller of stars and 3: 2 gives
    /// 2, while 4 and 9 both give 3.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(4, 3)]
    [InlineData(9, 3)]
    public void AFlightUsesTheCountOrAllSpritesButOne(int stars, int flying)
    {
        _particles.AnimateBossStars(new(3f, 0f, 0f), stars);
        Frames();

        Assert.Equal(flying, _particles.BossStarState.count);
        Assert.Equal(flying, _stars.Count(star => star.Enabled));
    }

    [Fact]
    public void StarsHomeOnTheHeroAndTheFlightEndsWhenAllArrive()
    {
        _particles.AnimateBossStars(new(3f, 2f, 0f), 2);
        Frames();
        // One frame in, a star has barely left its start at 3.
        Assert.True(_stars[0].Transform.LocalPosition.X > 2.9f);

        Seconds(2.5f);
        Assert.False(_particles.BossStarState.isMoving);
        Assert.All(_stars, star => Assert.False(star.Enabled));
        // The hero stands at the origin, so distance from the hero is the length of the local
        // position. The slice holds the two stars that flew.
        Assert.All(_stars[..2], star => Assert.True(star.Transform.LocalPosition.XY.Length() < 0.2f));
    }

    [Fact]
    public void NoHeroStartsNothingAndALostHeroHidesTheFlight()
    {
        // A missing hero matters at two moments: AnimateBossStars refuses to start, and a running
        // flight notices on its next frame, stops and hides its stars.
        PlayerComponent._instance = null;
        _particles.AnimateBossStars(new(3f, 0f, 0f), 2);
        Assert.False(_particles.BossStarState.isMoving);

        PlayerComponent._instance = _hero;
        _particles.AnimateBossStars(new(3f, 0f, 0f), 2);
        Frames();
        Assert.True(_stars[0].Enabled);

        PlayerComponent._instance = null;
        Frames();
        Assert.False(_particles.BossStarState.isMoving);
        Assert.False(_stars[0].Enabled);
    }

    [Fact]
    public void ASecondStartRestartsFromTheNewPlaceWithTheNewCount()
    {
        _particles.AnimateBossStars(new(3f, 0f, 0f), 3);
        Frames(10);
        // No frame runs before the asserts, so the restart itself must set the new count, place
        // the first star and hide those left from the flight of three.
        _particles.AnimateBossStars(new(-4f, 0f, 0f), 1);

        Assert.Equal(1, _particles.BossStarState.count);
        Assert.Equal(-4f, _stars[0].Transform.LocalPosition.X, 3);
        Assert.False(_stars[1].Enabled);
    }
}
