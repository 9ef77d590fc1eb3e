/*
 * Builds two pieces of the hero's gear and the pooled effects that they name. Mines gives the hero
 * a spawner and hands it the one mine template that MakeMine builds; the mine names its blast by
 * the hash of MineBlast, the key of BlastPool. NeuroCap puts a cap on the head bone and gives it
 * ZapHit, the key of ZapHitPool, and the lines from Lightning. The mech arm's antenna uses ZapHit
 * and Lightning too, so a change to either reaches both.
 */
namespace Kova.Content;

/// <summary>The naval mines that the hero drops, and the neuro cap that zaps the bullets flying at him.</summary>
internal static class MineAndZapGear
{
    public const string MineBlast = "Powerup_NavalMineBlast";
    public const string ZapHit = "Powerup_ZapHit";

    private const string Art = "powerups/gadgets";
    private const float BlastRadius = 2.2f;

    /// <summary>
    /// Each step adds one mine, takes half a second off the cooldown and adds 0.1 to the damage
    /// figure, so the fourth holds 4, 4.5 and 1.8. The array is built anew at each read, so writing
    /// into a returned entry changes nothing for the next reader.
    /// </summary>
    public static NavalMinePowerup.Config[] Configs =>
        [
            new()
            {
                spawnNumber = 1,
                spawnCooldown = 6f,
                explosionDamagePercentage = 1.5f,
            },
            new()
            {
                spawnNumber = 2,
                spawnCooldown = 5.5f,
                explosionDamagePercentage = 1.6f,
            },
            new()
            {
                spawnNumber = 3,
                spawnCooldown = 5f,
                explosionDamagePercentage = 1.7f,
            },
            new()
            {
                spawnNumber = 4,
                spawnCooldown = 4.5f,
                explosionDamagePercentage = 1.8f,
            },
        ];

    /// <summary>
    /// The pool entry itself carries no damage; the blast's damage figures sit in Configs.
    /// </summary>
    public static ObjectPoolingEntry<PoolingComponent> BlastPool() =>
        Explosions.Pool(MineBlast, BlastRadius, damage: 0f, Team.Player, size: 6);

    /// <summary>A burst of sparks where a zap lands.</summary>
    public static ObjectPoolingEntry<PoolingComponent> ZapHitPool() =>
        CombatEffects.Brief(
            ZapHit,
            Effect
                .Burst("Zap", 16, Specks.Spark)
                .Toward(90f, spread: 180f)
                .Speed(2f, 4.5f)
                .Drag(3f)
                .Life(0.15f, 0.3f)
                .Size(0.1f, 0.2f)
                .Tint("#fff6e3", "#5fd0ff")
                .Glowing()
                .Sorted("Foreground", 22),
            0.4f,
            size: 6
        );

    /// <summary>The spawner on the hero, switched off until the first pick, and the mine that it drops behind him.</summary>
    public static void Mines(Template hero)
    {
        var drop = Template.Named("Mine Drop").At(-0.3f, 0.35f);
        // Child returns the parent, so the spawner lands on the hero and not on the drop point,
        // which only lends its transform.
        hero.Child(drop)
            .With<NavalMineSpawnerBehaviour>(spawner =>
            {
                (spawner._navalMine, spawner._spawnTransform) = (Mine, drop.Transform);
                spawner._mainShootingComponent = hero.Get<ShootingComponent>();
                spawner._onSpawnNavalMine.Add(
                    spawner,
                    static spawner =>
                        AudioManager.Instance?.PlayOneShot(
                            SoundLibrary.PowerupNavalMineDrop,
                            spawner.Transform.Position
                        )
                );
                // Switches off the component alone, since it sits on the hero himself and hiding
                // its object would hide him.
                spawner.Enabled = false;
            });
    }

    /// <summary>
    /// Made on first use and kept, so later reads get the same mine.
    /// </summary>
    private static NavalMine Mine => field ??= MakeMine();

