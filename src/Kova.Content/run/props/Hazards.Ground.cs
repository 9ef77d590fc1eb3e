namespace Kova.Content;

/// <summary>What the floor gives way to: quicksand, tar and pits of sludge, which slow or swallow hero and enemies alike.</summary>
public static partial class Hazards
{
    /// <summary>A pit of sand between two blocks, in which everyone wades at half speed and sinks, and no fire burns.</summary>
    public static Template Quicksand(float width, float depth = RoomPlan.BlockHeight)
    {
        var surface = Template
            .Named("sand")
            .At(-width / 2f, 0f)
            .Drawn<QuicksandSurface>(
                4,
                "Foreground",
                sand =>
                {
                    (sand.FillSprite, sand.EdgeSprite) = (
                        Art.Sprite($"{Drawing}#sand"),
                        Art.Sprite($"{Drawing}#sand-edge")
                    );
                    (sand.Material, sand.EdgeMaterial, sand.Size) = (SandFill, SandEdge, new(width, depth));
                }
            );
        var churn = Template
            .Named("churn")
            .Inactive()
            .Child(SandChurn())
            .With<RandomScale>(grow => (grow._min, grow._max) = (-0.25f, 0.2f));
        return Template
            .Named("quicksand")
            .Child(surface, churn)
            .Box(width, depth - 0.1f, y: (depth - 0.1f) / 2f)
            .Trigger()
            .With<ModifyCharacterMovementArea>(area =>
            {
                area._effects =
                [
                    new()
                    {
                        filter = new()
                        {
                            teamMode = ModifyCharacterMovementArea.TeamMode.Manual,
                            filterMode = ModifyCharacterMovementArea.FilterMode.AreDifferentTeams,
                            team = Team.Neutral,
                        },
                        characterMovementModifiers = new() { speedScale = 0.5f, applyQuicksand = true },
                        // Sand smothers flames: nothing burns in it waist-deep, and nothing sunk to the chest sets fire.
                        powerupBehaviourModifiers = new()
                        {
                            cancelAttackEffects = EffectType.FireEffect,
                            clearReceivedEffects = EffectType.FireEffect,
                        },
                    },
                ];
                area._onEnterSound = QuicksandEnter;
            })
            .As(out var self)
            .With<QuickSandVisual>(look =>
            {
                (look._modifyArea, look._rend, look._sandParticleSource) = (
                    self.Get<ModifyCharacterMovementArea>(),
                    surface.Get<QuicksandSurface>(),
                    churn.GameObject
                );
                (look.rippleRadius, look.rippleStrength) = (1.4f, 0.12f);
                (look._FillLight, look._FillDark) = (Color.Hex("#fff3e0"), Color.Hex("#e6cdb4"));
                (look._EdgeLight, look._EdgeDark) = (Color.Hex("#f7c98b"), Color.White);
                (look._ParticleLight, look._ParticleDark) = (Color.Hex("#f7c98b"), Color.Hex("#b56a45"));
            });
    }

    /// <summary>Sand that wells up round a wading character's legs.</summary>
    private static Effect SandChurn() =>
        Effect
            .Stream("Churn", 7f, Art.Sprite($"{Drawing}#ripple"))
            .Within(0.2f, 0.02f)
            .Life(0.7f, 1f)
            .Size(0.6f, 0.8f)
            .Grow(0.4f, 1f, 1.4f)
            .Fade(0.9f, 0.6f, 0f)
            .Sorted("Foreground", 6);

    // The fill shimmers slowly between its two colours; the lip lights up where a character's ripples cross it.
    private static Material SandFill =>
        field ??= new(
            new Shader(
                "QuicksandFill",
                """
                uniform vec4 _ColorLight;
                uniform vec4 _ColorDark;
                uniform float _MasterAlpha;
                vec4 shade() {
                    vec4 texel = texture(_MainTex, uv);
                    float drift = 0.5 + 0.5 * sin(world.x * 1.7 + world.y * 2.3 + _Time * 0.8);
                    return vec4(texel.rgb * mix(_ColorDark.rgb, _ColorLight.rgb, drift), texel.a) * _MasterAlpha;
                }
                """
            )
        );

    private static Material SandEdge =>
        field ??= new(
            new Shader(
                "QuicksandEdge",
                """
                uniform vec4 _RippleSources[4];
                uniform float _RippleSourceCount;
                uniform float _RippleRadius;
                uniform float _RippleStrengthWorld;
                uniform vec4 _ColorLight;
                uniform vec4 _ColorDark;
                uniform float _MasterAlpha;
                vec4 shade() {
                    float wave = 0.0;
                    for (int i = 0; i < 4; i++) {
                        if (float(i) >= _RippleSourceCount) break;
                        float r = abs(world.x - _RippleSources[i].x);
                        wave += sin(r * 12.0 - _Time * 7.0) * clamp(1.0 - r / _RippleRadius, 0.0, 1.0);
                    }
                    float lift = clamp(wave, -1.0, 1.0) * _RippleStrengthWorld * 4.0;
                    vec4 texel = texture(_MainTex, vec2(uv.x, clamp(uv.y + lift, 0.0, 1.0)));
                    vec3 tint = mix(_ColorDark.rgb, _ColorLight.rgb, clamp(wave, 0.0, 1.0));
                    return vec4(texel.rgb * tint + tint * texel.a * 0.6 * clamp(wave, 0.0, 1.0), texel.a) * _MasterAlpha;
                }
                """
            )
        );

