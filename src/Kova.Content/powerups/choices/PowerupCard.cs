/*
 * Builds the widget of one powerup choice, whose texts, sprites and visibility are bound to paths
 * of CandidatePowerupItem. Make assembles it from the private helpers and hands the pick to
 * OnPowerupItemSelect. Parts that apply only to some candidates are all built up front, and their
 * bound flags decide which ones show. The icon reel is made before the card that holds it, then
 * given the card's animator once that exists.
 */
using static Kova.Content.ChoiceCards;
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>A card of the powerup panel. Its colour tells the category, and its halo and gem the rarity.</summary>
internal static class PowerupCard
{
    /// <summary>
    /// Painted and Emblem both bind to this path, so the lists they pass, CategoryHues and
    /// CategoryIcons, must keep the same order and length.
    /// </summary>
    private const string Category = CandidatePowerupItem.Paths.PowerupCategory;
    /// <summary>
    /// The clips of Graph scale, fade and turn the part at this path, so it has to change together
    /// with the part's name.
    /// </summary>
    private const string Body = "Deal/Body";

    /// <summary>
    /// The position stands for the category and pairs with CategoryIcons: 0 is a red sword, 1 a
    /// green shield. Positions 3 and 4 share teal but differ in icon, while 4 and 5 share the
    /// wrench but differ in hue, so each pair stays distinct.
    /// </summary>
    public static Hue[] CategoryHues => [Hue.Red, Hue.Green, Hue.Purple, Hue.Teal, Hue.Teal, Hue.Steel];

    public static readonly Vector2 GemSize = new(52, 40);

    /// <summary>The glow that the powerup's icon stands in front of.</summary>
    public const float IconGlow = 190;

    /// <summary>How far its halo reaches beyond it on each side.</summary>
    public static readonly Vector2 HaloMargin = new(62, 125);
    private static Sprite[] CategoryIcons =>
        [Icons.Sword, Icons.Shield, Icons.Bolt, Icons.Target, Icons.Wrench, Icons.Wrench];

    // csharpier-ignore
    private static AnimatorGraph Graph => field ??= AnimatorGraph.Named("powerup card")
        .State("waiting")
        .State(Taken).On("Feedback")
        .State(Clip.Once("pocketed", 0.5f).Scale(Body, 1, 1.14f, 0.9f, 0.86f).Fade(Body, 1, 1, 0.7f, 0.45f)).On("FeedbackBigBrain")
        .State(Clip.Loop("rattle", 0.16f).Turn(Body, -0.8f, 0.8f)).On("Reroll")
        .State(Clip.Once("settle", 0.25f).Scale(Body, 1, 1.07f, 1)).On("RerollComplete").Then("waiting");

    /// <summary>
    /// The two description blurbs hang on the same flag, one with VisibleWhen and the other with
    /// HiddenWhen, so exactly one shows. The two level steps take the same corner and differ only
    /// in hue and flag.
    /// </summary>
    public static Widget Make()
    {
        // Kept in a local because it is needed again after the card around it is built.
        var reel = Reel();
        var card = Pickable(
            nameof(CandidatePowerupItem.OnPowerupItemSelect),
            Graph,
            Halo(Color.White)
                .BindColor(CandidatePowerupItem.Paths.ColorTint)
                .VisibleWhen(CandidatePowerupItem.Paths.VisibleColourTint),
            Halo(Paint.Gold).VisibleWhen(CandidatePowerupItem.Paths.IsGoldenEgg),
            Face(Painted, Mounts(), reel, Glitch()),
            Emblem(),
            Image(Part("gem"))
                .BindColor(CandidatePowerupItem.Paths.ColorTint)
                .Size(GemSize.X, GemSize.Y)
                .Anchor(Alignment.Top, 0, 12)
                .VisibleWhen(CandidatePowerupItem.Paths.VisibleColourTint),
            Blurb(Bound(CandidatePowerupItem.Paths.Description))
                .VisibleWhen(CandidatePowerupItem.Paths.VisibleDescription),
            Blurb(UI_Text.choice_untried).Tint(Paint.Muted).HiddenWhen(CandidatePowerupItem.Paths.VisibleDescription),
            Label(Bound(CandidatePowerupItem.Paths.ExtraDescription), 15)
                .Tint(Paint.Good)
                .Size(186, 22)
                .Anchor(Alignment.Bottom, 0, 24)
                .VisibleWhen(CandidatePowerupItem.Paths.VisibleExtraDescription),
            LevelStep(Hue.Slate).VisibleWhen(CandidatePowerupItem.Paths.VisibleLevel),
            LevelStep(Hue.Teal).VisibleWhen(CandidatePowerupItem.Paths.VisibleCyberLevel),
            Badge(UI_Text.choice_new, Hue.Gold)
                .Anchor(Alignment.TopRight, 4, 2)
                .Pulsing()
                .VisibleWhen(CandidatePowerupItem.Paths.IsNewlyUnlocked),
            TechPartCorner()
        );
        // The reel sits inside the card but needs the card's own animator, which exists only after
        // Pickable has returned. This link therefore can't be made in Reel.
        reel.Get<PowerupSlotScrollAnimation>().powerupCandidateAnimator = card.Get<Animator>();
        return card;
    }

