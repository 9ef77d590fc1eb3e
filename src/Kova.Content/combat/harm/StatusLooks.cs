/*
 * Assembles the looks of lasting statuses from particle streams, sprites and clips, with most
 * pictures taken from one sheet by group name. Fire and NeonFire are the same Flames in other
 * colours, and Flames and Radiation both start from Aura. Frost, Stun and Tar are templates of
 * named children, and the clips in Stun and Tar move a child by its name, so renaming one means
 * changing both places. Putting a look on a character and taking it off is left to the caller.
 */
namespace Kova.Content;

/// <summary>What a character 1.5 tall wears while an effect is on it.</summary>
internal static class StatusLooks
{
    private const string Layer = "Foreground";
    private const float Circuit = 0.9f; // seconds for a star to go round the head

    /// <summary>
    /// Recolours the flame sprite only; embers and aura take their colour from the glow argument.
    /// </summary>
    private static readonly Palette Neon = new(("#f0532e", "#d13cf0"), ("#ffa52e", "#5fd8ff"), ("#fff1a8", "#f2ffff"));

    /// <summary>Worn on the chest.</summary>
    public static Template Fire() => Flames(null, "#ff8a33");

    public static Template NeonFire() => Flames(Neon, "#b04cff");

    // csharpier-ignore-start
    /// <summary>Worn on the chest.</summary>
    public static Template Radiation() =>
        Aura("#7dff2e").And(
            Effect.Stream("Bubbles", 11, Piece("bubble"))
                .Within(0.4f, 0.5f).Toward(90, spread: 30).Speed(0.4f, 0.9f).Life(0.6f, 0.9f).Size(0.12f, 0.25f)
                .Grow(0.2f, 1, 1, 1.2f).Fade(1, 1, 1, 0),
            Effect.Stream("Pulse", 1.8f, Specks.Ring)
                .Life(0.55f).Size(1.7f).Grow(0.35f, 0.8f, 1).Tint("#c6f04a").Fade(0, 0.8f, 0).Attached()).Sorted(Layer);

    /// <summary>Worn on the feet.</summary>
    public static Template Frost() =>
        Template.Named("frost").Child(
            Template.Named("ice").Sprite(Piece("ice"), layer: Layer).Scaled(0.85f)
                .Playing(Clip.Once("grow", 0.18f).ScaleY("", 0.1f, 1f, 0.85f)),
            Effect.Stream("Snow", 8, Piece("snowflake"))
                .Within(0.45f, 0.5f).Toward(-90, spread: 40).Speed(0.2f, 0.5f).Life(0.6f, 1).Size(0.12f, 0.22f)
                .Grow(0, 1, 1, 0).Tumble(120).Tint("#ffffff", "#a9e4ff").Sorted(Layer, 1).At(0, 1.05f));

    /// <summary>Worn on the crown of the head.</summary>
    public static Template Stun()
    {
        // The halo is given no order, while the stars get 1, which puts them in front of it.
        var look = Template.Named("Stun").Child(Template.Named("halo").Sprite(Piece("halo"), layer: Layer));
        var circling = Clip.Loop("circle", Circuit);
        for (int star = 0; star < 3; star++)
        {
            // The same string names the sprite and the target of its moves, so the two must stay
            // equal.
            string name = $"star {star}";
            look.Child(Template.Named(name).Sprite(Piece("star"), order: 1, layer: Layer));
            // Each star runs the same loop a third of a circuit later: 0, 0.3 and 0.6 s. The keys
            // trace a flat ellipse, 0.36 to either side and 0.09 up and down; the star is largest,
            // 0.85, at the lowest point and smallest, 0.45, at the highest, so it seems to pass in
            // front of the head and then behind it. The result is not kept, as the calls add to
            // the one clip.
            circling.Lag(Circuit * star / 3f)
                .MoveX(name, 0, 0.36f, 0, -0.36f).MoveY(name, -0.09f, 0, 0.09f, 0).Scale(name, 0.85f, 0.65f, 0.45f, 0.65f);
        }
        return look.Playing(circling);
    }

    /// <summary>Worn on the feet.</summary>
    public static Template Tar() =>
        Template.Named("Tar").Child(
            Template.Named("puddle").Sprite(Piece("puddle"), layer: Layer).At(0, 0.03f),
            Template.Named("coat").Sprite(Piece("tar"), layer: Layer).At(0, 0.58f).Scaled(0.85f),
            Effect.Stream("Drips", 5, Specks.Drop)
                .Within(0.25f, 0.1f).Toward(-90).Speed(0.2f).Gravity(5).Life(0.4f).Size(0.12f, 0.17f).Streak(0.02f)
                .Tint("#5a4880").Sorted(Layer, 1).At(0, 0.5f))
            .Playing(Clip.Loop("ooze", 1.2f).ScaleY("coat", 0.85f, 0.95f))
            .With<PooledEffectPlayer>(out var splat, player => player._sound = HarmSounds.Tarred)
            .With<PoolingEffect>(look => look._onPlayEffect.Add(splat, static splat => splat.Play()));

    /// <summary>Worn on the crown of the head.</summary>
    public static Template Dancing() =>
        Effect.Stream("Notes", 4, Piece("note"))
            .Within(0.45f, 0.15f).Toward(90, spread: 70).Speed(0.7f, 1.1f).Life(0.9f).Size(0.22f, 0.3f)
            .Grow(0.2f, 1, 1, 0).Tint("#ff7ad9", "#6fd8ff").Sorted(Layer);

    /// <summary>
    /// The glow colour serves twice, for the aura and as the second tint of the embers, while the
    /// palette reaches the flame sprite alone and is null for plain fire.
    /// </summary>
    private static Effect Flames(Palette? palette, string glow) =>
        Aura(glow).And(
            Effect.Stream("Flames", 17, Art.Sprite("combat/status#flame", palette))
                .Within(0.32f, 0.48f).Toward(90, spread: 16).Speed(0.6f, 1.2f).Life(0.35f, 0.55f).Size(0.26f, 0.44f)
                .Grow(0.4f, 1, 0.75f, 0).Attached(),
            Effect.Stream("Embers", 9, Specks.Dot)
                .Within(0.35f).Toward(90, spread: 50).Speed(1.2f, 2.2f).Life(0.5f, 0.8f).Size(0.04f, 0.07f)
                .Grow(1, 1, 0).Tint("#fff1a8", glow)).Sorted(Layer);

    /// <summary>
    /// Six glows a second living 0.5 s each means about three overlap, which hides that every one
    /// fades in from nothing to 0.2 and out again.
    /// </summary>
    private static Effect Aura(string colour) =>
        Effect.Stream("Aura", 6, Specks.Glow).Life(0.5f).Size(1.9f, 2.2f).Tint(colour).Fade(0, 0.2f, 0).Glowing().Attached();
    // csharpier-ignore-end

    private static Sprite Piece(string group) => Art.Sprite($"combat/status#{group}");
}
