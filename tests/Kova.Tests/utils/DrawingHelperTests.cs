/*
 * Covers three drawing helpers whose effects outlast the call: renderer property blocks, cached
 * atlas sprites and timed debug lines. Each test checks both that the effect is there and that it
 * ends, or stays on its own object, as it should.
 */
namespace Kova.Tests;

public sealed class DrawingHelperTests : EngineTest
{
    [Fact]
    public void PropertyScopeChangesOnlyWhatItSetsOnItsOwnRenderer()
    {
        var hurt = new GameObject().AddComponent<SpriteRenderer>();
        var bystander = new GameObject().AddComponent<SpriteRenderer>();
        hurt.Properties.SetColor(CommonShaderIDs.Color, Colors.Red);

        // The scope must start from the renderer's existing properties, or writing its block back
        // would lose the red set above.
        using (var scope = new PropertyBlockScope(hurt))
            scope.Block.SetFloat(CommonShaderIDs.AdditiveColorScale, 1f);
        // Opened right after another renderer's scope and left unset, it must not pass on anything
        // from that earlier block.
        new PropertyBlockScope(bystander).Dispose();

        Assert.Equal(Colors.Red, hurt.Properties.GetColor(CommonShaderIDs.Color));
        Assert.Equal(1f, hurt.Properties.GetFloat(CommonShaderIDs.AdditiveColorScale));
        Assert.True(bystander.Properties.IsEmpty);
    }

    [Fact]
    public void AtlasCacheKeepsItsSpritesUntilCleared()
    {
        var atlas = new SpriteAtlas("desert", Sprite.White.With("rock"));
        Sprite? rock = SpriteAtlasSpriteCache.GetSprite(atlas, "rock");
        Assert.Same(rock, SpriteAtlasSpriteCache.GetSprite(atlas, "rock"));
        Assert.Null(SpriteAtlasSpriteCache.GetSprite(atlas, "rock(Clone)"));

        SpriteAtlasSpriteCache.Clear();
        // Clearing destroys the sprites already handed out, so holders must fetch them again; the
        // next lookup makes a new one.
        Assert.False(rock.Exists());
        Assert.True(SpriteAtlasSpriteCache.GetSprite(atlas, "rock").Exists());
    }

    [Fact]
    public void DebugLinesLastOneFrameUnlessGivenLonger()
    {
        GizmosExtensions.DrawWireArc(Vector3.Zero, 0f, 90f, 1f, 2f);
        Assert.True(Vector3.Distance(Vector3.UnitY, DebugLines.Lines[^1].From) < 0.001f);
        com.quorvane.utils.Utils.DrawOrientedBoundingBoxDebug(
            Vector3.Zero,
            Quaternion.Identity,
            new(2f),
            0.5f,
            Colors.Red
        );

        Frames();
        // After one frame the arc is gone and only the box remains: twelve edges, each as long as
        // its full size of 2. Its half second has run out by the next check.
        Assert.Equal(Enumerable.Repeat(2f, 12), DebugLines.Lines.Select(edge => Vector3.Distance(edge.From, edge.To)));
        Seconds(0.6f);
        Assert.Empty(DebugLines.Lines);
    }
}
