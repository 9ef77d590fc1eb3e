/*
 * Builds the katana's parts and wires them to KatanaWeapon, which receives every reference, curve
 * and sound it needs from here. The damaging cut and the slash's spawn point hang from the hero,
 * while the glow, sparks and swipe trail hang from the blade and follow the arm. All of them have
 * to exist before the weapon is configured, since its setup reads their components. The slashes
 * themselves come from the pools, found by the same names that the weapon's hashes are made from.
 */
namespace Kova.Content;

/// <summary>
/// The katana: the cut at arm's length that each swing opens for a moment, the slash it leaves in the air, and the
/// glow that climbs the blade as the charged-blade perks fill it.
/// </summary>
internal static class HeroKatana
{
    /// <summary>
    /// Used for the pool entry and again for the hash given to the weapon; a name changed in only
    /// one place would leave the weapon asking for an effect that no entry here supplies.
    /// </summary>
    public const string Slash = "Katana_Slash";
    public const string ChargedSlash = "Katana_ChargedSlash";

    /// <summary>
    /// Shared by the cut and the slashes, so that the picture stays level with the area that hurts.
    /// </summary>
    private const float ChestHeight = 0.85f;
    private static readonly Vector2 Cut = new(2.2f, 1.9f); // two walkers deep, from the knees to above the head
    private static readonly Vector3 Tilt = new(0f, 0f, 25f); // degrees either way

    public static IEnumerable<ObjectPoolingEntry<PoolingComponent>> Pools =>
        [
            CombatEffects.Brief(Slash, SlashLook("heroes/katana#slash"), 0.16f, 6),
            CombatEffects.Brief(ChargedSlash, SlashLook("heroes/katana#slash-charged"), 0.2f, 6),
        ];

    /// <summary>Makes the held blade cut. The cut and the slashes hang from the hero, not from the swinging arm.</summary>
    public static void Cuts(
        Template blade,
        Template hero,
        AttackComponent attack,
        ShootingImplementation barrel,
        ShootingComponent gun
    )
    {
        var cut = Template
            .Named("Katana Cut")
            .CarriedEffectArea()
            .Box(Cut.X, Cut.Y)
            .Trigger()
            .With<TeamComponent>(side => (side.team, side.characterType) = (Team.Player, CharacterType.Hero))
            .With<OwnerComponent>()
            .Damaging(0f, impact: 4f)
            .With<BulletsBehaviour>();
        // Collider and damage both start off, or the cut would be live while the blade is merely
        // held. The weapon is handed both components below.
        cut.GameObject.GetComponent<Collider>()!.Enabled = false;
        cut.Get<DamageComponent>().Enabled = false;
        // Half a unit beyond the cut's centre, so 1.6 ahead of the hero; the weapon takes it as
        // the place its bullets leave from.
        var wave = Template.Named("Katana Wave").At(0.5f, 0f);
        // Under "Facing" the reach turns with the hero, who must already have a child of that
        // name. Moving it forward by half the width makes the box run from 0 to 2.2 in front of
        // him.
        hero.Find("Facing").Child(Template.Named("Katana Reach").At(Cut.X / 2f, ChestHeight).Child(cut, wave));
        var slashes = Template.Named("Katana Slashes").At(0f, ChestHeight);
        hero.Child(slashes);

        // Zero width hides the glow until something stretches it along the blade.
        var meter = Template.Named("Charge").At(0.13f, 0f).Sprite("heroes/katana#glow", order: 2).Scaled(0f, 1f);
        var (charging, charged) = (Sparks("Charging", "#8fe4ff", 14f), Sparks("Charged", "#ff5fd2", 30f));
        var swipe = Template
            .Named("Swipe")
            .At(0.55f, 0f)
            .Trail(0.16f, Color.Hex("#fff6e3").WithAlpha(0.8f), 0.14f, order: 1, layer: "Player")
            .Edit<TrailRenderer>(band => (band.Material, band.MinVertexDistance) = (Material.Additive, 0.04f))
            .With<MeleeSwipeTrail>(swipe => swipe.duration = 0.45f);
        // The swipe component drives the trail on its own object, so the link can be made only
        // once both have been added.
        swipe.Get<MeleeSwipeTrail>().trail = swipe.Get<TrailRenderer>();
        blade.Child(meter, charging, charged, swipe);
        blade.With<KatanaWeapon>(katana =>
        {
            (katana._shootingComponent, katana._attackComponent, katana._mainShootingImplementation) = (
                gun,
                attack,
                barrel
            );
            (katana._characterMovementComponent, katana._facingComponent) = (
                hero.Get<CharacterMovementComponent>(),
                hero.Get<FacingComponent>()
            );
            // Inactive children are searched too, so an animator that is switched off while the
            // hero is being built is still found.
            katana._animator = hero.GameObject.GetComponentInChildren<Animator>(includeInactive: true)!;
            (katana._meleeDamageComponent, katana._meleeDamageCollider) = (
                cut.Get<DamageComponent>(),
                cut.GameObject.GetComponent<Collider>()!
            );
            (katana._ownerComponent, katana._bulletBehaviour) = (
                cut.Get<OwnerComponent>(),
                cut.Get<BulletsBehaviour>()
            );
            (katana._bulletShootingTransform, katana._slashEffectSpawnRoot) = (wave.Transform, slashes.Transform);
            (katana.normalSlashEffectHash, katana.chargedSlashEffectHash) = (
                CombatEffects.Key(Slash),
                CombatEffects.Key(ChargedSlash)
            );
            // Despite the field's name, this is the glow the player sees on the blade.
            katana._chargeBladeDebugIndicatorTransform = meter.Transform;
            (katana._chargingEffect, katana._fullChargeEffect) = (
                charging.Get<ParticlePropertyMultiplier>(),
                charged.Get<ParticlePropertyMultiplier>()
            );
            // A quick blade needs more landed swings to fill; a full blade burns out in about five seconds.
            katana._chargedBladeEffectAttackNumberTriggerCurve = Curve.Linear((0.2f, 10f), (0.45f, 6f), (1f, 4f));
            // The drain speeds up along the curve, with straight lines between keys: at 4, halfway
            // from 3 to 5, the rate is 0.425.
            katana._chargedBladeEffectDecayRateCurve = Curve.Linear((0f, 0.12f), (3f, 0.25f), (5f, 0.6f));
            // The trail is passed in as the listener's argument because a static lambda cannot
            // capture it. Plain and charged attacks trigger the same trail.
            var trail = swipe.Get<MeleeSwipeTrail>();
            katana._onAttack.Add(trail, static trail => trail.Trigger());
            katana._onAttackCharged.Add(trail, static trail => trail.Trigger());
            Plays(katana._onAttack, blade, SoundLibrary.HeroKatanaSwing);
            Plays(katana._onAttackCharged, blade, SoundLibrary.HeroKatanaChargedSwing);
            Plays(katana._onEnterChargedState, blade, SoundLibrary.HeroKatanaCharged);
            Plays(katana._onLeaveChargedState, blade, SoundLibrary.HeroKatanaSheathed);
        });
    }

