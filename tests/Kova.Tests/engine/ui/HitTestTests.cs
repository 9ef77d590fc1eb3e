/*
 * Checks which rectangle the event system finds under a point, and when one screen counts as
 * covering another. The first test raycasts once so that reaches are kept, changes one thing in
 * the tree, and raycasts again to catch a stale reach. The second builds the same row of screens
 * in each case and makes just one of them large and solid.
 */
using static Kova.Engine.UI.Widgets;

namespace Kova.Tests;

/// <summary>
/// Hit testing skips a branch whose reach misses the point, and keeps each reach between tests: every change below a
/// rectangle must reach it.
/// </summary>
public class HitTestTests : UITest
{
    [Theory]
    [InlineData("sticks out")]
    [InlineData("moved")]
    [InlineData("parent moved")]
    [InlineData("parent turned")]
    [InlineData("parent scaled")]
    [InlineData("stretched parent widened")]
    [InlineData("re-parented")]
    [InlineData("added")]
    [InlineData("padded")]
    [InlineData("mask lifted")]
    [InlineData("shown")]
    public void APointOverALeafHitsItAfterAnyChangeBelowWhatWasTestedBefore(string change)
    {
        // Leaf spans 90 to 110 from the centre while Branch ends at 25, so Leaf is found only if
        // the reach counts children that stick out. Only Leaf is solid.
        var branchBox = Box(Box().Size(20).Solid().Named("Leaf").At(100, 0)).Size(50).Named("Branch");
        Show(
            Box(change == "mask lifted" ? branchBox.Clipped() : branchBox).Size(300).Named("Trunk"),
            Box().Size(40).At(-400, 0).Named("Far")
        );
        var (leaf, branch, trunk) = (Find("Leaf"), Find("Branch"), Find("Trunk"));
        // Hidden before the first raycast, so that the reach kept then does not include it.
        if (change == "shown")
            leaf.GameObject.SetActive(false);
        // Leaf extends 10 from its centre, so this point misses it by 15. A padding of -30 grows
        // it to 40 and takes the point in.
        var edge = leaf.ScreenRect.Center + new Vector2(25, 0);
        if (change == "stretched parent widened")
        {
            (branch.AnchorMin, branch.AnchorMax, branch.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
            (leaf.AnchorMin, leaf.AnchorMax, leaf.AnchoredPosition) = (new(1, 0.5f), new(1, 0.5f), Vector2.Zero);
        }
        bool hidden = change is "mask lifted" or "shown";
        // These two raycasts are also what stores the reaches; without them the change below would
        // have nothing stale to expose.
        Assert.Equal(hidden ? null : "Leaf", EventSystem.Raycast(leaf.ScreenRect.Center)?.Name);
        Assert.Null(EventSystem.Raycast(edge));

        // "sticks out" has no case here: it repeats the raycasts with nothing changed.
        switch (change)
        {
            case "moved":
                leaf.AnchoredPosition = new Vector2(-90, 120);
                break;
            case "parent moved":
                branch.AnchoredPosition = new Vector2(0, 200);
                break;
            case "parent turned":
                // A quarter turn carries Leaf from 100 right of Branch's centre to 100 above it.
                branch.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
                break;
            case "parent scaled":
                branch.LocalScale = new Vector3(3, 3, 1);
                break;
            case "stretched parent widened":
                trunk.SizeDelta = new Vector2(700, 300);
                break;
            case "re-parented":
                // Without keeping its world pose Leaf stays 100 right of its parent's centre,
                // which now means -400 + 100 = -300.
                leaf.SetParent(Find("Far"), keepWorldPose: false);
                break;
            case "added":
                Box().Size(20).Solid().Named("Newcomer").At(-130, 90).Spawn(branch);
                break;
            case "padded":
                leaf.GetComponent<Graphic>()!.RaycastPadding = -30;
                break;
            case "mask lifted":
                branch.GetComponent<Mask>()!.Enabled = false;
                break;
            case "shown":
                leaf.GameObject.SetActive(true);
                break;
        }

        // Centres are read after the change, so the raycast aims at where the rectangle is now.
        var hit = change == "added" ? Find("Newcomer") : leaf;
        Assert.Equal(hit.Name, EventSystem.Raycast(hit.ScreenRect.Center)?.Name);
        Assert.Equal(change == "padded" ? "Leaf" : null, EventSystem.Raycast(edge)?.Name);
    }

    /// <summary>
    /// A rectangle is covered by another screen that is drawn after its own and takes the pointer over its middle, unless
    /// that screen is the layer itself or drawn after it; what its own screen draws over it is its own.
    /// </summary>
    [Theory]
    [InlineData("nothing", false)]
    [InlineData("its own screen", false)]
    [InlineData("a screen after it", true)]
    [InlineData("a screen before it", false)]
    [InlineData("the layer", false)]
    [InlineData("a screen after the layer", false)]
    public void ARectangleIsCoveredOnlyByAnotherScreenBetweenItAndTheLayer(string over, bool covered)
    {
        // The other places get an empty, non-solid box of the same name, so the number and order
        // of screens stay the same in every case.
        Widget Cover(string name, string when) =>
            over == when ? Box().Size(400).Solid().Named(name) : Box().Named(name);
        Show(
            Cover("Before", "a screen before it"),
            Box(
                Box(Box().Size(20).Solid().Named("Badge")).Size(60).Solid().Named("Tab"),
                Cover("Sticker", "its own screen")
            ),
            Cover("Popup", "a screen after it"),
            Box(Cover("Band", "the layer")).Named("Layer"),
            Cover("Talk", "a screen after the layer")
        );
        Assert.Equal(covered, EventSystem.IsCovered(Find("Tab"), Find("Layer")));
    }
}
