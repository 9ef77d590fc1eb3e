/*
 * Builds the template for an overlay camera and the stars it draws, far from the rest of the
 * world. `Make` creates the camera, then the stars, each given its trail by `Tailed`, and hangs
 * them under the camera. The root's `ScreenParticles` gets references to that same camera and
 * those same star sprites, so it drives the objects built here.
 */
namespace Kova.Content;

/// <summary>The overlay camera and its pools of stars that fly from a felled boss to the hero.</summary>
public static class ScreenParticleRig
{
    // Far below the menu and the heroes' stand, where no gameplay camera ever looks.
    private static readonly Vector3 Place = new(0f, -1800f, -10f);

    /// <summary>
    /// Camera mask and objects must share this layer: a star or tail left off it wouldn't be drawn
    /// by the overlay.
    /// </summary>
    private const string Layer = "PostProcessing";
    private const int BossStars = 12;

    private const float TailSeconds = 0.35f;

    /// <summary>A comet's tail that shimmers along its length and is as wide as the star is large.</summary>
    private static Template Tailed(this Template star, int order)
    {
        // Tails sort beneath all the stars: with 12 stars, tail orders run from -12 to -1 and star
        // orders from 0 to 11.
        var tail = Template
            .Named("Tail")
            .OnLayer(Layer)
            .Trail(0.34f, Color.Hex("#ffd24a"), TailSeconds, order: -BossStars + order, layer: "UI")
            .Edit<TrailRenderer>(tail =>
            {
                (tail.Material, tail.EndColor) = (Material.Additive, Color.Hex("#f08a3c").WithAlpha(0f));
                tail.WidthCurve = Curve.Linear((0f, 0.34f), (0.35f, 0.26f), (0.7f, 0.14f), (1f, 0f));
            })
            .With<TrailWidthKeyOscillator>(shimmer =>
                (shimmer.frequency, shimmer.amplitude, shimmer.animatedPoints) = (18f, 0.06f, [1, 2])
            );
        return star.Child(tail)
            .With<TrailScale>(scale =>
                (scale.trail, scale.transformLink, scale.multiplyer) = (
                    tail.Get<TrailRenderer>(),
                    star.Transform,
                    1.25f
                )
            );
    }

    public static Template Make()
    {
        var camera = Template
            .Named("ScreenParticlesCamera")
            .At(Place)
            .With<Camera>(overlay =>
                (overlay.Size, overlay.Order, overlay.CullingMask, overlay.Background) = (
                    5f,
                    10,
                    LayerMask.Named(Layer),
                    null
                )
            );
        // `ToArray` matters because the stars are read twice, as children and for their sprites; a
        // lazy query would build a second set that the camera doesn't hold.
        var stars = Enumerable
            .Range(0, BossStars)
            .Select(i =>
                Template
                    .Named($"BossStar{i}")
                    .OnLayer(Layer)
                    .At(0f, 0f, 10f)
                    .Sprite(Icons.Star, order: i, layer: "UI")
                    .Scaled(0.8f)
                    .Edit<SpriteRenderer>(sprite => sprite.Enabled = false)
                    .With<RandomRotate>()
                    .Tailed(order: i)
            )
            .ToArray();
        camera.Child(stars);
        return Template
            .Named("ScreenParticles")
            .With<ScreenParticles>(particles =>
            {
                particles._screenParticlesCamera = camera.Get<Camera>();
                particles._bossStarSettings = new() { sprites = [.. stars.Select(star => star.Get<SpriteRenderer>())] };
            })
            .Child(camera);
    }
}
