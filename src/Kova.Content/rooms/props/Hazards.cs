/*
 * Builds the rooms' traps as templates: a factory puts together the drawn parts, gives the root
 * its collider, and adds the components that do the work. Parts are made first and kept in
 * variables, because components further down the chain are handed references to them. Behaviour is
 * mostly joined up through events, whose handlers are static and receive their target as an
 * argument. The two breaking ledges share one base, the teleporter pads share another, and sounds
 * are played by key through the helper at the end.
 */
namespace Kova.Content;

/// <summary>The traps and contraptions of the rooms: quicksand, water jets, belts, crumbling ledges, teleporters, car alarms, tar, crates and pits.</summary>
public static class Hazards
{
    /// <summary>
    /// The sheet that holds the drawings. A name after the # picks one piece of it; the teleporter
    /// pad loads the whole sheet instead, because it also needs the joints between pieces.
    /// </summary>
    private const string Drawing = "rooms/hazards";

    public const string QuicksandEnter = "event:/SFX/Room/QuicksandEnter";
    public const string JetSplash = "event:/SFX/Room/WaterJetSplash";
    /// <summary>
    /// Both kinds of breaking ledge use the crack and the return sound. The break sound belongs to
    /// the crumbling ledge alone; the warning ledge goes without one.
    /// </summary>
    public const string PlatformCrack = "event:/SFX/Room/PlatformCrack";
    public const string PlatformBreak = "event:/SFX/Room/PlatformBreak";
    public const string PlatformReturn = "event:/SFX/Room/PlatformReturn";
    public const string TeleportSound = "event:/SFX/Room/Teleport";
    public const string TeleporterReady = "event:/SFX/Room/TeleporterReady";
    public const string CarAlarm = "event:/SFX/Room/CarAlarm";
    public const string TarBubbling = "event:/SFX/Room/TarBubbling";
    public const string SludgeSplash = "event:/SFX/Room/SludgeSplash";
    public const string SludgeSeething = "event:/SFX/Room/SludgeSeething";

    /// <summary>How far below the floor a pit's sludge lies, and how far below that whatever sinks in is lost.</summary>
    public const float SludgeLevel = -0.9f;

    /// <summary>
    /// Taken off the sludge level, this gives -0.9 - 1.5 = -2.4 as the top of the kill area. It has
    /// to stay well below the thin splash trigger at the surface, so that a falling body splashes
    /// before it is lost.
    /// </summary>
    public const float SunkBelowSludge = 1.5f;
    private const float PitDepth = 12f; // to well below the room's own bounds

    /// <summary>
    /// The hero's and the walking enemies' layers, which the water jet takes as its mask and the
    /// pit's splash handlers test against. FlyingEnemyCharacter is a layer of its own and is not in
    /// here.
    /// </summary>
    private static LayerMask Characters => LayerMask.Named("Character", "EnemyCharacter");

    /// <summary>A pit of sand between two blocks, in which everyone wades at half speed and sinks, and no fire burns.</summary>
    public static Template Quicksand(float width, float depth = RoomPlan.BlockHeight)
    {
        // The strip starts half a width to the left, because it is drawn rightwards from its
        // origin while the trigger box is centred on zero. Both must be given the same width, or
        // the sand seen and the sand felt drift apart.
        var surface = Template
            .Named("sand")
            .At(-width / 2f, 0f)
            .Drawn<QuicksandSurface>(
                4,
                "Foreground",
                sand =>
                {
                    (sand.FillSprite, sand.EdgeSprite) = (
                        Art.Sprite($"{Drawing}#sand"),
                        Art.Sprite($"{Drawing}#sand-edge")
                    );
                    (sand.Material, sand.EdgeMaterial, sand.Size) = (SandFill, SandEdge, new(width, depth));
                }
            );
        // Built inactive, so that no grains rise from an empty pit. QuickSandVisual gets it below
        // as the source of its particles.
        var churn = Template
            .Named("churn")
            .Inactive()
            .Child(SandChurn())
            .With<RandomScale>(grow => (grow._min, grow._max) = (-0.25f, 0.2f));
        // The trigger runs from the bottom up to 0.1 short of the drawn depth: for a depth of 1 it
        // is 0.9 high, centred on 0.45. Touching the very top of the sand therefore does not count
        // as being in it. The movement area has to be added before the look, which fetches it from
        // this same template.
        return Template
            .Named("quicksand")
            .Child(surface, churn)
            .Box(width, depth - 0.1f, y: (depth - 0.1f) / 2f)
            .Trigger()
            .With<ModifyCharacterMovementArea>(area =>
            {
                area._effects =
                [
                    new()
                    {
                        // The filter compares teams with a fixed neutral one and takes those that
                        // differ. Hero and enemies both differ from neutral, so one entry covers
                        // them all, and neutral things are left alone.
                        filter = new()
                        {
                            teamMode = ModifyCharacterMovementArea.TeamMode.Manual,
                            filterMode = ModifyCharacterMovementArea.FilterMode.AreDifferentTeams,
                            team = Team.Neutral,
                        },
                        characterMovementModifiers = new() { speedScale = 0.5f, applyQuicksand = true },
                        // Sand smothers flames: nothing burns in it waist-deep, and nothing sunk to the chest sets fire.
                        powerupBehaviourModifiers = new()
                        {
                            cancelAttackEffects = EffectType.FireEffect,
                            clearReceivedEffects = EffectType.FireEffect,
                        },
                    },
                ];
                area._onEnterSound = QuicksandEnter;
            })
            .As(out var self)
            .With<QuickSandVisual>(look =>
            {
                (look._modifyArea, look._rend, look._sandParticleSource) = (
                    self.Get<ModifyCharacterMovementArea>(),
                    surface.Get<QuicksandSurface>(),
                    churn.GameObject
                );
                (look.rippleRadius, look.rippleStrength) = (1.4f, 0.12f);
                (look._FillLight, look._FillDark) = (Color.Hex("#fff3e0"), Color.Hex("#e6cdb4"));
                (look._EdgeLight, look._EdgeDark) = (Color.Hex("#f7c98b"), Color.White);
                (look._ParticleLight, look._ParticleDark) = (Color.Hex("#f7c98b"), Color.Hex("#b56a45"));
            });
    }

