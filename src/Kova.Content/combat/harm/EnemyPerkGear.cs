namespace Kova.Content;

/// <summary>
/// What the hero's enemy perks hang on every enemy, switched off until the run's perks ask for them: a gland that spits
/// magma about the room while the enemy burns, and one that spits toxic waste each time it is hurt. Their gobs are the
/// hero's, and hurt only his enemies.
/// </summary>
internal static class EnemyPerkGear
{
    public static BulletKind Magma => field ??= Gob("Magma", "bullets/perks#magma").EndingIn(Impacts.Ember);

    public static BulletKind ToxicWaste => field ??= Gob("ToxicWaste", "bullets/perks#toxic").EndingIn(Impacts.Acid);

    private static BulletKind Gob(string name, string art) =>
        BulletKind
            .Named(name, art, radius: 0.18f, speed: 6f)
            .FragmentOf(Team.Player)
            .Lobbed(height: 2.5f, leastSeconds: 0.9f)
            .Upright()
            .Lasting(3f)
            .Impact(2f)
            .Pooled(48);

    public static void SpittingGlands(this Template enemy, HealthComponent life, float height)
    {
        var looks = enemy.GameObject.GetComponent<PowerupEffectComponent>();
        if (looks is null)
            return;
        var magma = Gland("magma gland", Magma, height, damage: 15f);
        magma.With<SpawnMagmaPerk>(spit =>
        {
            (spit._attackStats, spit._shooting) = (magma.Get<AttackStatsComponent>(), magma.Get<ShootingComponent>());
            spit._powerupBehaviour = enemy.GameObject.GetComponent<PowerupBehaviourComponent>();
        });
        var toxic = Gland("toxic gland", ToxicWaste, height, damage: 10f);
        toxic.With<SpawnToxicWastePerk>(spit =>
        {
            (spit._attackStats, spit._shooting) = (toxic.Get<AttackStatsComponent>(), toxic.Get<ShootingComponent>());
            spit._health = life;
        });
        enemy.Child(magma.Inactive(), toxic.Inactive());
        (looks.magmaEffect, looks.toxicWasteEffect) = (magma.Get<SpawnMagmaPerk>(), toxic.Get<SpawnToxicWastePerk>());
    }

    // A gun that fires only when its perk schedules a shot, at the place the perk chose, on the hero's side.
    private static Template Gland(string name, BulletKind gob, float height, float damage)
    {
        var mouth = Template.Named("mouth").At(0f, 0.7f * height);
        var gland = Template
            .Named(name)
            .Child(mouth)
            .With<TeamComponent>(
                out var side,
                side => (side.team, side.characterType) = (Team.Player, CharacterType.Hero)
            )
            .With<TargetingComponent>(eyes =>
                (eyes._teamComponent, eyes._range, eyes._checkTargetInterval) = (side, Vector2.Zero, 1000f)
            )
            .Gun(gob, mouth.Transform, gun => (gun._damage, gun._projectileType) = (damage, ProjectileSource.HeroPerk))
            .With<AttackStatsComponent>(
                out var stats,
                stats =>
                {
                    (stats._attackType, stats._canAttackWithoutTarget) = (AttackType.ManualTrigger, true);
                    stats._damageProfileType = DamageProfileType.BasePlayer;
                }
            );
        var gun = gland.Get<ShootingComponent>();
        gun._targetingComponent = gland.Get<TargetingComponent>();
        stats._targetingComponent = gun._targetingComponent;
        return gland.With<AttackComponent>(attack =>
        {
            (attack._stats, attack._defaultAttackBehaviour) = (stats, AttackBehaviour.Shooting);
            attack.Validate();
        });
    }
}
