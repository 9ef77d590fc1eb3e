namespace Kova.Content;

/// <summary>The rooms' big contraptions: a train that sweeps the floor and a weight that swings from the ceiling.</summary>
public static class RoomSetPieces
{
    public const string TrainHorn = "event:/SFX/Room/TrainHorn";
    public const string SignalBell = "event:/SFX/Room/SignalBell";
    public const string WeightSwing = "event:/SFX/Room/WeightSwing";

    /// <summary>Carriages two abreast: what a train's hitbox is long.</summary>
    public const float TrainLength = 15.4f;

    /// <summary>Up to here above the floor the train hurts; a ledge is above it.</summary>
    public const float TrainHeight = 2f;

    private const float HitboxHeight = 1.6f;
    private const float SignalWatch = 2f; // how wide a stretch of line the signal watches

    public static Rig CarriageRig =>
        field ??= Rig.From("rooms/train")
            .Plays(
                Clip.Loop("roll", 0.5f)
                    .Spin("wheel-1", -1f)
                    .Spin("wheel-2", -1f)
                    .Spin("wheel-3", -1f)
                    .Spin("wheel-4", -1f),
                Clip.Loop("rock", 0.6f)
                    .MoveY("body", 0f, 0.03f, 0f, -0.02f)
                    .MoveY("roof", 0f, 0.035f, 0f, -0.02f)
                    .MoveY("coil", 0f, 0.04f, 0f, -0.02f)
                    .Show("spark", true, false, false, true)
                    .MoveY("spark", 0f, 0.04f, 0f, -0.02f)
            );

    public static Rig SignalRig =>
        field ??= Rig.From("rooms/train-signal")
            .Plays(
                Clip.Loop("idle", 1f).Show("glow-left", false).Show("glow-right", false),
                Clip.Once("flash", 2.4f)
                    .Show("glow-left", true, false, true, false, true, false, true, false)
                    .Show("glow-right", false, true, false, true, false, true, false, true)
            );

    /// <summary>One carriage of the inventor's tram, 7.7 long, standing on its wheels.</summary>
    public static Template Carriage
    {
        get
        {
            if (field is not null)
                return field;
            // The lights inside sputter, each pair of windows on a circuit of its own.
            var circuits = new[] { -2.75f, 1.35f }.Select(x =>
                Template
                    .Named("lights")
                    .Child(
                        Template.Named("near").At(x, 1.41f).Sprite("rooms/train-parts#window-glow", 7, "Props"),
                        Template.Named("far").At(x + 1.4f, 1.41f).Sprite("rooms/train-parts#window-glow", 7, "Props")
                    )
                    .With<FlickerObject>(flicker =>
                    {
                        flicker.spriteRenderers = [.. flicker.GetComponentsInChildren<SpriteRenderer>()];
                        (flicker.minFlickerInterval, flicker.maxFlickerInterval) = (0.3f, 1.6f);
                    })
            );
            return field = Template
                .Named("carriage")
                .Rigged(CarriageRig)
                .Edit<SkeletonRenderer>(renderer => (renderer.SortingLayerName, renderer.SortingOrder) = ("Props", 6))
                .Child(circuits)
                .With<TrainCarriageAnimation>(carriage => carriage._trackAnimations = ["roll", "rock"]);
        }
    }

    /// <summary>The coupling between two carriages: a hook on each, and a chain between the hooks.</summary>
    public static Template Connector
    {
        get
        {
            if (field is not null)
                return field;
            var front = Hook("front hook", flipped: true);
            var back = Hook("back hook", flipped: false);
            var chain = Template
                .Named("chain")
                .Line(0.14f, Color.White, order: 5, layer: "Props")
                .Edit<LineRenderer>(line => (line.Sprite, line.Tiled) = (Art.Sprite("rooms/train-parts#chain"), true))
                .With<BasicRopeRenderer>(rope => rope._points = [front.GameObject, back.GameObject]);
            return field = Template.Named("connector").Child(front, back, chain);
        }
    }