    /// <summary>Sand that wells up round a wading character's legs.</summary>
    private static Effect SandChurn() =>
        Effect
            .Stream("Churn", 7f, Art.Sprite($"{Drawing}#ripple"))
            .Within(0.2f, 0.02f)
            .Life(0.7f, 1f)
            .Size(0.6f, 0.8f)
            .Grow(0.4f, 1f, 1.4f)
            .Fade(0.9f, 0.6f, 0f)
            .Sorted("Foreground", 6);

    // The fill shimmers slowly between its two colours; the lip lights up where a character's ripples cross it.
    private static Material SandFill =>
        field ??= new(
            new Shader(
                "QuicksandFill",
                """
                uniform vec4 _ColorLight;
                uniform vec4 _ColorDark;
                uniform float _MasterAlpha;
                vec4 shade() {
                    vec4 texel = texture(_MainTex, uv);
                    float drift = 0.5 + 0.5 * sin(world.x * 1.7 + world.y * 2.3 + _Time * 0.8);
                    return vec4(texel.rgb * mix(_ColorDark.rgb, _ColorLight.rgb, drift), texel.a) * _MasterAlpha;
                }
                """
            )
        );

    /// <summary>
    /// Adds up a travelling sine for each ripple source, weighted from 1 at the source down to 0 at
    /// the ripple radius; with a radius of 1.4, a point 0.7 away gets half. The sum shifts the
    /// texture up or down, and its positive part alone brightens the lip. A strength of 0.12 shifts
    /// it by at most 0.12 * 4 = 0.48 of the texture's height. The loop's bound must match the
    /// array's size of 4, and the count ends it sooner when fewer sources are in use.
    /// </summary>
    private static Material SandEdge =>
        field ??= new(
            new Shader(
                "QuicksandEdge",
                """
                uniform vec4 _RippleSources[4];
                uniform float _RippleSourceCount;
                uniform float _RippleRadius;
                uniform float _RippleStrengthWorld;
                uniform vec4 _ColorLight;
                uniform vec4 _ColorDark;
                uniform float _MasterAlpha;
                vec4 shade() {
                    float wave = 0.0;
                    for (int i = 0; i < 4; i++) {
                        if (float(i) >= _RippleSourceCount) break;
                        float r = abs(world.x - _RippleSources[i].x);
                        wave += sin(r * 12.0 - _Time * 7.0) * clamp(1.0 - r / _RippleRadius, 0.0, 1.0);
                    }
                    float lift = clamp(wave, -1.0, 1.0) * _RippleStrengthWorld * 4.0;
                    vec4 texel = texture(_MainTex, vec2(uv.x, clamp(uv.y + lift, 0.0, 1.0)));
                    vec3 tint = mix(_ColorDark.rgb, _ColorLight.rgb, clamp(wave, 0.0, 1.0));
                    return vec4(texel.rgb * tint + tint * texel.a * 0.6 * clamp(wave, 0.0, 1.0), texel.a) * _MasterAlpha;
                }
                """
            )
        );

