namespace Kova.Content;

/// <summary>
/// What clings to an enemy that another one has called up: its skin flares mint and cools back to its own colours,
/// while motes rise off its body.
/// </summary>
internal static class ArrivalEffect
{
    private const float Flare = 0.9f; // seconds of the skin's glow
    private const string Mint = "#8dff5a";

    public static EnemySpawnEffect Arrival =>
        field ??= Make("arrival", Mint, new(0.45f, 0.85f, 0.35f, 1f)).Get<EnemySpawnEffect>();

    /// <summary>What marks the copy that a dying enemy leaves behind: the same, in a ghostly violet.</summary>
    public static EnemySpawnEffect Duplicate =>
        field ??= Make("duplicate", Violet, new(0.55f, 0.35f, 0.85f, 1f)).Get<EnemySpawnEffect>();

    private const string Violet = "#b48cff";

    private static Template Make(string name, string tint, Color flare)
    {
        var motes = Template
            .Named("motes")
            .With<BoneFollower>(out var follower, follower => follower.FollowRotation = false)
            .Child(Motes(tint).Sorted("Foreground"));
        // Faces the way the enemy is thrown, so that its sparks stream out behind it, and upwards once it has landed.
        var wake = Template
            .Named("wake")
            .At(0f, 0.5f)
            .Rotated(-90f)
            .With<RotationBasedOnMovement>()
            .Child(Wake(tint).Sorted("Foreground"));
        return Template
            .Named(name)
            .Child(motes, wake)
            .With<MaterialPropertyManipulator>(
                out var skin,
                skin =>
                {
                    skin._duration = Flare;
                    skin.properties =
                    [
                        // A flash lifts each channel towards white by its share, so the body glows in the effect's colour.
                        new()
                        {
                            propertyName = "_Black",
                            type = MaterialPropertyManipulator.PropertyType.Color,
                            isAnimated = true,
                            curve = Curve.Eased((0f, 0f), (1f, 1f)),
                            colorStart = flare,
                            colorEnd = Color.Clear,
                            colorReset = Color.Clear,
                        },
                    ];
                }
            )
            .With<EnemySpawnEffect>(effect =>
                (effect._skinMaterialManipulator, effect._boneFollower, effect._boneFollowPriority) = (
                    skin,
                    follower,
                    [Humanoid.Torso, RoomEnemyRigs.VultureTorso, "body", "hull", "stem"]
                )
            );
    }

    private static Effect Wake(string tint) =>
        Effect
            .Stream("wake", 30f, Specks.Spark)
            .For(Flare)
            .Within(0.15f, 0.3f)
            .Toward(180f, 18f)
            .Speed(1.5f, 3f)
            .Drag(2f)
            .Life(0.25f, 0.4f)
            .Size(0.07f, 0.12f)
            .Streak(0.03f)
            .Fade(1f, 0f)
            .Tint(tint, "#fff6e3")
            .Glowing();

    private static Effect Motes(string tint) =>
        Effect
            .Stream("motes", 24f, Specks.Dot)
            .For(Flare)
            .Within(0.35f, 0.45f)
            .Toward(90f, 20f)
            .Speed(0.8f, 1.8f)
            .Life(0.5f, 0.8f)
            .Size(0.08f, 0.16f)
            .Fade(1f, 0f)
            .Tint(tint, "#fff6e3")
            .Glowing()
            .And(
                Effect
                    .Burst("ring", 1, Specks.Ring)
                    .Speed(0f)
                    .Life(0.5f)
                    .Size(1.4f)
                    .Grow(0.4f, 1.2f)
                    .Fade(0.9f, 0f)
                    .Tint(tint)
                    .Glowing()
            );
}