    /// <summary>
    /// A tram that runs along the floor of a room <paramref name="width"/> wide, now and again, hurting and throwing
    /// back whoever it meets. A signal by the left wall flashes as it comes.
    /// </summary>
    public static Template Train(float width)
    {
        float from = -width / 2f - 25f;
        float travel = width + 35f;
        var pass = Clip.Once("pass", travel / 13f).MoveX("", 0f, travel);

        var size = Template
            .Named("size")
            .Sprite("rooms/train-parts#rail", 0, "Props")
            .Tiled(TrainLength, 0.24f)
            .With<AutoDisableSpriteRenderer>();
        var hitbox = Template
            .Named("hitbox")
            .At(0f, HitboxHeight)
            .OnLayer("Bullet")
            .Tagged(TrainLightTrigger.TrainTag)
            .Box(TrainLength, TrainHeight, y: TrainHeight / 2f - HitboxHeight)
            .Trigger()
            .Collider(out Collider box)
            .With<TeamComponent>(team => team.team = Team.Enemy)
            .Damaging(damage: 30f, impact: 14f);
        hitbox
            .Child(size)
            .With<MeleeAttack>(blow =>
            {
                (blow._damageComponent, blow._attackerTeamComponent) = (
                    hitbox.Get<DamageComponent>(),
                    hitbox.Get<TeamComponent>()
                );
                blow._meleeAttackCollider = box;
            });
        hitbox.Get<DamageComponent>()._isMelee = true;

        var sounds = Template
            .Named("horn")
            .With<SoundAnimationEvent>(horn =>
                horn._customSoundEvents = [new() { key = "horn", soundEvent = TrainHorn }]
            );
        var run = Template
            .Named("Train_R")
            .At(from, 0f)
            .Child(hitbox)
            .WithClips(pass)
            .With<PlayAnimation>(player => player._onMonitorComplete = true);
        var attacks = Template
            .Named("train attacks")
            .Child(run)
            .With<TimedTrigger>(
                out var timer,
                timer =>
                {
                    (timer.min, timer.max) = (3f, 5f);
                    timer._triggerObject.Add(
                        run.Get<ClipPlayer>(),
                        static clips => clips.GetComponent<PlayAnimation>()!.PlayAnimFromStart(clips.Clips[0])
                    );
                }
            );
        run.Edit<PlayAnimation>(player =>
        {
            player._onPlay.Add(sounds.Get<SoundAnimationEvent>(), static horn => horn.PlayCustomSoundEvent("horn"));
            // The next train is due a while after this one has gone.
            player._onComplete.Add(
                timer,
                static timer =>
                {
                    timer.Enabled = false;
                    timer.Enabled = true;
                }
            );
        });

        float watch = -width / 2f - 14f; // where the signal sees the tram coming, beyond the left wall
        return Template
            .Named("train line")
            .Child(
                Template
                    .Named("rails")
                    .At(-width / 2f, -0.1f)
                    .Sprite("rooms/train-parts#rail", 1, "Foreground")
                    .Tiled(width),
                attacks,
                sounds,
                Signal(-width / 2f + 1.3f, watch),
                OverheadWire(width)
            )
            .With<TrainArtSpawner>(spawner =>
            {
                spawner._trainAttackContainer = attacks.GameObject;
                (spawner.trainCarriage, spawner.trainConnector) = (Carriage.GameObject, Connector.GameObject);
            })
            .With<ActivationArea>(area =>
            {
                area._checkingTransforms = [hitbox.Transform];
                area._checkBounds = [Running(width, watch)];
            });
    }

    /// <summary>
    /// The stretch of line on which the tram is switched on, its carriages with it: from a unit before its front meets the
    /// signal's watch to where its back leaves the room. Waiting off the line at either end, it neither strikes nor plays.
    /// </summary>
    private static Bounds Running(float width, float watch)
    {
        float from = watch - SignalWatch / 2f - TrainLength / 2f - 1f;
        float to = width / 2f + TrainLength / 2f;
        return new(new Vector3((from + to) / 2f, HitboxHeight, 0f), new Vector3(to - from, 2f * TrainHeight, 1f));
    }