    /// <summary>
    /// The position is read when the event fires, so the sound comes from wherever the blade is by
    /// then. With no AudioManager the event passes in silence.
    /// </summary>
    private static void Plays(AuthoredEvent happening, Template at, SoundId sound) =>
        happening.Add(at.Transform, where => AudioManager.Instance?.PlayOneShot(sound, where.Position));

    // Sparks that stream off the blade, as many as the katana's meter allows.
    private static Template Sparks(string name, string colour, float perSecond)
    {
        var sparks = Effect
            .Stream(name, perSecond, Specks.Spark)
            .Within(0.4f, 0.04f)
            .Toward(90f, spread: 60f)
            .Speed(0.4f, 1.2f)
            .Life(0.2f, 0.4f)
            .Size(0.06f, 0.12f)
            .Tint("#fff6e3", colour)
            .Glowing()
            .Sorted("Player", 31);
        // The multiplier starts at 0, so even the stream of 30 a second gives no sparks until it
        // is raised.
        return Template
            .Named(name)
            .At(0.55f, 0f)
            .Child(sparks)
            .With<ParticlePropertyMultiplier>(control =>
                (control._particleSystem, control.enableEmission, control.emissionMultiply) = (
                    [sparks.Get<ParticleSystem>()],
                    true,
                    0f
                )
            );
    }

    // The slash tilts about the hero's chest, so its art lies in front of the pivot.
    private static Template SlashLook(string art)
    {
        // Offset and flip are separate objects, so that the slash can be turned and mirrored
        // without one overwriting the other; the sprite sits innermost and takes both.
        var flip = Template.Named("Flip").Child(Template.Named("Look").Sprite(art, order: 6, layer: "Foreground"));
        var offset = Template.Named("Offset").Child(flip);
        return Template
            .Named("Slash")
            .Child(offset)
            .With<KatanaSlash>(slash =>
            {
                (slash._offset, slash._flip) = (offset.Transform, flip.Transform);
                (slash._randomAngleFrom, slash._randomAngleTo) = (-Tilt, Tilt);
            });
    }
}
