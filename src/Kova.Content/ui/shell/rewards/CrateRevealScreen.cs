/*
 * Lays out the crate reveal as one stack of layers and lets the bound view model choose which of
 * them show. CrateAnimationIndex links the parts: 0 shows the click hint and idles the crate, 1
 * opens the crate and lets the bursts appear. Taps on the backdrop, Continue and Close all reach
 * OnCrateRewardClick, so the view model, not this layout, decides what the next step is. The
 * crate, reward and summary each have their own visibility flag. The animation graphs find their
 * targets by widget name, so names and graph paths must change together.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;
using Look = Kova.Content.CrateCatalogue.Look;

namespace Kova.Content;

/// <summary>
/// The crate reveal: the crate wobbles until clicked, its lid flies off in a burst, and what it held rises out of a
/// glow in the colour of its rarity. A bundle of several ends on a list that builds up item by item.
/// </summary>
internal static class CrateRevealScreen
{
    /// <summary>
    /// The size of the body image. The crate's box is 40 taller, which makes room for the lid above
    /// it.
    /// </summary>
    private const float CrateWidth = 220;
    private const float CrateHeight = 170;
    /// <summary>
    /// Used for the scrolling view and as the least height of the grid within it, so the two agree.
    /// </summary>
    private const float SummaryHeight = 330;

    // The glow behind a reward, by rarity tier: below Epic, Epic, Legendary, Mythic, Immortal.
    private static readonly Color[] RarityGlows =
    [
        Color.Hex("#fff6e3"),
        Color.Hex("#c77dff"),
        Color.Hex("#ffb347"),
        Color.Hex("#ff5d73"),
        Color.Hex("#7dfcff"),
    ];

    // csharpier-ignore
    private static AnimatorGraph CrateGraph => field ??= AnimatorGraph.Named("crate")
        .State(Clip.Loop("idle", 1.6f).Beats(0, 0.1f, 0.2f, 0.3f, 0.4f, 1.6f)
            .Turn("Body", 0, -4, 4, -3, 0, 0).Turn("Lid", 0, -5, 5, -3, 0, 0).MoveY("Lid", 0, 6, 0, 4, 0, 0))
        .On("Idle")
        .State(Clip.Once("open", 0.7f).Beats(0, 0.12f, 0.22f, 0.45f, 0.7f)
            .Squash("Body", 1, 0.8f, 1.12f, 1, 1)
            .MoveY("Lid", 0, -10, 150, 260, 300).Turn("Lid", 0, 0, 35, 80, 110).Fade("Lid", 1, 1, 1, 0.4f, 0)
            .Fade("Body", 1, 1, 1, 0.5f, 0))
        .On("Open");

    /// <summary>
    /// Assembles the layers, then attaches the panel animator, and last the visibility and scope
    /// that the whole screen shares.
    /// </summary>
    public static Widget Make()
    {
        const string Tap = nameof(ICrateReward.OnCrateRewardClick);
        // Children are listed from back to front: backdrop, glows, crate, bursts, reward, summary,
        // then the texts and buttons. Moving Bursts before Crate would put the burst behind the
        // crate. The backdrop is solid and takes the tap, so a click beside the crate advances the
        // reveal too. Glows compares VisibleRarity with each colour's position in RarityGlows:
        // tier 0 takes the first entry and tier 4 the last, so the order of that array matters.
        var screen = Box(
            Image(Paint.Ink.WithAlpha(0.93f)).Solid().OnClick(Tap).Named("Backdrop"),
            Glows().Anchor(Alignment.Center, 0, 20),
            Crate().Anchor(Alignment.Center, 0, -10).VisibleWhen(CrateReward.Paths.VisibleCrate),
            Bursts().Anchor(Alignment.Center, 0, 30),
            Reward().Anchor(Alignment.Center, 0, 10).VisibleWhen(CrateReward.Paths.VisibleReward),
            Summary().Anchor(Alignment.Center, 0, -10).VisibleWhen(CrateReward.Paths.VisibleSummary),
            Header().Anchor(Alignment.Top, 0, -34),
            Label(UI_Text.crate_click_to_open, 24)
                .Tint(Paint.Soft)
                .Pulsing()
                .Anchor(Alignment.Bottom, 0, 150)
                .VisibleWhen(CrateReward.Paths.CrateAnimationIndex, 0),
            Footer().Anchor(Alignment.Bottom, 0, 40)
        );
        // PanelGraph scales the widget at "Header/StarLevelUp", a path made from the names given
        // inside Header and counted from this screen. Exposing the animator through PanelAnimator
        // lets the view model fire "StarLevelUp", after which the graph goes back to "calm".
        screen.Animated(PanelGraph, unscaled: true);
        return screen
            .ExposeAnimator(CrateReward.Paths.PanelAnimator)
            .ShownWhile(CrateReward.Paths.Visible)
            .Scope(nameof(MainUIBinding.CrateReward))
            .Named("CrateReward");
    }

    // csharpier-ignore
    private static AnimatorGraph PanelGraph => field ??= AnimatorGraph.Named("crate reveal")
        .State("calm")
        .State(Clip.Once("star level up", 0.8f).Scale("Header/StarLevelUp", 0, 1.2f, 1)).On("StarLevelUp").Then("calm");

    /// <summary>
    /// Three independent blocks in one column, each with its own flag, so several can show at once
    /// and the rest take their places below one another. The names "Header" and "StarLevelUp" are
    /// part of a path in PanelGraph; renaming either would leave the level-up entrance without a
    /// target.
    /// </summary>
    private static Widget Header() =>
        Column(
                Banner(UI_Text.you_received, Hue.Purple).PopsIn().VisibleWhen(CrateReward.Paths.VisibleYouReceived),
                Column(
                        Row(
                                StarBar.Star(nameof(CrateReward.MissionsProgressBarLevelUpAnimation)).Bobbing(3),
                                Headline(UI_Text.star_level_up),
                                Icon(Icons.Star, 44).Bobbing(3, 1.7f)
                            )
                            .Gap(10)
                            // A long headline shrinks within this, so that the swell of its entrance stays on screen.
                            .Width(900),
                        StarBar.Make(nameof(CrateReward.MissionsProgressBarLevelUp))
                    )
                    .Gap(8)
                    .VisibleWhen(CrateReward.Paths.VisibleStarLevelUp)
                    .Named("StarLevelUp"),
                Heading(Bound(CrateReward.Paths.RewardDescription))
                    .VisibleWhen(CrateReward.Paths.VisibleRewardDescription)
            )
            .Gap(6)
            .Named("Header");

    /// <summary>The light behind the crate and the reward, coloured by the rarity of what is coming.</summary>
    private static Widget Glows() =>
        Box([
                .. RarityGlows.Select(
                    (colour, tier) =>
                        Box(Glow(760, colour.WithAlpha(0.3f)), Sunburst(620, colour.WithAlpha(0.25f)).Spinning(12))
                            .VisibleWhen(CrateReward.Paths.VisibleRarity, tier)
                ),
            ])
            .Size(0);

    /// <summary>
    /// Builds a widget for each Look value up front and stacks them in one box. CrateLook gives
    /// each its own visibility test, so switching crates needs no rebuilding.
    /// </summary>
    private static Widget Crate()
    {
        var looks = Enum.GetValues<Look>().Select(CrateLook);
        return Box([.. looks]).Size(CrateWidth, CrateHeight + 40).Named("Crate");
    }

    /// <summary>
    /// One crate drawing, made of a body and a separate lid so that the lid can fly off alone.
    /// </summary>
    private static Widget CrateLook(Look look)
    {
        // The enum member's name in lower case is also the sprite's name, with "-lid" added for
        // the lid. A new or renamed Look member therefore needs both sprites under the matching
        // name.
        string art = look.ToString().ToLowerInvariant();
        // The lid sits 170 - 22 = 148 above the bottom, so its anchor point is 22 below the body's
        // top edge. At 220 × 1.09, about 240 wide, it overhangs the body by roughly 10 on each
        // side.
        var crate = Box(
                Image(Art.Sprite($"ui/crates#{art}"))
                    .Size(CrateWidth, CrateHeight)
                    .Anchor(Alignment.Bottom)
                    .Named("Body"),
                Image(Art.Sprite($"ui/crates#{art}-lid"))
                    .Size(CrateWidth * 1.09f, 68)
                    .Anchor(Alignment.Bottom, 0, CrateHeight - 22)
                    .Named("Lid")
            )
            .Size(CrateWidth, CrateHeight + 40);
        // CrateGraph moves "Body" and "Lid" by those names. Its opening clip ends after 0.7 s with
        // both faded to nothing, so the crate is gone from sight even while its widget is still
        // shown.
        crate.Animated(CrateGraph, unscaled: true);
        // The triggers are listed in index order: 0 fires "Idle" and 1 fires "Open". The click
        // hint and the bursts test the same index, so keep the order in step with them.
        return crate
            .BindAnimator(CrateReward.Paths.CrateAnimationIndex, "Idle", "Open")
            .VisibleWhen(CrateReward.Paths.VisibleCrateType, look);
    }

    /// <summary>One burst for each effect a crate can name; each plays as its crate opens.</summary>
    private static Widget Bursts()
    {
        var dust = Effect
            .Burst("Dust", 30, Specks.Puff)
            .FromRim(0.8f)
            .Speed(2, 5)
            .Drag(3)
            .Life(0.5f, 0.9f)
            .Size(0.3f, 0.6f)
            .Colors("#e8c48a", "#c69a5a")
            .Fade(0.8f, 0);
        var sparks = Effect
            .Burst("Sparks", 40, Specks.Spark)
            .FromRim(0.6f)
            .Speed(4, 9)
            .Drag(2)
            .Streak(0.05f)
            .Life(0.4f, 0.8f)
            .Size(0.1f, 0.2f)
            .Colors("#fff6e3", "#ffd24a");
        var stars = Effect
            .Burst("Stars", 36, Specks.Star, Specks.Spark)
            .FromRim(0.5f)
            .Speed(3, 8)
            .Drag(3)
            .Life(0.6f, 1.1f)
            .Size(0.15f, 0.35f)
            .Tumble(240)
            .Colors("#ffd24a", "#ff7ae0", "#8fcbff");
        // The position here is the number the view model uses: 0 is dust, 1 sparks, 2 stars.
        // Append new effects at the end, or the existing numbers will pick the wrong burst.
        Effect[] effects = [dust, sparks, stars];
        var all = effects.Select(
            (effect, index) =>
                Box(effect.InUI(100).Size(0)).VisibleWhen(CrateReward.Paths.VisibleParticleEffectIndex, index)
        );
        // Two conditions are nested: the outer box waits for the crate to open, and the inner ones
        // pick the effect. The box that exposes the particles encloses both, so ClearParticles
        // covers all the bursts and not just the chosen one.
        return Box(Box([.. all]).VisibleWhen(CrateReward.Paths.CrateAnimationIndex, 1))
            .Size(0)
            .ExposeParticles(CrateReward.Paths.ClearParticles);
    }

    /// <summary>
    /// The tile is drawn at 1.7 times its size, and the outer box is given the cell's size times
    /// 1.7 to match, so the two factors must change together. The scope sits on the tile inside, so
    /// what surrounds it still resolves against CrateReward.
    /// </summary>
    private static Widget Reward() =>
        Box(Box(RewardTile.Named().Scope(nameof(CrateReward.RewardItem))).Scaled(1.7f))
            .Size(RewardTile.Cell.X * 1.7f, RewardTile.Cell.Y * 1.7f)
            .PopsIn()
            .Named("Reward");

    private static Widget Summary()
    {
        // The minimum height equals that of the scroll view, so a few rewards are centred in the
        // view while a longer list grows past it and scrolls. Tiles are added from the bound list,
        // one RewardTile for each item.
        var tiles = Grid(0, RewardTile.Cell.X, RewardTile.Cell.Y)
            .Gap(8)
            .Padding(12)
            .Align(Alignment.Center)
            .MinSize(0, SummaryHeight)
            .BindList(nameof(CrateReward.SummaryRewardItemList), RewardTile.Named());
        return Scroll(Axis.Vertical, tiles).Size(880, SummaryHeight).Named("Summary");
    }

    /// <summary>
    /// Continue and Close share a handler and the Enter key. That works because ButtonType holds
    /// one value, so at most one of them is visible. Close alone also serves as the back button.
    /// Skip has its own flag and handler, and may stand beside either.
    /// </summary>
    private static Widget Footer()
    {
        const string Tap = nameof(ICrateReward.OnCrateRewardClick);
        return Row(
                Buttons
                    .Neutral(UI_Text.crate_skip, nameof(ICrateReward.OnSkipClick))
                    .Size(180, 60)
                    .VisibleWhen(CrateReward.Paths.VisibleSkipButton)
                    .Named("Skip"),
                Buttons
                    .Primary(UI_Text.@continue, Tap)
                    .WithKey(Key.Enter)
                    .Size(240, 64)
                    .PopsIn()
                    .VisibleWhen(CrateReward.Paths.VisibleButtonType, CrateReward.ButtonType.ButtonContinue)
                    .Named("Continue"),
                Buttons
                    .Primary(UI_Text.crate_close, Tap)
                    .WithKey(Key.Enter)
                    .AsBackButton()
                    .Size(240, 64)
                    .PopsIn()
                    .VisibleWhen(CrateReward.Paths.VisibleButtonType, CrateReward.ButtonType.ButtonClose)
                    .Named("Close")
            )
            .Gap(20);
    }
}