    /// <summary>A nozzle in the floor and the column of water that it throws up, which lifts and puts out fire.</summary>
    public static Template WaterJet(float height)
    {
        // The pulse widens the drawing by up to 6 per cent. The trigger belongs to the parent, so
        // the column that lifts keeps its width.
        var water = Template
            .Named("water")
            .At(0f, 0.3f)
            .Sprite($"{Drawing}#jet-water", 1, "Props")
            .Tiled(0.9f, height)
            .Playing(Clip.Loop("gush", 0.6f).ScaleX("", 1f, 1.06f, 1f));
        // The box is raised by 0.15 from the floor: for a height of 4 it is centred on 2.15 and
        // reaches from 0.15 to 4.15.
        return Template
            .Named("water jet")
            .Child(water, Template.Named("nozzle").Sprite($"{Drawing}#jet-base", 3, "Props"))
            .Box(0.8f, height, y: height / 2f + 0.15f)
            .Trigger()
            .Sounding(out var sounds, ("splash", JetSplash))
            .With<WaterJet>(jet =>
            {
                jet._colliderMask = Characters;
                // A static handler cannot capture variables, so the sound player comes in as the
                // event's target. The key must match one that was given to Sounding, here
                // "splash".
                jet._onTriggerEnter.Add(sounds, static sounds => sounds.PlayCustomSoundEvent("splash"));
            });
    }

    /// <summary>A conveyor belt laid over the floor, pushing to the right, or to the left when turned round.</summary>
    public static Template Belt(float width, bool leftwards = false)
    {
        // The arrows are mirrored for a leftward belt, and the force below changes sign with them.
        // Both follow the same flag, so that the drawing does not point against the push.
        var rubber = Template
            .Named("rubber")
            .At(-width / 2f, -0.3f)
            .Sprite($"{Drawing}#belt", 2, "Foreground", material: BeltScroll)
            .Tiled(width)
            .Flipped(x: leftwards);
        // The cogs get no position here. Their transforms go to ScrollingTransportBelt together
        // with the offset that it uses for them.
        var leftCog = Template.Named("left cog").Sprite($"{Drawing}#belt-cog", 3, "Foreground");
        var rightCog = Template.Named("right cog").Sprite($"{Drawing}#belt-cog", 3, "Foreground");
        // The box is 0.3 high and centred on -0.13, so it spans -0.28 to 0.02 and its top stands
        // just proud of the floor; whoever walks there touches the belt and not the ground
        // beneath. The surface component must come before the scrolling look, which fetches it
        // from this template.
        return Template
            .Named("belt")
            .OnLayer("LandScape")
            // Mirrored, so that the cogs roll the way the belt runs; they sit symmetrically, so only their turn changes.
            .Child(rubber, Template.Named("cogs").Scaled(-1f, 1f).Child(leftCog, rightCog))
            .Box(width, 0.3f, y: -0.13f)
            .With<TransportBeltSurface>(belt => (belt._force, belt._useGlobal) = (leftwards ? -45f : 45f, true))
            .As(out var self)
            .With<ScrollingTransportBelt>(look =>
            {
                (look.spriteRenderer, look.transportBeltSurface) = (
                    rubber.Get<SpriteRenderer>(),
                    self.Get<TransportBeltSurface>()
                );
                (look.leftCog, look.rightCog) = (leftCog.Transform, rightCog.Transform);
                (look.cogOffset, look.scrollSpeedMultiplyer) = (new(-0.17f, -0.13f), 0.02f);
            });
    }

    // The belt's arrows run along with it: the texture slides by the offset in "_MainTex_ST".
    private static Material BeltScroll =>
        field ??= new(
            new Shader(
                "BeltScroll",
                """
                uniform vec4 _MainTex_ST;
                vec4 shade() { return tinted(texture(_MainTex, vec2(fract(uv.x - _MainTex_ST.z), uv.y))); }
                """
            )
        );

