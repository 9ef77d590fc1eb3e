/*
 * Assembles the bar over an enemy's head and holds the small builders that the hero's bar is made
 * with too. Enemy stacks a plate and three fills, then adds badges and icons that start hidden,
 * and stores each in EnemyHealthBar, which is left to drive them. Part draws a sprite, Hidden
 * hangs it switched off, and Fill and Counter combine these into strips and numbered badges. Draw
 * orders are all offsets from the plate or the badges, so moving either constant shifts its whole
 * layer.
 */
namespace Kova.Content;

/// <summary>The bars over characters' heads.</summary>
internal static partial class HealthBars
{
    private const float HalfWidth = 53f / 140f; // of a fill
    /// <summary>
    /// The gap of ten up to the badges holds the fills at -19 to -17, the notches at -16 and the
    /// ring parts at -12 and -11.
    /// </summary>
    private const int PlateOrder = -20;
    private const int BadgeOrder = -10;

    private static readonly Color Trail = Paint.Cream;

    /// <summary>Shows as much of a round sprite as "_FillAmount" says, clockwise from the top.</summary>
    internal static Material Dial =>
        field ??= new(
            new Shader(
                "Dial",
                """
                uniform float _FillAmount;
                vec4 shade() {
                    float turn = fract(atan(uv.x - 0.5, 0.5 - uv.y) / 6.2831853);
                    return tinted(texture(_MainTex, uv)) * step(turn, _FillAmount);
                }
                """
            )
        );

    public static Template Enemy()
    {
        var root = Template.Named("health bar").With<EnemyHealthBar>(out var bar);
        root.Child(Part("plate", PlateOrder));
        // The trail lies beneath the health fill, so it can be seen only where it is the longer of
        // the two.
        bar._anchorDelay = root.Fill("trail", Trail, 1);
        bar._anchor = root.Fill("health", Color.Hex("#ff5560"), 2);
        bar._anchorCountdown = root.Fill("countdown", Color.Hex("#ffb347"), 3);
        // Order -16 puts the notches over all three fills, and they start from the same left end.
        bar._guillotineHealthIndicator = root.Hidden(Part("notches", PlateOrder + 4).At(-HalfWidth, 0f)).Transform;

        bar._armourIndicator = root.Counter("broken-armour", -0.56f, 0f, out bar._armourText);
        bar._nuclearWasteIndicatorRoot = root.Counter("radiation", 0.56f, 0f, out bar._nuclearWasteCountText);
        // The ring is drawn through Dial, and its renderer is passed on so that the bar can set
        // how much of the circle shows. Being children of the badge, ring and track appear and
        // vanish with it.
        var bleed = root.Counter("bleed", 0.5f, 0.36f, out bar._bleedCountText);
        bleed.Child(
            Part("ring-track", BadgeOrder - 2),
            Part("ring", BadgeOrder - 1, Paint.Bad, Dial).As(out var countdown)
        );
        (bar._bleedIndicatorRoot, bar._bleedRenderer) = (bleed, countdown.Get<SpriteRenderer>());

        bar._wantedPosterTargetIndicator = root.Hidden(Part("wanted").At(0f, 0.25f));
        bar._rageIndicator = root.Hidden(Part("rage").At(0f, 0.25f));
        // A third object for when both apply: each icon is moved 0.15 aside, as the single ones
        // share one spot and would overlap.
        bar._wantedPosterTargetAndRageIndicator = root.Hidden(
            Template.Named("wanted and rage").Child(Part("wanted").At(-0.15f, 0.25f), Part("rage").At(0.15f, 0.25f))
        );
        bar._executeCandidateIndicator = root.Hidden(Part("skull").At(-0.45f, 0.3f));
        bar._targetIndicator = root.Hidden(Part("puzzled").At(0f, 0.58f).Scaled(1.3f));
        return root;
    }

    /// <summary>
    /// The group is both the object's name and the sprite's key in the health sheet, so it must
    /// name a sprite that exists there.
    /// </summary>
    private static Template Part(
        string group,
        int order = BadgeOrder,
        Color? colour = null,
        Material? material = null
    ) => Template.Named(group).Sprite($"combat/health#{group}", order, "UI", colour, material);

    /// <summary>
    /// Returns the child, unlike Child, which lets callers keep a handle on what they have just
    /// hidden.
    /// </summary>
    private static Template Hidden(this Template parent, Template child)
    {
        parent.Child(child.Inactive());
        return child;
    }

    /// <summary>
    /// The holder's origin is the left end of the bar, so scaling the returned transform sideways
    /// keeps that end in place. An offset of 2 above the plate gives order -18.
    /// </summary>
    private static Transform Fill(this Template bar, string name, Color colour, int above)
    {
        var fill = Template.Named(name).At(-HalfWidth, 0f).Child(Part("fill", PlateOrder + above, colour));
        bar.Child(fill);
        return fill.Transform;
    }

    /// <summary>A hidden badge with a number at its corner.</summary>
    private static Template Counter(this Template parent, string icon, float x, float y, out WorldText count)
    {
        // The number is drawn one order above the icon, so the corner where they overlap stays
        // legible.
        var number = Figure(0.19f).At(0.11f, -0.09f);
        count = number.Get<WorldText>();
        return parent.Hidden(Template.Named($"{icon} badge").At(x, y).Child(Part(icon), number));
    }

    private static Template Figure(float size, Color? colour = null) =>
        DamageNumbers.Words("figure", colour ?? Paint.Cream, size, BadgeOrder + 1);
}
