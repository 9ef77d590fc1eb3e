using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>
/// One row of the skill tree: three basic nodes along the bottom, joined by connectors that run on into the next row,
/// and the premium node above them with the bracket through which it multiplies them. The list finds its parts by name.
/// </summary>
internal static class SkillTreeRow
{
    public const float Width = 3 * Pitch;
    public const float Height = 400;

    private const float Pitch = 150;
    private const float NodeSize = 92;
    private const float BasicY = -70;
    private const float PremiumY = 118;
    private const float FillSeconds = 0.35f;

    private static readonly Color Track = Paint.Ink.WithAlpha(0.7f);

    // csharpier-ignore
    private static AnimatorGraph ConnectorGraph => field ??= AnimatorGraph.Named("skill connector")
        .State("dark").On("Reset")
        .State(Clip.Once("lit", 0.01f).Show("Unlocked", true).ScaleX("Unlocked", 1)).FromAny(When.On("Direct"))
        .State(Clip.Once("activate", FillSeconds).Show("Unlocked", true).ScaleX("Unlocked", 0, 1)
            .Event(FillSeconds, nameof(AnimationEventForwarding.OnTriggerAnimation))).FromAny(When.On("Activate"));

    // csharpier-ignore
    private static AnimatorGraph BracketGraph => field ??= AnimatorGraph.Named("skill bracket")
        .State("dark").On("Reset")
        .State(Clip.Once("lit", 0.01f).Show("Unlocked", true).ScaleY("Unlocked", 1)).FromAny(When.On("Direct"))
        .State(Clip.Once("activate", FillSeconds).Show("Unlocked", true).ScaleY("Unlocked", 0, 1)
            .Event(FillSeconds, nameof(AnimationEventForwarding.OnTriggerAnimation))).FromAny(When.On("Activate"));

    private static AnimationClip GlowClip =>
        field ??= Clip.Once("glow", 0.7f).Scale("", 0.6f, 1.5f, 1.7f).Fade("", 0, 0.9f, 0);

    public static Widget Make() =>
        Box(
                Veil(Paint.Dusk.WithAlpha(0.18f)).Named("Available"),
                Veil(Paint.Night.WithAlpha(0.7f))
                    .Child(Icon(Icons.Lock, 34).Anchor(Alignment.Bottom, 0, 4))
                    .Named("NotAvailable"),
                Divider(Paint.Gold).Named("SplitAvailable"),
                Divider(Paint.Muted.WithAlpha(0.6f)).Named("SplitNotAvailable"),
                Bracket(),
                Connector(1, Pitch - NodeSize),
                Connector(2, Pitch - NodeSize),
                Connector(3, Pitch - NodeSize),
                BasicNode(1),
                BasicNode(2),
                BasicNode(3),
                PremiumNode(),
                TutorialClickGuide(),
                Requirement()
            )
            .Size(Width, Height);

    private static float NodeLeft(int n) => Pitch * (n - 0.5f) - NodeSize / 2;

    private static Widget Veil(Color color) =>
        Image(Chrome.Flat)
            .Tint(color)
            .Margin(new Insets(6, 18, 6, 18))
            .Edit<Image>(image => image.RaycastTarget = false);

    /// <summary>The line at a row's left edge where a new star level begins.</summary>
    private static Widget Divider(Color color) =>
        Image(Chrome.Flat).Tint(color).Size(6, Height - 40).Anchor(Alignment.Left, -3, -10);

    private static Widget Requirement() =>
        Image(Icons.Star)
            .Size(64)
            .Anchor(Alignment.TopLeft, -32, -4)
            .Child(Label(Plain(""), 24).Anchor(Alignment.Center, 0, -3).Named("RequirementText"))
            .Named("MissionLevelRequirement");

    /// <summary>Connector n runs from node n to the next: the last one into the next row.</summary>
    private static Widget Connector(int n, float length) =>
        Box(
                Image(Chrome.Flat).Tint(Track),
                Image(Chrome.Fill(Hue.Gold)).Margin(3).Pivot(Alignment.Left).Named("Unlocked").Inactive()
            )
            .Size(length + 8, 18)
            .Anchor(Alignment.Left, NodeLeft(n) + NodeSize - 4, BasicY)
            .With<AnimationEventForwarding>()
            .With<Animator>(animator =>
                (animator.Graph, animator.UnscaledTime, animator.KeepStateOnDisable) = (ConnectorGraph, true, true)
            )
            .Named($"Segment_{n}");

