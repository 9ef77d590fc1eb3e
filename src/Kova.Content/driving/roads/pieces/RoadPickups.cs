/*
 * Makes one pooled template for each kind of pickup, and the burst of icons that fly off when some
 * are collected. Of looks a template up in All, which Pickup fills on first use, drawing on Icons
 * and Drawings by the kind's number. Each template holds two looks, untaken and taken, and hands
 * both to its DrivingCollectable along with its trigger and pool ID.
 */
namespace Kova.Content;

/// <summary>The six pickups of the driving levels. Only coins come back for every drive.</summary>
public static class RoadPickups
{
    /// <summary>
    /// The order must follow the enum's values: a name here picks both the sprite and the
    /// template's name by the kind's number.
    /// </summary>
    private static readonly string[] Drawings = ["cash", "gold", "blueprint", "scrap", "food", "poster"];

    /// <summary>Indexed by <see cref="DrivingCollectableDropType"/>.</summary>
    public static Sprite[] Icons => field ??= [.. Drawings.Select(name => Art.Sprite($"driving/pickups#{name}"))];

    /// <summary>
    /// Of indexes this by the enum's number, so the values must run from 0 without gaps.
    /// </summary>
    public static Template[] All => field ??= [.. Enum.GetValues<DrivingCollectableDropType>().Select(Pickup)];

    /// <summary>
    /// Made with a count of 0 and set to manual, so it is left to DrivingCollectableParticleSystem
    /// to bring out icons.
    /// </summary>
    public static Template FlyingIcons =>
        field ??= Effect
            .Burst("Flying icons", 0, Icons[0])
            .Toward(55f, 60f)
            .Speed(7f, 12f)
            .Gravity(14f)
            .Life(0.55f, 0.7f)
            .Size(0.34f)
            .Grow(0.6f, 1f, 1f, 0.4f)
            .Tumble(300f)
            .Sorted("Foreground", 15)
            .Manual()
            .As(out var icons)
            .With<DrivingCollectableParticleSystem>(homing =>
                (homing._particleSystem, homing._freeMoveTime) = (icons.Get<ParticleSystem>(), 35f)
            );

    private static Curve Bob
    {
        get
        {
            // Starts and ends at the same height, so the loop joins without a jump.
            var curve = Curve.Eased((0f, -1f), (0.5f, 1f), (1f, -1f));
            curve.Wrap = CurveWrap.Loop;
            return curve;
        }
    }

    public static Template Of(DrivingCollectableDropType kind) => All[(int)kind];

    private static Template Pickup(DrivingCollectableDropType kind)
    {
        bool isCoin = kind == DrivingCollectableDropType.Cash;
        var icon = Icons[(int)kind];
        float size = isCoin ? 1f : 1.25f;
        var untaken = Template
            .Named("untaken")
            .Scaled(size)
            .Sprite(icon, order: 2)
            .Child(Template.Named("glow").Scaled(isCoin ? 1f : 1.5f).Sprite("driving/pickups#glow", order: 1));
        // Starts inactive. A taken coin is fully transparent, while other kinds leave a faint
        // ghost at a quarter of their opacity. At 0.8 of the untaken size, a ghost comes to 1.25 *
        // 0.8 = 1.
        var taken = Template
            .Named("taken")
            .Scaled(size * 0.8f)
            .Sprite(icon, order: 2, color: Color.White.WithAlpha(isCoin ? 0f : 0.25f))
            .Inactive();
        return Template
            .Named(Drawings[(int)kind])
            .Child(untaken, taken)
            .Circle(0.6f)
            .Trigger()
            .Collider(out CircleCollider trigger)
            .With<LevelPoolable>(out var poolable, piece => piece._id = DrivingCollectablePoolIDs.Of(kind))
            .With<DrivingCollectable>(pickup =>
            {
                (pickup._levelPoolable, pickup._collider, pickup._dropType) = (poolable, trigger, kind);
                (pickup._unAcquiredRootGO, pickup._acquiredRootGO) = (untaken, taken);
                (pickup._repeatCollectable, pickup._maxParticleSpawn) = (isCoin, isCoin ? 3 : 8);
                pickup._collectSound = RouteSounds.Pickup(kind);
                (pickup._unAquiredCurve, pickup._aquiredCurve) = (Bob, Bob);
                // Ranges rather than single numbers, so that neighbouring pickups need not bob in
                // step. The larger duration range makes a taken one bob more slowly.
                pickup._randomHeightMultiplier = new(0.05f, 0.09f);
                pickup._durationMultiplerUnacquired = new(1f, 1.3f);
                pickup._durationMultiplerAcquired = new(2.5f, 3f);
            });
    }
}
