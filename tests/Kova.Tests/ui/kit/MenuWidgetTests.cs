/*
 * Tests the menu's widgets and animated components by building them from templates, moving time on
 * with Seconds and Frames, and reading size, position, activity or hits. Most tests go through
 * Show, which puts the widget on a canvas and returns the component under test. The screen tests
 * turn on what lies in front: a leaving screen fades unless an opaque cover hides it.
 */
using static Kova.Engine.UI.Widgets;

namespace Kova.Tests;

public sealed class MenuWidgetTests : EngineTest
{
    /// <summary>
    /// Seven children in a square room make 3 by 3 cells of 100, and eight in 400 by 200 make 4 by
    /// 2. In the narrow room the cell is 50, two to the width, although one column of 100 would
    /// also hold three.
    /// </summary>
    [Theory]
    [InlineData(7, 300, 300, 100)]
    [InlineData(8, 400, 200, 100)]
    [InlineData(3, 100, 600, 50)]
    public void AnAdaptiveGridTakesTheShapeOfItsRoom(int children, float width, float height, float cell)
    {
        var grid = Grid(0, 1, 1, Enumerable.Range(0, children).Select(_ => Box()))
            .Size(width, height)
            .With<AdaptiveGridSize>();
        Assert.Equal(new Vector2(cell), Show<GridLayout>(grid).CellSize);
    }

    [Fact]
    public void ABadgeLaidOverALayoutHugsItsText()
    {
        var label = Show<Text>(Row(Box().Size(200)).WithBadge(Kit.Badge(Kit.Plain("NEW"))));
        // The label must be as wide as its text needs, within half a unit, and not stretched to
        // the row or its box of 200.
        Assert.Equal(label.PreferredWidth, label.RectTransform.Size.X, 0.5f);
    }

    [Fact]
    public void ASpacerCentresItsActiveChildrenAsTheyChange()
    {
        var row = Template
            .Named("row")
            .Child(Enumerable.Range(0, 3).Select(_ => Template.Named("item")))
            .With<GridSpacer>(spacer => spacer.size = 2)
            .Spawn()
            .Transform.Children;
        // With a step of 2, three items lie at -2, 0 and 2. Two remaining ones lie at -1 and 1,
        // since the hidden one no longer takes a place.
        Assert.Equal([-2, 0, 2], row.Select(item => item.LocalPosition.X));
        row[0].GameObject.SetActive(false);
        Frames();
        Assert.Equal([-1, 1], row.Skip(1).Select(item => item.LocalPosition.X));
    }

    [Fact]
    public void AReelRefusesASecondRollAndStopsOnItsResult()
    {
        var icons = Enumerable.Range(0, 4).Select(_ => Image().Size(50)).ToArray();
        var reel = Show<PowerupSlotScrollAnimation>(
            Box(icons)
                .With<PowerupSlotScrollAnimation>(reel =>
                    (reel.primaryIcon, reel.icons) = (
                        icons[0].Get<Image>(),
                        [.. icons.Select(icon => icon.Get<Image>())]
                    )
                )
        );
        reel.randomSpriteBuffer.Add(Icons.Cash);
        Assert.True(reel.StartRollAnimation(Icons.Star));
        Seconds(1);
        // One second in, the roll is still running: the second request returns false and logs an
        // error, and its Skull must not replace the Star.
        Assert.False(reel.StartRollAnimation(Icons.Skull));
        ExpectError("animation already in progress");

        Seconds(2.1f);
        // At rest a single icon is left active, at the origin and with the sprite asked for.
        var shown = Assert.Single(reel.icons, icon => icon.GameObject.ActiveSelf);
        Assert.Equal((Icons.Star, Vector2.Zero), (shown.Sprite, shown.RectTransform.AnchoredPosition));
    }

    [Fact]
    public void ShowingATooltipAgainCancelsItsClosing()
    {
        var tooltip = Show<TooltipAnim>(Kit.Hint("Hint").Edit<TooltipAnim>(anim => anim.duration = 0));
        tooltip.Show();
        Seconds(1);
        tooltip.Hide();
        // The closing has begun but not ended. The long wait after showing again would reveal a
        // closing that was still pending.
        Seconds(0.2f);
        tooltip.Show();
        Seconds(5);
        Assert.Equal(1, tooltip.Transform.LocalScale.X);

        tooltip.Hide();
        // Left undisturbed, the closing is over within half a second.
        Seconds(0.5f);
        Assert.False(tooltip.GameObject.ActiveSelf);
    }

    [Fact]
    public void AScreenThatIsLeavingTakesNoClicksAndCanBeCalledBack()
    {
        var screen = Show<Transition>(Kit.Modal(Box().Size(100)));
        Seconds(0.5f);
        screen.SetShown(false);
        // Two frames into leaving, the point finds nothing to hit; once the screen is called back,
        // the same point is hit again.
        Frames(2);
        Assert.Null(EventSystem.Raycast(new Vector2(10, 10)));

        screen.SetShown(true);
        Seconds(0.5f);
        Assert.NotNull(EventSystem.Raycast(new Vector2(10, 10)));
        screen.SetShown(false);
        Seconds(0.2f);
        Assert.False(screen.GameObject.ActiveSelf);
    }

