namespace Kova.Content;

/// <summary>The room's machines: water jets, conveyor belts, teleporter pads and the car alarm.</summary>
public static partial class Hazards
{
    /// <summary>A nozzle in the floor and the column of water that it throws up, which lifts and puts out fire.</summary>
    public static Template WaterJet(float height)
    {
        var water = Template
            .Named("water")
            .At(0f, 0.3f)
            .Sprite($"{Drawing}#jet-water", 1, "Props")
            .Tiled(0.9f, height)
            .Playing(Clip.Loop("gush", 0.6f).ScaleX("", 1f, 1.06f, 1f));
        return Template
            .Named("water jet")
            .Child(water, Template.Named("nozzle").Sprite($"{Drawing}#jet-base", 3, "Props"))
            .Box(0.8f, height, y: height / 2f + 0.15f)
            .Trigger()
            .Sounding(out var sounds, ("splash", JetSplash))
            .With<WaterJet>(jet =>
            {
                jet._colliderMask = Characters;
                jet._onTriggerEnter.Add(sounds, static sounds => sounds.PlayCustomSoundEvent("splash"));
            });
    }

    /// <summary>A conveyor belt laid over the floor, pushing to the right, or to the left when turned round.</summary>
    public static Template Belt(float width, bool leftwards = false)
    {
        var rubber = Template
            .Named("rubber")
            .At(-width / 2f, -0.3f)
            .Sprite($"{Drawing}#belt", 2, "Foreground", material: BeltScroll)
            .Tiled(width)
            .Flipped(x: leftwards);
        var leftCog = Template.Named("left cog").Sprite($"{Drawing}#belt-cog", 3, "Foreground");
        var rightCog = Template.Named("right cog").Sprite($"{Drawing}#belt-cog", 3, "Foreground");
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

    /// <summary>Two pads, and a glowing path between them along which the hero is carried.</summary>
    public static Template TeleporterPair(Vector2 from, Vector2 to)
    {
        var orb = Template
            .Named("orb")
            .Sprite($"{Drawing}#orb", 9, "Props")
            .Playing(Clip.Loop("pulse", 0.4f).Scale("", 1f, 1.2f, 1f));
        var first = Pad("pad 1", from, Recharge);
        var second = Pad("pad 2", to, Recharge);
        var lift = new Vector2(0f, 0.7f);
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
        var art = Art.Load(Drawing);
        var fill = Template
            .Named("fill")
            .At(art.Joint("charge-fill") - art.Joint("charge-back"))
            .Sprite(art.Piece("charge-fill"), 5, "Props");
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
        return Template
            .Named(name)
            .At(at)
            .Child(glow.As(out var light), Template.Named("base").Sprite($"{Drawing}#pad", 3, "Props"))
            .Box(1f, 0.5f, y: 0.35f)
            .Trigger()
            .Child(charge)
            .With<Teleporter>(pad =>
            {
                pad.teleporterEnteredEvent.Add(light.GameObject, static glow => glow.SetActive(false));
                pad.teleporterReadyEvent.Add(light.GameObject, static glow => glow.SetActive(true));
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
        bar.KillTweens();
        bar.Progress = 0f;
        bar.GameObject.SetActive(true);
        Tween.Value(0f, 1f, seconds, progress => bar.Progress = progress).SetEase(Ease.Linear).SetTarget(bar);
    }

    /// <summary>A parked car that anything can set off. Its wail drives the enemies near it wild until the room is cleared.</summary>
    public static Template AlarmCar()
    {
        var ringing = Clip.Loop("ringing", 0.5f)
            .Show("flash", true)
            .Fade("flash", 1f, 0.2f, 1f)
            .Tint("", Color.Hex("#ff6a4a"), Color.White, Color.Hex("#ff6a4a"));
        var quiet = Clip.Loop("quiet", 1f).Show("flash", false);
        var wailing = Clip.Loop("wailing", 0.25f)
            .Show("flash", true)
            .Fade("flash", 1f, 0.1f, 1f)
            .Scale("flash", 1.2f, 0.8f, 1.2f);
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
        var enrage = Template
            .Named("rage")
            .At(0f, 1f)
            .Circle(6f)
            .Trigger()
            .Collider(out Collider rageArea)
            .Collider<Collider>(area => area.Enabled = false)
            .With<CarAlarmEffectArea>(area => (area.speedReduction, area.attackCooldownReduction) = (-0.5f, 0.5f));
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
}
