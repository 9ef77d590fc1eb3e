namespace Kova.Content;

/// <summary>How a driving level looks: its sky, far layers, ground, roadside props and weather.</summary>
public sealed record Landscape
{
    /// <summary>Holds the art named here, and also "soil", "road", "roof" and "icon".</summary>
    public required string Folder { get; init; }

    /// <summary>Where the art that the folder lacks is found, and the colours that it is repainted in here.</summary>
    public (string Folder, Palette Paint)? Base { get; init; }

    /// <summary>The sky's colours, from overhead down to the horizon.</summary>
    public required (float FromTop, string Color)[] Sky { get; init; }

    /// <summary>The sun or moon, and where it stands against the horizon.</summary>
    public required (string Art, Vector2 Position) Light { get; init; }

    /// <summary>Far to near: the art, its height against the horizon, and how much of the camera's travel it shows.</summary>
    public required (string Art, float Height, float Parallax)[] Layers { get; init; }

    /// <summary>Fills the view below the nearest layer.</summary>
    public required string Lowland { get; init; }

    /// <summary>Strewn beside the road. Name one twice to allow two in a section.</summary>
    public required string[] Props { get; init; }
    public required (string Light, string Dark) Dust { get; init; }
    public Color DeepSoil { get; init; } = new(0.42f, 0.5f, 0.88f);
    public TerrainType Terrain { get; init; }
    public bool HasGrass { get; init; }

    /// <summary>Roadblocks are of ice, not stone.</summary>
    public bool IsIcy { get; init; }

    /// <summary>Zombies may stand among the props disguised as cacti.</summary>
    public bool HasCacti { get; init; }

    /// <summary>Adds the art "mist" along the road and "chill" over the whole view.</summary>
    public bool IsMisty { get; init; }

    /// <summary>An effect that follows the camera.</summary>
    public Func<Template>? Weather { get; init; }

    public SpriteShape Ground =>
        field ??= new()
        {
            Name = Folder + "ground",
            Fill = Part("soil"),
            DeepColor = DeepSoil,
            FadeDepth = 3f,
            Edges = [new(Part("road"))],
        };

    public SpriteShape CaveRoof =>
        field ??= new()
        {
            Name = Folder + "cave roof",
            Fill = Part("soil"),
            Edges = [new(Part("roof"))],
        };

    public SpriteShape CaveWall =>
        field ??= new()
        {
            Name = Folder + "cave wall",
            Fill = Part("soil"),
            FillColor = new Color(0.55f, 0.55f, 0.75f),
        };

    public Sprite Part(string name) =>
        Base is { } source && !Art.Exists(Folder + name)
            ? Art.Sprite(source.Folder + name, source.Paint)
            : Art.Sprite(Folder + name);
}
