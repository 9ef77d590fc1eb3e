namespace Kova.Content;

/// <summary>What lies outside a theme's rooms: a sky and three layers that slide past at different speeds.</summary>
public static class Skyline
{
    private const float Width = 70f;
    private const float SkyHeight = 8.5f;
    private const float SpeckScale = 2.5f; // the rooms' camera is closer than the road's

    /// <summary>Far to near, with the share of the camera's travel that each keeps up with.</summary>
    private static readonly (string Group, float Follow)[] Layers = [("far", 0.85f), ("middle", 0.65f), ("near", 0.4f)];

    public static Template Of(RoomTheme theme, RoomMood mood) =>
        Template
            .Named("skyline")
            .With<BackgroundRootSkillLooting>()
            .Child(Distant("sky", 1f).Child(Sky(mood), Sun(Color.Hex(mood.Sun)).At(2.5f, 5.1f)))
            .Child(
                Layers.Select(
                    (layer, depth) =>
                        Distant(layer.Group, layer.Follow)
                            .Sprite(theme.Own(layer.Group), 3 + depth, "Sky", mood.SkylineTint)
                            .Tiled(Width)
                )
            )
            .Child(Distant("weather", 1f).Child(Air(theme.Weather)));

    /// <summary>
    /// In front of the nearest layer and behind the rooms' walls, so that it shows through windows and over the open
    /// ground, and never in front of the fight.
    /// </summary>
    private static Template Air(Weather weather) =>
        weather.Over(
            new(0f, SkyHeight / 2f, 0f),
            halfWidth: 14f,
            halfHeight: SkyHeight * 1.5f,
            "Sky",
            order: 3 + Layers.Length,
            scale: SpeckScale
        );

    private static Template Distant(string name, float follow) =>
        Template.Named(name).With<DistantLayer>(layer => layer._follow = follow);

    private static Template Sky(RoomMood mood)
    {
        var area = Rect.FromMinMax(-Width / 2f, 0f, Width / 2f, 2f * SkyHeight);
        var stops = mood
            .Sky.Select((color, index) => (0.5f + 0.36f * index / (mood.Sky.Length - 1), Color.Hex(color)))
            .ToList();
        return Template
            .Named("gradient")
            .Mesh(
                Mesh.VerticalGradient(area, [(0f, stops[0].Item2), .. stops, (1f, stops[^1].Item2)]),
                layer: "Sky",
                material: Material.Opaque
            );
    }

    private static Template Sun(Color color) =>
        Template
            .Named("sun")
            .Child(
                Disc(Specks.Glow, 6f, 1, color.WithAlpha(0.55f)),
                Disc(Art.Sprite("rooms/structure#sun"), 1.5f, 2, color)
            );

    private static Template Disc(Sprite sprite, float width, int order, Color color) =>
        Template.Named("disc").Scaled(width / sprite.Size.X).Sprite(sprite, order, "Sky", color);
}
