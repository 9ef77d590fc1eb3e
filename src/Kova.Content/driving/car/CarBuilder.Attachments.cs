/*
 * Hangs the guns, boosters and zombie kit on the car and wires its damage and landing effects. For
 * the three upgrades, ShowByLevel is given a function from a look number to the pieces for that
 * look. Each function builds a picture from the shared gear drawing, lets Mounted place it on the
 * root, and hands it back for the toggle. The component callbacks refer to the car, weapon and
 * visual fields that the constructor fills. AddEffects instead hangs its particles once and plays
 * them from the visual's events.
 */
using static com.quorvane.KOVA.CarAttachmentToggle;

namespace Kova.Content;

internal sealed partial class CarBuilder
{
    /// <summary>
    /// Hangs the piece on the root at the design's mark, so each car decides where the shared gear
    /// sits. It returns that same piece in an array because ShowByLevel's functions yield a set of
    /// pieces for each look.
    /// </summary>
    private Template[] Mounted(string mark, Template piece)
    {
        _root.Child(piece.At(_design.Drawing.Joint(mark)));
        return [piece];
    }

    private void AddGuns()
    {
        _weapon._bulletEffectPrefab = CarGear.Tracer.Get<CarBulletEffect>();
        _weapon._shootSoundEvent = SoundLibrary.HeroGunShot;
        _attachments.ShowByLevel(CarUpgradeType.Gun, VisualUpgradeType.Gun, look => Mounted("gun", Gun(look)));
    }

    private Template Gun(int look)
    {
        // Look 3 is the only one with three barrels. Any other number gets the single flash, so a
        // new multi-barrel look needs its own case here.
        const int RotaryLook = 3;
        var muzzle = CarGear.Mark($"muzzle-{look}", on: $"gun-{look}");
        if (look == RotaryLook)
            FitThreeBarrels(muzzle);
        else
            FitOneBarrel(muzzle);
        return Picture($"gun-{look}", CarGear.Sprite($"gun-{look}"), Depth.Gun).Child(muzzle);
    }

    private void FitOneBarrel(Template muzzle)
    {
        // The flash starts with its renderer off, and the setter below receives that renderer to
        // show on firing. The casings are particles, so they go into a separate list.
        var flash = Picture("flash", CarGear.Sprite("flash"), Depth.Effect)
            .Edit<SpriteRenderer>(sprite => sprite.Enabled = false);
        var casings = CarEffects.Casings().Manual();
        muzzle
            .Child(flash, casings.At(-0.5f, 0f))
            .With<SetMuzzleTransform>(setter =>
            {
                setter._carWeapon = _weapon;
                setter._fireSprites = [flash.Get<SpriteRenderer>()];
                setter._fireParticleSystems = [casings.Get<ParticleSystem>()];
            });
    }

    private void FitThreeBarrels(Template muzzle)
    {
        // Range(-1, 3) yields -1, 0 and 1, which puts the flashes at heights -0.08, 0 and 0.08
        // around the muzzle.
        Template[] flashes =
        [
            .. Enumerable.Range(-1, 3).Select(barrel => CarEffects.BarrelFlash().Manual().At(0f, 0.08f * barrel)),
        ];
        muzzle.Child(flashes).With<SetMuzzleTransformSequence>(out var barrels);
        barrels._carWeapon = _weapon;
        barrels._sequencedFireParticles = [.. flashes.Select(flash => flash.Get<ParticleSystem>())];
        // Each shot calls CycleFireParticle. The component is passed as the event's argument,
        // which lets the static lambda work without capturing anything.
        _weapon._onShoot.Add(barrels, static barrels => barrels.CycleFireParticle());
    }

    private void AddBoosters() =>
        _attachments.ShowByLevel(
            CarUpgradeType.Boost,
            VisualUpgradeType.Boost,
            look => Mounted("booster", Booster(look))
        );

