/*
 * Sets up the shrinking of enemies and pools the beam that goes with it. Configure fills in the
 * ScaleSystem's settings for a run, and Pools offers the beam's prefab, which Look draws and
 * Pooled makes fit for pooling. The two meet only through the Beam name: the pool entry carries it
 * and the settings hold its hash.
 */
namespace Kova.Content;

/// <summary>The shrink ray's beam and the way it shrinks the enemies it catches.</summary>
public static class ShrinkRayGear
{
    public const string Beam = "Powerup_ShrinkRayBeam";

    private const string Layer = "Foreground";
    /// <summary>
    /// The number of points in the beam's line; more of them allow a smoother bend.
    /// </summary>
    private const int BeamPoints = 16;

    public static ObjectPoolingLibrary Pools => field ??= new() { Name = "Shrink ray", entries = [Pooled()] };

    /// <summary>Shrinks to half size over a second, holds for six, and grows back over one.</summary>
    internal static void Configure(ScaleSystem scale, SkillLooting run)
    {
        scale._skillLooting = run;
        // The writes below reach the system only because this local refers to its own settings
        // object, not to a copy.
        var settings = scale._shrinkSettings;
        settings.shrinkRayBeamEffect = Beam.GetHashCodeEquivalent();
        settings.startShrinkTime = new(0.5f, 2f);
        settings.damageScale = 0.6f;
        // The values tell how far the shrinking has gone, not the enemy's size: 0.5 at half a
        // second, 1 from second 1 to 7, 0.5 again at 7.5 and 0 at 8.
        settings.scaleCurve = Curve.Linear((0, 0), (1, 1), (7, 1), (8, 0));
        // Bosses are gathered once, when Configure runs, so one added to the library later would
        // not be exempt.
        settings.unshrinkableEnemies =
        [
            .. from entry in LootingEnemies.Library.enemyEntries
            where entry.enemyCategory == LootingEnemyLibrary.EnemyCategory.Boss
            select entry.hashCode,
        ];
    }

    private static ObjectPoolingEntry<PoolingComponent> Pooled()
    {
        var look = Look();
        // Look has already added the ShrinkRayBeam, so it is edited here, not added again. The
        // entity has to come first because the beam keeps a reference to it.
        look.With<PoolingComponent>(out var pooling)
            .With<EntityComponent>(
                out var entity,
                entity => (entity._poolingComponent, entity._ignoreKillingZone) = (pooling, true)
            )
            .Edit<ShrinkRayBeam>(beam => beam.entityComponent = entity);
        return new()
        {
            name = Beam,
            objectPrefab = pooling,
            defaultSize = 4,
            maxSize = 8,
        };
    }

    // csharpier-ignore-start
    private static Template Look()
    {
        var core = Template.Named("core").Line(0.14f, Color.Hex("#ff8fe0"), order: 11, layer: Layer)
            .Edit<LineRenderer>(renderer => renderer.PositionCount = BeamPoints);
        var muzzle = Template.Named("start").Child(
            Effect.Stream("Sparkle", 16, Specks.Star)
                .Within(0.12f).Speed(0.4f, 1.2f).Life(0.25f, 0.4f).Size(0.12f, 0.22f).Grow(1, 0.6f, 0)
                .Tumble(200).Tint("#ffffff", "#ff9be6").Sorted(Layer, 12));
        var catcher = Template.Named("end").Child(
            Effect.Stream("Squeeze", 3.5f, Specks.Ring)
                .Life(0.45f).Size(1.4f).Grow(1, 0.55f, 0.1f).Tint("#ff5fd2").Fade(0, 1, 0).Attached().Sorted(Layer, 12),
            Effect.Stream("Motes", 10, Specks.Dot)
                .Within(0.5f).Speed(0.3f, 0.8f).Life(0.3f, 0.5f).Size(0.08f, 0.16f).Grow(1, 1, 0)
                .Tint("#fff0fb", "#ff5fd2").Sorted(Layer, 13));
        return Template.Named("shrink ray beam")
            .Child(core, muzzle, catcher)
            .With<ShrinkRayBeam>(beam =>
                (beam.startEffect, beam.endEffect, beam.lineRenderer) =
                    (muzzle.Transform, catcher.Transform, core.Get<LineRenderer>()));
    }
    // csharpier-ignore-end
}
