namespace Kova.Content;

/// <summary>
/// What is left of a sentry when its burnt-out shell gives way: its three legs, its housing, its lamp and its gun, each
/// a loose piece, posed as the sentry last stood and thrown away from whoever destroyed it. The pieces meet the room but
/// not one another, and fade before they go back to the pool.
/// </summary>
internal static class SentryWreck
{
    public const string Name = "Enemy_SentryWreck";

    private const string Drawing = "enemies/sentry";
    private const string Gun = "gun";
    private const float Seconds = 3.4f;
    private const float FadeSeconds = 0.5f;

    /// <summary>Burnt, as the sentry's last clip leaves it.</summary>
    public static readonly Color Soot = Color.Hex("#9a92a3");

    /// <summary>The pieces of the drawing, back to front, with their share of the weight and the circle that stops them.</summary>
    private static readonly (string Part, float Mass, float Radius, Vector2 Middle)[] Pieces =
    [
        ("leg_middle", 0.25f, 0.08f, new(0f, -0.24f)),
        ("leg_back", 0.25f, 0.08f, new(-0.22f, -0.24f)),
        ("leg_front", 0.25f, 0.08f, new(0.22f, -0.24f)),
        ("body", 1f, 0.26f, new(0f, 0.06f)),
        ("lamp", 0.1f, 0.08f, new(0f, 0.03f)),
    ];

    /// <summary>The sentry's own parts that the pieces take the place of, in the order of the pieces, the gun last.</summary>
    public static IEnumerable<string> Bones => Pieces.Select(piece => piece.Part);

    public static ObjectPoolingEntry<PoolingComponent> Pool()
    {
        var art = Art.Load(Drawing);
        var wreck = Template.Named("sentry wreck").Grouped(order: 2);
        foreach (var (order, (part, mass, radius, middle)) in Pieces.Index())
            wreck.Child(Piece(part, art.Piece(part), order, mass, radius, middle).At(art.Joint(part)));
        // The gun sits on a swivel above the housing, turned as it last aimed.
        wreck.Child(Piece(Gun, Art.Sprite("enemies/sentry-gun#barrel"), 5, 0.3f, 0.14f, new(0.3f, 0f)).At(0f, 1.02f));
        wreck.Child(Effects.Sparks().At(0f, 0.7f));

        var fade = Clip.Once("wreck fade", Seconds).Beats(0f, Seconds - FadeSeconds, Seconds);
        foreach (string part in Bones.Append(Gun))
            fade = fade.Fade(part, 1f, 1f, 0f);
        wreck.Playing(fade).With<RagdollComponent>(ragdoll => ragdoll.SetupBodyPart());
        return CombatEffects.Brief(Name, wreck, Seconds, size: 3);
    }

    private static Template Piece(string part, Sprite look, int order, float mass, float radius, Vector2 middle) =>
        Template
            .Named(part)
            .Sprite(look, order: order, color: Soot)
            .OnLayer("Weight")
            .Body(
                mass,
                body =>
                    (body.GravityScale, body.LinearDrag, body.AngularDrag, body.Interpolate) = (1.8f, 0.2f, 0.8f, true)
            )
            .Circle(radius, middle.X, middle.Y)
            .Surface(friction: 0.8f, bounciness: 0.2f)
            .With<ZombieBodyPart>();

    /// <summary>The sentry leaves its wreck when its life ends, posed by markers on its parts and its gun.</summary>
    public static void LeftBy(EnemyBuilder sentry, Transform gun)
    {
        Template[] marks = [.. Bones.Select(bone => Template.Named($"{bone} mark").OnBone(bone))];
        sentry.Figure.Child(marks);
        sentry.Root.With<RagdollSpawnComponent>(spawn =>
        {
            spawn._originTransforms = [.. marks.Select(mark => mark.Transform), gun];
            (spawn._ragdollPoolingObjectHash, spawn._matchingBodyPart) = (RoomEnemyEffects.Key(Name), true);
            spawn._bulletPowerRange = new(5f, 8f);
        });
    }
}
