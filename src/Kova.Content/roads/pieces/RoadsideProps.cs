namespace Kova.Content;

/// <summary>Pooled scenery beside the road. Nothing collides with it.</summary>
public static class RoadsideProps
{
    private static readonly Dictionary<string, Template> Made = [];

    public static Template Of(Landscape land, string art) => Pooled(land.Folder + art, "Props", order: 0, Color.White);

    /// <summary>Something that shows faintly in the soil.</summary>
    public static Template Buried(string thing) =>
        Pooled($"driving/buried#{thing}", "Foreground", SectionTemplate.GroundOrder + 1, Color.White.WithAlpha(0.3f));

    private static Template Pooled(string art, string layer, int order, Color color)
    {
        if (Made.TryGetValue(art, out var known))
            return known;
        return Made[art] = Template
            .Named(art)
            .Sprite(art, order, layer, color)
            .With<LevelPoolable>(piece => piece._id = PoolId(art));
    }

    // Six digits, as all pool ids have.
    private static int PoolId(string path) => 100_000 + (int)((uint)Animator.Hash(path) % 900_000);
}
