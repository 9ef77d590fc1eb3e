/*
 * Builds the two rings that circle the hero and stores each in his PlayerPowerupComponent.
 * Holograms and Junk work alike: each describes one item as a template, then passes it to Ring
 * with a radius, an orbit type and a spin curve. Ring hangs an empty ChildOrbit on the hero and
 * gives it the item as the prefab to copy, so no item is in orbit yet when these methods return.
 * The hero must already carry PlayerPowerupComponent and CharacterMovementComponent, since both
 * are read from him here.
 */
namespace Kova.Content;

/// <summary>The two rings round the hero: holograms that catch bullets, and junk that batters enemies.</summary>
internal static class OrbitGear
{
    private const string Art = "powerups/gadgets";
    private const float HologramRadius = 1.25f;
    private const float JunkRadius = 1.7f;
    private const float JunkTickSeconds = 0.4f; // how often a lump strikes an enemy that it stays in

    public static void Holograms(Template hero)
    {
        var ready = Template.Named("Ready").Sprite($"{Art}#hologram", order: 35, layer: "Player");
        var spent = Template.Named("Spent").Inactive().Sprite($"{Art}#hologram-spent", order: 35, layer: "Player");
        var item = Template
            .Named("Hologram")
            .OnLayer("PowerupEffect")
            .Kinematic()
            .Circle(0.26f)
            .Trigger()
            .Child(ready, spent)
            .Playing(Clip.Loop("shimmer", 0.9f).Fade("Ready", 1f, 0.7f, 1f).Scale("Ready", 1f, 1.06f, 1f))
            .With<KineticHologramBehaviour>(hologram =>
            {
                // Ready starts active and Spent inactive, so a new hologram looks charged before
                // either event has fired. Each event switches both pictures, which keeps exactly
                // one of them showing. A listener added for one picture needs its opposite for the
                // other.
                hologram._onShieldBuddyReady.Add(ready.GameObject, static art => art.SetActive(true));
                hologram._onShieldBuddyReady.Add(spent.GameObject, static art => art.SetActive(false));
                hologram._onShieldBuddyCooldown.Add(ready.GameObject, static art => art.SetActive(false));
                hologram._onShieldBuddyCooldown.Add(spent.GameObject, static art => art.SetActive(true));
            });
        hero.Get<PlayerPowerupComponent>().kineticHologramChildOrbit = Ring(
            hero,
            "Kinetic Holograms",
            item,
            HologramRadius,
            ChildOrbit.OrbitType.AlignToHostileProjectile,
            Curve.Linear((0f, 200f), (6f, 200f))
        );
    }

    public static void Junk(Template hero)
    {
        // The lump's own damage is 0 here; only its impact and strike interval are set. The team
        // and character type mark it as the hero's.
        var item = Template
            .Named("Junk")
            .OnLayer("PowerupEffect")
            .Kinematic()
            .Circle(0.17f)
            .Trigger()
            .Child(Template.Named("Lump").Sprite($"{Art}#junk-a", order: 34, layer: "Player"))
            .With<TeamComponent>(side => (side.team, side.characterType) = (Team.Player, CharacterType.Hero))
            .With<OwnerComponent>()
            .Damaging(0f, impact: 3f, every: JunkTickSeconds)
            .With<ChildOrbitItem>();
        hero.Get<PlayerPowerupComponent>().kineticJunkChildOrbit = Ring(
            hero,
            "Kinetic Junk",
            item,
            JunkRadius,
            ChildOrbit.OrbitType.AutoRotate,
            Curve.Linear((0f, 90f), (6f, 240f))
        );
    }

    /// <summary>A ring at the hero's chest, empty until the first pick fills it with copies of the item.</summary>
    private static ChildOrbit Ring(
        Template hero,
        string name,
        Template item,
        float radius,
        ChildOrbit.OrbitType orbit,
        Curve spin
    )
    {
        // The rotation is added before the ChildOrbit, whose setup needs it to pair with the spin
        // curve. Junk's curve rises by 25 for each unit of input, so an input of 3 gives 165; the
        // holograms' curve stays at 200.
        var ring = Template.Named(name).At(0f, HeroBuilder.Height / 2).With<AutoRotationZ>(out var rotation);
        hero.Child(ring);
        ring.With<ChildOrbit>(
            out var orbiting,
            orbiting =>
            {
                (orbiting._childPrefab, orbiting._radius, orbiting._orbitType) = (
                    item.GameObject.GetComponent<ChildOrbitItem>()!,
                    radius,
                    orbit
                );
                (orbiting._autoRotationZ, orbiting._rotationCurve) = (rotation, spin);
                orbiting._characterMovementComponent = hero.Get<CharacterMovementComponent>();
            }
        );
        return orbiting;
    }
}
