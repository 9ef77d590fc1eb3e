namespace Kova.Content;

/// <summary>The slayer perk's part on the hero, and the teeth that a hurt zombie throws at the others.</summary>
internal static class SlayerGear
{
    public static BulletKind Tooth =>
        field ??= BulletKind
            .Named("SlayerTooth", "powerups/souls#tooth", radius: 0.12f, speed: 10f)
            .FragmentOf(Team.Player)
            .Lobbed(height: 1.4f, leastSeconds: 0.45f)
            .Lasting(2.5f)
            .Impact(2f)
            .EndingIn(Impacts.Ember)
            .Pooled(32);

    // The harder the hit, the harder the teeth: a kill's share of health is often the whole of it.
    private static Curve ToothDamage => Curve.Linear((0f, 0.15f), (1f, 0.5f));

    /// <summary>Waits, switched off, for the slayer perk.</summary>
    public static Template WithSlayer(this Template hero) =>
        hero.With<SlayerPerkBehaviour>(slayer =>
        {
            (slayer._levelComponent, slayer._bullet) = (hero.Get<LevelComponent>(), Tooth.Key);
            (slayer._bulletDamageCurve, slayer.Enabled) = (ToothDamage, false);
        });
}