    private Template Booster(int look)
    {
        // Look 1 gives 1.0, look 2 gives 1.25 and look 3 gives 1.5. The flame, pilot light and
        // trail all take this one factor, so they grow together.
        float size = 0.75f + 0.25f * look;
        var flame = CarEffects.BoostFlame(size).Manual();
        var pilotLight = CarEffects.PilotLight(size);
        var trail = CarEffects.BoostTrail(size);
        var nozzle = CarGear
            .Mark($"nozzle-{look}", on: $"booster-{look}")
            .Grouped((int)Depth.Flame)
            .Child(trail, flame, pilotLight);
        return Picture($"booster-{look}", CarGear.Sprite($"booster-{look}"), Depth.Attachment)
            .Child(nozzle)
            .With<SetBoostParticles>(setter =>
            {
                setter._carVisual = _visual;
                setter._boostParticles = [flame.Get<ParticleSystem>()];
                setter._idleBoostParticles = [pilotLight.Get<ParticleSystem>()];
                setter._splineWayPointTrail = [trail.Get<SplineWayPointTrail>()];
            });
    }

    private void AddZombieKit() =>
        _attachments.ShowByLevel(
            CarUpgradeType.ZombieKit,
            VisualUpgradeType.ZombieKit,
            look => Mounted("kit", Kit(look))
        );

    // The collider sits clear of the ground, or it would dig into ramps whenever a full kit turns solid.
    private Template Kit(int look) =>
        Picture($"kit-{look}", CarGear.Sprite($"kit-{look}"), Depth.Attachment)
            .OnLayer("ZombieKit")
            .Box(0.4f, 0.5f, x: 0.2f, y: 0.15f)
            .Trigger()
            .Collider(out BoxCollider spikes)
            .With<ZombieKit>(kit =>
                (kit._car, kit._collider2D, kit._collideSoundEvent) = (_car, spikes, SoundLibrary.CarImpactLight)
            );

    private void AddEffects()
    {
        // Each effect is kept in a local because the events below must play the very instances
        // that are hung on the car.
        var smoke = CarEffects.EngineSmoke().Manual();
        var blackSmoke = CarEffects.BlackSmoke().Manual();
        var fire = CarEffects.EngineFire().Manual();
        var blast = Effects.Explosion().Manual();
        var sparkles = CarEffects.LandingSparkles();
        // The grass hangs from the same mark as the zombie kit, so moving "kit" in a drawing moves
        // both.
        var grass = _design.Mount("kit");
        _root.Child(
            _design.Mount("engine").Grouped((int)Depth.Effect).Child(smoke, blackSmoke, fire, blast),
            sparkles,
            grass
        );

        PlayOn(_visual._onVehicleMediumDamage, smoke);
        PlayOn(_visual._onVehicleHeavyDamage, blackSmoke);
        // The black smoke is shared by three events, so a car that is already heavily damaged
        // restarts or continues the same smoke when it is destroyed.
        PlayOn(_visual._onVehicleDestroyed, blackSmoke, fire, blast);
        PlayOn(_visual._onVehicleHitByWorm, blackSmoke, fire, blast);
        _visual._damageAmountCurve = Curve.Linear((0, 0.4f), (40, 1));
        _visual._damageParticlePrefab = CarEffects.Impact.Get<ParticleSystem>();
        _visual._perfectLandingPaticleSystem = sparkles.Get<ParticleSystem>();
        _visual._dustParticleEmissionCurve = Curve.Linear((0, 50), (1, 18));
        _visual._grassPatchTemplates = [CarGear.Grass.Get<SpriteRenderer>()];
        _visual._grassAttachTransform = grass.Transform;
    }

    /// <summary>
    /// Every effect passed here must have a ParticleSystem, which is looked up now and handed to
    /// the cue as the argument of its callback.
    /// </summary>
    private static void PlayOn(AuthoredEvent cue, params Template[] effects)
    {
        foreach (var effect in effects)
            cue.Add(effect.Get<ParticleSystem>(), static particles => particles.Play());
    }
}
