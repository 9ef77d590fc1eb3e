/*
 * Builds two templates for a room: the overlays that cover the camera's view, and the marker worn
 * by the chosen enemy. Overlays makes a full-screen sprite for each of fog, wind and toxic air,
 * adds particles to the last two, and hands the objects and renderers to
 * StageModificationRoomEffects. Chosen builds its marker once and keeps it. The three materials
 * are also made once and shared, and their shaders return colour already multiplied by alpha, so
 * anything that blends them must expect that.
 */
namespace Kova.Content;

/// <summary>
/// What the stage modifiers look like in a room: the fog with its hole around the hero, the gusts, the toxic haze, and
/// the marker of the chosen enemy.
/// </summary>
public static class StageModifierLooks
{
    /// <summary>
    /// The overlays and the chosen enemy's marker share this sorting layer, so only their order
    /// numbers decide which lies on top.
    /// </summary>
    private const string Layer = "Foreground";
    /// <summary>
    /// The particles of an overlay take 61, just above their own layer. The marker's 7 and 8 are
    /// lower, so fog covers it too.
    /// </summary>
    private const int Order = 60; // over the room and its enemies

    /// <summary>Switched on by what the run has; it covers the camera's view.</summary>
    public static Template Overlays()
    {
        // The shader measures distance in view heights, which keeps the hole round on any aspect.
        // Fog is absent up to _Hole_Size and full at 1.6 times that plus 0.015: a size of 0.2
        // gives 0.2 and 0.335. The 0.015 keeps the two edges apart at size 0, where smoothstep
        // would be undefined, and the step on the size drops the rim there.
        var fogLayer = FullScreen("fog layer", FogMaterial);
        // Each row of streaks is 1 / 2.2, or about 0.45, world units high and draws its pace and
        // offset from a hash of its number. Only rows whose hash is 0.55 or more are drawn, a
        // little under half, at an alpha of at most 0.4.
        var windLayer = FullScreen("wind layer", WindMaterial);
        // The haze has an alpha of 0.1 in the middle and 0.6 in the corners, times a breath that
        // swings between 0.7 and 1. The middle of the view therefore stays readable at 0.07 to
        // 0.1.
        var toxicLayer = FullScreen("toxic layer", ToxicMaterial);
        // The fog's renderer is wired up twice: here to the component for the hole, and below to
        // the room effects.
        var fog = Template
            .Named("heavy fog")
            .Child(fogLayer)
            .With<HeavyFogStageModifier>(hole => hole._fogRenderer = fogLayer.Get<SpriteRenderer>());
        // The streaks and the gusts hang under one root, so switching that object turns both on or
        // off.
        var wind = Template.Named("hurricane winds").Child(windLayer, OverView("gusts", Gusts()));
        var toxic = Template.Named("toxic rooms").Child(toxicLayer, OverView("bubbles", Bubbles()));
        // Each effect is handed over as a pair: the root object, which includes any particles, and
        // the renderer of the full-screen layer alone. The layers are kept in variables above for
        // this reason.
        return Template
            .Named("stage modifier overlays")
            .Child(fog, wind, toxic)
            .With<StageModificationRoomEffects>(effects =>
            {
                (effects._heavyFogEffect, effects._heavyFogFullScreenRenderer) = (
                    fog.GameObject,
                    fogLayer.Get<SpriteRenderer>()
                );
                (effects._hurricaneWindsEffect, effects._hurricaneWindsFullScreenRenderer) = (
                    wind.GameObject,
                    windLayer.Get<SpriteRenderer>()
                );
                (effects._toxicRoomsEffect, effects._toxicRoomsFullScreenRenderer) = (
                    toxic.GameObject,
                    toxicLayer.Get<SpriteRenderer>()
                );
                // Under toxic air the fog and the gusts turn sickly green.
                effects._heavyFogToxicRoomTint = new Color(0.78f, 1f, 0.7f, 1f);
                // The shader multiplies by its tint, so streaks of 0.84, 0.94, 1.0 under this
                // colour come out near 0.59, 0.94, 0.55, with green well ahead.
                effects._hurricanWindsToxicRoomTint = new Color(0.7f, 1f, 0.55f, 1f);
                // The fog shader multiplies its scroll speed by 12 and samples the world at 0.22
                // across, so 0.02 moves the banks about 1.1 world units per unit of time and 0.07
                // about 3.8. A positive speed drifts them to the left.
                effects._heavyFogScrollSpeeds = new() { standard = 0.02f, fast = 0.07f };
            });
    }

