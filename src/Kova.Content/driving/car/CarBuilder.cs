/*
 * Creates the car's root with its chassis body and main components, then adds body, plates,
 * wheels, gear and effects to it one step at a time. Build is the only way in: it makes a builder
 * for one design, runs the steps in order and returns the Car component. The steps share the root
 * and the component fields set by the constructor, and read positions from the design's drawing.
 * Order matters where a step reads what an earlier one stored, as the track does with the wheels.
 */
namespace Kova.Content;

/// <summary>Assembles a car's driving template from its design and the parts that all cars share.</summary>
internal sealed partial class CarBuilder
{
    // Zombies and crates are weighed against these: a car is a few kilograms.
    private const float ChassisMass = 4f;
    private const float WheelMass = 0.5f;
    private const float PlateMass = 0.15f;

    private readonly CarDesign _design;
    private readonly Template _root;
    private readonly Body _chassis;
    private readonly Car _car;
    private readonly CarModel _model;
    private readonly CarWeapon _weapon;
    private readonly CarVisual _visual;
    private readonly CarAttachmentToggle _attachments;

    private CarBuilder(CarDesign design)
    {
        _design = design;
        // The root is named after the last segment of the art path, so "cars/parts" would give
        // "parts". The With(out ...) calls fill the fields before the CarObstacle and FlipChecker
        // callbacks use them.
        _root = Template
            .Named(design.Art.Split('/')[^1])
            .OnLayer("CarChassis")
            .Grouped(layer: "Player")
            .Body(out _chassis, ChassisMass, body => (body.LinearDrag, body.AngularDrag) = (0.008f, 1.6f))
            .Polygon(design.Outline)
            .Surface(friction: 0.3f)
            .With(out _car)
            .With(out _model)
            .With(out _weapon)
            .With(out _visual)
            .With(out _attachments)
            .With<CarObstacle>(grass => (grass._car, grass._carVisual) = (_car, _visual))
            .With<FlipChecker>(flips => flips._car = _car)
            .With<CarController>();
        KeepLively(_chassis);
    }

    /// <summary>Back to front within the car.</summary>
    private enum Depth
    {
        /// <summary>
        /// The values run from 0 here to 10 for Effect and are cast to sorting orders, so inserting
        /// or moving an entry changes what covers what.
        /// </summary>
        Flame,
        Strut,
        Cabin,
        Driver,
        Gun,
        Body,
        Plate,
        Attachment,
        Wheel,
        Track,
        Effect,
    }

    /// <summary>
    /// AddWheels must come before AddTrack, which takes the first and last entries of the car's
    /// wheel list for its belt.
    /// </summary>
    public static Car Build(CarDesign design)
    {
        var builder = new CarBuilder(design);
        builder.AddBody();
        builder.AddWheels();
        builder.AddTrack();
        builder.AddGuns();
        builder.AddBoosters();
        builder.AddZombieKit();
        builder.AddForklift();
        builder.AddBallAndChain();
        builder.AddEffects();
        builder.AddSpeechBubble();
        builder._root.WithSlowMotionGun(new(1.3f, 0.5f), CarGear.Tracer.Get<CarBulletEffect>());
        return builder._car;
    }

    /// <summary>
    /// Interpolation smooths the drawn motion between physics steps, and a body that can't sleep
    /// keeps being simulated even when the car stands still.
    /// </summary>
    private static void KeepLively(Body body) => (body.Interpolate, body.CanSleep) = (true, false);

    private static Template Picture(string name, Sprite sprite, Depth depth) =>
        Template.Named(name).Sprite(sprite, (int)depth);

    private void AddBody()
    {
        _model._car = _car;
        _model._bodyColliders = [_root.Get<PolygonCollider>()];
        _model._centerOfMass = new(0.05f, 0f);
        _model._applyDragWhenSuperBreak = true;
        _model._dragWhenSuperBreak = 1.5f;
        _model.carEngineType = _design.Sound;
        // The boost type is the engine type's number cast to another enum, so the two enums have
        // to keep matching values.
        _model.carBoostType = (CarModel.CarBoostType)_design.Sound;

        _root.Child(
            Picture("cabin", _design.Drawing.Part("cabin"), Depth.Cabin),
            Picture("body", _design.Drawing.Part("body"), Depth.Body).As(out var body),
            _design.Mount("seat").Grouped((int)Depth.Driver).As(out var seat)
        );
        _root.Child(_design.Groups("plate-").Select(Plate));
        _visual._carAttachmentToggle = _attachments;
        _visual._driverPositionTransform = seat.Transform;
        _visual._spriteRenderers = [body.Get<SpriteRenderer>()];
    }

