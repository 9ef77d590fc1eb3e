namespace Kova.Content;

/// <summary>Builds a pooled bullet. Unless told otherwise it flies straight and ends at the first thing it meets.</summary>
public sealed partial class BulletKind
{
    private const string SortingLayer = "Foreground";

    // Under the shot's look (0), over the rebound sign.
    private const int TrailOrder = -1;
    private const int SignOrder = -2;

    // The rebound sign's drawing circles a bullet of this radius.
    private const float SignDrawnRadius = 0.12f;

    private readonly float _radius;
    private int _poolSize = 48;

    private BulletKind(string name, string art, float radius, float speed)
    {
        _radius = radius;
        var look = Look(art);
        Template = Template
            .Named(name)
            .OnLayer("Bullet")
            .Circle(radius)
            .Trigger()
            .Child(look)
            .With<PoolingComponent>()
            .With<EntityComponent>(entity => entity._lifeTime = 5f)
            .With<TeamComponent>(side => side.team = Team.Neutral)
            .With<OwnerComponent>()
            .Damaging(damage: 10f, impact: 2f)
            .With<ProjectileMovementComponent>(flight => (flight._defaultSpeed, flight._alignRotation) = (speed, true))
            .With<CollisionDetectionComponent>()
            .With<CollisionReactionComponent>(reaction => reaction._collider = reaction.GetComponent<Collider>()!)
            .With<BulletsBehaviour>(looks => (looks._baseBulletRoot, looks._spawnCheckWallRadius) = (look, radius))
            .With<Projectile>();
        foreach (var part in Template.GameObject.GetComponents<IValidatedComponent>())
            part.Validate();
        Looks._deflectedBulletRoot = Variant("bullets/hero#deflected");
    }

    /// <summary>For whatever the verbs leave out.</summary>
    public Template Template { get; }

    public int Key => Template.GameObject.Name.GetHashCodeEquivalent();

    internal ProjectilePoolingLibrary.Entry Pool =>
        new()
        {
            name = Template.GameObject.Name,
            objectPrefab = Template.Get<Projectile>(),
            defaultSize = _poolSize,
        };

    private BulletsBehaviour Looks => Template.Get<BulletsBehaviour>();

    /// <summary>The art points right. The speed is in units a second.</summary>
    public static BulletKind Named(string name, string art, float radius, float speed) =>
        new($"Bullet_{name}", art, radius, speed);

    /// <summary>A bullet of the hero's side, which takes the looks that powerups give his shots.</summary>
    public static BulletKind HeroShot(string name, string art, float radius, float speed) =>
        Named(name, art, radius, speed).WithPowerupLooks().ShowingRebounds();

    /// <summary>
    /// What one of the hero's weapons fires: a hero's shot that also carries the gun that the bullet-gun perk wakes.
    /// The perk wakes only the bullets of the hero's own weapon, so the gear's shots go without one.
    /// </summary>
    public static BulletKind WeaponShot(string name, string art, float radius, float speed)
    {
        var shot = HeroShot(name, art, radius, speed);
        var gun = shot.RidingGun();
        shot.Template.Child(gun);
        shot.Looks._equipmentPerkEnabledRoot = gun;
        return shot;
    }

    /// <summary>
    /// Gives <paramref name="guns"/> a pool of this bullet, made when <paramref name="holder"/> is first switched on in a
    /// run: a gun that only some runs carry readies its bullets in those alone.
    /// </summary>
    public Template PooledBy(Template holder, params ShootingComponent[] guns) =>
        holder.With<ShootingComponentCustomBullet>(pool =>
            (pool._shootingComponents, pool._bulletPrefab, pool._defaultSize) = (
                guns,
                Template.Get<Projectile>().pooling,
                _poolSize
            )
        );

    /// <summary>The most that are ever in the air at once.</summary>
    public BulletKind Pooled(int size)
    {
        _poolSize = size;
        return this;
    }

    public BulletKind Lasting(float seconds) => Edit<EntityComponent>(entity => entity._lifeTime = seconds);

    /// <summary>The speed at which a hit throws its victim back.</summary>
    public BulletKind Impact(float push) => Edit<DamageComponent>(damage => damage._impact = push);

    /// <summary>Adds the looks that powerups switch to, from the groups of one drawing.</summary>
    public BulletKind WithPowerupLooks(string drawing = "bullets/hero")
    {
        Looks._criticalBulletRoot = Variant($"{drawing}#critical");
        Looks._fireBulletRoot = Variant($"{drawing}#fire");
        Looks._iceBulletRoot = Variant($"{drawing}#ice");
        Looks._nuclearWasteBulletRoot = Variant($"{drawing}#waste");
        Looks._lightningBulletRoot = Variant($"{drawing}#lightning");
        Looks._tarBulletRoot = Variant($"{drawing}#tar");
        Looks._bleedBulletRoot = Variant($"{drawing}#bleed");
        Looks._echoBulletRoot = Variant($"{drawing}#echo");
        Looks._splitBulletRoot = Variant($"{drawing}#split");
        return this;
    }

    /// <summary>
    /// Circles the bullet with a sign while it will still bounce off more than one wall, as its own rebounds, a
    /// powerup or a heat's ricochet can make it. Hidden until then.
    /// </summary>
    public BulletKind ShowingRebounds()
    {
        var sign = Template
            .Named("can rebound")
            .Sprite("bullets/signs#rebound", order: SignOrder, layer: SortingLayer)
            .Scaled(MathF.Max(_radius, 0.1f) / SignDrawnRadius)
            .Inactive();
        Template.Child(sign);
        return Edit<CollisionReactionComponent>(reaction => reaction._canReboundIndicator = sign.GameObject);
    }

    /// <summary>The katana shows one look on a plain swing and the other while its blade is charged.</summary>
    public BulletKind WithKatanaLooks(string normal, string charged)
    {
        (Looks._katanaBulletNormal, Looks._katanaBulletChanged) = (Variant(normal), Variant(charged));
        return this;
    }

    public BulletKind Edit<T>(Action<T> change)
        where T : Component
    {
        Template.Edit(change);
        return this;
    }

    // A drawing's "-trail" group is drawn under the rest and stretches out behind the shot from its pivot, the shot's
    // back, as the shot leaves the barrel.
    private static Template Look(string art)
    {
        var (file, id) = art.Split('#', 2) is [var drawing, var group] ? (drawing, group) : (art, art);
        var look = Template.Named(id).Sprite(art, layer: SortingLayer);
        var artwork = Art.Load(file);
        if (artwork.HasPart($"{id}-trail"))
            look.Child(
                Template
                    .Named("trail")
                    .At(artwork.Joint($"{id}-trail") - artwork.Joint(id))
                    .Sprite(artwork.Piece($"{id}-trail"), order: TrailOrder, layer: SortingLayer)
                    .With<BulletTrailScale>()
            );
        return look;
    }

    private Template Variant(string art)
    {
        var look = Look(art).Inactive();
        Template.Child(look);
        return look;
    }
}
