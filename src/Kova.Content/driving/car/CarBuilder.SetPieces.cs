namespace Kova.Content;

/// <summary>
/// What only some cars carry: a track around the wheels, a forklift that works as the car drives, or a wrecking ball on
/// a chain.
/// </summary>
internal sealed partial class CarBuilder
{
    private const int Links = CarDesign.ChainLinks;
    private const float LinkLength = CarDesign.ChainLinkLength;
    private const float LinkMass = 0.06f;
    private const float BallRadius = 0.24f;
    private const float BallMass = 0.4f;

    /// <summary>A drawing with a group "track" has a belt of its links stretched around the first and last wheels.</summary>
    private void AddTrack()
    {
        if (!_design.Drawing.HasPart("track"))
            return;
        var links = new SpriteShape { FillColor = Color.Clear, Edges = [new(_design.Drawing.Piece("track"))] };
        var track = Template
            .Named("track")
            .Drawn<SpriteShapeRenderer>((int)Depth.Track, "Player", belt => belt.Shape = links)
            .With<TankBelt>(belt =>
            {
                var tyres = _car._wheels.Select(wheel => wheel.GetComponent<CircleCollider>()!).ToArray();
                (belt._outerWheelColliders, belt._car) = ([tyres[0], tyres[^1]], _car);
                belt._spriteShapeRenderer = belt.GetComponent<SpriteShapeRenderer>()!;
            });
        _root.Child(track);
    }

    // csharpier-ignore
    /// <summary>The forks bob as the car goes, quicker the faster it goes, tip back with speed, and go up on a boost.</summary>
    internal static AnimatorGraph Forklift => field ??= AnimatorGraph.Named("forklift", fade: 0.25f)
        .State(Clip.Loop("Working", 1.4f).MoveY("", 0f, 0.3f, 0.05f, 0.22f, 0f)).SpeedFrom("AnimationSpeed")
        .State(Clip.Loop("Raised", 0.5f).MoveY("", 0.52f, 0.58f, 0.52f)).SpeedFrom("AnimationSpeed").While(When.On("Boosting"), "Working")
        .Layer("lean")
        .State(Clip.Once("Lean", 1f).Turn("", 0f, 7f)).TimeFrom("CarSpeed");

    /// <summary>A drawing with a group "fork" has forks, and its load if it has one, on the mast at its mark "mast".</summary>
    private void AddForklift()
    {
        if (!_design.Drawing.HasPart("fork"))
            return;
        Template[] pieces =
        [
            .. new[] { "fork", "load" }
                .Where(_design.Drawing.HasPart)
                .Select(group => _design.Mount(group).Sprite(_design.Drawing.Piece(group), (int)Depth.Plate)),
        ];
        var mast = _design.Mount("mast").Animated(Forklift);
        _root.Child(mast).Child(pieces);
        _root.With<Car9LiftAnimation>(lift =>
        {
            lift._car = _car;
            lift._animator = mast.Get<Animator>();
            lift._container = mast.Transform;
            lift._forkliftSpriteTransforms = [.. pieces.Select(piece => piece.Transform)];
        });
    }

