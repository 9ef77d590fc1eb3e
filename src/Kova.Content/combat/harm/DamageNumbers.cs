/*
 * Builds the number that pops up for a hit or a heal, and supplies the styled world text that the
 * health bars reuse for their figures. Make lays plain and critical words over two star bursts
 * under one child, sets an immune icon beside it, and hands the pieces to DamageText. Nothing here
 * picks between them; the code only assembles and wires.
 */
namespace Kova.Content;

/// <summary>The numbers that pop out of a hit or a heal.</summary>
internal static class DamageNumbers
{
    /// <summary>
    /// Multiplies the plain size, so a size of 0.3 gives critical words of 0.42.
    /// </summary>
    private const float CriticalScale = 1.4f;

    /// <summary>
    /// Built on first use and shared afterwards. It scales the child called "number" from 0.6 up to
    /// 1.4 at 0.06 s and back to 1 at 0.2 s, so that name must match the one given in Make.
    /// </summary>
    private static AnimationClip Pop =>
        field ??= Clip.Once("pop", 0.2f).Beats(0, 0.06f, 0.2f).Scale("number", 0.6f, 1.4f, 1f);

    public static Template Make(Color colour, float size)
    {
        var plain = Words("plain", colour, size);
        var critical = Words("critical", Paint.Gold, size * CriticalScale);
        // Orders -2 and -1 keep both stars behind the words, which are drawn at Words' default
        // order of 0.
        var back = Star("star back", 1.2f, "#e2434b", -2);
        var front = Star("star", 0.9f, "#ff9a3d", -1);
        var number = Template.Named("number").Child(back, front, plain, critical);
        // A sibling of "number", not its child, so the pop does not scale it and hiding one leaves
        // the other alone.
        var immune = Template.Named("immune").Sprite("combat/health#armour", layer: "UI").Inactive();
        return Template
            .Named("damage number")
            .Child(number, immune)
            .Playing(Pop)
            .With<IgnoreParentTransform>()
            .With<InGameText>(out var drift, text => text.movementSpeed = 1.3f)
            .With<DamageText>(text =>
            {
                (text._normalText, text._criticalText) = (plain.Get<WorldText>(), critical.Get<WorldText>());
                (text._critStar, text._critStarBackground) = (front.Get<ParticleSystem>(), back.Get<ParticleSystem>());
                (text._damageRoot, text._immuneDamageRoot) = (number, immune);
                (text._movementComponent, text._spawnRadius) = (drift, 0.25f);
            });
    }

    /// <summary>
    /// The with expression copies the shared label style, so a size or alignment set here does not
    /// leak into other labels.
    /// </summary>
    public static Template Words(
        string name,
        Color colour,
        float size,
        int order = 0,
        Alignment alignment = Alignment.Center
    ) =>
        Template
            .Named(name)
            .Drawn<WorldText>(
                order,
                "UI",
                text =>
                    (text.Color, text.Style) = (
                        colour,
                        TextStyles.Label with
                        {
                            Size = size,
                            Outline = 0.13f,
                            MinScale = 1f,
                            Alignment = alignment,
                        }
                    )
            );

    private static Effect Star(string name, float size, string colour, int order) =>
        Effect
            .Burst(name, 1, Specks.Blast)
            .Life(0.3f)
            .Size(size)
            .Grow(0.6f, 1, 0.9f, 0)
            .Tint(colour)
            .Attached()
            .Manual()
            .Sorted("UI", order);
}
