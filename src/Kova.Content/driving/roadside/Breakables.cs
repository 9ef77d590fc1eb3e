/*
 * Builds the templates of the roadside breakables, each on first use and then kept in its
 * property, so every caller shares one template. Plain and Explosive both go through Cut, which
 * assembles the body, the hidden shards, the effect and the callbacks for breaking. Pooled comes
 * last and links the finished object to its pool piece. When an object breaks, its look changes to
 * the broken state and then its effect plays.
 */
using static com.quorvane.KOVA.BreakableObject;

namespace Kova.Content;

/// <summary>Things to smash. Each stands on its origin, and its drawing has a group "whole" and a group "piece-N" for each piece.</summary>
public static class Breakables
{
    /// <summary>
    /// Shard colliders are smaller than their drawings: a sprite of 1 by 0.5 gets a box of 0.8 by
    /// 0.4.
    /// </summary>
    private const float DebrisFit = 0.8f;

    private static readonly PhysicsMaterial Debris = new(0.6f, 0.3f);

    /// <summary>
    /// The side of 0.7 is repeated as CrateSize in SetPieces, which spaces its stacks by it, so the
    /// two have to change together.
    /// </summary>
    public static Template Crate =>
        field ??= Plain("crate", BreakableObjectType.Box, new(0.7f, 0.7f), mass: 0.14f, DrivingEffects.Splinters)
            .Pooled(320001);

    public static Template Plank =>
        field ??= Plain("plank", BreakableObjectType.Plank, new(0.18f, 1.5f), mass: 0.1f, DrivingEffects.Splinters)
            .Pooled(320002);

    public static Template Wall =>
        field ??= Plain(
                "wall",
                BreakableObjectType.Wall,
                new(0.62f, 1.62f),
                mass: 0.8f,
                DrivingEffects.BrickDust,
                SoundLibrary.BreakableStone
            )
            .Pooled(320003);

    public static Template Barrel =>
        field ??= Plain(
                "barrel",
                BreakableObjectType.Barrel,
                new(0.56f, 0.8f),
                mass: 0.25f,
                DrivingEffects.Scrap,
                RoadSounds.Drum
            )
            .Pooled(320004);

    public static Template Glass =>
        field ??= Plain("glass", BreakableObjectType.Glass, new(0.6f, 1.5f), mass: 0.1f, DrivingEffects.Shards)
            .Pooled(320005);

    public static Template Stone =>
        field ??= Plain("stone", BreakableObjectType.Stone, new(0.92f, 0.8f), mass: 0.7f, DrivingEffects.Gravel)
            .Pooled(320006);

    public static Template Ice =>
        field ??= Plain("ice", BreakableObjectType.Ice, new(0.8f, 0.8f), mass: 0.3f, DrivingEffects.Shards)
            .Pooled(320007);

    public static Template ExplosiveBarrel => field ??= Explosive().Pooled(320008);

    /// <summary>
    /// DrivingPieces collects the streamable pieces from this list, so a new breakable has to be
    /// added here as well. Reading it builds whatever has not been built yet, and returns a new
    /// list of the same templates.
    /// </summary>
    public static IReadOnlyList<Template> All => [Crate, Plank, Wall, Barrel, Glass, Stone, Ice, ExplosiveBarrel];

    /// <summary>The width and height of a breakable, for stacking.</summary>
    public static Vector2 SizeOf(Template breakable) => breakable.Get<BoxCollider>().Size;

    private static Template Plain(
        string art,
        BreakableObjectType type,
        Vector2 size,
        float mass,
        string effect,
        FMODEventCache sound = default
    ) => Cut<BreakableObject>(art, type, size, mass, effect, sound);

