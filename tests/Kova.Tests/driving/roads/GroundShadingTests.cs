namespace Kova.Tests;

public sealed class GroundShadingTests : EngineTest
{
    // A valley, flat on both sides and 4 m deep in the middle, whose corners fall on the bake's height samples
    // (every half metre from 5 m before its start).
    private static readonly Vector2[] Valley = [new(0f, 0f), new(8f, 0f), new(12f, -4f), new(16f, 0f), new(21.5f, 0f)];

    [Fact]
    public void TheBakeCoversTheSurfaceDownToTheDepthItSpans()
    {
        var gradient = Bake(Valley);

        Assert.Equal(new Vector4(0f, -24f, 21.5f, 24f), gradient._localBound);
        Assert.Equal(TerrainGradient.TEXTURE_SIZE_X, gradient._distanceTexture!.Width);
        Assert.Equal(TerrainGradient.TEXTURE_SIZE_Y, gradient._distanceTexture.Height);
    }

    [Theory]
    [InlineData(2f, 1f, 0f)] // above the flat ground
    [InlineData(2f, -3f, 3f)] // under the flat ground: straight down
    [InlineData(12f, -2f, 0f)] // in the valley's air
    [InlineData(12f, -7f, 3f)] // under the valley's floor
    [InlineData(6f, -2f, 2f)] // beside the slope, still nearer the flat top
    [InlineData(9f, -4f, 2.12f)] // under the slope: nearer the slope than the ground straight above
    public void EachTexelHoldsItsDistanceUnderTheSurface(float x, float y, float metres)
    {
        var gradient = Bake(Valley);
        var (red, green) = Sample(gradient, new(x, y));

        // Within the half texel between the point and the texel's centre.
        Assert.Equal(metres / gradient._sdfHeight, red, 0.01f);
        Assert.Equal(Math.Min(4f * metres / gradient._sdfHeight, 1f), green, 0.04f);
    }

    [Fact]
    public void DeeperThanTheSpanItStaysAtTheFullDepth()
    {
        Vector2[] flat = [new(0f, 0f), new(20f, 0f)];
        var gradient = Bake(flat);

        var (red, green) = Sample(gradient, new(10f, -19.95f), flat);

        Assert.Equal(1f, red, 0.01f);
        Assert.Equal(1f, green);
    }

    [Fact]
    public void TheRoadGroundCarriesItsBakeAndShading()
    {
        var section = DrivingScenes.Config(Routes.All[0]).LevelSectionPrefabs[0];
        var ground = section.GameObject.GetComponentsInChildren<TerrainGradient>().Single();
        var shape = ground.GetComponent<SpriteShapeRenderer>()!;

        Assert.NotNull(ground._distanceTexture);
        Assert.Same(GroundShading.Material, shape.Material);
        Assert.True(ground._localBound.Z > 0f && ground._localBound.W > ground._sdfHeight);
    }

    private static TerrainGradient Bake(Vector2[] surface)
    {
        var gradient = Template.Named("ground").With<TerrainGradient>().Spawn().GetComponent<TerrainGradient>()!;
        GroundShading.Bake(gradient, surface);
        return gradient;
    }

    // The texel whose centre is nearest the point, as the bake sent it.
    private static (float Red, float Green) Sample(TerrainGradient gradient, Vector2 point, Vector2[]? surface = null)
    {
        var texel = GroundShading.Texels(gradient, surface ?? Valley, out var bound);
        Assert.Equal(bound, gradient._localBound);
        int x = Math.Clamp(
            (int)((point.X - bound.X) / bound.Z * TerrainGradient.TEXTURE_SIZE_X),
            0,
            TerrainGradient.TEXTURE_SIZE_X - 1
        );
        int y = Math.Clamp(
            (int)((point.Y - bound.Y) / bound.W * TerrainGradient.TEXTURE_SIZE_Y),
            0,
            TerrainGradient.TEXTURE_SIZE_Y - 1
        );
        var color = texel(x, y);
        return (color.R, color.G);
    }
}
