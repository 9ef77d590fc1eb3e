/*
 * Builds the prize train popup: a window with a scrolling row of crates, a rail above it and a
 * belt below. Make creates the row first, because the belt and the opening animation are wired to
 * its RectTransform. Prize is the template that the list binding repeats, so its paths belong to
 * one PrizeTrainItem and not to the popup. Movement comes from components attached through With,
 * whose fields are filled in here, so a part that is replaced must be wired again. Rigs, the
 * animator graph and materials are made on first use and then shared.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>
/// The prize train: crates of prizes riding a conveyor under hanging factory arms. The first crate can be claimed;
/// its arm lifts it away and the row slides along as the belt turns.
/// </summary>
internal static class PrizeTrainScreen
{
    /// <summary>
    /// Also sets the width of a prize's panel, and of its claim box, which is 10 narrower.
    /// </summary>
    private const float CellWidth = 180;
    /// <summary>
    /// Height of a prize's panel and of the scroll view, so the row has no room to scroll
    /// vertically.
    /// </summary>
    private const float CellHeight = 360;
    private const float CellGap = 16;
    /// <summary>
    /// Width of the visible stretch, shared by the scroll view, rail, belt and stage. With the left
    /// padding of 20, five prizes end at 20 + 5 × 180 + 4 × 16 = 984, and a sixth starts at 1000,
    /// just out of sight until the row moves.
    /// </summary>
    private const float RowWidth = 1000;
    /// <summary>
    /// Added below the cells to give the stage its height: 360 + 50 = 410. The rubber and the two
    /// edge strips in Belt have to add up to it.
    /// </summary>
    private const float BeltHeight = 50;
    private const float RailHeight = 24;
    /// <summary>
    /// With 12 links the spacing is (1000 + 34) / 12, about 86 units, which leaves gaps of about 52
    /// between links 34 wide.
    /// </summary>
    private const int RailLinks = 12;
    private const float RailLinkWidth = 34;
    private const float RailSpeed = 22; // the overhead chain creeps along, units a second

    // csharpier-ignore
    private static AnimatorGraph PrizeGraph => field ??= AnimatorGraph.Named("prize train crate")
        .State("calm")
        .State(Clip.Once("lifted", 1f).Beats(0, 0.45f, 1f).Fade("ClaimBox", 1, 0, 0)).On("Trigger").Then("calm");

    /// <summary>The arm's rig: it hangs in from above, sways, and reaches down to grab the crate below it.</summary>
    public static Rig ArmRig =>
        field ??= Rig.From("ui/factory-arm")
            .Chain("mount", "upper", "lower", "claw", "item")
            .Plays(
                Clip.Once(FactoryArmSpine.HangIn, 0.6f).Beats(0, 0.45f, 0.6f).MoveY("mount", 2.4f, -0.08f, 0),
                Clip.Loop(FactoryArmSpine.HangIdle, 2.4f).Turn("upper", -3, 3).Turn("lower", 4, -4).Turn("claw", -3, 3),
                Clip.Once(FactoryArmSpine.Collect, 1f)
                    .Beats(0, 0.3f, 0.45f, 1f)
                    .MoveY("mount", 0, -0.55f, -0.55f, 2.6f)
                    .Turn("lower", 0, 8, 0, 0)
                    .Event(0.45f, FactoryArmSpine.PickupEvent)
            );

    /// <summary>A flash of light where the claw takes a crate.</summary>
    public static Rig BurstRig =>
        field ??= Rig.From("ui/claim-burst")
            .Plays(
                Clip.Once(BurstClip, 0.55f)
                    .Beats(0, 0.15f, 0.55f)
                    .Scale("rays", 0.3f, 1.1f, 1.35f)
                    .Fade("rays", 1, 1, 0)
                    .Scale("glints", 0.5f, 1f, 1.5f)
                    .Fade("glints", 0, 1, 0)
                    .Scale("star", 0.2f, 1.2f, 0.6f)
                    .Turn("star", 0, 30, 90)
                    .Fade("star", 1, 1, 0)
            );

    /// <summary>
    /// BurstRig names its clip with this and Prize hands the same name to SpineParticle; the two
    /// must agree for the burst to play.
    /// </summary>
    private const string BurstClip = "pop";

    /// <summary>
    /// Order matters: the row is made before the belt, and row, scroll view and belt before the
    /// stage, whose animation component takes references to all three.
    /// </summary>
    public static Widget Make()
    {
        const string Close = nameof(IPrizeTrainPopup.Close);
        // The grid is held to a single row, so the number of columns follows the length of the
        // bound list and the row grows sideways. The layout component is fetched through the out
        // variable because its constraint is set directly, after the chain of calls.
        var row = Grid(0, CellWidth, CellHeight)
            .Gap(CellGap)
            .Padding(new Insets(20, 0, 20, 0))
            .Get(out GridLayout grid)
            .BindList(PrizeTrainPopup.Paths.PrizeItems, Prize())
            .ExposeRect(PrizeTrainPopup.Paths.PrizeContainerTransform)
            .Named("Prizes");
        (grid.Constraint, grid.ConstraintCount, grid.ChildAlignment) = (
            GridConstraint.FixedRowCount,
            1,
            Alignment.Left
        );
        // Takes in the crates but not the belt, which would otherwise slide off with them; the
        // belt stays in place and its treads are moved instead.
        var scroll = Scroll(Axis.Horizontal, row)
            .Size(RowWidth, CellHeight)
            .ExposeObject(PrizeTrainPopup.Paths.ScrollRectGO)
            .Named("Row");
        // The belt is given the row and not the scroll view, since the row is the content that
        // moves when the view is scrolled.
        var belt = Belt(row);
        // The scroll view sits at the top and the belt at the bottom, and their heights add up to
        // the stage's, so they meet without overlapping. Clipping hides what passes the edges,
        // such as arms drawn up beyond the top and chain links running past the sides.
        var stage = Box(
                Rail(),
                scroll.Anchor(Alignment.Top, 0, 0),
                belt.Anchor(Alignment.Bottom, 0, 0),
                Column(Icon(Icons.Trophy, 110).Bobbing(6), Heading(UI_Text.prize_train_all_claimed))
                    .Gap(8)
                    .Anchor(Alignment.Center)
                    .VisibleWhen(PrizeTrainPopup.Paths.VisibleAllPrizesClaimed),
                Effect
                    .Burst("Sparks", 30, Specks.Spark)
                    .FromRim(0.4f)
                    .Speed(3, 7)
                    .Life(0.3f, 0.6f)
                    .Size(0.1f, 0.2f)
                    .Colors("#fff6e3", "#ffd24a")
                    .InUI(100f)
                    .Size(0)
                    .Anchor(Alignment.Left, 110, 0)
                    .VisibleWhen(PrizeTrainPopup.Paths.SparksVisible)
            )
            .Size(RowWidth, CellHeight + BeltHeight)
            .Clipped();
        // The list of arms starts empty, because arms exist only inside the crates that the list
        // binding makes from the template.
        stage.With<PrizeTrainAnimation>(opening =>
            (opening._belt, opening.scrollRect, opening.containerRect, opening.factoryArms) = (
                belt.Get<PrizeTrainBelt>(),
                scroll.Get<ScrollView>(),
                row.Get<RectTransform>(),
                []
            )
        );
        // The window is 56 units wider than the stage, which leaves a margin around it. The close
        // handler goes both to the window and to the modal behind it.
        return Modal(
                Window(
                        UI_Text.prize_train_title,
                        Close,
                        Hue.Orange,
                        Row(
                                Paragraph(UI_Text.prize_train_explained, 17).Width(640),
                                Spacer(),
                                OfferParts.Countdown(PrizeTrainPopup.Paths.TimeRemainingText, 19)
                            )
                            .FillWidth(),
                        stage
                    )
                    .Width(RowWidth + 56),
                Close
            )
            .ShownWhile(PrizeTrainPopup.Paths.Visible)
            .Scope(nameof(MainUIBinding.PrizeTrainPopup))
            .Named("PrizeTrain");
    }

    /// <summary>The overhead rail that the arms hang from, with its drive chain running endlessly along it.</summary>
    private static Widget Rail()
    {
        // Spaced over the width and one link more, so that a link wrapping round keeps the spacing.
        float step = (RowWidth + RailLinkWidth) / RailLinks;
        // Puts each link in the middle of its own step, counted from the left end of the widened
        // span. The first centre is at -517 + 43 = -474 and the last at 474, so the two ends are
        // half a step each from the wrap, and together make one full step.
        var links = Enumerable
            .Range(0, RailLinks)
            .Select(i =>
                Image(Chrome.Round(Hue.Slate))
                    .Size(RailLinkWidth, 12)
                    .At(-(RowWidth + RailLinkWidth) / 2 + (i + 0.5f) * step, 0)
                    .Named("Link")
            )
            .ToArray();
        // The chain is a box of its own because the treadmill is given it as its container; the
        // links are its direct children.
        var chain = Box(links).Size(RowWidth, RailHeight).Anchor(Alignment.Center).Named("Chain");
        chain.With<UIChildTreadmill>(treadmill =>
            (treadmill._container, treadmill._speed) = (chain.Get<RectTransform>(), RailSpeed)
        );
        // The dark strip lies beside the chain and not inside it, so it is not among the children
        // of the treadmill's container.
        return Box(Image(Paint.Night).Size(RowWidth, RailHeight).Anchor(Alignment.Center), chain)
            .Size(RowWidth, RailHeight)
            .Anchor(Alignment.Top)
            .ExposeObject(PrizeTrainPopup.Paths.SplineGO)
            .Named("Rail");
    }

    /// <summary>One prize: its arm, its crate bobbing on the belt, and its claim button.</summary>
    internal static Widget Prize()
    {
        // The press handler sits on a box around the tile, outside the RewardItem scope, as it
        // belongs to the prize and not to its reward. In the orbit, a scaleX of 0 takes away the
        // sideways part of the circle and leaves a bob up and down.
        var crate = Box(
                Image(Chrome.Round(Hue.Slate)).Size(118),
                Box(RewardTile.Make(96).Scope(nameof(PrizeTrainItem.RewardItem)))
                    .Size(96)
                    .Pressable(nameof(IPrizeTrainItem.OnPrizeIconClicked))
            )
            .Size(118)
            .With<Orbit>(bob => (bob.inherit, bob.speed, bob.radius, bob.scaleX) = (true, 9f, 5f, 0f))
            .Named("Crate");
        // Starts in the idle loop. One rig unit is 80 units of UI, so the 2.6 by which the collect
        // clip raises the mount comes to 208, more than the arm's own height of 172.
        var arm = ArmRig.InUI(unitSize: 80f, playing: FactoryArmSpine.HangIdle).Size(80, 172);
        // The arm's component holds the crate's Orbit, so the crate has to be built before the arm
        // is wired.
        arm.With<FactoryArmSpine>(spine =>
            (spine._skeleton, spine._itemOrbit) = (arm.Get<SkeletonGraphic>(), crate.Get<Orbit>())
        );
        // Each time the claw takes the crate, a copy of the burst plays once over it and removes itself.
        var burst = BurstRig
            .InUI(unitSize: 100f)
            .Size(110)
            .With<SpineParticle>(pop => pop.animName = BurstClip)
            .Inactive()
            .Named("ClaimBurst");
        // The burst becomes a child of the crate, so its copies, which are made under the same
        // parent, appear over the crate wherever it has got to.
        crate.Overlay(burst);
        // Runs on the rig's event, which ArmRig raises 0.45 seconds into the collect clip, at the
        // end of the arm's pause at its lowest point. The template is passed in as an argument, so
        // the static lambda captures nothing.
        arm.With<SpineGraphicEventCallback>(events =>
            events._eventCallback.Add(
                burst.GameObject,
                static template =>
                {
                    // The copy is switched on while the template stays inactive, so the template
                    // is ready for another claim.
                    template.Clone(template.Transform.Parent).SetActive(true);
                    // Without an AudioManager the sound is skipped and the burst still plays.
                    AudioManager.Instance?.PlayOneShot(SoundLibrary.OpenCrateDrop);
                }
            )
        );
        // PrizeGraph finds this box by its name "ClaimBox", so the two must be changed together.
        // The fade reaches 0 at 0.45 seconds, the moment of the pick-up, and stays there until the
        // clip ends at 1 second.
        var claim = Box(
                Buttons
                    .Of(
                        Hue.Green,
                        nameof(IPrizeTrainItem.OnClaimButtonClicked),
                        Buttons.Wording(Bound(PrizeTrainItem.Paths.ClaimButtonText))
                    )
                    .InteractableWhen(PrizeTrainItem.Paths.CanClaim)
                    .FillWidth()
                    .Named("Claim"),
                Hint(nameof(PrizeTrainItem.ClaimButtonTooltip), 220).Anchor(Alignment.Top, 0, 70)
            )
            .Size(CellWidth - 10, 60)
            .Alpha(1) // fades as the crate is lifted away
            .Named("ClaimBox");
        // Measured down from the top, the arm covers 2 to 174 and the crate 160 to 278, so the
        // claw overlaps the crate by 14 units; the claim box follows from 294 to 354. The crate
        // bobs inside a fixed box of its own size, which keeps its place in the panel. Visibility
        // is bound on the box around the arm, apart from the arm object that is handed out.
        var panel = Box(
                Box(crate).Size(118).Anchor(Alignment.Top, 0, -160).Named("CrateSpot"),
                // The arm itself is handed out, as the claim asks its animation for the pick-up.
                Box(arm.ExposeObject(PrizeTrainItem.Paths.ArmGameObject))
                    .Size(80, 172)
                    .Anchor(Alignment.Top, 0, -2)
                    .VisibleWhen(PrizeTrainItem.Paths.ArmVisible),
                claim.Anchor(Alignment.Bottom, 0, 6)
            )
            .Size(CellWidth, CellHeight);
        // The panel rests in "calm" until "Trigger" is fired on the animator exposed below.
        // Unscaled time keeps the clip at its normal pace when the game's time scale changes.
        panel.Animated(PrizeGraph, unscaled: true);
        return panel
            .ExposeAnimator(PrizeTrainItem.Paths.PanelAnimator)
            .ExposeRect(PrizeTrainItem.Paths.RectTransform)
            .Named("Prize");
    }

    /// <summary>The conveyor under the row, driven by the row's position.</summary>
    private static Widget Belt(Widget row)
    {
        // A single wheel serves as the pattern, kept in a box of size 0 so that it takes no room
        // in the belt.
        var wheel = Image(Icons.Gear).Size(46).Named("Wheel");
        // Starts without children; the belt component receives it as the container for wheels,
        // along with the pattern and the gap of 120.
        var wheels = Box().Size(RowWidth, 0).Anchor(Alignment.Center, 0, -6).Named("Wheels");
        // Fills what the edges leave free: 8 + 34 + 8 = 50, the belt's height. The 20 segments are
        // 50 units wide each.
        var rubber = Box()
            .Size(RowWidth, BeltHeight - 16)
            .Anchor(Alignment.Center)
            .With<SubdividedImage>(image =>
                (image.xSegments, image.ySegments, image.Color) = (20, 1, Color.Hex("#2b2440"))
            )
            .Named("Rubber");
        var top = Image(Paint.Ink).Size(RowWidth, 8).Anchor(Alignment.Top).Named("TopEdge");
        var bottom = Image(Paint.Ink).Size(RowWidth, 8).Anchor(Alignment.Bottom).Named("BottomEdge");
        var belt = Box(rubber, wheels, top, bottom, Box(wheel).Size(0).Named("WheelTemplate"))
            .Size(RowWidth, BeltHeight)
            .ExposeObject(PrizeTrainPopup.Paths.BeltGameObject)
            .Named("Belt");
        // The component is wired last, when the parts that it refers to exist. The two materials
        // are static and shared, so an offset written to them shows wherever they are used.
        belt.With<PrizeTrainBelt>(conveyor =>
        {
            (conveyor._wheel, conveyor._wheelContainer) = (wheel.Get<RectTransform>(), wheels.Get<RectTransform>());
            (conveyor._beltMaterial, conveyor._edgeMaterial) = (BeltTreads, BeltEdge);
            conveyor._subdividedImage = rubber.Get<SubdividedImage>();
            (conveyor._topEdge, conveyor._botEdge) = (top.Get<Image>(), bottom.Get<Image>());
            conveyor._scrollTransform = row.Get<RectTransform>();
            // The minus sign makes the treads go the row's way. When the row moves 100 units left,
            // the offset grows by 0.2, and since the shaders add the offset to uv.x, a larger one
            // shifts the pattern left.
            conveyor._scrollTransformMultiplyer = -0.002f; // one repeat of the treads for every 500 units of row
            conveyor._wheelRotationMultiplyer = 900f;
            conveyor._wheelScrollMultiplyer = 120f;
            conveyor._edgeScrollMultiplyer = 1f;
            conveyor.wheelsGap = 120f;
        });
        return belt;
    }

    /// <summary>Treads drawn across the belt, slid along by "_MainTex_ST".</summary>
    private static Material BeltTreads =>
        field ??= new(
            new Shader(
                "PrizeTrainTreads",
                """
                uniform vec4 _MainTex_ST;
                vec4 shade() {
                    vec4 c = tinted(vec4(1.0));
                    float u = fract((uv.x * _MainTex_ST.x + _MainTex_ST.z) * 6.0);
                    float tread = step(0.72, u);
                    float rim = step(0.86, abs(uv.y - 0.5) * 2.0);
                    vec3 rgb = mix(c.rgb, c.rgb * 1.9 + vec3(0.06), tread * (1.0 - rim));
                    return vec4(min(rgb, vec3(1.0)) * c.a, c.a);
                }
                """
            )
        );

    /// <summary>Dashes along the belt's edges, slid along by "_MainTex_ST".</summary>
    private static Material BeltEdge =>
        field ??= new(
            new Shader(
                "PrizeTrainEdge",
                """
                uniform vec4 _MainTex_ST;
                vec4 shade() {
                    vec4 c = tinted(vec4(1.0));
                    float u = fract((uv.x * 40.0 * _MainTex_ST.x + _MainTex_ST.z * 20.0));
                    float dash = step(0.5, u);
                    vec3 rgb = mix(vec3(0.11, 0.08, 0.15), vec3(1.0, 0.82, 0.29), dash);
                    return vec4(rgb * c.a, c.a);
                }
                """
            )
        );
}