    /// <summary>A ten-tonne weight on a rope from the ceiling, swinging to and fro, that shoves and knocks back whoever it meets.</summary>
    public static Template SwingingWeight(float rope)
    {
        var ring = Template.Named("ring").At(0f, -0.1f);
        var weight = Template
            .Named("weight")
            .At(0f, -rope)
            .Sprite("rooms/ropes#weight", 5, "Props")
            .Child(ring)
            .OnLayer("Bullet")
            .Box(1.3f, 1.25f, y: -0.9f)
            .Trigger()
            .With<TeamComponent>(team => team.team = Team.Enemy)
            .Damaging(damage: 20f, impact: 16f);
        weight.Get<DamageComponent>()._isMelee = true;
        // Solid too: it shoves whoever it meets, and then lets them through for a moment, so that it never pins anyone
        // to a wall or carries him off on its swing.
        weight.Child(
            Template
                .Named("bulk")
                .OnLayer("CharacterBlock")
                .Kinematic()
                .Box(1.3f, 1.25f, y: -0.9f)
                .With<ColliderTimer>(timer => timer._disableTime = 1f)
        );
        var swing = Template
            .Named("swing")
            .Child(weight)
            .Sounding(out _, ("whoosh", WeightSwing))
            .Playing(
                Clip.Loop("swing", 4f)
                    .Eased(Ease.InOutSine)
                    .Turn("", 38f, -38f)
                    .Event(0.9f, "PlayCustomSoundEvent", "whoosh")
                    .Event(2.9f, "PlayCustomSoundEvent", "whoosh")
            );
        var line = Template
            .Named("rope")
            .Line(0.16f, Color.White, order: 4, layer: "Props")
            .Edit<LineRenderer>(drawn => (drawn.Sprite, drawn.Tiled) = (Art.Sprite("rooms/ropes#rope"), true))
            .With<VerletRope>(verlet =>
            {
                verlet.EndPoint = ring.Transform;
                verlet.segmentLength = (int)MathF.Round(rope / 0.25f) + 1;
                (verlet.ropeSegLen, verlet.disturbance, verlet.lineWidthMin) = (0.25f, 1f, 0.16f);
                verlet.gravityScale = new(0f, -0.2f);
            });
        var bracket = Template.Named("bracket").Sprite("rooms/ropes#bracket", 6, "Props");
        line.Edit<VerletRope>(verlet => verlet.StartPoint = bracket.Transform);
        return Template.Named("swinging weight").Child(swing, line, bracket);
    }

    private static Template Hook(string name, bool flipped) =>
        Template
            .Named(name)
            .With<BoneFollower>(follower => follower.FollowRotation = false)
            .Child(Template.Named("coupler").Sprite("rooms/train-parts#coupler", 6, "Props").Flipped(x: flipped));

    /// <summary>The signal's power cable, slung from the top of its post to the wall behind it.</summary>
    private static Template Cable()
    {
        var ends = new[] { ("post top", 0.05f, 2.35f), ("slack", -0.6f, 1.75f), ("wall", -1.3f, 2.6f) }
            .Select(point => Template.Named(point.Item1).At(point.Item2, point.Item3))
            .ToArray();
        return Template
            .Named("cable")
            .Child(ends)
            .Child(
                Template
                    .Named("wire")
                    .Line(0.05f, Color.Hex("#1b1526"), order: 1, layer: "Props")
                    .Edit<LineRenderer>(line => line.PositionCount = 9)
                    .With<SmoothRopeRenderer>(rope => rope._points = [.. ends.Select(end => end.GameObject)])
            );
    }

    private static Template Signal(float x, float watchX) =>
        Template
            .Named("train signal")
            .At(x, 0f)
            .Child(Cable())
            .OnLayer("ZombieSensor")
            .Rigged(SignalRig)
            .Edit<SkeletonRenderer>(renderer => (renderer.SortingLayerName, renderer.SortingOrder) = ("Props", 2))
            .Box(SignalWatch, TrainHeight, x: watchX - x, y: TrainHeight / 2f)
            .Trigger()
            .Sounding(out _, ("bell", SignalBell))
            .As(out var self)
            .With<SimpleSpinePlayer>(player =>
            {
                player._skeletonAnimation = self.Get<SkeletonAnimation>();
                player._playAnimationOnStart = "idle";
                player._loop = true;
                var flash = new SimpleSpinePlayer.AnimationData { animation = "flash", nextAnimation = "idle" };
                flash.onStart.Add(self.Get<SoundAnimationEvent>(), static bell => bell.PlayCustomSoundEvent("bell"));
                player._animations = [flash];
            })
            .With<TrainLightTrigger>(light => light._detectRight = true);

    /// <summary>The tram's power line, strung from wall to wall and sagging between, thinnest at its ends.</summary>
    private static Template OverheadWire(float width)
    {
        float top = 6.6f;
        var points = new Vector3[9];
        for (int i = 0; i < points.Length; i++)
        {
            float t = i / (points.Length - 1f);
            float sag = 0.5f * MathF.Sin(MathF.PI * (t * 2f % 1f));
            points[i] = new((t - 0.5f) * width, top - sag, 0f);
        }
        return Template
            .Named("overhead wire")
            .Drawn<MeshRenderer>(0, "Props", renderer => renderer.Material = Ink)
            .With<LineMeshEditor>(wire =>
            {
                (wire.points, wire.overallWidth, wire.horizontalSubdivisions) = (points, 0.07f, 6);
                wire.widthCurve = Curve.Linear((0f, 0.6f), (0.25f, 1f), (0.5f, 0.6f), (0.75f, 1f), (1f, 0.6f));
            });
    }

    private static Material Ink =>
        field ??= new(new Shader("Ink", "vec4 shade() { return vec4(0.106, 0.082, 0.149, 1.0); }"));
}
