/*
 * Turns a Landscape into the scene behind the road: a root with a gradient sky, the sun or moon
 * and a repeating strip for each entry in Layers, plus mist and a chill overlay for misty looks.
 * Scene passes a function, so the templates are built when the scene asks for its roots. Art and
 * its positions are enlarged by Scale, while Reach is in final view units and decides how far sky,
 * strips and lowland extend.
 */
namespace Kova.Content;

/// <summary>Builds a landscape's sky and parallax layers into the background scene of a driving level.</summary>
public static class Backdrop
{
    // The layers are drawn for a view 7.2 m high; a drive shows more.
    private const float Scale = 1.45f;
    private const float Horizon = -0.6f;
    private const float SkyHeight = 4.5f;

    /// <summary>Half the width and height of the widest view that a cutscene zooms out to, in any window.</summary>
    private static readonly Vector2 Reach = new(20f, 10f);

    public static SceneDefinition Scene(Landscape land) =>
        new(land.Folder + "background", () => land.IsMisty ? [Root(land), Mist(land), Chill(land)] : [Root(land)]);

    private static Template Mist(Landscape land) =>
        Template
            .Named("mist")
            .Child(Template.Named("wisps").Sprite(land.Part("mist"), order: 1, layer: "Props").As(out var wisps))
            .With<SyncronizeCameraY>(height => height._range = new(-2.5f, -0.3f))
            .With<BackgroundPiece>(row =>
                (row._childPiece, row._spriteRenderers, row._numPiecesToCreate) = (
                    wisps,
                    [wisps.Get<SpriteRenderer>()],
                    4
                )
            );

    private static Template Chill(Landscape land) =>
        Template
            .Named("chill")
            .Sprite(land.Part("chill"), order: 30, layer: "Foreground")
            .With<Fog>(fog => fog._spriteRenderer = fog.GetComponent<SpriteRenderer>()!);

    private static Template Root(Landscape land) =>
        Template
            .Named("background")
            .With<BackgroundRoot>(root => root._heightOffset = Horizon)
            .Child(
                Sky(land),
                Template
                    .Named("light")
                    .At(land.Light.Position * Scale)
                    .Scaled(Scale)
                    .Sprite(land.Part(land.Light.Art), order: 1, layer: "Sky")
            )
            .Child(land.Layers.Select((_, order) => Layer(land, order)));

    private static Template Sky(Landscape land)
    {
        const float bottom = -1.2f;
        // Horizon is negative, so this gives 10 + 0.6 = 10.6, which makes up for the root's height
        // offset.
        float top = Reach.Y - Horizon;
        // The share of the mesh, from the top, that lies above SkyHeight and stays in the first
        // colour: 1 - 7.725 / 11.8 = 0.345. The landscape's stops are squeezed into the rest, so
        // 0.47 becomes 0.345 + 0.655 * 0.47 = 0.65.
        float plain = 1f - (SkyHeight * Scale - bottom) / (top - bottom);
        var stops = land.Sky.Select(stop => (Maths.Lerp(plain, 1f, stop.FromTop), Color.Hex(stop.Color)));
        var sky = Mesh.VerticalGradient(
            Rect.FromMinMax(-Reach.X, bottom, Reach.X, top),
            [(0f, Color.Hex(land.Sky[0].Color)), .. stops]
        );
        return Template.Named("sky").Mesh(sky, layer: "Sky", material: Material.Opaque);
    }

    private static Template Layer(Landscape land, int order)
    {
        var (art, height, parallax) = land.Layers[order];
        var sprite = land.Part(art);
        float width = sprite.Size.X * Scale;
        var piece = Template.Named(art).Scaled(Scale).Sprite(sprite, order, "Background");
        // Layers run far to near, so the last is the nearest. As a child of the piece, the fill
        // repeats and moves with it.
        if (order == land.Layers.Length - 1)
            piece.Child(Lowland(land, sprite.Size.X, order));
        return Template
            .Named($"{art} layer")
            .At(0f, height * Scale)
            .Child(piece)
            .With<ParallaxEffect>(layer =>
            {
                layer._childPiece = piece;
                layer._width = width;
                // Enough copies to span 30 units, plus two spare: a width of 14.5 gives ceil(2.07)
                // + 2 = 5.
                layer._numberOfChildPiece = Maths.CeilToInt(Reach.X * 1.5f / width) + 2;
                layer._parallaxAmount = new(-parallax, -parallax / 4f, 0f);
                layer._range = new Vector2(-1f, 1f) * parallax;
                layer._margin = parallax;
            });
    }

    private static Template Lowland(Landscape land, float width, int order)
    {
        var color = Color.Hex(land.Lowland);
        // Measured in the piece's own units, which Scale enlarges later, hence the unscaled width
        // and the division. The extra 0.01 at either side makes neighbouring copies overlap, so no
        // gap opens between them.
        var area = Rect.FromMinMax(-width / 2f - 0.01f, -Reach.Y / Scale, width / 2f + 0.01f, 0.02f);
        return Template
            .Named("lowland")
            .Mesh(Mesh.VerticalGradient(area, (0f, color), (1f, color)), order, "Background");
    }
}
