namespace Kova.Content;

/// <summary>The insecticide's poison trail behind the hero's feet, and the green mist that hangs over it.</summary>
internal static class InsecticideGear
{
    private const float Width = 0.5f; // metres, as drawn at its start
    private const float TickSeconds = 0.5f; // until the powerup sets its own

    private static readonly Color Poison = Color.Hex("#8fdc3c");
    private static readonly Color Fresh = Color.Hex("#d8ff6a");

    public static void Trail(Template hero)
    {
        var burn = Template
            .Named("Insecticide Damage")
            .OnLayer("PowerupEffect")
            .Edge()
            .Trigger()
            .With<TeamComponent>(side => (side.team, side.characterType) = (Team.Player, CharacterType.Hero))
            .With<OwnerComponent>()
            .Damaging(0f, every: TickSeconds);
        burn.Get<DamageComponent>()._damageSoundEvent = SoundLibrary.PowerupInsecticideHit;
        var mist = Effect
            .Stream("Insecticide Mist", 14f, Specks.Puff)
            .Within(0.25f, 0.05f)
            .Toward(90f, spread: 40f)
            .Speed(0.2f, 0.6f)
            .Drag(1.5f)
            .Life(0.6f, 1.1f)
            .Size(0.25f, 0.45f)
            .Grow(0.6f, 1.4f)
            .Colors("#b6f05a", "#6fbf3a", "#d8ff6a")
            .Fade(0f, 0.45f, 0f)
            .Sorted("Player", -2);
        var trail = Template
            .Named("Insecticide Trail")
            .At(0f, 0.08f)
            .Trail(Width, Poison, 1f, order: -3, layer: "Player")
            .Edit<TrailRenderer>(band => band.StartColor = Fresh)
            .Child(burn, mist)
            .With<TrailDamageBehaviour>(behaviour =>
            {
                behaviour._damageComponent = burn.Get<DamageComponent>();
                (behaviour._lifeTime, behaviour._areaOfEffect) = (1f, 0.1f);
            })
            .Inactive();
        var behaviour = trail.Get<TrailDamageBehaviour>();
        (behaviour._powerUp, behaviour._trailRendererDamage) = (trail.GameObject, trail.Get<TrailRenderer>());
        hero.Child(trail);
    }
}
