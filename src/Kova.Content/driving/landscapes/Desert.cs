namespace Kova.Content;

/// <summary>The desert at sunset: its sky, its ground, and its layers, each of which repeats sideways.</summary>
public static class Desert
{
    private const string Folder = "landscapes/desert/";

    public static SpriteShape Ground =>
        field ??= new SpriteShape
        {
            Name = "desert ground",
            Fill = Part("soil"),
            DeepColor = new Color(0.42f, 0.5f, 0.88f),
            FadeDepth = 1.9f,
            Edges = [new(Part("road"))],
        };

    /// <summary>Far to near: the art, its height against the horizon, and how much of the camera's travel it shows.</summary>
    public static (Sprite Sprite, float Height, float Parallax)[] Layers =>
        [
            (Part("clouds"), 2.7f, 0.015f),
            (Part("mesas-far"), 0f, 0.04f),
            (Part("mesas-near"), -0.55f, 0.12f),
            (Part("dunes"), -1.05f, 0.3f),
            (Part("poles"), -2f, 0.6f),
        ];

    public static Sprite Part(string name) => Art.Sprite(Folder + name);

    /// <summary>A sky that fills a rectangle down to the horizon's glow.</summary>
    public static Template Sky(Rect area) =>
        Template
            .Named("sky")
            .Mesh(
                Mesh.VerticalGradient(
                    area,
                    (0f, Color.Hex("#3c3a73")),
                    (0.47f, Color.Hex("#d9667a")),
                    (0.78f, Color.Hex("#ffb36b")),
                    (1f, Color.Hex("#ffe3a1"))
                ),
                layer: "Sky",
                material: Material.Opaque
            );
}