    /// <summary>
    /// Passed to Face as a function from a part's name to its widget. It starts with the red sprite
    /// and binds one sprite per hue in the order of CategoryHues, so category 1 gets the green
    /// version of the same part.
    /// </summary>
    private static Widget Painted(string part) =>
        Image(Part(part, Hue.Red)).BindSprite(Category, [.. CategoryHues.Select(hue => Part(part, hue))]);

    /// <summary>
    /// Negative margins push the glow past the card's edges: 62 on the left and right and 125 above
    /// and below, which makes it 124 wider and 250 taller than the card. Keeping the aspect would
    /// stop it from filling that shape.
    /// </summary>
    private static Widget Halo(Color color) =>
        Image(Chrome.Glow)
            .Edit<Image>(glow => glow.PreserveAspect = false)
            .Tint(color)
            .Margin((-HaloMargin.X, -HaloMargin.Y));

    /// <summary>
    /// The sword is only the starting sprite; the binding replaces it with the category's icon.
    /// </summary>
    private static Widget Emblem() =>
        Box(Icon(Icons.Sword, 30).BindSprite(Category, CategoryIcons).At(0, 2))
            .Size(50)
            .Backed(Chrome.Round(Hue.Slate))
            .Anchor(Alignment.TopLeft, -8, 8);

    /// <summary>What the icon stands in front of: a glow, or the cog of a mech-arm part.</summary>
    private static Widget Mounts() =>
        Box(
            Glow(IconGlow, Color.White.WithAlpha(0.6f)).VisibleWhen(CandidatePowerupItem.Paths.IconVisible),
            Icon(Icons.Gear, 170)
                .Tint(Paint.Ink.WithAlpha(0.4f))
                .Spinning(-30)
                .VisibleWhen(CandidatePowerupItem.Paths.IconMechUpgradeVisible)
        );

    private static Widget Glitch() =>
        Image(Chrome.Pattern)
            .Tiled()
            .Bordered(0.3f)
            .Tint(Hue.Teal.Light.WithAlpha(0.3f))
            .VisibleWhen(CandidatePowerupItem.Paths.VisibleCyberGlitch);

    private static Widget Reel()
    {
        // The candidate's real sprite is bound to the first slot alone, and that slot becomes
        // primaryIcon below, so it must stay at index 0. The other two start inactive and unbound,
        // for the scroll animation to use.
        Widget[] icons = [Slot().BindSprite(CandidatePowerupItem.Paths.Sprite), Slot().Inactive(), Slot().Inactive()];
        return Box(icons)
            .Size(IconSize)
            .At(0, 4)
            .Bobbing(4)
            .With<PowerupSlotScrollAnimation>(reel =>
            {
                (reel.primaryIcon, reel.icons) = (icons[0].Get<Image>(), [.. icons.Select(icon => icon.Get<Image>())]);
                (reel.spinSettings.duration, reel.spinSettings.loops) = (0.9f, 3);
                // Quick at first, then slowing: 65% of the way at 0.4 of the time and 95% at 0.7.
                // It overshoots to 1.01 at 0.85 and settles on exactly 1.
                reel.curve = Curve.Linear((0, 0), (0.4f, 0.65f), (0.7f, 0.95f), (0.85f, 1.01f), (1, 1));
            });

        static Widget Slot() => Icon(Icons.Mystery, IconSize);
    }

    /// <summary>
    /// Reads as current level, arrow, next level. The current level is filled into the translated
    /// wording, while the next is bound as it stands and tinted as a gain.
    /// </summary>
    private static Widget LevelStep(Hue hue) =>
        Row(
                Label(BoundIn(UI_Text.choice_level, CandidatePowerupItem.Paths.CurrentLevel), 14),
                Icon(Icons.Play, 13),
                Label(Bound(CandidatePowerupItem.Paths.NextLevel), 17).Tint(Paint.Good)
            )
            .Gap(4)
            .Padding(new Insets(10, 0, 10, 2))
            .Height(28)
            .Backed(Chrome.Badge(hue))
            .Anchor(Alignment.TopRight, -14, -14);
}