    /// <summary>Follows a bone of the chosen enemy: a crowned target over its head, and its skin pulsing gold.</summary>
    public static TheOneStageModifier Chosen => field ??= MakeChosen().Get<TheOneStageModifier>();

    /// <summary>
    /// Called only through Chosen, which keeps the component and not the template. The crown and
    /// glints are children of the follower, so they move with the bone while the marker component
    /// stays on the root.
    /// </summary>
    private static Template MakeChosen()
    {
        // The offset is measured from the followed bone, a torso or body, which is why it has to
        // reach up by 1.1 to clear the head. Order 8 puts it over the glints at 7.
        var crown = Template.Named("crown").At(0f, 1.1f).Sprite(StageModifiers.Icon("the-one"), order: 8, layer: Layer);
        // With rotation left out the crown stays upright when the bone leans or spins. The
        // follower is caught in a variable because the marker below needs a reference to it.
        var follower = Template
            .Named("follower")
            .With<BoneFollower>(out var bones, bones => bones.FollowRotation = false)
            .Child(crown, Template.Named("glints").Child(Glints().Sorted(Layer, 7)));
        // The bone names cover humanoids first, then the vulture and rigs with other shapes. An
        // enemy whose main bone has a name outside this list needs it added here.
        return Template
            .Named("chosen one")
            .Child(follower)
            .With<TheOneStageModifier>(marker =>
            {
                (marker._boneFollower, marker._boneFollowPriority) = (
                    bones,
                    [Humanoid.Torso, RoomEnemyRigs.VultureTorso, "body", "hull", "stem"]
                );
                // The pulse starts from a clear colour and resets to one, so no gold is left on
                // the skin once it ends.
                marker._colourSettings = new()
                {
                    duration = 0.6f,
                    curve = Curve.Eased((0f, 0f), (1f, 1f)),
                    start = Color.Clear,
                    end = new Color(0.55f, 0.42f, 0.05f, 1f),
                    reset = Color.Clear,
                };
            });
    }

    /// <summary>
    /// The white sprite only supplies the surface; the shader works out the colour. Scaling it to
    /// the view makes uv run from 0 to 1 across the screen, and the fog and haze rely on that when
    /// they take 0.5 as the centre.
    /// </summary>
    private static Template FullScreen(string name, Material material) =>
        Template
            .Named(name)
            .Sprite(Sprite.White, order: Order, layer: Layer, material: material)
            .With<CoverCameraView>(cover => cover._scaleToView = true);

    /// <summary>
    /// Unlike FullScreen this leaves _scaleToView unset, as the particles have sizes and an area of
    /// their own.
    /// </summary>
    private static Template OverView(string name, Effect effect) =>
        Template.Named(name).Child(effect.Sorted(Layer, Order + 1)).With<CoverCameraView>();

    /// <summary>
    /// Both streams head right, at an angle near 0, to agree with the streaks of the wind shader. A
    /// spark covers between 9 * 0.5 = 4.5 and 14 * 0.9 = 12.6 units in its life; the leaves are
    /// fewer and slower but live longer, so they cross 7.2 to 16.2.
    /// </summary>
    private static Effect Gusts() =>
        Effect
            .Stream("gusts", 26f, Specks.Spark)
            .Within(9f, 5f)
            .Toward(0f, 8f)
            .Speed(9f, 14f)
            .Life(0.5f, 0.9f)
            .Size(0.06f, 0.1f)
            .Streak(0.08f)
            .Fade(0f, 0.7f, 0f)
            .Tint("#d6f0ff", "#ffffff")
            .And(
                Effect
                    .Stream("leaves", 5f, Specks.Chip)
                    .Within(9f, 5f)
                    .Toward(5f, 20f)
                    .Speed(6f, 9f)
                    .Tumble(360f)
                    .Life(1.2f, 1.8f)
                    .Size(0.12f, 0.2f)
                    .Fade(0f, 1f, 1f, 0f)
                    .Tint("#c69a5a", "#96693f")
            );

    /// <summary>
    /// An angle of 90 sends the rings upwards, slowly enough to rise only 0.6 to 2.5 units before
    /// they fade, growing as they go.
    /// </summary>
    private static Effect Bubbles() =>
        Effect
            .Stream("bubbles", 9f, Specks.Ring)
            .Within(9f, 4.5f)
            .Toward(90f, 20f)
            .Speed(0.4f, 1f)
            .Life(1.5f, 2.5f)
            .Size(0.15f, 0.35f)
            .Grow(0.6f, 1.2f)
            .Fade(0f, 0.8f, 0f)
            .Tint("#8dff5a", "#c8ff8a");

