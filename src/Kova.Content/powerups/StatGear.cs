namespace Kova.Content;

/// <summary>What the stat powerups show on the hero.</summary>
internal static class StatGear
{
    public const int MostShieldCharges = 3;

    private const string Bomb = "Powerup_BombaBoots";
    private const string BombFire = "Powerup_BombaBootsFire";
    private const float FireWidth = 3.2f; // about the blast's core

    public static ObjectPoolingEntry<PoolingComponent> BombPool() =>
        CombatEffects.Brief(Bomb, Effects.Explosion().Sorted("Player", -1), 1.3f, 3);

    /// <summary>
    /// The fire that a bomb leaves where it went off, once a tech part's perk asks for it. The boots write the burn's
    /// damage and how long the fire lasts; whatever of the hero's enemies walks into it catches fire. It carries no hit
    /// of its own, so that its burn is reckoned from the boots' figure.
    /// </summary>
    public static ObjectPoolingEntry<PoolingComponent> FirePool()
    {
        var fire = Template
            .Named(BombFire)
            .OnLayer("PowerupEffect")
            .Box(FireWidth, 1f)
            .Trigger()
            .With<TeamComponent>(side => side.team = Team.Player)
            .With<OwnerComponent>()
            .With<BulletsBehaviour>(burn => burn.Validate()) // knows its side, so that the hero is spared
            .With<ApplyEffectComponent>(burn =>
                (burn._effectType, burn._fireEffectConfig.percentDamagePerTick) = (EffectType.FireEffect, 0.04f)
            )
            .Child(GroundFlames());
        var entry = CombatEffects.Brief(BombFire, fire, 5.5f, 4);
        fire.Get<EntityComponent>().lifeStartEvent = SoundLibrary.PowerupMatchstick;
        fire.With<KilledWithRoom>(room => room.Validate()); // it does not burn on into the next room
        return entry;
    }

    public static void Bombs(Template hero)
    {
        GearOf(hero).bombaBootsExplosionEffectHash = Bomb.GetHashCodeEquivalent();
        GearOf(hero).bombaBootsExplosionFireEffectHash = BombFire.GetHashCodeEquivalent();
    }

    /// <summary>One bubble for each charge.</summary>
    public static void Shield(Template hero)
    {
        Template[] bubbles = [.. Enumerable.Range(0, MostShieldCharges).Select(Bubble)];
        GearOf(hero).armorGameObjects = [.. bubbles.Select(bubble => bubble.GameObject)];
        hero.Child(bubbles)
            .With<ForceShieldBehaviour>(shield =>
                (shield._healthComponent, shield._powerBehaviourComponent) = (
                    hero.Get<HealthComponent>(),
                    hero.Get<PowerupBehaviourComponent>()
                )
            );
    }

    /// <summary>It has no size until the first pick gives it one.</summary>
    public static void Brain(Template hero)
    {
        var brain = Template
            .Named("Brain")
            .At(-0.02f, 0.46f)
            .Scaled(0f)
            .Child(Template.Named("Art").At(0f, 0.12f).Sprite("powerups/gear#brain", order: 1));
        FigureOf(hero).Child(Template.Named("Crown").OnBone("head").Child(brain));
        GearOf(hero).headSpriteTransform = brain.Transform;
    }

    public static void Worm(Template hero)
    {
        var art = Template.Named("Art").At(-0.45f, 0.5f).Sprite("powerups/gear#worm", order: -1);
        var worm = Template
            .Named("Worm")
            .OnBone("torso")
            .Child(art)
            .Playing(Clip.Loop("gnaw", 0.5f).Turn("Art", 8, -14))
            .Inactive();
        FigureOf(hero).Child(worm);
        GearOf(hero).onStartInfectedEffect.Add(worm.GameObject, static worm => worm.SetActive(true));
        GearOf(hero).onStopInfectedEffect.Add(worm.GameObject, static worm => worm.SetActive(false));
    }

    public static void Apple(Template hero)
    {
        var apple = Effect
            .Burst("Apple", 1, Art.Sprite("powerups/golden-apple"))
            .Toward(90, spread: 0)
            .Speed(1.6f)
            .Drag(2)
            .Life(1f)
            .Size(0.6f)
            .Grow(0.3f, 1, 1, 0)
            .Sorted("Foreground")
            .Manual();
        hero.Child(apple.At(0f, 2f));
        GearOf(hero).onRestoreHealthApple.Add(apple.Get<ParticleSystem>(), static particles => particles.Restart());
    }

    // csharpier-ignore-start
    private static Template GroundFlames() =>
        Effect.Stream("Flames", 34, Art.Sprite("combat/status#flame"))
            .Within(FireWidth / 2f - 0.2f, 0.05f).Toward(90, spread: 12).Speed(0.7f, 1.5f).Life(0.45f, 0.8f)
            .Size(0.3f, 0.55f).Grow(0.4f, 1f, 0.8f, 0f).Colors("#fff1a8", "#ffb03a", "#f0532e")
            .And(
                Effect.Stream("Embers", 12, Specks.Dot)
                    .Within(FireWidth / 2f, 0.1f).Toward(90, spread: 40).Speed(1.2f, 2.4f).Life(0.5f, 0.9f)
                    .Size(0.04f, 0.08f).Grow(1f, 1f, 0f).Tint("#fff1a8", "#ff8a33").Glowing(),
                Effect.Stream("Glow", 4, Specks.Glow)
                    .Within(FireWidth / 2f - 0.4f, 0.05f).Life(0.7f).Size(1.2f, 1.6f).Tint("#ff8a33").Fade(0f, 0.35f, 0f)
                    .Glowing()
            )
            .Sorted("Foreground", 4);
    // csharpier-ignore-end

    private static PlayerPowerupComponent GearOf(Template hero) => hero.Get<PlayerPowerupComponent>();

    private static Template FigureOf(Template hero) => hero.Find("Facing/Figure");

    private static Template Bubble(int charge) =>
        Template
            .Named($"Shield {charge + 1}")
            .At(0f, HeroBuilder.Height / 2)
            .Scaled(1f + 0.09f * charge)
            .Child(Template.Named("Art").Sprite("powerups/gear#bubble", order: 2, layer: "Player"))
            .Playing(Clip.Loop("hum", 1.1f + 0.2f * charge).Scale("Art", 0.98f, 1.02f))
            .Inactive();
}