    /// <summary>
    /// A drawing with a group "ball" swings one from the mark "chain". The links and the ball meet only the ground, and
    /// hang from an anchor that follows the car without pulling on it.
    /// </summary>
    private void AddBallAndChain()
    {
        if (!_design.Drawing.HasPart("ball"))
            return;
        var tip = _design.Mount("chain");
        var top = _design.Drawing.Joint("chain");
        var anchor = Template.Named("anchor").At(top).OnLayer("CarDebris").Kinematic(out var anchorBody);
        KeepLively(anchorBody);

        var hangers = new List<Template> { anchor };
        for (int link = 0; link < Links; link++)
        {
            var above = hangers[^1].Get<Body>();
            hangers.Add(
                Hanging("link", above, LinkMass)
                    .At(top - new Vector2(0f, LinkLength * link))
                    .Child(Swinging(_design.Drawing.Piece("link")).At(0f, -LinkLength / 2f))
            );
        }
        var iron = Swinging(_design.Drawing.Piece("ball")).Edit<SpriteRenderer>(ball => ball.Material = Goo);
        hangers.Add(
            Gooey(
                Hanging("ball", hangers[^1].Get<Body>(), BallMass, pin: new(0f, BallRadius))
                    .OnLayer("ZombieKit") // it flattens the zombies that it meets, as the car does
                    .At(top - new Vector2(0f, LinkLength * Links + BallRadius))
                    .Circle(BallRadius)
                    .Surface(friction: 0.4f, bounciness: 0.2f)
                    .Child(iron),
                iron
            )
        );

        _root.Child(
            tip,
            Template
                .Named("ball and chain")
                .Child(hangers)
                .With<BallAndChainAnchor>(chain =>
                {
                    chain._targetTransform = tip.Transform;
                    chain._anchorRigidbody = anchorBody;
                    chain._carRigidBody = _chassis;
                })
        );
    }

    /// <summary>Each zombie that the ball flattens coats it further in goo, which drips off it and runs off again.</summary>
    private static Template Gooey(Template ball, Template iron)
    {
        var drips = Effects.GooDrip().Within(BallRadius * 0.8f);
        var splat = Effects.GooSplat().Sorted("Foreground").Manual();
        iron.Child(drips, splat)
            .With<ParticlePropertyMultiplier>(multiplier =>
            {
                multiplier._particleSystem = [drips.Get<ParticleSystem>()];
                (multiplier.enableEmission, multiplier.emissionMultiply) = (true, 0f);
            })
            .With<WreckingBallVFX>(goo =>
            {
                goo.blendMax = 1f;
                goo._bloodParticleMultiplier = iron.Get<ParticlePropertyMultiplier>();
                goo._bloodSplatterParticles = splat.Get<ParticleSystem>();
            });
        return ball.With<CollisionEventForwarding>(contacts =>
            contacts.Event_Collision.Add(
                iron.Get<WreckingBallVFX>(),
                static (goo, contact) =>
                {
                    if (contact.Collider.GetComponentInParent<ZombieRagdollSensorStrategy>() is not null)
                        goo.HitZombie();
                }
            )
        );
    }

    // csharpier-ignore
    /// <summary>Goo over the ball's iron, in blobs that spread as "_BlendMax" rises from 0 to 1.</summary>
    private static Material Goo => field ??= new Material(new Shader("WreckingBallGoo", """
        uniform vec4 _BlendMax;
        vec4 shade() {
            vec4 iron = tinted(texture(_MainTex, uv));
            float blobs = 0.5 + 0.25 * sin(uv.x * 19.0 + 3.0 * sin(uv.y * 11.0)) + 0.25 * sin(uv.y * 23.0 - 2.0 * sin(uv.x * 7.0));
            float coat = smoothstep(1.0 - _BlendMax.x, 1.06 - _BlendMax.x, blobs) * step(0.001, _BlendMax.x);
            vec3 goo = mix(vec3(0.5, 0.75, 0.27), vec3(0.71, 1.0, 0.36), step(0.82, blobs));
            return vec4(mix(iron.rgb, goo * iron.a, coat * 0.9), iron.a);
        }
        """));

    private static Template Hanging(string name, Body from, float mass, Vector2 pin = default)
    {
        var piece = Template
            .Named(name)
            .OnLayer("CarDebris")
            .Body(out var body, mass, body => body.AngularDrag = 0.6f)
            .Hinge(from, pin);
        KeepLively(body);
        return piece;
    }

    // Free in the world once the drive starts, so they sort behind the car by their own layer.
    private static Template Swinging(Sprite sprite) => Template.Named("picture").Sprite(sprite, -1, "Player");
}
