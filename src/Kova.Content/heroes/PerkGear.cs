namespace Kova.Content;

/// <summary>What the perks that act during play carry on the hero. Each part waits, switched off, for its perk.</summary>
internal static class PerkGear
{
    public const float ExecuteRadius = 2.2f;

    public static Template WithPerkGear(this Template hero)
    {
        hero.Execution();
        hero.CherryBlossom();
        hero.NeonGear();
        hero.NeonTrail();
        hero.NearbyAreas();
        hero.TimedBoosts();
        hero.WithSlayer();
        return hero;
    }

    /// <summary>A ring around the hero inside which weakened enemies are finished off with a slash.</summary>
    private static void Execution(this Template hero)
    {
        var slash = Effect
            .Burst("Slash", 1, Art.Sprite("perks/execute"))
            .Speed(0f)
            .Life(0.28f)
            .Size(2.2f)
            .Grow(0.6f, 1.1f, 1.2f)
            .Fade(1f, 1f, 0f)
            .Sorted("Foreground", 10)
            .Manual();
        var zone = Template
            .Named("Execution")
            .OnLayer("PowerupEffect")
            .At(0f, HeroBuilder.Height / 2)
            .Circle(ExecuteRadius)
            .Trigger()
            .Child(slash)
            .With<ExecuteNearbyEnemyBehaviour>(execute =>
            {
                execute._healthComponent = hero.Get<HealthComponent>();
                execute._attackCandidateMaxHealthPercent = new()
                {
                    standard = 0.15f,
                    miniboss = 0.05f,
                    mainBoss = 0f,
                };
                execute._onExecute.Add(slash.Get<ParticleSystem>(), static particles => particles.Restart());
                execute._onExecute.Add(
                    execute,
                    static _ => AudioManager.Instance?.PlayOneShot(SoundLibrary.PerkExecute)
                );
            })
            .Inactive();
        hero.Child(zone);
        hero.Get<PlayerPowerupComponent>().executeNearby = zone.Get<ExecuteNearbyEnemyBehaviour>();
    }

    public const float BlossomRadius = 3f;

    /// <summary>Petals that circle the hero and whirl faster as enemies come near.</summary>
    private static void CherryBlossom(this Template hero)
    {
        var petals = Effect
            .Stream("Petals", 14f, Art.Sprite("perks/petal"))
            .FromRim(1.1f)
            .Speed(0f)
            .Orbit(1.6f)
            .Life(1.6f, 2.4f)
            .Size(0.28f, 0.4f)
            .Tumble(180f)
            .Fade(0f, 1f, 1f, 0f)
            .Attached()
            .Sorted("Foreground", 5);
        var aura = Template
            .Named("Cherry Blossom")
            .OnLayer("PowerupEffect")
            .At(0f, HeroBuilder.Height / 2)
            .Circle(BlossomRadius)
            .Trigger()
            .Child(petals)
            .With<ParticlePropertyMultiplier>(multiplier =>
            {
                multiplier._particleSystem = [petals.Get<ParticleSystem>()];
                (multiplier.enableOrbit, multiplier.velocityMultiply) = (true, 0.25f);
            })
            .With<CherryBlossomBehaviour>(blossom =>
            {
                blossom._attackStats = hero.Get<WeaponSelector>().primaryAttack.Stats;
                blossom._circleCollider = blossom.GetComponent<CircleCollider>()!;
                blossom._particlePropertyMultiplier = blossom.GetComponent<ParticlePropertyMultiplier>();
            })
            .Inactive();
        hero.Child(aura);
    }

    /// <summary>The neon blade and helmet wait switched off; the rush after a hit waits disabled, kicking up dust.</summary>
    private static void NeonGear(this Template hero)
    {
        hero.Child(Template.Named("Neon Blade").With<NeonBladeBehaviour>().Inactive());
        hero.Child(Template.Named("Neon Helmet").At(0f, HeroBuilder.Height).With<NeonHelmetBehaviour>().Inactive());

        var dust = Effect
            .Stream("Rush", 24f, Specks.Puff)
            .Within(0.2f, 0.05f)
            .Toward(180f, spread: 25f)
            .Speed(1.2f, 2f)
            .Life(0.35f)
            .Size(0.25f, 0.4f)
            .Grow(1f, 1.6f)
            .Fade(0.7f, 0f)
            .Tint("#fff3d6")
            .Sorted("Player", -2)
            .Manual();
        var weapons = hero.Get<WeaponSelector>();
        var rush = Template
            .Named("Rush")
            .At(0f, 0.1f)
            .Child(dust)
            .With<ExtraMovementSpeedAfterHitting>(rush =>
            {
                rush._characterMovementComponent = hero.Get<CharacterMovementComponent>();
                rush._attackComponent = weapons.primaryAttack;
                rush._onSpeedIncrease.Add(dust.Get<ParticleSystem>(), static particles => particles.Play());
                rush._onSpeedDecrease.Add(dust.Get<ParticleSystem>(), static particles => particles.Stop());
                rush.Enabled = false;
            });
        hero.Child(rush);
    }

    public const float NearbyRadius = 2.6f;

    /// <summary>A frosty ring that slows enemies, a crackling one that may stun them, and the heal that strips armour.</summary>
    private static void NearbyAreas(this Template hero)
    {
        hero.Child(Area("Slow Area", "#9fe3ff", Specks.Ring).With<NearbySlowEffect>());
        hero.Child(Area("Stun Area", "#ffe066", Specks.Spark).With<NearbyStunEffect>());
        hero.With<RemoveEnemyArmourOnHeal>(stripper =>
            (stripper._healthComponent, stripper.Enabled) = (hero.Get<HealthComponent>(), false)
        );
    }

    private static Template Area(string name, string colour, Sprite speck) =>
        Template
            .Named(name)
            .OnLayer("PowerupEffect")
            .At(0f, HeroBuilder.Height / 2)
            .Circle(NearbyRadius)
            .Trigger()
            .Child(
                Effect
                    .Stream(name + " Rim", 14f, speck)
                    .FromRim(NearbyRadius * 0.8f)
                    .Speed(0f)
                    .Life(0.8f, 1.2f)
                    .Size(0.25f, 0.35f)
                    .Fade(0f, 0.8f, 0f)
                    .Tint(colour)
                    .Glowing()
                    .Attached()
                    .Sorted("Foreground", 4)
            )
            .Inactive();

    /// <summary>The boosts after a hit taken or a critical shot, disabled until their perks.</summary>
    private static void TimedBoosts(this Template hero)
    {
        var (weapons, movement) = (hero.Get<WeaponSelector>(), hero.Get<CharacterMovementComponent>());
        hero.With<SpeedIncreaseOnDamage>(boost =>
                (boost._healthComponent, boost._characterMovementComponent, boost.Enabled) = (
                    hero.Get<HealthComponent>(),
                    movement,
                    false
                )
            )
            .With<SpeedIncreaseOnCrit>(boost =>
                (boost._shootingComponent, boost._characterMovementComponent, boost.Enabled) = (
                    weapons.primaryShooting,
                    movement,
                    false
                )
            )
            .With<DamageIncreaseOnCrit>(boost =>
                (boost._shootingComponent, boost.Enabled) = (weapons.primaryShooting, false)
            )
            .With<AutoHealthRegeneration>(regen =>
                (regen.healthComponent, regen.targetableComponent, regen.Enabled) = (
                    hero.Get<HealthComponent>(),
                    hero.Get<TargetableComponent>(),
                    false
                )
            );
    }
}