    /// <summary>A puddle of tar spilt over the floor. It belongs to nobody, so everyone who wades through it, hero and enemies alike, goes at half pace.</summary>
    public static Template TarPool(float width)
    {
        var surface = Template
            .Named("tar surface")
            .At(-width / 2f, -0.04f)
            .Sprite($"{Drawing}#tar", 2, "Foreground")
            .Tiled(width);
        var pool = Template
            .Named("tar")
            .Child(surface)
            .Box(width, 0.8f, y: 0.4f)
            .Trigger()
            .With<TeamComponent>(out var owner, owner => owner.team = Team.Neutral)
            .With<SlowOpponentArea>(area => (area._teamComponent, area._speedScale) = (owner, 0.5f))
            .With<PlaySoundLoopWhenEnabled>(bubbling => bubbling._sound = TarBubbling);
        // Bubbles swell and burst here and there along it, each on its own beat.
        for (float x = -width / 2f + 0.7f, beat = 1.3f; x < width / 2f - 0.3f; x += 1.6f, beat += 0.35f)
            pool.Child(
                Template
                    .Named("bubble")
                    .At(x, 0.08f)
                    .Sprite($"{Drawing}#tar-bubble", 3, "Foreground")
                    .Playing(Clip.Loop("swell", beat).Scale("", 0.2f, 1.2f, 0.2f))
            );
        return pool;
    }

    /// <summary>How far below the floor a pit's sludge lies, and how far below that whatever sinks in is lost.</summary>
    public const float SludgeLevel = -0.9f;

    public const float SunkBelowSludge = 1.5f;
    private const float PitDepth = 12f; // to well below the room's own bounds

    /// <summary>
    /// A gap in the floor over a shaft of toxic sludge. Whoever falls in, hero or enemy, sinks out of sight and is lost:
    /// the room's <see cref="EntitySystem"/> ends whatever enters its <see cref="KillArea"/>.
    /// </summary>
    public static Template Pit(float width)
    {
        const float lost = SludgeLevel - SunkBelowSludge;
        var sludge = Template
            .Named("sludge")
            .At(-width / 2f - 0.05f, SludgeLevel)
            .Sprite($"{Drawing}#sludge", 3, "Foreground")
            .Tiled(width + 0.1f);
        var splash = Template.Named("splash").At(0f, SludgeLevel).Child(SludgeSplashes()).As(out var splashes);
        var pit = Template
            .Named("pit")
            .Child(
                Template
                    .Named("shaft")
                    .At(-width / 2f - 0.05f, 0f)
                    .Sprite($"{Drawing}#pit-shaft", 12, "Props")
                    .Tiled(width + 0.1f),
                Template.Named("left lip").At(-width / 2f, 0f).Sprite($"{Drawing}#pit-lip", 15, "Props"),
                Template.Named("right lip").At(width / 2f, 0f).Sprite($"{Drawing}#pit-lip", 15, "Props").Flipped(),
                sludge,
                splash,
                Template.Named("fumes").At(0f, SludgeLevel).Child(SludgeFumes(width))
            )
            .With<KillArea>(area => (area._offset, area._size) = (new(0f, lost - PitDepth / 2f), new(width, PitDepth)))
            .With<PlaySoundLoopWhenEnabled>(seething => seething._sound = SludgeSeething);
        // Bubbles swell and burst along the sludge, each on its own beat.
        for (float x = -width / 2f + 0.45f, beat = 1.1f; x < width / 2f - 0.2f; x += 0.9f, beat += 0.3f)
            pit.Child(
                Template
                    .Named("bubble")
                    .At(x, SludgeLevel + 0.05f)
                    .Sprite($"{Drawing}#sludge-bubble", 4, "Foreground")
                    .Playing(Clip.Loop("swell", beat).Scale("", 0.2f, 1f, 0.2f))
            );
        // Whatever drops in splashes as it meets the sludge.
        var surface = Template
            .Named("surface")
            .At(0f, SludgeLevel)
            .Box(width, 0.3f)
            .Trigger()
            .Sounding(out var sounds, ("splash", SludgeSplash))
            .With<CollisionEventForwarding>(contacts =>
            {
                contacts.Event_Trigger.Add(
                    splashes.Get<ParticleSystem>(),
                    static (burst, other) =>
                    {
                        if (!Characters.Contains(other.GameObject.Layer))
                            return;
                        var at = burst.Transform.Position;
                        burst.Transform.Position = new(other.Bounds.Center.X, at.Y, at.Z);
                        burst.Restart();
                    }
                );
                contacts.Event_Trigger.Add(
                    sounds,
                    static (sounds, other) =>
                    {
                        if (Characters.Contains(other.GameObject.Layer))
                            sounds.PlayCustomSoundEvent("splash");
                    }
                );
            });
        return pit.Child(surface);
    }

    private static Effect SludgeSplashes() =>
        Effect
            .Burst("Splash", 14, Art.Sprite($"{Drawing}#sludge-fume"))
            .Manual()
            .Within(0.3f, 0.05f)
            .Toward(90f, 45f)
            .Speed(2.5f, 5.5f)
            .Gravity(9f)
            .Life(0.4f, 0.7f)
            .Size(0.18f, 0.32f)
            .Fade(1f, 0.8f, 0f)
            .Sorted("Foreground", 6);

    private static Effect SludgeFumes(float width) =>
        Effect
            .Stream("Fumes", 1.2f * width, Art.Sprite($"{Drawing}#sludge-fume"))
            .Within(width / 2f, 0.05f)
            .Toward(90f, 15f)
            .Speed(0.3f, 0.7f)
            .Life(1.2f, 2f)
            .Size(0.15f, 0.3f)
            .Grow(0.6f, 1f, 1.6f)
            .Fade(0f, 0.35f, 0f)
            .Sorted("Props", 13);
}