    private static Template Explosive()
    {
        // Cut has already set a break velocity of 6, and the last edit raises it to 11, so it has
        // to stay after Cut. The blast component is added before that edit because the shell keeps
        // a reference to it, just as the blast refers to the Centre child made before it.
        var barrel = Cut<ExplosiveObjectBehaviour>(
                "explosive-barrel",
                BreakableObjectType.Barrel,
                new(0.56f, 0.8f),
                mass: 0.15f,
                DrivingEffects.Explosion,
                default
            )
            .With<SpineColorAnimate>(warning =>
                (warning.color, warning.seconds, warning.repeat) = (
                    Gradient.Of(Color.White, Color.Hex("#c98a8a"), Color.White),
                    0.6f,
                    SpineColorAnimate.Endless
                )
            )
            .Child(Template.Named("Centre").At(0f, 0.1f).As(out var centre))
            .With<ExplosiveBehaviour>(
                out var blast,
                blast => (blast._center, blast._radius, blast._impulse) = (centre.Transform, 4.5f, 4f)
            )
            .Edit<ExplosiveObjectBehaviour>(shell => (shell._explosiveBehaviour, shell._breakVelocity) = (blast, 11f));
        // The shell is fetched by its base type, which also finds the explosive subclass.
        return barrel.ShotInSlowMotion(
            0.4f,
            barrel.Get<BreakableObject>(),
            static shell =>
            {
                // A shell that has already been broken is left alone, so a later hit does not call
                // Break on it again.
                if (!shell.Broken)
                    shell.Break();
            }
        );
    }

    private static Template Cut<T>(
        string name,
        BreakableObjectType type,
        Vector2 size,
        float mass,
        string effect,
        FMODEventCache sound
    )
        where T : BreakableObject, new()
    {
        // The part names in the artwork decide the shards: each part starting with "piece" becomes
        // one, and "whole" is required for the unbroken sprite.
        var art = Art.Load($"breakables/{name}");
        Template[] pieces = [.. art.Parts.Where(part => part.StartsWith("piece")).Select(part => Shard(art, part))];
        // The box is centred at half its height, which puts the origin at the foot. That lets
        // callers place a breakable directly at ground height, and the effect plays from the
        // middle.
        var whole = Template
            .Named(name)
            .OnLayer(LayerConsts.DynamicBreakableObject)
            .Sprite(art.Part("whole"), order: 2)
            .Body(mass, body => body.Interpolate = true)
            .Box(size.X, size.Y, y: size.Y / 2f)
            .Surface(friction: 0.9f)
            .Child(pieces)
            .WithEffect(out var burst, effect, size.Y / 2f, sound)
            .With<BreakableLook>(
                out var look,
                look => look._pieces = [.. pieces.Select(piece => piece.Find("Art").Get<SpriteRenderer>())]
            )
            .With<T>(out var breakable);
        // Set only now because the variable whole has no value until the chain above has finished.
        look._whole = whole.Get<SpriteRenderer>();

        // Comes after the chain, when the box and the shards with their colliders have been added.
        breakable.GetColliders();
        // Break force grows with mass: a crate of 0.14 gets 0.49 and a wall of 0.8 gets 2.8.
        breakable.breakableObjectType = type;
        (breakable._breakForce, breakable._breakForceTriggerRelativeVelocity) = (mass * 3.5f, 2.5f);
        (breakable._parentVelocityFactor, breakable._breakVelocity, breakable._colliderDensity) = (0.95f, 6f, 0.3f);
        breakable._onBreak.Add(look, static look => look.ShowBroken()).Add(burst, static burst => burst.Play());
        return whole;
    }

    /// <summary>
    /// Piece runs first and adds the LevelPoolable that the edit then fetches; the other way round
    /// there would be none to link.
    /// </summary>
    private static Template Pooled(this Template whole, int id) =>
        whole.Piece(id).Edit<BreakableObject>(breakable => breakable._levelPoolable = whole.Get<LevelPoolable>());

    /// <summary>
    /// The body sits at the middle of its part, and the Art child is moved back by the same amount.
    /// A part centred at (0.2, 0.5) has its art at (-0.2, -0.5), so the drawing still lines up with
    /// the whole while the shard turns about its own middle.
    /// </summary>
    private static Template Shard(Artwork art, string part)
    {
        var sprite = art.Part(part);
        // Body, collider and renderer all start switched off, so an unbroken object neither shows
        // its shards nor collides with them.
        return Template
            .Named(part)
            .At(sprite.Rect.Center)
            .OnLayer("ObjectDebris")
            .Body(configure: body => (body.Simulated, body.UseAutoMass, body.Interpolate) = (false, true, true))
            .Box(sprite.Size.X * DebrisFit, sprite.Size.Y * DebrisFit)
            .Surface(Debris)
            .Collider<Collider>(collider => collider.Enabled = false)
            .Child(
                Template
                    .Named("Art")
                    .At(-sprite.Rect.Center)
                    .Sprite(sprite, order: 7, layer: "Player")
                    .Edit<SpriteRenderer>(renderer => renderer.Enabled = false)
            );
    }
}
