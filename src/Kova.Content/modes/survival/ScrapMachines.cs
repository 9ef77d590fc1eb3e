/*
 * Builds the templates for two arena props and wires their gameplay components to the art, text
 * and triggers they drive. Machine puts together art, meter, hint, turret and hopper trigger, then
 * hands references to a SurvivalModeScrapDepositArea; Turret supplies the gun behaviours it needs.
 * HealthStation does the same for a SurvivalModeHealthMachine. In play, a stay trigger calls the
 * component, and the animator graphs answer names such as ScrapCollect, ShowGun or Ready. The
 * machine's rig and both graphs are cached on first use and shared, while Machine and
 * HealthStation build a new template on each call.
 */
namespace Kova.Content;

/// <summary>
/// The arena's scrap machines and health stations. A machine stands on the floor with its hopper open to the hero; the
/// count on its screen falls as scrap goes in, and once full it unfolds a turret on the hero's side.
/// </summary>
public static class ScrapMachines
{
    private const string Drawing = "survival/scrap-machine";
    private const string Meter = "survival/scrap-meter";
    private const string Station = "survival/health-station";
    /// <summary>
    /// Width of the turret's sight; Turret pairs it with a height of 6.
    /// </summary>
    private const float TurretReach = 11f;
    /// <summary>
    /// Layer of the station's root, which carries its trigger box. The string is what counts when
    /// looking up collision settings, not the constant's name.
    /// </summary>
    private const string HeroReach = "EnemyReach";
    private const float RaisedGun = 0.75f; // clear of the hopper

    /// <summary>
    /// Serves both as the rig's own clip and as the graph's first state. The -0.62 holds the gun
    /// folded, and the clips up to "built" repeat it; "show gun" starts from it and settles at
    /// RaisedGun, so change these values together or the gun will jump between states.
    /// </summary>
    private static AnimationClip Idle => Clip.Loop("idle", 1.6f).MoveY("gun", -0.62f).Scale("lamp", 1f, 1.18f);

    // csharpier-ignore
    private static Rig Rig => field ??= Rig.From(Drawing).Plays(Idle);

    // csharpier-ignore
    private static AnimatorGraph Graph =>
        field ??= AnimatorGraph.Named("scrap machine", fade: 0.08f)
            .State(Idle).To("open", When.Fired("Open"))
            .State(Clip.Once("open", 0.3f).MoveY("gun", -0.62f).Turn("hopper", 0, -4, 3, 0)).Then("idle")
            .State(Clip.Once("collect", 0.22f).MoveY("gun", -0.62f).Squash("panel", 1f, 0.94f, 1f).Scale("lamp", 1f, 1.5f, 1f))
                .On("ScrapCollect").Then("idle")
            .State(Clip.Once("complete", 0.6f).MoveY("gun", -0.62f).Squash("panel", 1f, 1.1f, 0.95f, 1f).Scale("lamp", 1.6f, 1f))
                .On("ConstructComplete").Then("built")
            .State(Clip.Loop("built", 1f).MoveY("gun", -0.62f).Scale("lamp", 1.3f, 1.1f))
            .State(Clip.Once("show gun", 0.7f).MoveY("gun", -0.62f, RaisedGun + 0.1f, RaisedGun).Turn("gun", 0, 6, 0)).On("ShowGun").Then("armed")
            .State(Clip.Loop("armed", 1.2f).MoveY("gun", RaisedGun, RaisedGun + 0.02f))
            .State(Clip.Once("shoot", 0.09f).MoveY("gun", RaisedGun).MoveX("gun", 0f, -0.1f, 0f)).On("Shoot").Then("armed");

    /// <summary>
    /// The parts are built before the root because the deposit's setup reads their components and
    /// transforms. The skin goes into the root's name and the deposit's _skinType; the art itself
    /// is the same for each skin here.
    /// </summary>
    public static Template Machine(SurvivalModeScrapDepositArea.Skin skin)
    {
        // The rig and animator are added before SkinConfigComponent, whose setup looks both up on
        // this same object. Sorting order 6 leaves room for the fill at 7 and the count at 8 on
        // the same layer.
        var art = Template
            .Named("art")
            .Rigged(Rig)
            .Edit<SkeletonRenderer>(renderer => (renderer.SortingLayerName, renderer.SortingOrder) = ("Props", 6))
            .Animated(Graph)
            .With<SkinConfigComponent>(skins =>
                (skins.skeletonMecanim, skins.animator) = (
                    skins.GetComponent<SkeletonAnimation>()!,
                    skins.GetComponent<Animator>()
                )
            );
        // The position comes from a joint in the meter drawing, so moving that joint moves the
        // bar. The deposit receives this transform as _barScaleTransform.
        var fill = Template.Named("fill").At(Art.Load(Meter).Joint("fill")).Sprite($"{Meter}#fill", 7, "Props");
        // The clip's empty path moves the hint node itself, so the bubble bobs along and keeps its
        // own joint offset. The deposit holds this node, so switching it off hides both.
        var hint = Template
            .Named("hint")
            .At(0f, 3.3f)
            .Child(Template.Named("bubble").At(Art.Load(Meter).Joint("hint")).Sprite($"{Meter}#hint", 30, "UI"))
            .Playing(Clip.Loop("bob", 1.2f).MoveY("", 0f, 0.15f));
        var count = Template
            .Named("count")
            .At(0f, 1.18f)
            .Drawn<WorldText>(8, "Props", text => (text.Value, text.Color, text.FontSize) = ("00", Paint.Good, 0.34f));
        var turret = Turret(out var guns);
        // Centred at 1.3 and 2.6 high, the box reaches from the floor at 0 up to 2.6; change
        // height and offset together to keep it on the floor.
        var zone = Template
            .Named("hopper zone")
            .At(0f, 1.3f)
            .Box(2.6f, 2.6f)
            .Trigger()
            .With(out PlayerTriggerArea area);
        var machine = Template
            .Named($"scrap machine {skin}")
            .Child(art, fill, count, hint, turret, zone)
            .Child(
                Template.Named("intake").At(0f, 2.3f).As(out var intake),
                Template.Named("framing").At(0f, 1.6f).As(out var framing)
            )
            .With(
                out SurvivalModeScrapDepositArea deposit,
                machine =>
                {
                    (machine._animator, machine._barScaleTransform, machine._text) = (
                        art.Get<Animator>(),
                        fill.Transform,
                        count.Get<WorldText>()
                    );
                    (machine._cameraFramingTarget, machine.tokenCollectTargetTransfom) = (
                        framing.Transform,
                        intake.Transform
                    );
                    (machine._ftueFloatingTextRoot, machine._skinConfigComponent, machine._skinType) = (
                        hint.GameObject,
                        art.Get<SkinConfigComponent>(),
                        skin
                    );
                    // The array Turret filled: gun, targeting, attack and barrel. Neither method
                    // changes whether they are enabled.
                    machine._shootingAndTargettingComponents = guns;
                }
            );
        // A static lambda cannot capture locals, so the deposit is passed as the listener's
        // argument.
        area.onPlayerStayTrigger.Add(deposit, static machine => machine.OnPlayerInsideTriggerArea());
        return machine;
    }