    private static NavalMine MakeMine()
    {
        // Starts dark, and is kept in a local so that the end of deploying can light it.
        var lamp = Template.Named("Lamp").Inactive().Sprite($"{Art}#mine-lamp", order: 24, layer: "Player");
        // Order matters in this chain: the NavalMine setup looks up the bullet, movement and
        // targeting components with GetComponent and a null-forgiving mark, so they must be added
        // before it or its fields end up null.
        var mine = Template
            .Named("Naval Mine")
            .Child(
                Template.Named("Body").Sprite($"{Art}#mine", order: 23, layer: "Player"),
                lamp.Playing(Clip.Loop("blink", 0.3f).Fade("", 1f, 0.2f, 1f))
            )
            .Playing(Clip.Loop("bob", 1.4f).MoveY("Body", 0.04f, -0.04f, 0.04f).Turn("Body", -6, 6, -6))
            .With<EntityComponent>()
            .With<TeamComponent>(side => (side.team, side.characterType) = (Team.Player, CharacterType.Hero))
            .With<OwnerComponent>()
            .With<BulletsBehaviour>(bullet => bullet._c4ExplosionEffectHash = MineBlast.GetHashCodeEquivalent())
            .With<ProjectileMovementComponent>(flight => flight.Team = Team.Player)
            .With<TargetingStatsComponent>()
            .With<TargetingComponent>(
                out var targeting,
                targeting => (targeting._range, targeting._checkTargetInterval) = (new(30f, 20f), 0.25f)
            )
            .With<NavalMine>(naval =>
            {
                (naval._bulletsBehaviour, naval._movementComponent, naval._targetingComponent) = (
                    naval.GetComponent<BulletsBehaviour>()!,
                    naval.GetComponent<ProjectileMovementComponent>()!,
                    naval.GetComponent<TargetingComponent>()!
                );
                naval._movementCurve = Curve.Eased((0f, 0.5f), (1.5f, 5f));
                naval._onFinishDeploying.Add(lamp.GameObject, static lamp => lamp.SetActive(true));
                naval._onExplosion.Add(
                    naval,
                    static naval =>
                        AudioManager.Instance?.PlayOneShot(SoundLibrary.PowerupNavalMineArm, naval.Transform.Position)
                );
            });
        (targeting._stats, targeting._teamComponent) = (mine.Get<TargetingStatsComponent>(), mine.Get<TeamComponent>());
        // The mine measures its range from itself, unlike the guns aimed through SightOf, which
        // measure from the hero's chest.
        targeting._targetPositionTransform = targeting._shootingTransform = mine.Transform;
        // Runs once the chain has added the components and the blast hash is set.
        mine.Get<BulletsBehaviour>().Validate();
        return mine.Get<NavalMine>();
    }

    /// <summary>A cap on the hero's head, hidden until the first pick, with the lightning that it throws.</summary>
    public static void NeuroCap(Template hero)
    {
        var figure = hero.Find("Facing/Figure");
        var tip = Template.Named("Tip").At(0f, 0.3f);
        var art = Template
            .Named("Cap")
            .At(0.02f, 0.34f)
            .Sprite($"{Art}#neuro-cap", order: 14, layer: "Player")
            .Playing(Clip.Loop("pulse", 0.8f).Scale("", 1f, 1.04f, 1f))
            .Child(tip);
        // The lines hang on the hero and not on the cap, so hiding the cap does not hide them;
        // each starts inactive on its own.
        var lines = Lightning(hero);
        // The Head holder follows the bone, which leaves the art beneath it free to keep its own
        // offset and pulse.
        var cap = Template.Named("Neuro Cap").Inactive().Child(Template.Named("Head").OnBone(Humanoid.Head).Child(art));
        figure.Child(cap);
        cap.With<NeuroCapBehaviour>(behaviour =>
        {
            behaviour._skinComponent = figure.Get<SkinHeroConfigComponent>();
            behaviour._settings = new()
            {
                killEffect = ZapHit.GetHashCodeEquivalent(),
                shootingTransform = tip.Transform,
                lineRenderers = lines,
                hitSound = SoundLibrary.PowerupZap,
            };
            behaviour._onPowerupEnabled.Add(
                behaviour,
                static cap => AudioManager.Instance?.PlayOneShot(SoundLibrary.PowerupNeuroCap, cap.GameObject)
            );
        });
    }

    /// <summary>Two lines in world space, a wide glow under a white core, hidden between zaps.</summary>
    public static LineRenderer[] Lightning(Template owner)
    {
        Template Line(string name, float width, string color, int order) =>
            Template
                .Named(name)
                .Inactive()
                .Line(width, Color.Hex(color), order: order, layer: "Foreground")
                .Edit<LineRenderer>(line => line.PositionCount = 6);
        // Order 21 draws the thin core over the wider glow at 20.
        var (glow, core) = (Line("Zap Glow", 0.16f, "#5fd0ff", 20), Line("Zap Core", 0.06f, "#fff6e3", 21));
        owner.Child(glow, core);
        return [glow.Get<LineRenderer>(), core.Get<LineRenderer>()];
    }
}
