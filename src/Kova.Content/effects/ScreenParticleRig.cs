namespace Kova.Content;

/// <summary>The overlay camera and its pools of stars that fly from a felled boss to the hero.</summary>
public static class ScreenParticleRig
{
    // Far below the menu and the heroes' stand, where no gameplay camera ever looks.
    private static readonly Vector3 Place = new(0f, -1800f, -10f);

    private const string Layer = "PostProcessing";
    private const int BossStars = 12;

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
