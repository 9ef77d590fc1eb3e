namespace Kova.Content;

/// <summary>The game's name over the first car, which goes through the desert for ever.</summary>
public static class TitleScene
{
    private const float HalfHeight = 3.6f;
    private const float WidestView = 32f;
    private const float Horizon = -0.85f;
    private const float RoadLength = 25.6f;
    private const int RoadSteps = 32;
    private const int CameraOrder = 10;

    // Enough to reach the bottom of the view, and no further: the menu has more screens below.
    private const float GroundDepth = 3f;

    public static SceneDefinition Definition => field ??= new("Title", () => [Landscape()]);

    /// <summary>The whole view with a camera of its own, which draws over the game's. It can stand at any height.</summary>
    public static Template Landscape()
    {
        var view = View(withName: true)
            .With<Camera>(camera =>
                (camera.Size, camera.Order, camera.Background) = (HalfHeight, CameraOrder, Color.Black)
            );
        return Scenery(view, inPlace: false);
    }

    /// <summary>
    /// The same seen through someone else's camera: the scenery rolls by under a lens that stays where it is put, so
    /// that the title can be one screen of several. The name is left to the page in front, which sets it beside
    /// what that page shows. The land may be drawn through a colouring of the page's own.
    /// </summary>
    public static Template InPlace(Material? colouring = null) =>
        Scenery(View(withName: false), inPlace: true, colouring);

    private static Template Scenery(Template view, bool inPlace, Material? colouring = null)
    {
        var title = Template.Named("Title");
        return title
            .Child(view, Pickup(view, inPlace ? title : null), Road(view, colouring))
            .Child(Desert.Layers.Select((layer, order) => Layer(view, layer, order, colouring)));
    }

    /// <summary>The height of the road, which repeats every <see cref="RoadLength"/> units.</summary>
    internal static float RoadHeight(float x)
    {
        float turn = x / RoadLength * MathF.Tau;
        return -2.3f + 0.2f * MathF.Sin(2f * turn) + 0.12f * MathF.Sin(3f * turn + 1f);
    }

    /// <summary>What goes along with the camera: the sky, the sun and, alone on the screen, the name.</summary>
    private static Template View(bool withName)
    {
        var view = Template
            .Named("camera")
            .At(0f, 0f, -10f)
            .Child(
                Desert.Sky(Rect.FromMinMax(-WidestView / 2f, Horizon - 0.6f, WidestView / 2f, HalfHeight)),
                Template.Named("sun").At(3.3f, -0.05f).Sprite(Desert.Part("sun"), order: 1, layer: "Sky")
            );
        return withName
            ? view.Child(Template.Named("logo").At(0f, 1.85f).Scaled(0.9f).Sprite("title/logo", layer: "UI"))
            : view;
    }

    private static Template Layer(
        Template view,
        (Sprite Sprite, float Height, float Parallax) layer,
        int order,
        Material? colouring
    ) =>
        Template
            .Named(layer.Sprite.Name)
            .At(0f, Horizon + layer.Height)
            .Sprite(layer.Sprite, order, "Background", material: colouring)
            .Tiled(WidestView + layer.Sprite.Size.X)
            .With<TitleLayer>(scroll =>
                (scroll._view, scroll._parallax, scroll._period) = (view.Transform, layer.Parallax, layer.Sprite.Size.X)
            );

    private static Template Road(Template view, Material? colouring) =>
        Template
            .Named("road")
            .With<TitleLayer>(scroll => (scroll._view, scroll._period) = (view.Transform, RoadLength))
            .Child(Enumerable.Range(-2, 4).Select(index => Stretch(colouring).At(index * RoadLength, 0f)));

    private static Template Stretch(Material? colouring)
    {
        // One point more at each end gives the ends the slope of the neighbouring stretch.
        var surface = Enumerable.Range(-1, RoadSteps + 3).Select(step => OnRoad(step * RoadLength / RoadSteps));
        return Template
            .Named("stretch")
            .Shape(Desert.Ground, ShapePoint.Smooth([.. surface])[1..^1], closed: false)
            .Edit<SpriteShapeRenderer>(ground => ground.Depth = GroundDepth)
            .Child(
                Prop("cactus", 4.6f),
                Prop("rock", 5.5f),
                Prop("sign", 12f),
                Prop("rock", 17f),
                Prop("cactus", 21f).Scaled(0.8f)
            );

        Template Prop(string name, float x) =>
            Template
                .Named(name)
                .At(OnRoad(x))
                .Sprite(Desert.Part($"props#{name}"), layer: "Props", material: colouring);
    }

    private static Vector2 OnRoad(float x) => new(x, RoadHeight(x));

    /// <summary>
    /// The first car, whole until the worm has taken it at the end of the first drive; from then on the worm carries
    /// it off along the same road, mostly inside, as the garage says.
    /// </summary>
    private static Template Pickup(Template view, Template? scenery)
    {
        var art = Art.Load("title/pickup");
        Template[] wheels = [Wheel("rear-wheel"), Wheel("front-wheel")];
        var whole = Template.Named("whole").Sprite(art.Part("body"), layer: "Player").Child(wheels);
        var eaten = Template
            .Named("eaten")
            .Scaled(0.72f)
            .Sprite(Art.Load("title/worm").Part("body"), layer: "Player")
            .Inactive();
        return Template
            .Named("pickup")
            .Child(whole, eaten)
            .With<TitleDrive>(drive =>
            {
                (drive._view, drive._rearWheel, drive._frontWheel, drive._scenery) = (
                    view.Transform,
                    wheels[0].Transform,
                    wheels[1].Transform,
                    scenery?.Transform
                );
                (drive._whole, drive._eaten) = (whole.GameObject, eaten.GameObject);
            });

        Template Wheel(string name) =>
            Template.Named(name).At(art.Joint(name)).Sprite(art.Piece(name), order: 1, layer: "Player");
    }
}
