/*
 * Builds the bar over the hero's head and wires each piece into PlayerHealthBar. Hero makes the
 * root and its bar component first, because the Add helpers all hang their parts on that root and
 * write their references into that bar. What should shake with a hit goes on the gauge, and the
 * rest goes on the root. Most extras start hidden and wait for the bar component or its events to
 * show them, while the clips and triggers find their targets by name.
 */
namespace Kova.Content;

internal static partial class HealthBars
{
    /// <summary>
    /// Comes to -8, one above the figures at -9, which are the topmost order an enemy's bar uses.
    /// The whole hero bar is sorted as one group there.
    /// </summary>
    private const int OverEnemyBars = BadgeOrder + 2;

    /// <summary>
    /// The empty path means the object that plays the clip, so it serves both the gauge and the
    /// token badge. It ends at the scale of 1 it began with.
    /// </summary>
    private static AnimationClip Flinch =>
        field ??= Clip.Once("flinch", 0.25f).Beats(0, 0.05f, 0.25f).Scale("", 1f, 1.3f, 1f);

    /// <summary>
    /// Show and Change fall back to "still" when they finish. Hide has no such step, so the badge
    /// stays at scale 0 until another trigger comes.
    /// </summary>
    private static AnimatorGraph TokenMotion =>
        field ??= AnimatorGraph
            .Named("tokens")
            .State("still")
            .State(Clip.Once("show", 0.25f).Scale("", 0f, 1.3f, 1f))
            .On("Show")
            .Then("still")
            .State(Flinch)
            .On("Change")
            .Then("still")
            .State(Clip.Once("hide", 0.2f).Scale("", 1f, 0f))
            .On("Hide");

    public static Template Hero(HealthComponent health)
    {
        var root = Template
            .Named("health bar")
            .Scaled(1.15f)
            .Grouped(OverEnemyBars, "UI")
            .With<PlayerHealthBar>(out var bar);
        // Plate, figure, trail and health share this child so that Shock can flinch them together
        // without moving the badges around them.
        var gauge = Template
            .Named("gauge")
            .Child(Part("plate", PlateOrder), Figure(0.22f).At(0f, 0.1f).As(out var figure));
        root.Child(gauge);
        (bar._healthComponent, bar._text) = (health, figure.Get<WorldText>());
        (bar._healthTextRoomColor, bar._healthTextTransitionRoomColor) = (Paint.Cream, Paint.Good);
        bar._anchorDelay = gauge.Fill("trail", Trail, 1);
        bar._anchor = gauge.Fill("health", Color.Hex("#7fe04f"), 2);
        // The holder is squashed to 0.45 of its height, so the ordinary fill art serves as a thin
        // strip of the same width.
        root.Child(Template.Named("fuel").At(0f, -0.11f).Scaled(1f, 0.45f).As(out var fuel));
        bar._jetPackAnchor = fuel.Fill("fuel", Color.Hex("#ffb347"), 1);

        AddBarrier(root, bar);
        AddCounters(root, bar);
        AddReload(root, bar);
        AddNotices(root, bar);
        // The mild shock serves twice, for a plain hit on health and a critical one on the
        // barrier. The jolts thus rise from 0.03 through 0.09 to 0.18.
        var (mild, hard) = (Shock(gauge, 0.09f), Shock(gauge, 0.18f));
        bar._mmfPlayers = new()
        {
            normalHealthDamage = mild,
            criticalHealthDamage = hard,
            normalBarrierDamage = Shock(gauge, 0.03f),
            criticalBarrierDamage = mild,
        };
        return root;
    }

    /// <summary>
    /// The strip and the badge hang apart on the root, so both are listed as roots to be switched
    /// together. Order 3 draws the barrier over the health fill at 2.
    /// </summary>
    private static void AddBarrier(Template root, PlayerHealthBar bar)
    {
        var strip = root.Hidden(Template.Named("barrier").At(0f, -0.045f).Scaled(1f, 0.6f));
        var badge = root.Counter("barrier", 0.56f, 0f, out var points);
        bar._healthBarrier = new()
        {
            roots = [strip, badge],
            barrierBar = strip.Fill("barrier", Color.Hex("#6fd8ff"), 3),
            barrierText = points,
        };
    }

