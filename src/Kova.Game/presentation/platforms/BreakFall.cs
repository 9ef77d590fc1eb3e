/*
 * Takes the child tiles of one root through shake, fall and reset. BeginShakingPlatforms calls
 * PreparTiles, which records how the tiles stand and adds the collider, body and orbit that later
 * steps rely on; BreakPlatform stops the shake and switches the bodies on, and
 * ResetPlatformPositions restores the records and strips the added components. Records in
 * defaultProperties are matched to tiles by child index, so the order of the children must not
 * change between preparation and reset.
 */
namespace com.quorvane.KOVA;

/// <summary>
/// The look of a breakable platform made of a row of tiles: they shake, then drop as bodies with dust and chips, and
/// the reset puts them back as they were. Its steps are wired to the platform's events in the rooms.
/// </summary>
public sealed class BreakFall : Behaviour
{
    private static readonly Vector2 TileBoxOffset = new(0.0033f, -0.125f);
    private static readonly Vector2 TileBoxSize = new(0.468f, 0.193f);

    [Authored]
    internal GameObject _root = null!; // its children are the tiles

    [Authored]
    internal BreakablePlatform? _breakablePlatform;

    [Authored]
    internal ParticleSystem? _shakeParticles;

    [Authored]
    internal ParticleSystem? _breakParticles;

    [Authored]
    internal ParticleSystem? _breakchipParticles;

    [Authored]
    internal SpriteRenderer? _size; // its width sizes the emitters

    [Authored]
    public int collisionLayer;

    public List<DefaultProperty> defaultProperties = [];

    public struct DefaultProperty
    {
        public Vector2 localPos;
        public int collisionLayer; // before the shake
        public Tween? tween;
    }

    /// <summary>
    /// Without a size sprite this is 0, which brings the emitters' radius, rate and burst count to
    /// 0 as well.
    /// </summary>
    private float Width => _size.OrNull()?.Bounds.Size.X ?? 0f;

    protected override void Start()
    {
        defaultProperties = [];
        // The list is empty here, so this restores no positions and comes down to removing bodies,
        // colliders and orbits the tiles already have.
        ResetPlatformPositions();
    }

    public void BeginShakingPlatforms()
    {
        PreparTiles();
        if (_shakeParticles.OrNull() is not { } shake)
            return;
        // A platform 3 units wide gets a radius of 1.5 and 12 particles a second.
        shake.ShapeRadius = Width / 2f;
        shake.RateOverTime = Width * 4f;
        shake.Play();
    }

    public void PreparTiles()
    {
        var tiles = _root.Transform;
        defaultProperties.Clear();
        for (int index = 0; index < tiles.ChildCount; index++)
        {
            var tile = tiles.GetChild(index).GameObject;
            // Recorded before anything below changes the tile. A second preparation without a
            // reset between would record the falling layer as the one to restore.
            defaultProperties.Add(
                new DefaultProperty { localPos = tile.Transform.LocalPosition.XY, collisionLayer = tile.Layer }
            );
            ToggleChildShadows(tile.Transform, false);
            var box = tile.GetOrAddComponent<BoxCollider>();
            (box.Offset, box.Size) = (TileBoxOffset, TileBoxSize);
            // The body stays out of the simulation during the shake; BreakPlatform turns it on.
            var body = tile.GetOrAddComponent<Body>();
            (body.Simulated, body.Continuous) = (false, true);
            tile.Layer = collisionLayer;
            var orbit = tile.GetOrAddComponent<Orbit>();
            (orbit.inherit, orbit.scaleX, orbit.speed, orbit.radius) = (true, 0.1f, 200f, 0.05f);
            orbit.angle = index * Rng.Range(0, 360);
        }
    }

    public void BreakPlatform()
    {
        // Removes the orbits and puts the tiles back in place first, so they drop from their rest
        // positions and not from a point of the wobble.
        StopShakers();
        var tiles = _root.Transform;
        int count = tiles.ChildCount;
        for (int index = 0; index < count; index++)
        {
            var tile = tiles.GetChild(index).GameObject;
            if (tile.GetComponent<Body>() is not { } body)
                continue;
            body.Simulated = true;
            tile.Layer = collisionLayer;
            // The left tiles fly left and the right ones right.
            float across = ((float)index / count - 0.5f) * 4f + Rng.Range(-1, 1);
            // With four tiles the sideways speed starts from -2, -1, 0 and 1, before the random
            // part is added.
            body.Velocity = new Vector2(across, Rng.Range(1, -5));
            body.AddTorque(Rng.Range(-30, 30));
        }
        Burst(_breakParticles);
        Burst(_breakchipParticles);
    }

    public void StopShakers()
    {
        var tiles = _root.Transform;
        for (int index = 0; index < tiles.ChildCount; index++)
        {
            var tile = tiles.GetChild(index);
            tile.GetComponent<Orbit>().Destroy();
            // The list is shorter than the row of children if the tiles were not prepared, or if
            // some were added since.
            if (index < defaultProperties.Count)
                tile.LocalPosition = defaultProperties[index].localPos.ToVector3();
        }
        _shakeParticles.OrNull()?.Stop();
    }

    public void ResetPlatformPositions()
    {
        var tiles = _root.Transform;
        for (int index = 0; index < tiles.ChildCount && index < defaultProperties.Count; index++)
        {
            var tile = tiles.GetChild(index);
            // The body marks a tile that was prepared, so RemoveTileComponents has to wait until
            // this loop is over.
            if (tile.GetComponent<Body>() is not { } body)
                continue;
            var recorded = defaultProperties[index];
            tile.LocalPosition = recorded.localPos.ToVector3();
            recorded.tween?.Kill();
            tile.LocalRotation = Quaternion.Identity;
            body.Simulated = false;
            // The shake hid the shadows and moved the tile to the falling layer: undo both.
            ToggleChildShadows(tile, true);
            tile.GameObject.Layer = recorded.collisionLayer;
            defaultProperties[index] = recorded with { tween = null };
        }
        RemoveTileComponents();
    }

    public void RemoveTileComponents()
    {
        var tiles = _root.Transform;
        for (int index = 0; index < tiles.ChildCount; index++)
        {
            var tile = tiles.GetChild(index);
            tile.GetComponent<Body>().Destroy();
            tile.GetComponent<BoxCollider>().Destroy();
            // An orbit still present here means the shake was not stopped, as when a reset comes
            // before the break, so the tile has to go back to its recorded place.
            if (tile.GetComponent<Orbit>() is { } orbit)
            {
                orbit.Destroy();
                if (index < defaultProperties.Count)
                    tile.LocalPosition = defaultProperties[index].localPos.ToVector3();
            }
        }
    }

    /// <summary>Shows or hides every sprite under the tile whose name says it is a shadow.</summary>
    public static void ToggleChildShadows(Transform tile, bool enabled)
    {
        foreach (var sprite in tile.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
            if (
                sprite.Transform != tile
                && sprite.GameObject.Name.Contains("shadow", StringComparison.OrdinalIgnoreCase)
            )
                sprite.Enabled = enabled;
    }

    private void Burst(ParticleSystem? particles)
    {
        if (particles.OrNull() is not { } system)
            return;
        system.ShapeRadius = Width / 2f;
        // One burst at time 0: a width of 3 gives 6 particles.
        system.Bursts = [new ParticleBurst(0f, Maths.RoundToInt(Width * 2f))];
        system.Play();
    }
}