    // The survival panel was still leaving as a run's loading screen covered it, so the menu put away under that screen
    // counted its backdrop's glow, a picture of its own, as in use: it stayed on the device all through the run.
    [Fact]
    public void AScreenLeavingBehindACoverGoesAtOnce()
    {
        var screen = Show<Transition>(Kit.Modal(Box().Size(100)));
        Seconds(0.5f);
        // The cover gets a canvas of its own, made after the screen's, and so lies in front of it.
        Show<CanvasGroup>(Box().Ensure<CanvasGroup>(group => group.Opaque = true));
        RecordingDevice.OfOneFrame();
        Assert.True(Canvas.ScreenCovered);
        screen.SetShown(false);
        // The usual fade would still keep the screen active after so short a wait, as the next
        // test shows.
        Frames();
        Assert.False(screen.GameObject.ActiveSelf);
    }

    // The questions asked over the loading screen, as the privacy policy at a first start, lie in front of it: they
    // fade out as anywhere else, whether on a screen of their own or beside it on the same one.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AScreenLeavingInFrontOfACoverStillFadesOut(bool besideIt)
    {
        var cover = Box().Ensure<CanvasGroup>(group => group.Opaque = true);
        var popup = Kit.Modal(Box().Size(100));
        Transition screen;
        // On a shared canvas the popup is the later child, and on separate canvases the later one;
        // either way it is in front of the cover.
        if (besideIt)
            screen = Show<Transition>(Box(cover, popup));
        else
        {
            Show<CanvasGroup>(cover);
            screen = Show<Transition>(popup);
        }
        Seconds(0.5f);
        RecordingDevice.OfOneFrame();
        Assert.True(Canvas.ScreenCovered);
        screen.SetShown(false);
        Frames();
        // Still being active here tells a fade from the immediate exit of a covered screen.
        Assert.True(screen.GameObject.ActiveSelf);
        Seconds(0.2f);
        Assert.False(screen.GameObject.ActiveSelf);
    }

    [Fact]
    public void RewardParticlesFollowTheirCurveAndGoHomeAgainAfterADetour()
    {
        var targets = new RewardTargets();
        var manager = Show<UIParticleManager>(RewardParticles.Make(targets).Child(targets.Cash, targets.Gold));
        // The home target is noted before any spawn, because a detour changes TargetTransform.
        var (cash, home) = (manager.cashConfig, manager.cashConfig.particles.TargetTransform);
        // The curve sets the number of particles and its fraction is cut: 7.9 gives 7, whatever
        // the amount of 100. Spawning 0 adds none to that.
        cash.curve = Curve.Constant(7.9f);
        manager.SpawnCash(0);
        manager.SpawnCash(100, manager.Transform);
        Assert.Equal(
            (7, manager.Transform),
            (cash.particles._particleSystem.ParticleCount, cash.particles.TargetTransform)
        );

        // Without a target of its own the call returns to the home target instead of keeping the
        // last detour.
        manager.SpawnCash(100);
        Assert.Same(home, cash.particles.TargetTransform);
    }

    [Fact]
    public void ACrateWithoutABurstStillRingsWhenItOpens()
    {
        // The Open clip carries one event, "Opened" at 0.1 s, and none for a burst, so the ring
        // must not depend on a burst having come.
        var rig = Rig.From("title/pickup")
            .Plays(Clip.Once("Dropin", 0.2f), Clip.Once("Open", 0.2f).Event(0.1f, "Opened"));
        var heard = new List<string>();
        var art = rig.InUI(100).Child(Effects.Sparks().Manual().InUI(100));
        var crate = Show<CrateRewardAnimEvents>(
            art.With<CrateRewardAnimEvents>(events =>
            {
                (events.skeleton, events.parSys_ring) = (art.Get<SkeletonGraphic>(), art.Get<ParticleSystem>());
                events.onDrop.Add(events, _ => heard.Add("drop"));
                events.onBurst.Add(events, _ => heard.Add("burst"));
                events.onRing.Add(events, _ => heard.Add("ring"));
            })
        );
        crate.skeleton.State.SetAnimation(0, "Open", false);
        Seconds(0.3f);
        Assert.Equal(["drop", "ring"], heard);
    }

    /// <summary>
    /// Each call makes another canvas, which the cover tests rely on for their order. Frames run
    /// before the search so that start-up and layout have happened, and inactive objects are
    /// searched too, so a component that starts hidden is found.
    /// </summary>
    private static T Show<T>(Widget widget)
        where T : class
    {
        var canvas = ScreenCanvas("UI", widget).Spawn();
        Frames();
        return canvas.GetComponentInChildren<T>(includeInactive: true)!;
    }
}
