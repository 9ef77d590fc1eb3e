/*
 * Builds the pooled burst of fire that flares around the hero and tells his powerup component
 * which pool to use. FlamePool makes the trigger area, its particles and the pool entry, while
 * Strike writes the hash of the same name onto the hero. That name is all that joins the two, so
 * both must keep using it.
 */
namespace Kova.Content;

/// <summary>The ring of flame that the matchstick strikes around the hero.</summary>
internal static class MatchstickGear
{
    public const string Flame = "Powerup_MatchstickFlame";
    /// <summary>
    /// Sizes the trigger only. Burst has its own rim and speeds, so a new radius needs the
    /// particles retuned to match.
    /// </summary>
    private const float Radius = 1.3f; // about a walker's reach

    public static ObjectPoolingEntry<PoolingComponent> FlamePool()
    {
        // It only carries the fire that the hero's record writes into it; the burn does the damage.
        var flame = Template
            .Named(Flame)
            .OnLayer("PowerupEffect")
            .Circle(Radius)
            .Trigger()
            .With<TeamComponent>(side => side.team = Team.Player)
            .With<OwnerComponent>()
            .Damaging(0f)
            .With<BulletsBehaviour>(burn => burn.Validate())
            .Child(Burst());
        // The 0.7 equals the longest ember life set in Burst; keep the two in step.
        var entry = CombatEffects.Brief(Flame, flame, 0.7f, 3);
        flame.Get<EntityComponent>().lifeStartEvent = SoundLibrary.PowerupMatchstick;
        return entry;
    }

    public static void Strike(Template hero) =>
        hero.Get<PlayerPowerupComponent>().matchstickEffectHash = Flame.GetHashCodeEquivalent();

    private static Template Burst() =>
        Effect
            .Burst("Flames", 40, Art.Sprite("combat/status#flame"))
            .FromRim(0.4f)
            .Toward(90f, spread: 180f)
            .Speed(1.6f, 2.6f)
            .Drag(2.5f)
            .Life(0.35f, 0.6f)
            .Size(0.35f, 0.6f)
            .Grow(0.5f, 1f, 0.7f, 0f)
            .Colors("#fff1a8", "#ffb03a", "#f0532e")
            .And(
                Effect
                    .Burst("Embers", 24, Specks.Dot)
                    .Within(0.6f)
                    .Toward(90f, spread: 180f)
                    .Speed(2f, 3.5f)
                    .Life(0.4f, 0.7f)
                    .Size(0.05f, 0.09f)
                    .Grow(1f, 1f, 0f)
                    .Tint("#fff1a8", "#ff8a33")
                    .Glowing()
            )
            .Sorted("Foreground", 5)
            .At(0f, 0.8f);
}
