/*
 * Builds the black hole as one pooled template and tells the hero's gear how to ask for it. The
 * pool method makes the damaging eater, the looks and the motes first, because the hole takes them
 * as children and its behaviour keeps references to the eater. The link between pool and hero is
 * only the hash of the shared name, so both methods must go on using the same constant.
 */
namespace Kova.Content;

/// <summary>The black hole that the astro helmet leaves when it breaks, and where the hero's gear finds it.</summary>
internal static class AstroGear
{
    public const string BlackHole = "Powerup_AstroBlackHole";
    public const float Radius = 1.6f; // metres at scale 1: the hero and a step to each side
    private const float Seconds = 3f; // that the hole stays open
    private const string Art = "powerups/black-hole";

    public static ObjectPoolingEntry<PoolingComponent> BlackHolePool()
    {
        // The rim is a wall to enemy shots; the hero's own pass, being of his team.
        var eater = Template
            .Named("Eater")
            .OnLayer("PowerupEffect")
            .Circle(Radius * 0.9f)
            .Trigger()
            .With<TeamComponent>(side => (side.team, side.characterType) = (Team.Player, CharacterType.Hero))
            .With<OwnerComponent>()
            .Damaging(0f, every: 1f)
            .Inactive();
        var looks = Template
            .Named("looks")
            .Child(
                Template.Named("rim").Sprite($"{Art}#rim", order: 30, layer: "Foreground").Scaled(1.6f),
                Template.Named("swirl").Sprite($"{Art}#swirl", order: 31, layer: "Foreground").Scaled(1.5f)
            )
            .Playing(
                Clip.Loop("swirl", 1.6f)
                    .Spin("swirl", -1f)
                    .Scale("rim", 0.96f, 1.04f, 0.96f)
                    .Fade("swirl", 0.7f, 1f, 0.7f)
            );
        // The negative speed draws the motes inward from the rim. At 1.4 to 2.2 over a life of 0.6
        // they cover 0.84 to 1.32 of the 1.6 radius, so they fade out before the middle.
        var motes = Effect
            .Stream("Motes", 24f, Specks.Dot)
            .FromRim(Radius)
            .Speed(-2.2f, -1.4f)
            .Orbit(3f)
            .Life(0.6f)
            .Size(0.06f, 0.12f)
            .Colors("#ff6be0", "#a98bff", "#fff6e3")
            .Fade(0f, 1f, 0f)
            .Glowing()
            .Sorted("Foreground", 32);
        var hole = Template
            .Named(BlackHole)
            .OnLayer("BlackHole")
            .Circle(Radius)
            .Trigger()
            .With<TeamComponent>(side => (side.team, side.characterType) = (Team.Player, CharacterType.Hero))
            .With<OwnerComponent>()
            .Child(looks, motes, eater)
            .With<AstroHelmetBlackHole>(blackHole =>
            {
                (blackHole._aoeDamageGameobject, blackHole._aoeDamageComponent) = (
                    eater.GameObject,
                    eater.Get<DamageComponent>()
                );
                // One heal of 0.03 each half second gives about six in the 3 seconds the hole is
                // open, 0.18 in all, which stays under the cap of 0.3.
                blackHole._playerHealthRegenSettings = new()
                {
                    triggerAtHealthPercent = 1f,
                    healPercentage = 0.03f,
                    healIntervalSeconds = 0.5f,
                    maximumHealthGeneratePercentage = 0.3f,
                    source = HealthComponent.AddLifeSource.Powerup,
                };
            });
        var entry = CombatEffects.Brief(BlackHole, hole, Seconds, 2);
        // No step above adds an EntityComponent by name, so keep this lookup after the call to
        // Brief.
        hole.Get<EntityComponent>().lifeStartEvent = SoundLibrary.PowerupAstroBlackHole;
        return entry;
    }

    public static void Helmet(Template hero) =>
        hero.Get<PlayerPowerupComponent>().astroHelmetEffectHash = BlackHole.GetHashCodeEquivalent();
}
