/*
 * Builds a physics scene from templates. OnRoad alone decides the ground's height, so the road's
 * outline, the props, the zombie and the signpost share one curve. Stage gives the road, cart and
 * camera, and Scene adds the two targets. The templates are also wired together here: the cart
 * holds the shot that it clones, and the camera holds the transform of the cart that it follows.
 */
namespace Kova.Playtest;

/// <summary>A stretch of desert for trying the engine's physics: a cart, a hill, a zombie beyond it and a signpost to shoot at.</summary>
internal static class ProvingGround
{
    public const float HilltopX = 20f;
    public const float HillHeight = 3f;

    private const float HalfView = 4.6f;
    private const int Length = 900;

    public static SceneDefinition Scene =>
        new("Proving ground", () => [.. Stage(), Zombie().At(OnRoad(37f)), Signpost().At(OnRoad(50f))]);

    /// <summary>The road, the cart and the camera that follows it.</summary>
    public static Template[] Stage()
    {
        // One cart template serves both as an element of the stage and as the camera's target; a
        // second call to Cart would have the camera follow a cart that is not in the scene.
        var cart = Cart().At(0f, 0.6f);
        return [Road(), cart, View(cart.Transform)];
    }

    public static Vector2 OnRoad(float x)
    {
        // The hill spans 13 units either side of its top. The clamp keeps the road flat beyond
        // that, where the cosine would otherwise raise more hills. At x = 20 the height is 3, at
        // 26.5 it is 1.5, and up to 7 or from 33 on it is 0.
        var fromTop = Math.Clamp((x - HilltopX) / 13f, -1f, 1f);
        return new Vector2(x, HillHeight * (1f + MathF.Cos(fromTop * MathF.PI)) / 2f);
    }

    /// <summary>
    /// CrashDummy looks up the ragdoll and the trigger's collider on its own object, so all three
    /// belong on this template.
    /// </summary>
    public static Template Zombie(float massScale = 3f) =>
        Template
            .Named("zombie")
            .Turned()
            .OnLayer("PhysicalZombie")
            .Rigged(ZombieRigs.Shambler, playing: ZombieClips.Idle.Name)
            .With<SkeletonRagdoll>(ragdoll =>
                (ragdoll.MassScale, ragdoll.LimbLayer) = (massScale, Layers.IndexOf("Ragdoll"))
            )
            .Capsule(0.7f, 1.7f, y: 0.9f)
            .Trigger()
            .With<CrashDummy>();

    public static Template Shot() =>
        Template
            .Named("shot")
            .OnLayer("Bullet")
            .Sprite(Specks.Spark, layer: "Player", color: Color.Hex("#fff6d0"))
            .Scaled(0.7f, 0.35f)
            .Circle(0.2f)
            .Trigger()
            .With<StraightShot>();

    private static Template Cart()
    {
        var art = Art.Load("title/pickup");
        return Template
            .Named("cart")
            .OnLayer("CarChassis")
            .Sprite(art.Part("body"), layer: "Player")
            .Body(
                out var chassis,
                mass: 400f,
                body => (body.CenterOfMass, body.Interpolate) = (new Vector2(0f, 0.1f), true)
            )
            .Polygon(
                new(-1.3f, 0.15f),
                new(1.55f, 0.15f),
                new(1.3f, 0.7f),
                new(0.3f, 1.15f),
                new(-0.4f, 1.15f),
                new(-1.3f, 0.7f)
            )
            .With<MotorCart>(cart => cart._shot = Shot())
            .Child(Wheel("rear-wheel"), Wheel("front-wheel"));

        // Wheels can only be made after the chain above has reached Body, which assigns the
        // chassis that each joint attaches to. The name also picks the joint and the piece in the
        // art, so it must match there.
        Template Wheel(string name) =>
            Template
                .Named(name)
                .At(art.Joint(name))
                .OnLayer("CarWheels")
                .Sprite(art.Piece(name), order: 1, layer: "Player")
                .Body(mass: 40f, body => body.Interpolate = true)
                .Circle(0.38f)
                .Surface(friction: 3f)
                .Wheel(chassis, frequency: 5f);
    }

    private static Template Road()
    {
        // One point per unit, from x = -20 to 879. Ground and edge take the same points, so a
        // change to the curve reaches both.
        Vector2[] surface = [.. Enumerable.Range(-20, Length).Select(x => OnRoad(x))];
        return Template
            .Named("road")
            .OnLayer("LandScape")
            .Ground(Desert.Ground, surface)
            .Edge(surface)
            .Child(Prop("cactus", -3f), Prop("rock", 9f), Prop("cactus", 23f), Prop("rock", 33f), Prop("cactus", 53f));
    }

    private static Template Signpost() =>
        Prop("sign", 0f).Scaled(2f).Box(0.8f, 1.25f, y: 0.62f).Trigger().With<ShotTarget>();

    private static Template Prop(string name, float x) =>
        Template.Named(name).At(OnRoad(x)).Sprite(Desert.Part($"props#{name}"), layer: "Props");

    private static Template View(Transform cart)
    {
        // The backdrop is a child of the camera and moves with it. Its scale follows HalfView,
        // about 1.28 at 4.6, so a wider view enlarges it in proportion.
        var backdrop = Template
            .Named("backdrop")
            .At(0f, -1f, 10f)
            .Scaled(HalfView / 3.6f)
            .Child(
                Desert.Sky(Rect.FromMinMax(-16f, -3f, 16f, 4.5f)),
                Template.Named("sun").At(3.3f, 0.8f).Sprite(Desert.Part("sun"), order: 1, layer: "Sky")
            )
            .Child(
                Desert.Layers.Select(
                    (layer, order) =>
                        Template
                            .Named(layer.Sprite.Name)
                            .At(0f, layer.Height)
                            .Sprite(layer.Sprite, order, "Background")
                            .Tiled(32f)
                )
            );
        return Template
            .Named("camera")
            .At(0f, 0f, -10f)
            .MainCamera(HalfView)
            .With<ChaseView>(view => view._target = cart)
            .Child(backdrop);
    }
}
