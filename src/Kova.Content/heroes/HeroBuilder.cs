/*
 * Assembles a hero either for play (Fighter) or for the menu (InMenu), both around the same
 * rigged, armed Figure. Fighter runs a chain of steps, each adding components that later steps
 * look up on the hero, so their order matters. Directed ties together what the earlier steps made,
 * and a validation pass closes the chain. InMenu skips movement and combat and films the figure
 * into a texture instead.
 */
namespace Kova.Content;

/// <summary>Makes a hero of a rig. His origin is at his feet, and he is drawn facing right.</summary>
public static partial class HeroBuilder
{
    /// <summary>
    /// Used for the capsule in Running and passed on to MortalHero, so both follow one value.
    /// </summary>
    public const float Height = 1.5f;

    /// <summary>
    /// The chest is the point at which others aim, the origin of his own targeting, and the spot
    /// where some gear appears.
    /// </summary>
    private const float ChestHeight = 0.8f;

    // About thirteen levels in a stage; the first room pays for the first.
    private static Curve ExperienceNeeded => Curve.Linear((1f, 12f), (2f, 22f), (3f, 30f), (10f, 70f), (30f, 190f));

    /// <summary>
    /// The order is a contract: Armed looks up what Running and the team step added, Acting reads
    /// the selector from Armed, Directed reads the controller from Acting, and Dying reads the
    /// player component from Directed. Check these lookups before moving a step.
    /// </summary>
    public static Template Fighter(string name, Rig rig)
    {
        // The figure comes first because its guns are made with it, and Armed needs them.
        var figure = Figure(rig, out var held);
        var hero = Template
            .Named(name)
            .OnLayer("Character")
            .Tagged("Player")
            .Child(Template.Named("Facing").Child(figure).As(out var facing))
            .Child(Template.Named("Chest").At(0f, ChestHeight).As(out var chest))
            .With<EntityComponent>()
            .With<TeamComponent>(team => (team.team, team.characterType) = (Team.Player, CharacterType.Hero))
            .With<LevelComponent>(level => (level._isPlayer, level._experiencedToLevelUp) = (true, ExperienceNeeded))
            .Running(facing)
            .With<TargetableComponent>(target => target._targetPositionTransform = chest.Transform)
            .Armed(held, chest)
            .Acting(figure)
            .MortalHero(health: 200f, Height)
            .Directed(figure)
            .WithJamSign()
            .Dying(figure)
            .WithFlourishes(figure)
            .WithPowerupGear()
            .WithPerkGear()
            .WithGearBehaviours();
        // Runs after the last step, when the references have been filled in. Inactive objects are
        // included, which covers parts such as the second gun that start switched off.
        foreach (var component in hero.GameObject.GetComponentsInChildren<IValidatedComponent>(includeInactive: true))
            component.Validate();
        return hero;
    }

    /// <summary>The hero at ease, filmed by a camera of his own.</summary>
    public static Template InMenu(string name, Rig rig)
    {
        // Unscaled time keeps him moving while the game's time scale is zero.
        var figure = Figure(rig, out var held).Edit<Animator>(animator => animator.UnscaledTime = true);
        // Made anew for each call. The camera draws into it and InMenuHero holds it for display.
        var picture = new RenderTexture(512, 512);
        // Only the defaults of a new config are used, for the camera's position and size.
        var framing = new WeaponPreviewConfig();
        var lens = Template
            .Named("Camera")
            .At(framing.localCameraPos.ToVector3(-10f))
            .With<Camera>(camera =>
            {
                (camera.Size, camera.TargetTexture, camera.Background) = (framing.orthoCamSize, picture, Color.Clear);
                // Only the pages and popups that show the hero read his picture.
                camera.FilmsWhenShown = true;
            });
        // The figure is shifted slightly from the origin, while the lens keeps the config's
        // position. The root has no body or collider.
        return Template
            .Named(name)
            .Child(figure.At(-0.1f, -0.06f), lens)
            // Only his own camera films him, from where it stands: the menu's cameras never draw this far down.
            .With<BakedInView>(shown => shown.Camera = lens.Get<Camera>())
            .With<InMenuHero>(hero =>
            {
                (hero._animator, hero._skinConfigComponent) = (
                    figure.Get<Animator>(),
                    figure.Get<SkinHeroConfigComponent>()
                );
                (hero._camera, hero._inMenuTexture, hero._heldWeapons) = (lens.Get<Camera>(), picture, held);
            });
    }

