/*
 * Builds the popup that announces a feature, with its texts, icon and optional parts bound to
 * FeatureUnlockedPopup. The window's close control and the continue button both call
 * OnClosePressed, so there is one way out to maintain. Make attaches the graph from Entrance to
 * the window and exposes the animator, through which the popup's code can play the swell.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The announcement of a feature that has just opened: its icon in rays, its name and what it is for.</summary>
internal static class FeatureUnlockedScreen
{
    private const float Width = 540;
    /// <summary>
    /// The trigger that starts the swell; code that fires it must use this exact text.
    /// </summary>
    private const string Trigger = "PanelAnimator";

    public static Widget Make()
    {
        var window = Window(
                Bound(nameof(FeatureUnlockedPopup.TextTitle)),
                nameof(IFeatureUnlockedPopup.OnClosePressed),
                Hue.Gold,
                Box(
                        Sunburst(240, Paint.Gold.WithAlpha(0.75f)),
                        Image(Icons.Mystery).BindSprite(nameof(FeatureUnlockedPopup.FeatureIcon)).Size(110).Bobbing(4)
                    )
                    .Size(130),
                Headline(Bound(nameof(FeatureUnlockedPopup.TextFeatureName)))
                    .VisibleWhen(nameof(FeatureUnlockedPopup.VisibleFeatureName)),
                Paragraph(Bound(nameof(FeatureUnlockedPopup.TextDescription)))
                    .Width(Width - 80)
                    .VisibleWhen(nameof(FeatureUnlockedPopup.VisibleDescriptionText)),
                Buttons
                    .Primary("feature_continue", nameof(IFeatureUnlockedPopup.OnClosePressed))
                    .WithKey(Key.Enter)
                    .Silent()
                    .VisibleWhen(nameof(FeatureUnlockedPopup.VisibleContinueButton))
            )
            .Width(Width);
        // Comes before ExposeAnimator below, which needs the animator to be there.
        window.Animated(Entrance());
        return Modal(window.ExposeAnimator(nameof(FeatureUnlockedPopup.PanelAnimator)))
            .ShownWhile()
            .Scope(nameof(MainUIBinding.FeatureUnlockedPopup))
            .Named("FeatureUnlocked");
    }

    // Each showing swells the panel in, also when it is shown again while open.
    private static AnimatorGraph Entrance()
    {
        // Holds the panel at full size between showings.
        var rest = Clip.Loop("rest", 1).Scale("", 1, 1);
        // The scale is 0.7 at the start, 1.08 at 0.2 s and 1 at 0.35 s: a panel 540 wide goes from
        // 378 to about 583 and settles at 540. It ends at the scale rest holds, so the cut between
        // them, with no fade, does not show.
        var swell = Clip.Once("swell", 0.35f).Beats(0, 0.2f, 0.35f).Scale("", 0.7f, 1.08f, 1);
        return AnimatorGraph.Named("feature", fade: 0).State(rest).State(swell).On(Trigger).Then("rest");
    }
}
