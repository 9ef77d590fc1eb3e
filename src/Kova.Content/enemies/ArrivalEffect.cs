namespace Kova.Content;

/// <summary>
/// What clings to an enemy that another one has called up: its skin flares mint and cools back to its own colours,
/// while motes rise off its body.
/// </summary>
internal static class ArrivalEffect
{
    private const float Flare = 0.9f; // seconds of the skin's glow
    private const string Mint = "#8dff5a";

    public static EnemySpawnEffect Arrival => field ??= Make().Get<EnemySpawnEffect>();

    private static Template Make()
    {
        var motes = Template
            .Named("motes")
            .With<BoneFollower>(out var follower, follower => follower.FollowRotation = false)
            .Child(Motes().Sorted("Foreground"));
        // Faces the way the enemy is thrown, so that its sparks stream out behind it, and upwards once it has landed.
        var wake = Template
            .Named("wake")
            .At(0f, 0.5f)
            .Rotated(-90f)
            .With<RotationBasedOnMovement>()
            .Child(Wake().Sorted("Foreground"));
        return Template
            .Named("arrival")
            .Child(motes, wake)
            .With<MaterialPropertyManipulator>(
                out var skin,
                skin =>
                {
                    skin._duration = Flare;
                    skin.properties =
                    [
                        // A flash lifts each channel towards white by its share: mostly green, so the body glows mint.
                        new()
                        {
                            propertyName = "_Black",
                            type = MaterialPropertyManipulator.PropertyType.Color,
                            isAnimated = true,
                            curve = Curve.Eased((0f, 0f), (1f, 1f)),
                            colorStart = new Color(0.45f, 0.85f, 0.35f, 1f),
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

    private static Effect Wake() =>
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
            .Tint(Mint, "#fff6e3")
            .Glowing();

    private static Effect Motes() =>
        Effect
            .Stream("motes", 24f, Specks.Dot)
            .For(Flare)
            .Within(0.35f, 0.45f)
            .Toward(90f, 20f)
            .Speed(0.8f, 1.8f)
            .Life(0.5f, 0.8f)
            .Size(0.08f, 0.16f)
            .Fade(1f, 0f)
            .Tint(Mint, "#fff6e3")
            .Glowing()
            .And(
                Effect
                    .Burst("ring", 1, Specks.Ring)
                    .Speed(0f)
                    .Life(0.5f)
                    .Size(1.4f)
                    .Grow(0.4f, 1.2f)
                    .Fade(0.9f, 0f)
                    .Tint(Mint)
                    .Glowing()
            );
}