    /// <summary>A ledge of tiles that shakes when the hero lands on it, falls apart, and comes back a while later.</summary>
    public static Template CrumblingLedge(int tiles)
    {
        // Tiles are set half a unit apart and centred on the ledge. Six tiles make a width of 3,
        // with centres from (0 - 2.5) * 0.5 = -1.25 to 1.25; half a spacing more on either side
        // gives the ledge's ends at -1.5 and 1.5.
        const float spacing = 0.5f;
        float width = tiles * spacing;
        // The tiles hang from a node of their own, which BreakFall takes as its root. The struts
        // and the collider are outside it, so they are not among the pieces that it is given.
        var row = Template.Named("tiles");
        for (int index = 0; index < tiles; index++)
            row.Child(
                Template
                    .Named($"tile {index}")
                    .At((index - (tiles - 1) / 2f) * spacing, 0f)
                    .OnLayer("SkillLootingPlatform")
                    .Sprite($"{Drawing}#tile", 4, "Props")
                    .Child(Template.Named("tile shadow").At(0.05f, -0.3f).Sprite($"{Drawing}#tile-shadow", 1, "Props"))
            );
        // The sound player and BreakFall are added before BreakablePlatform, because its handlers
        // need both. BreakFall in turn needs a reference to the platform, which does not exist yet
        // at that point, so the last step fills it in once both are present.
        return BreakableLedge(
                "crumbling ledge",
                width,
                out var ledge,
                row,
                Template.Named("left strut").At(-width / 2f + 0.3f, -0.05f).Sprite($"{Drawing}#tile-strut", 2, "Props"),
                Template.Named("right strut").At(width / 2f - 0.3f, -0.05f).Sprite($"{Drawing}#tile-strut", 2, "Props")
            )
            .Sounding(out var sounds, ("crack", PlatformCrack), ("break", PlatformBreak), ("return", PlatformReturn))
            .With<BreakFall>(
                out var fall,
                fall => (fall._root, fall.collisionLayer) = (row.GameObject, LayerConsts.ObjectDebris)
            )
            .With<BreakablePlatform>(platform =>
            {
                (platform.activationDelay, platform.activeDuration, platform.reappears) = (0.7f, 4f, true);
                // Landing starts the shaking and the crack and no more. The collider stays on
                // until the platform activates, so the hero can still stand, or jump off, while
                // the tiles tremble.
                platform._onCollisionEnter.Add(fall, static fall => fall.BeginShakingPlatforms());
                platform._onCollisionEnter.Add(sounds, static sounds => sounds.PlayCustomSoundEvent("crack"));
                // The collider sits on the ledge itself and not on the tiles, so it is switched
                // off separately from the fall of the pieces. It must be switched on again on
                // reappearing, or the hero would drop through a ledge that looks whole.
                platform._onActivated.Add(ledge, static ledge => ledge.Enabled = false);
                platform._onActivated.Add(fall, static fall => fall.BreakPlatform());
                platform._onActivated.Add(sounds, static sounds => sounds.PlayCustomSoundEvent("break"));
                // Brings the tiles back to their places, so that what is seen agrees with the
                // collider that returns in the same event.
                platform._onReappear.Add(fall, static fall => fall.ResetPlatformPositions());
                platform._onReappear.Add(ledge, static ledge => ledge.Enabled = true);
                platform._onReappear.Add(sounds, static sounds => sounds.PlayCustomSoundEvent("return"));
            })
            .Edit<BreakFall>(fall => fall._breakablePlatform = fall.GetComponent<BreakablePlatform>());
    }

    /// <summary>A girder ledge that blinks red when the hero lands on it, then greys, shrinks and lets him through for a while.</summary>
    public static Template WarningLedge(int panels)
    {
        // The same centring as for the tiles: four panels make a width of 2, with centres at
        // -0.75, -0.25, 0.25 and 0.75.
        const float spacing = 0.5f;
        float width = panels * spacing;
        // The wobble is on the node that holds panels, lights, shadows and girder, so they tremble
        // as one. The collider and the blinkers are outside that node and are not moved by it.
        var pieces = Template
            .Named("pieces")
            .With<Orbit>(wobble =>
                (wobble.inherit, wobble.speed, wobble.radius, wobble.scaleY) = (true, 300f, 0.03f, 0.3f)
            );
        for (int index = 0; index < panels; index++)
            pieces.Child(
                Template
                    .Named($"piece {index}")
                    .At((index - (panels - 1) / 2f) * spacing, 0f)
                    .Child(
                        Template
                            .Named("Sprites")
                            .Child(
                                Template.Named("panel").Sprite($"{Drawing}#panel", 5, "Props"),
                                Template
                                    .Named("Lights")
                                    .Child(Template.Named("lighton").Sprite($"{Drawing}#lighton", 6, "Props"))
                            ),
                        Template.Named("shadow").At(0.04f, -0.32f).Sprite($"{Drawing}#tile-shadow", 1, "Props")
                    )
            );
        // One strip, tiled over the full width from the left end. Its order of 4 puts it behind
        // the panels at 5 and the lights at 6. It is kept in a variable because BreakHide wants
        // its renderer as the root sprite.
        pieces.Child(
            Template
                .Named("girder")
                .At(-width / 2f, -0.2f)
                .Sprite($"{Drawing}#girder", 4, "Props")
                .Tiled(width)
                .As(out var girder)
        );
        // Siblings of the pieces, not children, and drawn in front of them at order 7. BreakHide
        // receives both as objects, next to the node that holds the rest.
        var blinkLeft = Template.Named("blink left").Sprite($"{Drawing}#blinker", 7, "Props");
        var blinkRight = Template.Named("blink right").Sprite($"{Drawing}#blinker", 7, "Props");
        // Wired like the crumbling ledge, with BreakHide in place of BreakFall. BreakHide holds no
        // reference to the platform, so no closing step is needed here. The sounds have no "break"
        // key, and accordingly no handler asks for one.
        return BreakableLedge("warning ledge", width, out var ledge, pieces, blinkLeft, blinkRight)
            .Sounding(out var sounds, ("crack", PlatformCrack), ("return", PlatformReturn))
            .With<BreakHide>(
                out var hide,
                hide =>
                {
                    (hide._root, hide._rootSprite, hide._orbit) = (
                        pieces.GameObject,
                        girder.Get<SpriteRenderer>(),
                        pieces.Get<Orbit>()
                    );
                    (hide._blink_l, hide._blink_r) = (blinkLeft.GameObject, blinkRight.GameObject);
                }
            )
            .With<BreakablePlatform>(platform =>
            {
                (platform.activationDelay, platform.activeDuration, platform.reappears) = (1f, 3f, true);
                // The warning begins on landing, while the collider is still on. With an
                // activation delay of 1 against the crumbling ledge's 0.7, the hero has a little
                // longer to get away.
                platform._onCollisionEnter.Add(hide, static hide => hide.BeginFallWarning());
                platform._onCollisionEnter.Add(sounds, static sounds => sounds.PlayCustomSoundEvent("crack"));
                // Footing and look change in the same event but by separate handlers: this one
                // drops the hero, the next one hides the pieces. The pair on reappearing undoes
                // both, and the two pairs must be kept in step.
                platform._onActivated.Add(ledge, static ledge => ledge.Enabled = false);
                platform._onActivated.Add(hide, static hide => hide.BreakPlatform());
                platform._onReappear.Add(hide, static hide => hide.ResetPlatform());
                platform._onReappear.Add(ledge, static ledge => ledge.Enabled = true);
                platform._onReappear.Add(sounds, static sounds => sounds.PlayCustomSoundEvent("return"));
            });
    }

