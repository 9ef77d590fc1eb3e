/*
 * Builds the garage's cars from their designs. Full() and StandIn() both start with Chassis(),
 * which makes the sprung body and wheels, and end with Finished(), which adds the padlock and the
 * piece markers. Full() puts the plates and the looks of each upgrade level on in between. That
 * order matters, because Finished() lists the sprite renderers present at that moment, and what is
 * added later is not in the list.
 */
using static com.quorvane.KOVA.CarAttachmentToggle;

namespace Kova.Content;

/// <summary>Cars on show: the same drawings as on the road, on springs, with a padlock and their pieces.</summary>
public static class GarageCars
{
    /// <summary>
    /// The wheel radius at which a tyre is shown unscaled; Tyre() divides the design's radius by
    /// it.
    /// </summary>
    private const float DrawnWheelRadius = 0.36f;
    /// <summary>
    /// The distance between the centres of neighbouring markers, which also limits how large a
    /// marker's picture may be.
    /// </summary>
    private const float PieceSpacing = 0.56f;
    private const float DrawnShadowHalfLength = 1f;

    /// <summary>Back to front within the car.</summary>
    private enum Depth
    {
        /// <summary>
        /// The members are cast to int as sprite orders, from 0 here to 6 for Lock, so moving one
        /// changes what covers what.
        /// </summary>
        Shadow,
        /// <summary>
        /// The wrecking ball and its chain use this depth too, which puts them behind the body.
        /// </summary>
        Cabin,
        Gun,
        Body,
        Attachment,
        Wheel,
        Lock,
    }

    // The parts that every car is put together from.
    private static Sprite[] SharedPieces =>
        field ??= [
            .. new[] { "wheel-0", "token", "booster-1", "gun-1", "kit-1", "wheel-2", "booster-2" }.Select(
                CarGear.Sprite
            ),
        ];

    // What of its own a car's pieces show, where its drawing has it.
    private static readonly string[] OwnPieces = ["plate-medium", "ball", "fork", "plate-heavy", "load"];

    /// <summary>
    /// What a car is put together from, in the order the pieces are found: the shared parts, and between them the
    /// plates and the set pieces of its own drawing.
    /// </summary>
    public static Sprite[] PiecesOf(CarDesign design, int count)
    {
        // The filter keeps the order of OwnPieces, so a car with a ball and a heavy plate gets the
        // ball first.
        var own = OwnPieces.Where(design.Drawing.HasPart).Select(design.Drawing.Piece).ToArray();
        // Each shared piece is followed by the car's own piece of the same index while there is
        // one. With own pieces A and B the order is wheel-0, A, token, B, booster-1, gun-1 and so
        // on.
        var all = SharedPieces
            .Select((shared, i) => i < own.Length ? new[] { shared, own[i] } : [shared])
            .SelectMany(pair => pair);
        // A count above seven plus the car's own pieces gives no more than those.
        return [.. all.Take(count)];
    }

    // csharpier-ignore
    private static AnimatorGraph Padlock => field ??= AnimatorGraph.Named("padlock")
        .State(Clip.Loop("Default", 2f).MoveY("", 0, 0.05f))
        .State(Clip.Once("Lock", 0.5f).Turn("", 0, 18, -14, 8, 0).Scale("", 1.5f, 0.9f, 1)).On("Lock").Then("Default")
        .State(Clip.Once("Unlock", 0.7f).Turn("", 0, -12, 12, 40).MoveY("", 0, 0, 0.1f, 0.9f).Scale("", 1, 1.2f, 1.3f, 0)).On("Unlock");

    // csharpier-ignore
    private static AnimatorGraph Marker => field ??= AnimatorGraph.Named("car piece")
        .State(Clip.Loop("found", 2.4f).Turn("", -4, 4))
        .State(Clip.Once("Open", 0.65f).Scale("", 0, 2, 0.85f, 1).Turn("", -120, 15, -5, 0)).On("Open").Then("found");

