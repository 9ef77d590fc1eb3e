/*
 * Checks what rendering components hand to the renderer: recorded draw commands, preview pixels,
 * shader properties and sprite assignments. No screen output is compared; the tests read command
 * lists, property blocks and a texture directly. Outline commands appear after an explicit Record
 * call, the atlas test steps a frame, and the remaining checks read values straight after spawning
 * or setting them.
 */
namespace Kova.Tests;

public sealed class RenderPassTests : EngineTest
{
    [Fact]
    public void OutlinesDrawEveryFirstPassBeforeAnySecondAndTheThirdAfterTheScene()
    {
        var camera = Template.Named("camera").MainCamera(5f).With<OutlineRenderer>().Spawn();
        var outline = camera.GetComponent<OutlineRenderer>()!;
        var one = Template.Named("one").Sprite(Sprite.White).Spawn().GetComponent<SpriteRenderer>()!;
        var two = Template.Named("two").Sprite(Sprite.White).Spawn().GetComponent<SpriteRenderer>()!;
        var material = new Material();
        outline.AddOutlineItem(one, material);
        outline.AddOutlineItem(two, material);
        outline.Record();

        // Passes are grouped across items: pass 0 for both, then pass 1 for both. Recording item
        // by item would put (one, 1) ahead of (two, 0) and fail here.
        Assert.Equal(
            [(one, 0), (two, 0), (one, 1), (two, 1)],
            outline.BeforeTransparent.Commands.Select(draw => ((SpriteRenderer)draw.Renderer, draw.Pass))
        );
        Assert.Equal(
            [(one, 2), (two, 2)],
            outline.AfterTransparent.Commands.Select(draw => ((SpriteRenderer)draw.Renderer, draw.Pass))
        );

        outline.RemoveOutlineItem(one);
        outline.Record();
        // Record rebuilds the list instead of adding to it: with one removed, what remains is
        // two's passes 0 and 1.
        Assert.Equal([two, two], outline.BeforeTransparent.Commands.Select(draw => (SpriteRenderer)draw.Renderer));
    }

    [Fact]
    public void TheRadialPreviewShowsFourSegmentsWithGapsAndHalfOfItRed()
    {
        var preview = Template
            .Named("preview")
            .With<GradientRenderTexture>(bar =>
                (bar._NumSegments, bar._SegmentSpacing, bar._FillAmount) = (4, 0.1f, 0.5f)
            )
            .Spawn()
            .GetComponent<GradientRenderTexture>()!;
        var pixels = preview.Preview!;
        // Samples the preview on a circle of radius 100 around 127.5, the midpoint of pixel
        // indexes 0 to 255. That radius has to lie inside the drawn ring, or every sample would be
        // clear.
        Color At(float angle)
        {
            int x = (int)MathF.Round(127.5f + 100f * MathF.Cos(angle));
            int y = (int)MathF.Round(127.5f + 100f * MathF.Sin(angle));
            return pixels.GetPixel(x, y);
        }

        // Four gaps, each a tenth of its quarter turn; between them the ring shows.
        bool[] gap = [.. Enumerable.Range(0, 360).Select(degree => At(degree * MathF.PI / 180f).A == 0f)];
        // Four quarter turns of 90 degrees, each with a tenth left open, make 4 × 9 = 36 clear
        // degrees. The range of 34 to 38 allows for rounding to whole pixels.
        Assert.InRange(gap.Count(open => open), 34, 38);
        // Counts where a gap begins: a clear degree whose predecessor is not clear. Adding 359
        // modulo 360 makes 359 the predecessor of 0, so a gap lying across zero is counted once.
        Assert.Equal(4, Enumerable.Range(0, 360).Count(degree => gap[degree] && !gap[(degree + 359) % 360]));
        var ring = Enumerable
            .Range(0, 360)
            .Select(degree => At(degree * MathF.PI / 180f))
            .Where(c => c.A > 0f)
            .ToList();
        int red = ring.Count(c => c == new Color(1f, 0f, 0f));
        int white = ring.Count(c => c == Color.White);
        // The sums match only if every visible sample is pure red or pure white, which rules out
        // blended colours at the sampled radius.
        Assert.Equal(ring.Count, red + white);
        Assert.InRange(red / (float)ring.Count, 0.45f, 0.55f);
        Assert.True(preview.SegmentRange.Min >= 0f && preview.SegmentRange.Max < 1f);
    }