    /// <summary>Two pads, and a glowing path between them along which the hero is carried.</summary>
    public static Template TeleporterPair(Vector2 from, Vector2 to)
    {
        // A single orb serves both directions. It belongs to the pair and not to a pad, and the
        // activator gets its transform as the thing to show on the way.
        var orb = Template
            .Named("orb")
            .Sprite($"{Drawing}#orb", 9, "Props")
            .Playing(Clip.Loop("pulse", 0.4f).Scale("", 1f, 1.2f, 1f));
        // Both pads take the same rest as the activator's cooldown below. If the two differed, the
        // bar would be full too early or be hidden before it had filled.
        var first = Pad("pad 1", from, Recharge);
        var second = Pad("pad 2", to, Recharge);
        var lift = new Vector2(0f, 0.7f);
        // The path's ends are raised by 0.7 and its middle by 2, so it bows 1.3 above the straight
        // line. From (0, 0) to (4, 3) it goes through (0, 0.7), (2, 3.5) and (4, 3.7).
        var middle = (from + to) / 2f + new Vector2(0f, 2f);
        return Template
            .Named("teleporters")
            .Child(first, second, orb)
            .With<Spline>(
                out var path,
                path =>
                    path.Points = [
                        new((from + lift).ToVector3()),
                        new(middle.ToVector3()),
                        new((to + lift).ToVector3()),
                    ]
            )
            .Sounding(out var sounds, ("teleport", TeleportSound), ("ready", TeleporterReady))
            .With<TeleporterActivator>(pair =>
            {
                (pair._teleporter1, pair._teleporter2) = (first.Get<Teleporter>(), second.Get<Teleporter>());
                (pair._spline, pair._animationVisual) = (path, orb.Transform);
                (pair._activateDelay, pair._exitDelay, pair._teleportSpeed, pair._cooldown) = (
                    0.25f,
                    0.25f,
                    12f,
                    Recharge
                );
                // Covers 60 per cent in the first half and the other 40 in the second, so the trip
                // starts quicker than it ends.
                pair._movementCurve = Curve.Linear((0f, 0f), (0.5f, 0.6f), (1f, 1f));
                first
                    .Get<Teleporter>()
                    .teleporterEnteredEvent.Add(sounds, static sounds => sounds.PlayCustomSoundEvent("teleport"));
                first
                    .Get<Teleporter>()
                    .teleporterReadyEvent.Add(sounds, static sounds => sounds.PlayCustomSoundEvent("ready"));
            });
    }

    /// <summary>Seconds for which both pads of a pair rest after a trip.</summary>
    private const float Recharge = 3f;

