/*
 * Assembles the jam sign from a gun rig, a dial track and a progress ring, and hangs it hidden on
 * the hero. The rig and its three clips are built once and reused. PlayerIndicators receives the
 * sign, the ring, the gun's animation and the clip names, which is all it is given here to show
 * the jam.
 */
namespace Kova.Content;

/// <summary>The sign over a hero whose gun has jammed: it pops up, jiggles while the ring fills, and pops away.</summary>
internal static class HeroJamSign
{
    /// <summary>
    /// These names both label the rig's clips and tell PlayerIndicators what to play, so the two
    /// uses have to stay the same.
    /// </summary>
    private const string Start = "jam-start";
    private const string Idle = "jam-idle";
    private const string End = "jam-end";
    private const int Order = 40; // over the hero's own bar and badges

    /// <summary>
    /// The clips join without a jump: the start ends with the gun at -12 and the spring and smoke
    /// at 1, where the idle begins, and the end takes the gun up from -12 too.
    /// </summary>
    public static Rig Rig =>
        field ??= Rig.From("combat/jam")
            .Chain("badge", "gun", "spring")
            .Chain("badge", "smoke")
            .Plays(
                Clip.Once(Start, 0.35f)
                    .Beats(0f, 0.16f, 0.35f)
                    .Scale("badge", 0.2f, 1.2f, 1f)
                    .Turn("gun", 0f, -28f, -12f)
                    .Scale("spring", 0f, 1.35f, 1f)
                    .Fade("smoke", 0f, 0f, 1f),
                Clip.Loop(Idle, 0.7f)
                    .Turn("gun", -12f, -5f)
                    .Squash("spring", 1f, 0.8f)
                    .MoveY("smoke", 0f, 0.04f)
                    .Fade("smoke", 1f, 0.45f),
                Clip.Once(End, 0.3f)
                    .Beats(0f, 0.1f, 0.3f)
                    .Scale("badge", 1f, 1.2f, 0f)
                    .Turn("gun", -12f, 0f, 0f)
                    .Fade("smoke", 1f, 0f, 0f)
            );

    /// <summary>Hangs the hidden sign over the hero's head.</summary>
    public static Template WithJamSign(this Template hero)
    {
        var gun = Template.Named("Gun").Rigged(Rig);
        var ring = Dial("jam-ring", 1, Paint.Gold, HealthBars.Dial);
        // The group sorts as one at 40, so the track's 0 and the ring's 1 count only inside it.
        // The scale doubles the children.
        var sign = Template
            .Named("Jam Sign")
            .At(0f, HeroBuilder.Height + 1.35f)
            .Scaled(2f)
            .Grouped(Order, "UI")
            .Child(Dial("jam-track", 0), ring, gun)
            .Inactive();
        hero.Child(sign);
        return hero.With<PlayerIndicators>(indicators =>
        {
            indicators._playerComponent = hero.Get<PlayerComponent>();
            indicators._jammedWeapon = new()
            {
                gameObject = sign.GameObject,
                progressIndicator = ring.Get<SpriteRenderer>(),
                skeletonAnimation = gun.Get<SkeletonAnimation>(),
                startAnimation = Start,
                idleAnimation = Idle,
                endAnimation = End,
            };
        });
    }

    /// <summary>
    /// The group is both the object's name and the sprite's: "jam-ring" loads
    /// "combat/health#jam-ring", so renaming one renames the other.
    /// </summary>
    private static Template Dial(string group, int order, Color? colour = null, Material? material = null) =>
        Template.Named(group).Sprite($"combat/health#{group}", order, "UI", colour, material);
}
