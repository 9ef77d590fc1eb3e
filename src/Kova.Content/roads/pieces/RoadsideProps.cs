namespace Kova.Content;

/// <summary>Pooled scenery beside the road. Nothing collides with it.</summary>
public static class RoadsideProps
{
    private static readonly Dictionary<string, Template> Made = [];

    public static Template Of(Landscape land, string art)
    {
        string path = land.Folder + art;
        if (Made.TryGetValue(path, out var known))
            return known;
        return Made[path] = Template
            .Named(art)
            .Sprite(path, layer: "Props")
            .With<LevelPoolable>(piece => piece._id = PoolId(path));
    }

    // Six digits, as all pool ids have.
    private static int PoolId(string path) => 100_000 + (int)((uint)Animator.Hash(path) % 900_000);
}