    private Template Plate(string group)
    {
        var sprite = _design.Drawing.Piece(group);
        // Growing by a negative amount shrinks the box, leaving the plate's collider a little
        // smaller than its picture.
        var box = sprite.Rect.Grown(-0.04f);
        return _design
            .Mount(group)
            .Sprite(sprite, (int)Depth.Plate)
            .Body(PlateMass, body => body.Type = BodyType.Kinematic)
            .Box(box.Width, box.Height, box.Center.X, box.Center.Y)
            .Collider<BoxCollider>(collider => collider.Enabled = false)
            .With<CarArmor>(plate =>
            {
                // The group's name decides the plate's role: any "plate-" group with "heavy" in it
                // gets both this flag and the attach hinge, and the rest get neither.
                plate.IsResposibleForHeavyDamage = group.Contains("heavy");
                plate._attachHinge = plate.IsResposibleForHeavyDamage;
                plate._anchoredTransform = plate.Transform;
                (plate._forceDamping, plate._torqueDamping) = (0.004f, 0.0008f);
            });
    }

    // Hidden until the car first speaks, which it does once the new driver has read the scrap-metal card.
    private void AddSpeechBubble()
    {
        // Outline has already flipped the drawing's downward Y, so the largest Y is the top of the
        // hull. The hull needs at least one corner, as Max throws on an empty sequence.
        float roof = _design.Outline.Max(corner => corner.Y);
        _root.Child(SpeechBubble.Make(2.8f, 0.8f).At(0f, roof + 0.8f).Inactive());
    }

    private void AddWheels()
    {
        var rubber = new PhysicsMaterial(friction: 1f);
        // ToArray makes WheelAt run once per axle. It also adds dust and a strut to the root, so
        // enumerating the query again would build second wheels and add those twice. The axles
        // come sorted from back to front, and the wheel list keeps that order.
        var wheels = _design.Axles.Select(axle => WheelAt(axle, rubber)).ToArray();
        _root.Child(wheels);
        _car._wheels = [.. wheels.Select(wheel => wheel.Get<Wheel>())];
        _model._wheelSensors = [.. wheels.Select(wheel => wheel.Find("sensor").Get<WheelSensor>())];

        // One look covers the tyres of all the wheels at once, and look 0 is passed as the stock
        // set.
        Template[] Tyres(int look) => [.. wheels.Select(wheel => wheel.Find($"wheel-{look}"))];
        _attachments.ShowByLevel(
            CarUpgradeType.Wheel,
            CarAttachmentToggle.VisualUpgradeType.Wheel,
            Tyres,
            stock: Tyres(0)
        );
    }

    private Template WheelAt(Vector2 axle, PhysicsMaterial rubber)
    {
        // The tyre pictures are scaled by the wheel radius over this one, so a radius of 0.45
        // gives 1.25 and the picture matches the collider.
        const float DrawnRadius = 0.36f;
        float radius = _design.WheelRadius;
        var wheel = Template
            .Named("wheel")
            .At(axle)
            .OnLayer("CarWheels")
            .Body(out var body, WheelMass, body => body.Material = rubber)
            .Circle(radius)
            .Collider(out CircleCollider tyre)
            .Wheel(_chassis, frequency: 4.2f, dampingRatio: 0.9f);
        KeepLively(body);

        // Dust and strut are children of the root rather than the wheel, so they don't spin with
        // it. With a radius of 0.36 the dust point lies 0.15 behind the axle and 0.24 below it.
        _root.Child(
            Template.Named("dust").At(axle - new Vector2(0.15f, radius - 0.12f)).As(out var dust),
            Picture("strut", CarGear.Sprite("strut"), Depth.Strut)
                .At(axle.X * 0.85f, axle.Y + 0.45f)
                .With<SuspensionStrut>(strut => strut._wheel = wheel.Transform)
        );
        // The sensor is a trigger 0.06 wider than the tyre, so it already overlaps ground that the
        // tyre barely touches. It has its own layer and is given both colliders.
        return wheel
            .With<Wheel>(part =>
                (part._wheelJoint2D, part._particleSpawnTransform) = (wheel.Get<WheelJoint>(), dust.Transform)
            )
            .Child(
                Enumerable
                    .Range(0, 3)
                    .Select(look =>
                        Picture($"wheel-{look}", CarGear.Sprite($"wheel-{look}"), Depth.Wheel)
                            .Scaled(radius / DrawnRadius)
                    )
            )
            .Child(
                Template
                    .Named("sensor")
                    .OnLayer("CarWheelsNoRagdoll")
                    .Circle(radius + 0.06f)
                    .Trigger()
                    .Collider(out CircleCollider reach)
                    .With<WheelSensor>(sensor => (sensor._circleCollider2D, sensor._wheelCollider) = (reach, tyre))
            );
    }
}
