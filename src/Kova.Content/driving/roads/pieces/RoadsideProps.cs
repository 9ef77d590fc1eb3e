namespace Kova.Content;

/// <summary>Pooled scenery beside the road. Nothing collides with it.</summary>
public static class RoadsideProps
{
    private static readonly Dictionary<string, Template> Made = [];

    public static Template Of(Landscape land, string art) =>
        Pooled(land.Folder + art, () => land.Part(art), "Props", order: 0, Color.White);

    /// <summary>Something that shows faintly in the soil.</summary>
    public static Template Buried(string thing)
    {
        string art = $"driving/buried#{thing}";
        return Pooled(
            art,
            () => Art.Sprite(art),
            "Foreground",
            SectionTemplate.GroundOrder + 1,
            Color.White.WithAlpha(0.3f)
        );
    }

    /// <summary>One template for each name, which is also what the pool knows it by.</summary>
    private static Template Pooled(string name, Func<Sprite> sprite, string layer, int order, Color color)
    {
        if (Made.TryGetValue(name, out var known))
            return known;
        return Made[name] = Template
            .Named(name)
            .Sprite(sprite(), order, layer, color)
            .With<LevelPoolable>(piece => piece._id = PoolId(name));
    }

    // Six digits, as all pool ids have.
    private static int PoolId(string path) => 100_000 + (int)((uint)Animator.Hash(path) % 900_000);
}