    /// <summary>
    /// The skin component finds the skeleton and animator on its own object, so rigging and
    /// animating come before it. The guns go out through held, for Armed in play or for InMenuHero
    /// in the menu.
    /// </summary>
    internal static Template Figure(Rig rig, out WeaponSelector.WeaponDefinition[] held) =>
        Template
            .Named("Figure")
            .Grouped(layer: "Player")
            .Rigged(rig)
            .Animated(HeroGraph.Graph)
            .Holding(rig, out held)
            .With<SkinHeroConfigComponent>(skins =>
            {
                (skins.skeletonMecanim, skins.animator) = (
                    skins.GetComponent<SkeletonAnimation>()!,
                    skins.GetComponent<Animator>()
                );
                (skins.weapon_exolauncher, skins.weapon_katana, skins.weapon_minigun) = (
                    "exolauncher",
                    "katana",
                    "minigun"
                );
                (skins.powerup_astrohelmet, skins.powerup_neurocap) = ("astrohelmet", "neurocap");
                (skins.powerup_minimissle, skins.powerup_catarm) = ("minimissile", "catarm");
                (skins.powerup_booster_boots, skins.misc_messengerbag) = ("boosterboots", "messengerbag");
            });

    /// <summary>The components through which the keys, the run and the powerups reach the rest.</summary>
    private static Template Directed(this Template hero, Template figure)
    {
        // Gathers components that earlier steps put on the hero. The variables are shared by the
        // three components set up below, so input, player and gear refer to the same instances.
        var (movement, effects) = (hero.Get<CharacterMovementComponent>(), hero.Get<PowerupBehaviourComponent>());
        var (health, kills, weapons) = (hero.Get<HealthComponent>(), hero.Get<KillStats>(), hero.Get<WeaponSelector>());
        var skins = figure.Get<SkinHeroConfigComponent>();
        // This link and the next one are made here because the skins are created before the
        // selector, and the animation controller before this step.
        skins._weaponSelector = weapons;
        hero.Get<CharacterAnimationController>()._powerupBehaviourComponent = effects;
        return hero.With<PlayerInput>(input =>
                (input._characterMovementComponent, input._powerupBehaviour) = (movement, effects)
            )
            .With<PlayerComponent>(player =>
            {
                (player.attackPrimary, player.attackSecondary) = (weapons.primaryAttack, weapons.secondaryAttack);
                (player.characterMovement, player.groundDetector) = (movement, movement.GroundDetectorComponent);
                (player.rigidbody2d, player.velocity) = (movement.Rigidbody2D, movement.VelocityComponent);
                (player.health, player.killStats, player.powerupBehaviour) = (health, kills, effects);
                (player.animator, player.weaponSelector) = (figure.Get<Animator>(), weapons);
                (player.level, player.targetable) = (hero.Get<LevelComponent>(), hero.Get<TargetableComponent>());
                // Armed has already put the gun's stats and shooting into the weapon slots of
                // these two.
                player.attackStatsComponents = hero.Get<PlayerAttackStatsComponents>();
                player.shootingComponents = hero.Get<PlayerShootingComponents>();
                player.reviveSettings.reviveSoundEvent = SoundLibrary.HeroHeal;
            })
            .With<PlayerPowerupComponent>(gear =>
            {
                (gear.baseAttackStats, gear.shootingMain) = (weapons.primaryAttack.Stats, weapons.primaryShooting);
                (gear.health, gear.killStats, gear.weaponSelector, gear.skinComponent) = (
                    health,
                    kills,
                    weapons,
                    skins
                );
                // All three points share the chest's transform. It is found by name, so renaming
                // that child in Fighter breaks this lookup.
                gear.astroHelmetBarrierSpawnRoot =
                    gear.matchstickSpawnRoot =
                    gear.bloodBagEffectTarget =
                        hero.Find("Chest").Transform;
                // The gear listens to its own event: when the helmet is used up, it spawns the
                // barrier itself.
                gear.onAstroHelmetDepleted.Add(gear, static gear => gear.SpawnAstroHelmetBarrier());
                // Closes the circle: the player component refers to the powerup behaviour, and the
                // behaviour to this gear.
                effects.playerComponent = gear;
            });
    }
}
