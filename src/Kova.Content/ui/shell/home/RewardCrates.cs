/*
 * Builds the milestone crate button for two different owners, the looting reward on the home page
 * and a driving reward at a path the caller gives. Looting and Driving choose only the press
 * handler, scope and name; Crate builds the rest for both. SharedPath.Of pairs the matching paths
 * of the two owners, so a path used in Crate, Face or PromptBubble has to exist on both. The
 * unlock status picks the face, and the prompt bubble runs on its own animator.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The buttons that hand out milestone crates, or say what the next one takes.</summary>
internal static class RewardCrates
{
    /// <summary>
    /// The height equals that of the Play button, 88, which stands beside the looting crate in the
    /// home page's row.
    /// </summary>
    private static readonly Vector2 Size = new(104, 88);

    /// <summary>
    /// Beats and scales pair up one to one: 0 at the start, 1.08 at 0.15 s, 1 at 0.24 s, held until
    /// 3.05 s, then back to 0 at 3.2 s. Adding a beat means adding a scale. The graph is built on
    /// first use and kept, so all bubbles share it.
    /// </summary>
    public static AnimatorGraph Prompt =>
        field ??= AnimatorGraph
            .Named("prompt")
            .State("hidden")
            .State(Clip.Once("shown", 3.2f).Beats(0, 0.15f, 0.24f, 3.05f, 3.2f).Scale("", 0, 1.08f, 1, 1, 0))
            .On("Show")
            .Then("hidden");

    /// <summary>
    /// The scope names a member of MainMenu, so this has to be placed inside the main menu's scope,
    /// as HomePage does.
    /// </summary>
    public static Widget Looting() =>
        Crate(nameof(ILootingLevelRewardButton.OnPressed))
            .ExposeRect(LootingLevelRewardButton.Paths.TutorialFocus)
            .Scope(nameof(MainMenu.LootingLevelRewardButton))
            .Named("StageCrate");

    /// <summary>For a <see cref="LevelRewardButton"/> at this path.</summary>
    public static Widget Driving([ContextPath] string scope) =>
        Crate(nameof(ILevelRewardButton.OnLevelRewardButtonPressed)).Scope(scope).Named("RoadCrate");

    /// <summary>
    /// The three faces lie in the same place and each answers to one status, so a status without a
    /// face here would leave the box empty but for the bubble. The sunburst comes first, to lie
    /// behind, and at 190 it reaches out past the 104 by 88 box. The tick for AllClaimed is given
    /// no press handler.
    /// </summary>
    private static Widget Crate([ContextPath] string onClick) =>
        Box(
                Sunburst(190)
                    .VisibleWhen(
                        SharedPath.Of(
                            LevelRewardButton.Paths.VisibleUnlockStatus,
                            LootingLevelRewardButton.Paths.VisibleUnlockStatus
                        ),
                        MilestoneStatus.ReadyToClaim
                    ),
                Face(MilestoneStatus.StillAhead, Hue.Slate, UI_Text.crate_next, Icon(Icons.Crate, 48), onClick),
                Face(
                        MilestoneStatus.ReadyToClaim,
                        Hue.Orange,
                        UI_Text.crate_claim,
                        Icon(Icons.Crate, 48).Pulsing(),
                        onClick
                    )
                    .WithBadge(Alert()),
                Column(Icon(Icons.Tick, 44), Label(UI_Text.crate_done, 14))
                    .Backed(Chrome.Well)
                    .VisibleWhen(
                        SharedPath.Of(
                            LevelRewardButton.Paths.VisibleUnlockStatus,
                            LootingLevelRewardButton.Paths.VisibleUnlockStatus
                        ),
                        MilestoneStatus.AllClaimed
                    ),
                PromptBubble()
            )
            .Size(Size.X, Size.Y)
            .VisibleWhen(SharedPath.Of(LevelRewardButton.Paths.Visible, LootingLevelRewardButton.Paths.Visible));

    /// <summary>
    /// Named after its caption, which keeps the waiting and the claimable face apart in the tree.
    /// </summary>
    private static Widget Face(
        MilestoneStatus status,
        Hue hue,
        Words caption,
        Widget crate,
        [ContextPath] string onClick
    ) =>
        Buttons
            .Blank(hue, Column(crate, Label(caption, 15)).Gap(-2))
            .OnClick(onClick)
            .VisibleWhen(
                SharedPath.Of(
                    LevelRewardButton.Paths.VisibleUnlockStatus,
                    LootingLevelRewardButton.Paths.VisibleUnlockStatus
                ),
                status
            )
            .Named(caption.Name);

    private static Widget PromptBubble()
    {
        var bubble = Bubble(
                Bound(SharedPath.Of(LevelRewardButton.Paths.PromptText, LootingLevelRewardButton.Paths.PromptText)),
                250
            )
            .Anchor(Alignment.Top, 0, 12)
            .Pivot(Alignment.Bottom);
        // Called for its effect on the bubble, since the result is dropped. Unscaled time lets the
        // prompt finish its 3.2 seconds even when game time is slowed or stopped.
        bubble.Animated(Prompt, unscaled: true);
        // The trigger name must match the one that the graph in Prompt listens for, or the effect
        // would never bring the bubble out of its hidden state.
        return bubble
            .BindScale(SharedPath.Of(LevelRewardButton.Paths.PromptScale, LootingLevelRewardButton.Paths.PromptScale))
            .BindAnimator(
                SharedPath.Of(LevelRewardButton.Paths.PromptEffect, LootingLevelRewardButton.Paths.PromptEffect),
                "Show"
            );
    }
}
