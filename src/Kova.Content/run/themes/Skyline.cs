namespace Kova.Content;

/// <summary>What lies outside a theme's rooms: a sky and three layers that slide past at different speeds.</summary>
public static class Skyline
{
    private const float Width = 70f;
    private const float SkyHeight = 8.5f;
    private const float SpeckScale = 2.5f; // the rooms' camera is closer than the road's
    private const float Thickness = 12f; // and the windows show the air in strips, so it falls thicker there
    private const float AirWidth = 14f; // either side of the camera, wider than a fight's widest view
    private const float AirMiddle = 5f; // from under the floor to over the open rooms' view

    /// <summary>
    /// The weather outside sorts in front of the window panes, and the rooms' walls and frames in front of it, so that
    /// the glass doesn't dim it and nothing of it shows but through the windows.
    /// </summary>
    public const int UnderTheWeather = Outside - 1;

    private const int Outside = -1;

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
            );

    /// <summary>
    /// The weather seen through a hall's windows, from their sill up. It falls only along them, where it can be seen,
    /// and so can fall thick enough to show in the strips that they leave open, for few specks.
    /// </summary>
    public static Template ThroughTheWindows(RoomTheme theme, float height) =>
        Distant("weather", 1f)
            .Child(
                theme.Weather.Over(
                    new(0f, height / 2f, 0f),
                    AirWidth,
                    height / 2f + 0.2f,
                    "Background",
                    Outside,
                    SpeckScale,
                    Thickness
                )
            );

    /// <summary>
    /// The weather of a room in the open, over the whole of what lies behind the fight: the sky, the skyline and the
    /// building's wall.
    /// </summary>
    public static Template OpenAir(RoomTheme theme) =>
        Distant(RoomPieces.OpenAir, 1f)
            .Child(
                theme.Weather.Over(
                    new(0f, AirMiddle, 0f),
                    AirWidth,
                    7.5f,
                    "Background",
                    20,
                    SpeckScale,
                    2f * SpeckScale
                )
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
