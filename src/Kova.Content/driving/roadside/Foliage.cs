namespace Kova.Content;

/// <summary>Plants that sway in the wind and bow to the car. Each stands on its origin.</summary>
public static class Foliage
{
    public const float PatchLength = 8f;

    public static Material Swaying =>
        field ??= new(
            new Shader(
                "Foliage",
                "vec4 shade() { return tinted(texture(_MainTex, uv)); }",
                """
                uniform vec4 _FoliageShake;
                uniform vec4 _FoliageZoneApplicationAndTime;
                uniform vec4 _FoliageRotation;
                vec2 displace(vec2 world, vec2 uv) {
                    vec4 zone = _FoliageZoneApplicationAndTime;
                    float height = clamp((uv.y - zone.x) / max(zone.y - zone.x, 0.01), 0.0, 1.0);
                    float shake = 0.05 * sin(zone.z * 20.0 * _FoliageShake.w + world.x);
                    float lean = (shake + clamp(_FoliageShake.y * 0.03, -0.2, 0.2)) * _FoliageShake.z + _FoliageRotation.z;
                    lean = clamp(lean, -1.2, 1.2);
                    return world + height * vec2(sin(lean), cos(lean) - 1.0);
                }
                """
            )
        );

    /// <summary>One tuft, in front of the car. It is only for show: a <see cref="GrassPatch"/> under the tufts does the slowing.</summary>
    public static Template TallGrass => field ??= Plant("tall-grass", "Foreground").Piece(330001);

    public static Template Bush =>
        field ??= Plant("bush", "Props")
            .Edit<TallGrassAnimation>(kick =>
                (kick._targetRotationLimitsLow, kick._targetRotationLimitsHigh) = (0.6f, 1f)
            )
            .Piece(330002);

    /// <summary>The unseen stretch, <see cref="PatchLength"/> long about its origin, in which grass catches on the car.</summary>
    public static Template GrassPatch =>
        field ??= Template
            .Named("grass patch")
            .Box(PatchLength, 2.4f, y: 0.2f)
            .Trigger()
            .With<TallGrass>(grass => grass._unitGrassAddDistance = 3f)
            .Piece(330003);

    public static IReadOnlyList<Template> All => [TallGrass, Bush, GrassPatch];

    /// <summary>Tints the template's sprites with the level's light.</summary>
    internal static Template Lit(this Template template) =>
        template.With<LevelColorTint>().Edit<LevelColorTint>(tint => tint.GetColliders());

    private static Template Plant(string art, string layer) =>
        Template
            .Named(art)
            .Sprite($"roadside/{art}", layer: layer, material: Swaying)
            .Lit()
            .Box(0.8f, 1.2f, y: 0.6f)
            .Trigger()
            .With<FoliageWaver>(
                out var waver,
                waver =>
                    (waver.rotationWaveSpeed, waver.rotationLimitsLeft, waver.rotationLimitsRight) = (2.6f, 0.1f, 0.1f)
            )
            .With<TallGrassAnimation>(kick => kick._foliageWaver = waver);
}
