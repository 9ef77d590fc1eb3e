namespace Kova.Content;

/// <summary>
/// Makes characters mortal and things harmful. Say these last: they wire themselves to what the template already has,
/// and use a component that is there in place of adding it.
/// </summary>
public static partial class HarmVerbs
{
    private const float UsualHeight = 1.5f;

    /// <summary>
    /// An enemy's health, contacts, flash, status effects and bar. Its origin is at its feet. Without the bar over its
    /// head (a main boss, whose bar is the HUD's), it still gathers what a bar shows.
    /// </summary>
    public static Template Mortal(this Template enemy, float health, float height = UsualHeight, bool bar = true)
    {
        var life = enemy.Living(health, height, out var overhead);
        bool isMachine = enemy.Own<TeamComponent>().characterType == CharacterType.Robot;
        life._invincibleTimeAfterDamage = 0f;
        life._damageTextPoolingObjectHash = CombatEffects.Key(CombatEffects.Number);
        life._damageEffectPoolingObjectHash = CombatEffects.Key(
            isMachine ? CombatEffects.MachineHit : CombatEffects.ZombieHit
        );
        life._damageSoundEvent = isMachine ? SoundLibrary.BulletHitMetal : SoundLibrary.BulletHitZombie;
        life._killSoundEvent = isMachine ? HarmSounds.MachineDies : SoundLibrary.ZombieDie;
        enemy.WeakSides(life, height);
        enemy.SpittingGlands(life, height);
        if (bar)
            overhead.Child(HealthBars.Enemy().Scaled(MathF.Sqrt(MathF.Max(height / UsualHeight, 1f))));
        enemy.Own<HealthBarComponent>().Validate();
        return enemy;
    }

    /// <summary>The same for the hero, who also counts kills, is knocked back and has a respite after each hit.</summary>
    public static Template MortalHero(this Template hero, float health, float height = UsualHeight)
    {
        var life = hero.Living(health, height, out var overhead);
        life._invincibleTimeAfterDamage = 0.7f;
        life._damageTextPoolingObjectHash = CombatEffects.Key(CombatEffects.HeroNumber);
        life._damageEffectPoolingObjectHash = CombatEffects.Key(CombatEffects.HeroHit);
        life._damageSoundEvent = HarmSounds.HeroHurt;
        life._killSoundEvent = HarmSounds.HeroDies;
        life._healSoundEvent = SoundLibrary.HeroHeal;
        hero.Get<DamageFlash>()._damageFlashColor = Color.Hex("#ff5a5a");
        hero.Get<DamageFlash>()._flashTime = 0.12f;

        // The respite already spaces his hits. A contact refused for coming too soon would be harmless until it ended.
        hero.Own<CollisionDetectionComponent>().MinCollisionIntervalHandler.minInterval = 0f;

        var kills = hero.Own<KillStats>();
        kills._healthComponent = life;
        hero.Has<AttackStatsComponent>()?.KillStats = kills;

        var effects = hero.Own<PowerupBehaviourComponent>();
        effects.playerComponent = hero.Has<PlayerPowerupComponent>();
        effects.CharacterMovementComponent?.onLanding.Add(effects, static (effects, fall) => effects.OnLanding(fall));

        overhead.Child(HealthBars.Hero(life));
        hero.Own<HealthBarComponent>().Validate();
        return hero.Knockable(inAir: 0.6f).Edit<KnockBackEffect>(push => push._characterMovementDisableTime = 0.12f);
    }

    /// <summary>A hit throws it back at the dealer's impact, in units a second, over its <paramref name="weight"/>.</summary>
    public static Template Knockable(this Template character, float weight = 1f, float inAir = 1f)
    {
        var (knockBack, body) = (character.Own<KnockBackEffect>(), character.Get<Body>());
        knockBack._rigidbody2D = body;
        knockBack._knockbackScale = (body.IsKinematic ? 1f : body.Mass) / weight;
        knockBack._knockBackInJumpingScale = inAir;
        knockBack._characterMovementDisableTime = 0.04f;
        knockBack._characterMovementComponent = character.Has<CharacterMovementComponent>();
        knockBack._characterAnimationController = character.Has<CharacterAnimationController>();
        knockBack._facingComponent = character.Has<FacingComponent>();
        character.Has<FacingComponent>()?._knockBackEffect = knockBack;
        character.Has<FlyingComponent>()?._knockBackEffect = knockBack;
        return character;
    }

    /// <summary>For what stands its ground: a hit only shakes its drawing.</summary>
    public static Template Shakeable(this Template character, Template art)
    {
        var knockBack = character.Own<KnockBackEffect>();
        art.With(
            out knockBack._positionShaker!,
            (PositionShaker shaker) => (shaker.Duration, shaker.Range) = (0.2f, 0.06f)
        );
        (knockBack._knockBackType, knockBack._knockbackScale) = (KnockBackType.Shake, 25f);
        return character;
    }

    /// <summary>A box standing on the origin that hurts whoever is in it. The enemy's level scales its damage.</summary>
    public static Template HurtsOnTouch(this Template enemy, float damage, float width, float height, float impact = 5f)
    {
        // On the bullets' layer, since a bullet that met it would no longer count the body behind it as a new contact.
        var side = enemy.Own<TeamComponent>();
        var touch = Template
            .Named("touch")
            .OnLayer("Bullet")
            .Box(width, height, y: height / 2f)
            .Trigger()
            .With<TeamComponent>(team => (team.team, team.characterType) = (side.team, side.characterType))
            .Damaging(damage, impact, every: 0.2f);
        var dealer = touch.Get<DamageComponent>();
        dealer._isMelee = true;
        enemy.Own<HealthComponent>()._componentsToDisableWhenDeath.Add(dealer);
        enemy.Has<LevelComponent>()?._damageComponent ??= dealer;
        return enemy.Child(touch);
    }

    /// <summary>Deals damage once for each contact, or <paramref name="every"/> so many seconds of it.</summary>
    public static Template Damaging(this Template dealer, float damage, float impact = 0f, float? every = null)
    {
        var harm = dealer.Own<DamageComponent>();
        (harm._damageValue, harm._impact) = (damage, impact);
        (harm._isDamageOverTime, harm._damageOverTimeInterval) = (every.HasValue, every ?? 1f);
        return dealer;
    }

    private static T? Has<T>(this Template template)
        where T : Component => template.GameObject.GetComponent<T>();

    private static T Own<T>(this Template template)
        where T : Component, new() => template.GameObject.GetOrAddComponent<T>();
}