    /// <summary>
    /// Slow and short-lived, a glint drifts at most 0.8 * 0.8 = 0.64 units, so the sparkle stays
    /// close to the enemy. It starts at full strength and only fades out.
    /// </summary>
    private static Effect Glints() =>
        Effect
            .Stream("glints", 8f, Specks.Star)
            .Within(0.5f, 0.7f)
            .Toward(90f, 40f)
            .Speed(0.3f, 0.8f)
            .Life(0.5f, 0.8f)
            .Size(0.12f, 0.2f)
            .Fade(1f, 0f)
            .Tint("#ffd24a", "#fff6e3")
            .Glowing();

    // Banks of fog in three flat greys drift through the room; the hole around the hero is clear, with a soft rim.
    private static Material FogMaterial =>
        field ??= new(
            new Shader(
                "HeavyFog",
                """
                uniform vec4 _HoleOffset;
                uniform float _Hole_Size;
                uniform vec4 _ScrollSpeedDefault;
                float fogHash(vec2 p) { return fract(sin(dot(p, vec2(127.1, 311.7))) * 43758.5453); }
                float fogNoise(vec2 p) {
                    vec2 i = floor(p); vec2 f = fract(p); f = f * f * (3.0 - 2.0 * f);
                    return mix(mix(fogHash(i), fogHash(i + vec2(1.0, 0.0)), f.x),
                               mix(fogHash(i + vec2(0.0, 1.0)), fogHash(i + vec2(1.0, 1.0)), f.x), f.y);
                }
                vec4 shade() {
                    float aspect = abs(dFdy(uv.y)) / max(abs(dFdx(uv.x)), 1e-6);
                    vec2 p = uv - vec2(0.5) - _HoleOffset.xy;
                    p.x *= aspect;
                    float d = length(p);
                    float hole = smoothstep(_Hole_Size, _Hole_Size * 1.6 + 0.015, d);
                    float rim = (1.0 - smoothstep(0.0, 0.006, abs(d - _Hole_Size * 1.6 - 0.015))) * step(0.001, _Hole_Size);
                    vec2 q = world * vec2(0.22, 0.4) + vec2(_Time * _ScrollSpeedDefault.x * 12.0, 0.0);
                    float n = fogNoise(q) * 0.65 + fogNoise(q * 2.1 + 7.0) * 0.35;
                    float band = n < 0.42 ? 0.0 : (n < 0.6 ? 0.5 : 1.0);
                    vec3 colour = mix(vec3(0.47, 0.5, 0.62), vec3(0.82, 0.85, 0.92), band);
                    colour = mix(colour, vec3(0.106, 0.082, 0.149), rim * 0.6);
                    float alpha = max(mix(0.9, 0.97, band) * hole, rim * 0.6);
                    return vec4(colour, 1.0) * alpha * tint;
                }
                """
            )
        );

    // Thin streaks of air racing to the right, row by row at their own pace.
    private static Material WindMaterial =>
        field ??= new(
            new Shader(
                "HurricaneWinds",
                """
                float windHash(float n) { return fract(sin(n * 91.7) * 43758.5453); }
                vec4 shade() {
                    vec2 q = world * vec2(0.16, 2.2);
                    float row = floor(q.y);
                    float h = windHash(row);
                    float x = fract(q.x * (0.6 + h) - _Time * (1.2 + h * 1.4) + h * 10.0);
                    float streak = smoothstep(0.0, 0.06, x) * (1.0 - smoothstep(0.22, 0.3, x));
                    float thin = 1.0 - smoothstep(0.08, 0.2, abs(fract(q.y) - 0.5));
                    float alpha = streak * thin * step(0.55, h) * 0.4;
                    return vec4(0.84, 0.94, 1.0, 1.0) * alpha * tint;
                }
                """
            )
        );

    // A green haze that thickens towards the edges of the view and breathes.
    private static Material ToxicMaterial =>
        field ??= new(
            new Shader(
                "ToxicRooms",
                """
                vec4 shade() {
                    vec2 c = (uv - vec2(0.5)) * vec2(1.2, 1.0);
                    float edge = smoothstep(0.22, 0.72, length(c));
                    float breath = 0.85 + 0.15 * sin(_Time * 2.2);
                    float alpha = clamp(0.1 + edge * 0.5, 0.0, 0.65) * breath;
                    return vec4(0.42, 0.85, 0.22, 1.0) * alpha * tint;
                }
                """
            )
        );
}