    /// <summary>
    /// The car with its plates and all its upgrade looks. The looks start inactive and are
    /// registered with the CarAttachmentToggle, which holds one configuration per upgraded part.
    /// </summary>
    public static GarageCar Full(CarDesign design, int pieces)
    {
        var car = Chassis(design);
        // The plates get no level configuration here, unlike the parts below, and are not made
        // inactive.
        car.Child(
            design
                .Groups("plate-")
                .Select(plate => design.Mount(plate).Sprite(design.Drawing.Piece(plate), (int)Depth.Attachment))
        );
        var looks = car.Get<CarAttachmentToggle>();
        // Look 1 takes the sprite gun-1, look 2 gun-2 and so on, so a sprite must exist for each
        // visual level of the upgrade. No stock is passed, as there is nothing to hide at the
        // mount.
        looks.ShowByLevel(CarUpgradeType.Gun, VisualUpgradeType.Gun, look => Fit("gun", look, Depth.Gun));
        looks.ShowByLevel(
            CarUpgradeType.Boost,
            VisualUpgradeType.Boost,
            look => Fit("booster", look, Depth.Attachment)
        );
        looks.ShowByLevel(
            CarUpgradeType.ZombieKit,
            VisualUpgradeType.ZombieKit,
            look => Fit("kit", look, Depth.Attachment)
        );

        // The plain tyres, one from each hub, found by the name that Tyre() gives them for look 0.
        Template[] stock =
        [
            .. car.Get<GarageCar>()._truckWheels.Select(hub => Template.Of(hub.GameObject).Find("wheel-0")),
        ];
        // Unlike the other parts, a wheel has something to replace: the stock tyres are listed as
        // the objects to disable. Each look is a set with one new tyre for each stock tyre.
        looks.ShowByLevel(
            CarUpgradeType.Wheel,
            VisualUpgradeType.Wheel,
            look => [.. stock.Select(tyre => Beside(tyre, look))],
            stock
        );
        // Comes after all the looks, so that their renderers are listed as well.
        return Finished(car, design, pieces);

        Template[] Fit(string mark, int look, Depth depth)
        {
            // The part is hung on the car here and also returned, so that ShowByLevel can make it
            // inactive and list it.
            car.Child(design.Mount(mark).Sprite(CarGear.Sprite($"{mark}-{look}"), (int)depth).As(out var part));
            return [part];
        }

        Template Beside(Template tyre, int look)
        {
            // The stock tyre's parent is the hub, so the new tyre sits in the same place and
            // follows the same wheel.
            Template.Of(tyre.Transform.Parent!.GameObject).Child(Tyre(design, look).As(out var added));
            return added;
        }
    }

    /// <summary>The bare car, which stands in until the full one has been fetched.</summary>
    public static GarageCar StandIn(CarDesign design, int pieces) =>
        Finished(Chassis(design).With<GarageCarLoader>(), design, pieces);

    private static Template Chassis(CarDesign design)
    {
        // The name is the last part of the art path: "cars/pickup" gives "pickup".
        var car = Template
            .Named(design.Art.Split('/')[^1])
            .Grouped(layer: "Player")
            .Body(out var chassis, 2f, body => (body.FreezeRotation, body.CanSleep) = (true, false))
            .With<CarAttachmentToggle>(out var looks)
            .With<SpriteRendererContainer>(out var paint)
            .With<GarageCar>(out var shown)
            .Child(
                Template.Named("cabin").Sprite(design.Drawing.Part("cabin"), (int)Depth.Cabin),
                Template.Named("body").Sprite(design.Drawing.Part("body"), (int)Depth.Body),
                design.Mount("engine").Child(CarEffects.BlackSmoke().Manual().As(out var smoke))
            )
            .Child(design.Axles.Select(axle => Wheel(design, axle, chassis)))
            .Child(SetPieces(design))
            .Child(Shadow(design));

        (shown._rigidBody, shown._carAttachmentToggle, shown._spriteRendererContainer) = (chassis, looks, paint);
        // The wheels and joints can be collected only now that the wheels are children of the car.
        shown._truckWheels = car.GameObject.GetComponentsInChildren<TruckWheel>();
        shown._wheelJoints = car.GameObject.GetComponentsInChildren<WheelJoint>();
        shown._garageScale = 2f;
        // The smoke is set to manual and waits for this event to play it. The same event switches
        // off the last hub in the list, tyre included.
        shown
            ._onVehicleDestroyed.Add(smoke.Get<ParticleSystem>(), static particles => particles.Play())
            .Add(shown._truckWheels[^1].GameObject, static wheel => wheel.SetActive(false));
        return car;
    }

    /// <summary>On the floor below the wheels, from the back of the last tyre to the front of the first.</summary>
    private static Template Shadow(CarDesign design)
    {
        // The axles are taken to run from back to front, and there must be at least one.
        Vector2[] axles = [.. design.Axles];
        var (back, front) = (axles[0], axles[^1]);
        // Half the distance between the axles plus 1.15 wheel radii. With axles 2 apart and a
        // radius of 0.36 this is 1 + 0.414 = 1.414, a little past the tyres' edges.
        float halfLength = (front.X - back.X) / 2f + 1.15f * design.WheelRadius;
        return Template
            .Named("shadow")
            .At((back.X + front.X) / 2f, MathF.Min(back.Y, front.Y) - design.WheelRadius)
            .Scaled(halfLength / DrawnShadowHalfLength, 1f)
            .Sprite(CarGear.Sprite("shadow"), (int)Depth.Shadow);
    }

