using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>
/// The announcement of a feature that has just opened: its icon in rays, its name and what it is for. Beside a line
/// of dialogue it lies wide and low, with its icon at the side, and stands above the speaker's bubble.
/// </summary>
internal static class FeatureUnlockedScreen
{
    private const float Width = 540;
    private const float WideWidth = 820;
    private const string Trigger = "PanelAnimator";
    private const string DialogueShown = $"{nameof(MainUIBinding.DialogPopup)}.Visible";

    // The banner is pushed up by this much of room below it, which lifts it clear of the speaker's bubble and name.
    private const float RoomForDialogue = 250;

    public static Widget Make()
    {
        var panels = Column(
                Announcement(beside: false).HiddenWhen(DialogueShown).Unscoped(),
                Announcement(beside: true).VisibleWhen(DialogueShown).Unscoped(),
                Box().Size(WideWidth, RoomForDialogue).ClickThrough().VisibleWhen(DialogueShown).Unscoped()
            )
            .Align(Alignment.Center);
        panels.Animated(Entrance());
        return Modal(panels.ExposeAnimator(nameof(FeatureUnlockedPopup.PanelAnimator)))
            .ShownWhile(FeatureUnlockedPopup.Paths.Visible)
            .Scope(nameof(MainUIBinding.FeatureUnlockedPopup))
            .Named("FeatureUnlocked");
    }

    private static Widget Announcement(bool beside)
    {
        float side = beside ? 110 : 130;
        var icon = Box(
                Sunburst(side * 1.85f, Paint.Gold.WithAlpha(0.75f)),
                Image(Icons.Mystery).BindSprite(nameof(FeatureUnlockedPopup.FeatureIcon)).Size(side - 20).Bobbing(4)
            )
            .Size(side);
        var name = Headline(Bound(nameof(FeatureUnlockedPopup.TextFeatureName)))
            .VisibleWhen(nameof(FeatureUnlockedPopup.VisibleFeatureName));
        var description = Paragraph(Bound(nameof(FeatureUnlockedPopup.TextDescription)))
            .VisibleWhen(nameof(FeatureUnlockedPopup.VisibleDescriptionText));
        var button = Buttons
            .Primary(UI_Text.feature_continue, nameof(IFeatureUnlockedPopup.OnClosePressed))
            .WithKey(Key.Enter)
            .Silent()
            .VisibleWhen(nameof(FeatureUnlockedPopup.VisibleContinueButton));
        var title = Bound(nameof(FeatureUnlockedPopup.TextTitle));
        const string close = nameof(IFeatureUnlockedPopup.OnClosePressed);
        if (!beside)
            return Window(title, close, Hue.Gold, icon, name, description.Width(Width - 80), button).Width(Width);

        float textWidth = WideWidth - side - 56 - 24;
        var words = Column(name.Align(Alignment.Left), description.Align(Alignment.Left).Width(textWidth))
            .Gap(6)
            .Align(Alignment.Left)
            .Width(textWidth);
        return Window(title, close, Hue.Gold, Row(icon, words).Gap(24).Align(Alignment.Center), button)
            .Width(WideWidth)
            .Named("Beside");
    }

    // Each showing swells the panel in, also when it is shown again while open.
    private static AnimatorGraph Entrance()
    {
        var rest = Clip.Loop("rest", 1).Scale("", 1, 1);
        var swell = Clip.Once("swell", 0.35f).Beats(0, 0.2f, 0.35f).Scale("", 0.7f, 1.08f, 1);
        return AnimatorGraph.Named("feature", fade: 0).State(rest).State(swell).On(Trigger).Then("rest");
    }
}