    /// <summary>A pad, with a bar on its face that fills while it rests and goes once it is ready again.</summary>
    private static Template Pad(string name, Vector2 at, float recharge)
    {
        // The whole sheet is loaded because the bar's parts are placed by its joints. A child's
        // place is its own joint less its parent's: the fill is measured from the bar's back, and
        // the back from the pad. Were the pad at (0, 0), the back at (0, 0.2) and the fill at
        // (-0.4, 0.2), the fill would sit at (-0.4, 0) within the back.
        var art = Art.Load(Drawing);
        var fill = Template
            .Named("fill")
            .At(art.Joint("charge-fill") - art.Joint("charge-back"))
            .Sprite(art.Piece("charge-fill"), 5, "Props");
        // The bar starts hidden, since a new pad is not resting. Fill shows it and the ready event
        // hides it again.
        var charge = Template
            .Named("charge")
            .At(art.Joint("charge-back") - art.Joint("pad"))
            .Sprite(art.Piece("charge-back"), 4, "Props")
            .Child(fill)
            .With<SpriteLoadingBar>(bar => bar._foreGroundTransform = fill.Transform)
            .Inactive();
        var bar = charge.Get<SpriteLoadingBar>();
        var glow = Template
            .Named("glow")
            .Sprite($"{Drawing}#pad-glow", 1, "Props")
            .Playing(Clip.Loop("shimmer", 1.2f).Fade("", 0.7f, 1f, 0.7f));
        // The trigger reaches from 0.1 to 0.6 above the pad's origin. The teleporter needs that
        // collider, so the last step looks it up after the box and the component are both in
        // place.
        return Template
            .Named(name)
            .At(at)
            .Child(glow.As(out var light), Template.Named("base").Sprite($"{Drawing}#pad", 3, "Props"))
            .Box(1f, 0.5f, y: 0.35f)
            .Trigger()
            .Child(charge)
            .With<Teleporter>(pad =>
            {
                // The glow goes out when the pad is entered and comes back when it is ready.
                // Between the two, the exit event starts the bar, so a pad shows either its glow
                // or its progress, and for the trip itself neither.
                pad.teleporterEnteredEvent.Add(light.GameObject, static glow => glow.SetActive(false));
                pad.teleporterReadyEvent.Add(light.GameObject, static glow => glow.SetActive(true));
                // The handler needs both the bar and its duration, but an event carries one
                // target, so the two are packed into a cue.
                pad.teleporterExitedEvent.Add(
                    new Cues.Cue<SpriteLoadingBar, float>(bar, recharge),
                    static rest => Fill(rest.Target, rest.Value)
                );
                pad.teleporterReadyEvent.Add(bar, static bar => bar.GameObject.SetActive(false));
            })
            .Edit<Teleporter>(pad => pad.trigger = pad.GetComponent<Collider>());
    }

    /// <summary>Fills the bar over the pads' rest, in the game's time, as their wait counts it.</summary>
    private static void Fill(SpriteLoadingBar bar, float seconds)
    {
        // Stops a fill that is still running, which would otherwise go on writing to Progress
        // along with the new one. Progress is then set to 0 before the bar is shown, so that it
        // does not appear full from the last rest.
        bar.KillTweens();
        bar.Progress = 0f;
        bar.GameObject.SetActive(true);
        // Linear, so the bar is half full after 1.5 of 3 seconds. Setting the bar as the target is
        // what lets KillTweens find this tween the next time.
        Tween.Value(0f, 1f, seconds, progress => bar.Progress = progress).SetEase(Ease.Linear).SetTarget(bar);
    }

    /// <summary>A parked car that anything can set off. Its wail drives the enemies near it wild until the room is cleared.</summary>
    public static Template AlarmCar()
    {
        // The three clips set the flash's visibility for themselves, so that no state depends on
        // the one before it: going back to quiet has to hide what ringing or wailing has shown.
        var ringing = Clip.Loop("ringing", 0.5f)
            .Show("flash", true)
            .Fade("flash", 1f, 0.2f, 1f)
            .Tint("", Color.Hex("#ff6a4a"), Color.White, Color.Hex("#ff6a4a"));
        var quiet = Clip.Loop("quiet", 1f).Show("flash", false);
        var wailing = Clip.Loop("wailing", 0.25f)
            .Show("flash", true)
            .Fade("flash", 1f, 0.1f, 1f)
            .Scale("flash", 1.2f, 0.8f, 1.2f);
        // The names "Reset", "Alarm" and "Wail" are the triggers that the car's component fires
        // further down. They are plain strings in both places and must be changed together.
        var light = Template
            .Named("alarm light")
            .At(0.02f, 1.22f)
            .Sprite($"{Drawing}#alarm-light", 4, "Props")
            .Child(Template.Named("flash").Sprite($"{Drawing}#alarm-flash", 5, "Props"))
            .Animated(
                AnimatorGraph
                    .Named("alarm")
                    .State(quiet)
                    .On("Reset")
                    .State(ringing)
                    .On("Alarm")
                    .State(wailing)
                    .On("Wail")
            );
        // The area exists from the start, but its collider is off, so enemies close to a silent
        // car are not affected. The car's component gets this collider as the one to enrage with.
        // The speed reduction is negative, which makes it a gain.
        var enrage = Template
            .Named("rage")
            .At(0f, 1f)
            .Circle(6f)
            .Trigger()
            .Collider(out Collider rageArea)
            .Collider<Collider>(area => area.Enabled = false)
            .With<CarAlarmEffectArea>(area => (area.speedReduction, area.attackCooldownReduction) = (-0.5f, 0.5f));
        // Two colliders are at work: the box round the car, which sets the alarm off, and the rage
        // circle on the child. The wailing sound starts disabled and stands in the list for the
        // delayed stage, while the list for the first stage is empty. So the light rings first,
        // and the sound waits out the 0.8 seconds.
        return Template
            .Named("alarm car")
            // Set off by characters and shots alone, not by the coins that a kill scatters.
            .OnLayer("BlackHole")
            .Sprite($"{Drawing}#alarm-car", 3, "Props")
            .Child(light, enrage)
            .Box(2.9f, 1.2f, y: 0.75f)
            .Trigger()
            .Collider(out Collider trigger)
            .With<PlaySoundLoopWhenEnabled>(out var wail, wail => (wail._sound, wail.Enabled) = (CarAlarm, false))
            .With<CarAlarmTriggerArea>(car =>
            {
                (car._triggerCollider, car._enrageCollider) = (trigger, rageArea);
                (car._miniAlarm, car._delaySeconds) = (light.Get<Animator>(), 0.8f);
                (car._startTrigger, car._delayedTrigger, car._resetTrigger) = ("Alarm", "Wail", "Reset");
                (car._playOnStart, car._playOnDelay) = ([], [wail]);
            });
    }