    /// <summary>The forks and the wrecking ball of the cars that carry them, at rest.</summary>
    private static IEnumerable<Template> SetPieces(CarDesign design)
    {
        foreach (string group in new[] { "fork", "load" }.Where(design.Drawing.HasPart))
            yield return design.Mount(group).Sprite(design.Drawing.Piece(group), (int)Depth.Attachment);
        if (!design.Drawing.HasPart("ball"))
            yield break;
        var link = design.Drawing.Piece("link");
        var ball = design.Drawing.Piece("ball");
        var chain = design.Mount("chain");
        const float Length = CarDesign.ChainLinkLength;
        // Each link is centred half a link below the end of the one before, so the links meet end
        // to end: the first at -0.5 lengths, the second at -1.5.
        for (int i = 0; i < CarDesign.ChainLinks; i++)
            chain.Child(Template.Named("link").At(0f, -Length * (i + 0.5f)).Sprite(link, (int)Depth.Cabin));
        // Half the ball's height is added to the chain's length, so the ball's top edge touches
        // the last link.
        yield return chain.Child(
            Template
                .Named("ball")
                .At(0f, -Length * CarDesign.ChainLinks - ball.Size.Y / 2f)
                .Sprite(ball, (int)Depth.Cabin)
        );
    }

    /// <summary>
    /// A wheel is a body of its own, joined to the chassis by a damped spring. The tyre hangs from
    /// a separate hub, which carries the TruckWheel and later receives the tyres of the upgrade
    /// looks.
    /// </summary>
    private static Template Wheel(CarDesign design, Vector2 axle, Body chassis) =>
        Template
            .Named("wheel")
            .At(axle)
            .OnLayer("CarWheels")
            .Body(0.5f, body => (body.FreezeRotation, body.CanSleep) = (true, false))
            .Circle(design.WheelRadius)
            .Wheel(chassis, frequency: 3f, dampingRatio: 0.5f)
            .Child(
                Template.Named("hub").With<TruckWheel>(hub => hub._radius = design.WheelRadius).Child(Tyre(design, 0))
            );

    /// <summary>
    /// Scales the shared drawing to the design's wheels: a radius of 0.3 gives 0.3 / 0.36, about
    /// 0.83. Full() finds the stock tyre by the name "wheel-0", so the naming must match.
    /// </summary>
    private static Template Tyre(CarDesign design, int look) =>
        Template
            .Named($"wheel-{look}")
            .Scaled(design.WheelRadius / DrawnWheelRadius)
            .Sprite(CarGear.Sprite($"wheel-{look}"), (int)Depth.Wheel);

    /// <summary>The padlock and the markers come last, as they stay bright when the car is dark.</summary>
    private static GarageCar Finished(Template car, CarDesign design, int pieces)
    {
        // Inactive renderers are included because the upgrade looks are still switched off at this
        // point.
        car.Get<SpriteRendererContainer>()._spriteRenderers = car.GameObject.GetComponentsInChildren<SpriteRenderer>(
            includeInactive: true
        );
        var padlock = Template.Named("padlock").At(0f, 0.35f).Sprite(Icons.Lock, (int)Depth.Lock).Animated(Padlock);
        // The row is centred on the car: five pieces stand at -1.12, -0.56, 0, 0.56 and 1.12. The
        // markers keep the order in which the pieces are found, and so does the list handed to
        // GarageCar.
        Template[] markers =
        [
            .. PiecesOf(design, pieces)
                .Select((piece, i) => PieceMarker(piece).At((i - (pieces - 1) / 2f) * PieceSpacing, 1.45f)),
        ];
        return car.Child(padlock)
            .Child(markers)
            .Edit<GarageCar>(shown =>
                (shown._locker, shown._carPieceRepresentGameObjects) = (
                    padlock,
                    [.. markers.Select(marker => marker.GameObject)]
                )
            )
            .Get<GarageCar>();
    }

    private static Template PieceMarker(Sprite piece)
    {
        // Fits the longer side of the piece into 85% of the spacing, 0.476, so that neighbours
        // don't touch when upright.
        float scale = 0.85f * PieceSpacing / MathF.Max(piece.Size.X, piece.Size.Y);
        // The picture is a child, shifted by its own scaled centre, so the marker's animation
        // turns and scales it about its middle even where the sprite's pivot is elsewhere.
        return Template
            .Named("piece")
            .Inactive()
            .Animated(Marker)
            .Child(
                Template.Named("picture").At(-piece.Rect.Center * scale).Scaled(scale).Sprite(piece, (int)Depth.Lock)
            );
    }
}