    private static void AddCounters(Template root, PlayerHealthBar bar)
    {
        bar._armourRoot = root.Counter("armour", -0.58f, 0f, out bar._armourText).Transform;
        bar._radiationIndicatorRoot = root.Counter("radiation", 0.92f, 0f, out bar._radiationStackCountText);

        // Given a RectTransform explicitly, because the row field needs one and the cast two lines
        // down would throw on a plain Transform.
        var relics = Template.Named("relics", new RectTransform());
        root.Child(relics);
        bar._ultraPowerupRow = (RectTransform)relics.Transform;
        bar._grimReaperIndicatorRoot = relics.Counter("scythe", -0.36f, 0.42f, out bar._grimReaperCountText);
        bar._krakenEyeIndicatorRoot = relics.Counter("eye", 0f, 0.42f, out bar._krakenCountText);
        bar._bonetoothIndicator = relics.Counter("tooth", 0.36f, 0.42f, out bar._bonetoothText);
    }

    private static void AddReload(Template root, PlayerHealthBar bar)
    {
        // The ring at -11 lies over its track at -12 and under the shell icon at -10. The Dial
        // material lets the renderer handed to the bar show a part of the circle.
        var ring = Part("ring", BadgeOrder - 1, Paint.Gold, Dial);
        bar._reload = new()
        {
            root = root.Hidden(
                Template.Named("reload").At(-0.95f, 0f).Scaled(1.2f).Child(Part("ring-track", BadgeOrder - 2), ring)
            ),
            renderer = ring.Get<Renderer>(),
            remainingShotsRoot = root.Counter("shell", -0.95f, 0f, out var shots),
            remainingShotsCount = shots,
        };
    }

    private static void AddNotices(Template root, PlayerHealthBar bar)
    {
        // Hidden at first, shown on entering a transition room and hidden again on entering an
        // ordinary one.
        var sword = Template.Named("sword").Sprite(Icons.Sword, BadgeOrder, "UI").At(-0.6f, 0f).Scaled(0.45f);
        var attack = Figure(0.22f, Paint.Gold).At(-0.9f, 0f);
        var stats = root.Hidden(Template.Named("stats").Child(sword, attack)).GameObject;
        bar._attackText = attack.Get<WorldText>();
        bar.onEnterTransitionRoom.Add(stats, static stats => stats.SetActive(true));
        bar.onEnterRoom.Add(stats, static stats => stats.SetActive(false));

        var drink = root.Hidden(Template.Named("mystery drink").At(0f, 0.9f));
        // Counter returns its badge inactive. It is switched on here so that the outer "mystery
        // drink" object is the one switch for the whole notice.
        drink.Counter("flask", 0f, 0f, out bar._mysteryDrinkPowerupCountText).GameObject.SetActive(true);
        // The path "flask badge" is the name Counter makes from the icon "flask"; change one and
        // the other must follow. The badge swells to 2.6, settles at 2 until 1.6 s, and is gone at
        // 1.8 s.
        bar._mysteryDrinkRoot = drink.Playing(
            Clip.Once("toast", 1.8f).Beats(0, 0.15f, 0.3f, 1.6f, 1.8f).Scale("flask badge", 0, 2.6f, 2, 2, 0)
        );

        var tokens = root.Counter("cog", 0.8f, 0.42f, out var balance).Animated(TokenMotion);
        // These three trigger names must match those in TokenMotion, since they are joined only as
        // strings.
        bar.fullGear = new()
        {
            root = tokens,
            text = balance,
            animator = tokens.Get<Animator>(),
            showTrigger = "Show",
            hideTrigger = "Hide",
            balanceChangedTrigger = "Change",
        };
    }

    /// <summary>The bar flinches and the view is jolted.</summary>
    private static FeedbackPlayer Shock(Template gauge, float jolt)
    {
        // The player is attached to the gauge, so the clip's empty path scales the gauge and not
        // the whole bar.
        gauge.With<FeedbackPlayer>(
            out var player,
            shock => shock.Feedbacks = [new ClipFeedback(Flinch), new CameraImpulseFeedback { Reach = jolt }]
        );
        return player;
    }
}