    /// <summary>From the premium node down to the three basic nodes, each marked with the multiplier.</summary>
    private static Widget Bracket()
    {
        const float top = PremiumY - NodeSize / 2 + 4;
        const float bar = 28;
        const float drop = BasicY + NodeSize / 2 - 4;
        float span = 2 * Pitch;
        Widget Lines(Sprite sprite, Color color, float inset) =>
            Box(
                Image(sprite).Tint(color).Size(14 - inset, top - bar).Anchor(Alignment.Top, 0, -inset / 2),
                Image(sprite).Tint(color).Size(span + 14 - inset, 14 - inset).Anchor(Alignment.Top, 0, bar - top),
                Image(sprite).Tint(color).Size(14 - inset, bar - drop).Anchor(Alignment.Top, -Pitch, bar - top),
                Image(sprite).Tint(color).Size(14 - inset, bar - drop).Anchor(Alignment.Top, 0, bar - top),
                Image(sprite).Tint(color).Size(14 - inset, bar - drop).Anchor(Alignment.Top, Pitch, bar - top)
            );
        return Box(
                Lines(Chrome.Flat, Track, 0),
                Lines(Chrome.Flat, Paint.Gold, 6).Pivot(Alignment.Top).Named("Unlocked").Inactive(),
                Multiplier(1, -Pitch),
                Multiplier(2, 0),
                Multiplier(3, Pitch)
            )
            .Size(span + 14, top - drop)
            .Anchor(Alignment.Top, 0, -(Height / 2 - top))
            .With<AnimationEventForwarding>()
            .With<Animator>(animator =>
                (animator.Graph, animator.UnscaledTime, animator.KeepStateOnDisable) = (BracketGraph, true, true)
            )
            .Named("Segment_Premium");
    }

    private static Widget Multiplier(int n, float x) =>
        Label(Plain("x2"), 18)
            .Tint(Paint.Gold)
            .Size(60, 24)
            .Anchor(Alignment.Bottom, x + 30, 8)
            .Named($"Multiplier_{n}");

    // What the skill tree lesson lights on the first node: the node with its number under it and its multiplier over it,
    // so that the lesson's ring goes round them rather than through them.
    private static Widget TutorialClickGuide()
    {
        const float top = NodeSize / 2 + MultiplierRise;
        const float bottom = -NodeSize / 2 - ValueDrop;
        return Box()
            .Size(NodeSize + 16, top - bottom)
            .Anchor(Alignment.Left, NodeLeft(1) - 8, BasicY + (top + bottom) / 2)
            .Named("TutorialClickGuide");
    }

    // From the node's bottom edge to the bottom of its number, and from its top edge to the top of its multiplier.
    private const float ValueDrop = 30;
    private const float MultiplierRise = 34;

    private static Widget BasicNode(int n) =>
        Node(Hue.Blue, Icons.Sword)
            .Child(
                Label(Plain("+ 1"), 20)
                    .Size(NodeSize + 20, 26)
                    .Anchor(Alignment.Bottom, 0, -ValueDrop)
                    .Named("ValueText"),
                Glow(NodeSize * 1.6f, Paint.Gold)
                    .Tint(Paint.Gold.WithAlpha(0))
                    .Edit<Image>(image => image.RaycastTarget = false)
                    .With<FeedbackPlayer>(player => player.Feedbacks = [new ClipFeedback(GlowClip)])
                    .Named("MMF-Glow")
            )
            .Anchor(Alignment.Left, NodeLeft(n), BasicY)
            .Named($"BasicItem_{n}");

    private static Widget PremiumNode() =>
        Node(Hue.Purple, Icons.SkillToken, pivotY: -56)
            .Size(NodeSize + 12)
            .Anchor(Alignment.Left, Width / 2 - (NodeSize + 12) / 2, PremiumY)
            .Named("PremiumItem");

    /// <summary>A disc with the skill's icon on it, the marker on the next one to buy, and where the popup opens.</summary>
    private static Widget Node(Hue hue, Sprite icon, float pivotY = 0) =>
        Box(
                Image(Chrome.Round(hue)).Edit<Image>(image => image.RaycastTarget = false),
                Image(icon)
                    .Size(NodeSize * 0.62f)
                    .Anchor(Alignment.Center, 0, 3)
                    .Clickable()
                    .Responsive()
                    .Sounding(SoundLibrary.UIClick)
                    .Named("Button"),
                Box(Badge(Plain("+"), Hue.Green).Named("Green"), Badge(Plain("+"), Hue.Red).Named("Red"))
                    .Size(30)
                    .Anchor(Alignment.TopRight, 4, 4)
                    .Pulsing()
                    .Named("UpgradeAffordable"),
                Box().Size(0).Anchor(Alignment.Right, 6, pivotY).Named("SubMenuPivot")
            )
            .Size(NodeSize);
}