    /// <summary>A puddle of tar spilt over the floor. It belongs to nobody, so everyone who wades through it, hero and enemies alike, goes at half pace.</summary>
    public static Template TarPool(float width)
    {
        // Drawn 0.04 below the floor line and, like the sand, from the left end rightwards to
        // match the centred box.
        var surface = Template
            .Named("tar surface")
            .At(-width / 2f, -0.04f)
            .Sprite($"{Drawing}#tar", 2, "Foreground")
            .Tiled(width);
        // The team component comes first because the slowing area takes it as its owner. The
        // bubbles added afterwards start 0.7 from the left end and stop 0.3 short of the right: a
        // width of 4 gives them at -1.3 and 0.3, with beats of 1.3 and 1.65 seconds. A pool
        // narrower than 1 gets none.
        var pool = Template
            .Named("tar")
            .Child(surface)
            .Box(width, 0.8f, y: 0.4f)
            .Trigger()
            .With<TeamComponent>(out var owner, owner => owner.team = Team.Neutral)
            .With<SlowOpponentArea>(area => (area._teamComponent, area._speedScale) = (owner, 0.5f))
            .With<PlaySoundLoopWhenEnabled>(bubbling => bubbling._sound = TarBubbling);
        // Bubbles swell and burst here and there along it, each on its own beat.
        for (float x = -width / 2f + 0.7f, beat = 1.3f; x < width / 2f - 0.3f; x += 1.6f, beat += 0.35f)
            pool.Child(
                Template
                    .Named("bubble")
                    .At(x, 0.08f)
                    .Sprite($"{Drawing}#tar-bubble", 3, "Foreground")
                    .Playing(Clip.Loop("swell", beat).Scale("", 0.2f, 1.2f, 0.2f))
            );
        return pool;
    }

    /// <summary>
    /// A gap in the floor over a shaft of toxic sludge. Whoever falls in, hero or enemy, sinks out of sight and is lost:
    /// the room's <see cref="EntitySystem"/> ends whatever enters its <see cref="KillArea"/>.
    /// </summary>
    public static Template Pit(float width)
    {
        // The height at which a fall ends, -2.4. The kill area is centred half its depth lower, at
        // -8.4, and so reaches from -2.4 down to -14.4; that depth keeps a fast body from passing
        // through it between two checks.
        const float lost = SludgeLevel - SunkBelowSludge;
        // Sludge and shaft stick out 0.05 at both ends, so no gap shows at the pit's edges: for a
        // width of 4 they run from -2.05 to 2.05.
        var sludge = Template
            .Named("sludge")
            .At(-width / 2f - 0.05f, SludgeLevel)
            .Sprite($"{Drawing}#sludge", 3, "Foreground")
            .Tiled(width + 0.1f);
        // Kept in a variable because the surface trigger below moves this burst to wherever
        // something falls in.
        var splash = Template.Named("splash").At(0f, SludgeLevel).Child(SludgeSplashes()).As(out var splashes);
        // Within the Props layer the shaft is at 12, the fumes at 13 and the lips at 15, so the
        // fumes rise in front of the shaft but behind the lips. The bubbles added next stand 0.9
        // apart: a width of 4 gives four, from -1.55 to 1.15, with beats from 1.1 to 2 seconds.
        var pit = Template
            .Named("pit")
            .Child(
                Template
                    .Named("shaft")
                    .At(-width / 2f - 0.05f, 0f)
                    .Sprite($"{Drawing}#pit-shaft", 12, "Props")
                    .Tiled(width + 0.1f),
                Template.Named("left lip").At(-width / 2f, 0f).Sprite($"{Drawing}#pit-lip", 15, "Props"),
                Template.Named("right lip").At(width / 2f, 0f).Sprite($"{Drawing}#pit-lip", 15, "Props").Flipped(),
                sludge,
                splash,
                Template.Named("fumes").At(0f, SludgeLevel).Child(SludgeFumes(width))
            )
            .With<KillArea>(area => (area._offset, area._size) = (new(0f, lost - PitDepth / 2f), new(width, PitDepth)))
            .With<PlaySoundLoopWhenEnabled>(seething => seething._sound = SludgeSeething);
        // Bubbles swell and burst along the sludge, each on its own beat.
        for (float x = -width / 2f + 0.45f, beat = 1.1f; x < width / 2f - 0.2f; x += 0.9f, beat += 0.3f)
            pit.Child(
                Template
                    .Named("bubble")
                    .At(x, SludgeLevel + 0.05f)
                    .Sprite($"{Drawing}#sludge-bubble", 4, "Foreground")
                    .Playing(Clip.Loop("swell", beat).Scale("", 0.2f, 1f, 0.2f))
            );
        // Whatever drops in splashes as it meets the sludge.
        var surface = Template
            .Named("surface")
            .At(0f, SludgeLevel)
            .Box(width, 0.3f)
            .Trigger()
            .Sounding(out var sounds, ("splash", SludgeSplash))
            .With<CollisionEventForwarding>(contacts =>
            {
                contacts.Event_Trigger.Add(
                    splashes.Get<ParticleSystem>(),
                    static (burst, other) =>
                    {
                        // Other things can touch the surface too, debris for one, and they must
                        // not set off the burst. The sound handler gets the same contacts and has
                        // to make this test again for itself.
                        if (!Characters.Contains(other.GameObject.Layer))
                            return;
                        var at = burst.Transform.Position;
                        // Moves the burst sideways to the middle of whoever fell in, and leaves
                        // its height at the sludge. One burst serves the whole pit, so a second
                        // fall soon after takes it over and starts it afresh.
                        burst.Transform.Position = new(other.Bounds.Center.X, at.Y, at.Z);
                        burst.Restart();
                    }
                );
                // A handler of its own, because an event handler has one target and the burst is
                // already the first one's.
                contacts.Event_Trigger.Add(
                    sounds,
                    static (sounds, other) =>
                    {
                        if (Characters.Contains(other.GameObject.Layer))
                            sounds.PlayCustomSoundEvent("splash");
                    }
                );
            });
        return pit.Child(surface);
    }