    [Fact]
    public void ShaderPropertiesLandInTheirBlocks()
    {
        var block = new PropertyBlock();
        SpritesRadialSegmentsShader.SetFillAmount(block, 0.25f, 0.75f);
        // The count goes in as an int and is read back through GetFloat, hence 5f below.
        SpritesRadialSegmentsShader.SetSegmentCount(block, 5);
        SpritesRadialSegmentsShader.SetColour(block, Color.Red);
        Assert.Equal(
            (0.25f, 0.75f, 5f),
            (block.GetFloat("_FillLowAmount"), block.GetFloat("_FillHighAmount"), block.GetFloat("_SegmentCount"))
        );
        Assert.Equal(Color.Red, block.GetColor("_Color"));

        var ground = Template
            .Named("ground")
            .Drawn<SpriteShapeRenderer>(0, "Default", _ => { })
            .With<TerrainGradient>(gradient => gradient._localBound = new(1f, 2f, 30f, 8f))
            .Spawn();
        var shape = ground.GetComponent<SpriteShapeRenderer>()!;
        Assert.Equal(new Vector4(1f, 2f, 30f, 8f), shape.Properties.GetVector("_localBound"));
        // Nothing here sets the scale, so 4 on all axes is the component's own default.
        Assert.Equal(new Vector4(4f, 4f, 4f, 4f), shape.Properties.GetVector("_worldUVScale"));
        // With no distance texture given, the property is left out of the block.
        Assert.False(shape.Properties.Has("_distanceTexture"));

        var bar = Template.Named("bar").Child(Template.Named("fill"));
        bar.With<SpriteLoadingBar>(loading => loading._foreGroundTransform = bar.GameObject.Transform.GetChild(0));
        var loading = bar.Spawn().GetComponent<SpriteLoadingBar>()!;
        loading.Progress = 0.3f;
        // Progress scales the foreground along X alone; Y and Z stay at 1.
        Assert.Equal(new Vector3(0.3f, 1f, 1f), loading._foreGroundTransform.LocalScale);
    }

    [Fact]
    public void AnAtlasSwapsTheSpriteByNameAndATiledSpriteKeepsItsSize()
    {
        // The atlas sprites are 4 by 4 and the tile's own is 2 by 2, so a swap that took its size
        // from the new sprite would show in the size checks.
        var atlas = new SpriteAtlas(
            "tiles",
            Sprite.Painted("plank", 4, 4, static _ => { }),
            Sprite.Painted("stone", 4, 4, static _ => { })
        );
        var tile = Template
            .Named("tile")
            .Sprite(Sprite.Painted("plank", 2, 2, static _ => { }))
            .Tiled(3f)
            .With<SpriteAtlasAssigner>(assigner => assigner._spriteAtlas = atlas)
            .Spawn();
        var renderer = tile.GetComponent<SpriteRenderer>()!;
        var size = renderer.Size;
        Frames();
        // The suffix is stripped because the assigned sprite may be a copy named after the one in
        // the atlas.
        Assert.Equal("plank", renderer.Sprite?.Name.Replace("(Clone)", ""));
        Assert.Equal((SpriteDrawMode.Tiled, size), (renderer.DrawMode, renderer.Size));

        tile.GetComponent<SpriteAtlasAssigner>()!.spriteName = "stone";
        tile.GetComponent<SpriteAtlasAssigner>()!.SetupSpriteRenderer();
        // No frame runs after the call, so SetupSpriteRenderer must apply the new name at once.
        Assert.Equal("stone", renderer.Sprite?.Name.Replace("(Clone)", ""));
        Assert.Equal(size, renderer.Size);
    }
}