    /// <summary>The gun in the machine's top: on the hero's side, it fires at any enemy in reach once it is switched on.</summary>
    private static Template Turret(out Behaviour[] parts)
    {
        // The team set here reaches the targeting through the Sight below, which is what puts the
        // gun on the hero's side.
        var turret = Template.Named("turret").At(0f, 2.1f).With(out TeamComponent side, own => own.team = Team.Player);
        // A child of the turret at a fixed offset. The drawn gun belongs to the art's rig, so
        // changing RaisedGun does not move this point.
        var muzzle = Template.Named("muzzle").At(0.95f, 0f);
        turret.Child(muzzle);
        // Keep the 0.3 cooldown longer than the 0.09 "shoot" clip, so that the recoil can end
        // before the next shot.
        var mounted = HeroGuns.Mount(
            turret,
            muzzle.Transform,
            new HeroGuns.Sight(turret.Transform, side, new(TurretReach, 6f), 0.2f),
            gun =>
            {
                (gun._spawnPoolingObjectHash, gun._damage) = (Bullets.Revolver.Key, 60f);
                (gun._attackCooldown, gun._attackCooldownInitial) = (0.3f, 0.1f);
            }
        );
        parts = [mounted.Gun, mounted.Targeting, mounted.Attack, mounted.Barrel];
        return turret;
    }

    // csharpier-ignore
    private static AnimatorGraph StationGraph =>
        field ??= AnimatorGraph.Named("health station", fade: 0.1f)
            .State(Clip.Loop("charging", 1.4f).ScaleY("liquid", 0.35f, 0.5f).Fade("cross", 0.45f))
                .To("ready", When.On("Ready"))
            .State(Clip.Loop("ready", 0.9f).ScaleY("liquid", 1f).Scale("cross", 1f, 1.2f).Fade("cross", 1f))
                .To("charging", When.Off("Ready"))
            .State(Clip.Once("consume", 0.5f).ScaleY("liquid", 1f, 0.2f).Scale("cross", 1.5f, 1f)).On("Consume").Then("charging")
            .State(Clip.Once("drain", 0.4f).ScaleY("liquid", 1f, 0.35f)).On("Drain").Then("charging");

    /// <summary>A health station: a tank that fills on a cooldown, drunk by stepping onto it.</summary>
    public static Template HealthStation()
    {
        // Both "consume" and "drain" lead back to "charging", which moves on to "ready" as soon as
        // the Ready flag is on.
        var art = Template
            .Named("art")
            .Rigged(Rig.From(Station))
            .Edit<SkeletonRenderer>(renderer => (renderer.SortingLayerName, renderer.SortingOrder) = ("Props", 6))
            .Animated(StationGraph);
        // Set to manual, so it waits for the Play call hooked to _onHeal below.
        var heal = Effect
            .Burst("heal", 18, Specks.Glow)
            .Speed(1.5f, 3f)
            .Toward(90f, spread: 60f)
            .Life(0.5f, 0.9f)
            .Size(0.2f)
            .Tint("#a5ee7c")
            .Manual()
            .At(0f, 1.2f);
        // Unlike the machine's hopper zone, the trigger sits on the root beside the health
        // component, which also receives the collider. A height of 2 with an offset of 1 spans 0
        // to 2 above the floor.
        var station = Template
            .Named("health station")
            .OnLayer(HeroReach)
            .Box(1.4f, 2f, 0f, 1f)
            .Trigger()
            .Collider(out Collider trigger)
            .With(out PlayerTriggerArea area)
            .Child(art, heal)
            .With(
                out SurvivalModeHealthMachine machine,
                machine => (machine._animator, machine._trigger) = (art.Get<Animator>(), trigger)
            );
        machine._onHeal.Add(heal.Get<ParticleSystem>(), static burst => burst.Play());
        area.onPlayerStayTrigger.Add(machine, static station => station.OnPlayerInsideTriggerArea());
        return station;
    }
}