    /// <summary>
    /// Set to manual so that it waits for the surface trigger to restart it, instead of splashing
    /// when the room appears.
    /// </summary>
    private static Effect SludgeSplashes() =>
        Effect
            .Burst("Splash", 14, Art.Sprite($"{Drawing}#sludge-fume"))
            .Manual()
            .Within(0.3f, 0.05f)
            .Toward(90f, 45f)
            .Speed(2.5f, 5.5f)
            .Gravity(9f)
            .Life(0.4f, 0.7f)
            .Size(0.18f, 0.32f)
            .Fade(1f, 0.8f, 0f)
            .Sorted("Foreground", 6);

    /// <summary>
    /// The rate grows with the width, 4.8 for a pit of 4, so wide and narrow pits look equally
    /// thick with fumes. Opacity starts and ends at 0, so no puff pops in or out.
    /// </summary>
    private static Effect SludgeFumes(float width) =>
        Effect
            .Stream("Fumes", 1.2f * width, Art.Sprite($"{Drawing}#sludge-fume"))
            .Within(width / 2f, 0.05f)
            .Toward(90f, 15f)
            .Speed(0.3f, 0.7f)
            .Life(1.2f, 2f)
            .Size(0.15f, 0.3f)
            .Grow(0.6f, 1f, 1.6f)
            .Fade(0f, 0.35f, 0f)
            .Sorted("Props", 13);

    /// <summary>A wooden crate on the interactive layer: the hero can stand on it or drop through it, and bumping into it slows him for a moment.</summary>
    public static Template Crate() =>
        Template
            .Named("crate")
            .OnLayer("SkillLootingInteractive")
            .Sprite($"{Drawing}#crate", 3, "Props")
            .Box(0.8f, 0.8f, y: 0.4f);

    /// <summary>A ledge that a <see cref="BreakablePlatform"/> can take away: solid from above, on the platforms' layer.</summary>
    private static Template BreakableLedge(string name, float width, out Collider ledge, params Template[] parts) =>
        Template
            .Named(name)
            .OnLayer("SkillLootingPlatform")
            .Tagged("SkillLootingPlatform")
            .Child(parts)
            .Ledge(width)
            .Collider(out ledge);

    /// <summary>Sounds that events play by key, through <see cref="SoundAnimationEvent.PlayCustomSoundEvent"/>.</summary>
    internal static Template Sounding(
        this Template template,
        out SoundAnimationEvent sounds,
        params (string Key, string Sound)[] events
    ) =>
        template.With(
            out sounds,
            (SoundAnimationEvent player) =>
                player._customSoundEvents = [
                    .. events.Select(sound => new SoundAnimationEvent.CustomSoundEvent
                    {
                        key = sound.Key,
                        soundEvent = sound.Sound,
                    }),
                ]
        );
}
