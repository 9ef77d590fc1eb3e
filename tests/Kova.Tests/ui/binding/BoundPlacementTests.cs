/*
 * Tests bindings that show, hide, place, colour or spawn objects. Most are driven by a write to
 * Menu; some are added to a live object and set directly, to reach properties that a path doesn't
 * cover. Nearly all checks follow the write without a frame between, so these bindings are held to
 * finishing their work inside it. Several tests write in a fixed sequence, as a later step relies
 * on the state left by an earlier one.
 */
using static Kova.Engine.UI.Widgets;

namespace Kova.Tests;

public sealed class BoundPlacementTests : BindingTest
{
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void AHiddenGroupIsTransparentAndDeactivatedOnlyWhenAsked(
        bool hideImmediately,
        bool disableGameObject,
        bool staysActive
    )
    {
        var shown = Show(
            Box()
                .Alpha(1)
                .Bind<UICanvasGroupBinding>(
                    "Visible",
                    binding =>
                        (binding._hideImmediately, binding._disableGameObject) = (
                            hideImmediately,
                            disableGameObject || hideImmediately
                        )
                )
        );
        Menu._Visible.Value = false;
        var group = shown.GetComponent<CanvasGroup>()!;
        // A hidden group must also stop taking input, as a transparent one would otherwise still
        // catch clicks.
        Assert.Equal((0f, false, false), (group.Alpha, group.Interactable, group.BlocksRaycasts));
        Assert.Equal(staysActive || hideImmediately, shown.ActiveSelf);
    }

    [Fact]
    public void ATweenedShowKeepsItsCallbackForEveryLaterWrite()
    {
        var shown = Show(Box().Alpha(0));
        var binding = shown.AddComponent<UICanvasGroupBinding>();
        binding._canvasGroup = shown.GetComponent<CanvasGroup>();
        int calls = 0;
        binding.VisibleTween = TweenBind<bool>.Get(true, tween: true, 1, () => calls++);
        Assert.Equal(1, calls);
        // This write goes through the plain property, yet it still runs the callback that came
        // with the TweenBind.
        binding.Visible = false;
        Assert.Equal(2, calls);
        // A bare bool converts to a TweenBind. The group is already hidden, and the count stays at
        // 2.
        binding.VisibleTween = false;
        binding.Alpha = 0.5f;
        Assert.Equal((2, 0.5f), (calls, binding._canvasGroup!.Alpha));
    }

    [Fact]
    public void AGroupShownObjectStartsActiveAndSeeThroughWhenItWasHidden()
    {
        var shown = Show(
            Box(
                Box()
                    .Named("Panel")
                    .Inactive()
                    .Bind<UIVisibleBinding>("Visible", binding => binding._useCanvasGroupVis = true)
            )
        );
        Menu._Visible.Value = false;
        var panel = Find("Panel");
        var group = panel.GetComponent<CanvasGroup>()!;
        // Hiding activates the panel, which was authored inactive: with _useCanvasGroupVis the
        // group's alpha does the hiding, not the active flag.
        Assert.True(panel.GameObject.ActiveSelf);
        Assert.Equal((0f, false, false), (group.Alpha, group.Interactable, group.BlocksRaycasts));
        Menu._Visible.Value = true;
        Assert.Equal((1f, true, true), (group.Alpha, group.Interactable, group.BlocksRaycasts));
    }

    /// <summary>
    /// The parent is square, so a 200 by 100 texture needs twice the parent's width to keep its
    /// shape. Ratio puts the whole excess on the left, from -1 to 1; RatioCenter splits it, from
    /// -0.5 to 1.5. A tall texture does the same vertically, with the excess of Ratio at the
    /// bottom, and a square one fits as it is.
    /// </summary>
    [Theory]
    [InlineData(UITextureBinding.FitMethod.Ratio, 200, 100, -1f, 0f, 1f, 1f)]
    [InlineData(UITextureBinding.FitMethod.RatioCenter, 200, 100, -0.5f, 0f, 1.5f, 1f)]
    [InlineData(UITextureBinding.FitMethod.Ratio, 100, 200, 0f, -1f, 1f, 1f)]
    [InlineData(UITextureBinding.FitMethod.RatioCenter, 100, 200, 0f, -0.5f, 1f, 1.5f)]
    [InlineData(UITextureBinding.FitMethod.RatioCenter, 64, 64, 0f, 0f, 1f, 1f)]
    public void ATextureStretchesItsRectanglePastItsParentToKeepItsShape(
        UITextureBinding.FitMethod fit,
        int width,
        int height,
        float minX,
        float minY,
        float maxX,
        float maxY
    )
    {
        var shown = Show(Box(Box().Size(50)));
        var holder = shown.Transform.GetChild(0).GameObject;
        holder.AddComponent<RawImage>();
        var binding = holder.AddComponent<UITextureBinding>();
        (binding._image, binding._fitMethod) = (holder.GetComponent<RawImage>(), fit);
        binding.Texture = new Texture(width, height);
        var rect = (RectTransform)holder.Transform;
        Assert.Equal((new Vector2(minX, minY), new Vector2(maxX, maxY)), (rect.AnchorMin, rect.AnchorMax));
        // The anchors alone give the size, so the rectangle keeps following its parent.
        Assert.Equal(Vector2.Zero, rect.SizeDelta);
    }

    /// <summary>
    /// The authored alpha is 0.5, so 1 gives 0.5, and 2 counts as 1. At 0.0015 the product is
    /// 0.00075, low enough for the image to be switched off although its alpha isn't quite 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, true)]
    [InlineData(0.0015f, 0.00075f, false)]
    [InlineData(2f, 0.5f, true)]
    public void AnImageAlphaScalesTheAuthoredOne(float written, float alpha, bool enabled)
    {
        var shown = Show(Image(new Color(1, 0, 0, 0.5f)).Bind<UIImageAlphaBinding>("Amount"));
        Menu._Amount.Value = written;
        var image = shown.GetComponent<Image>()!;
        Assert.Equal(alpha, image.Color.A, 0.00001f);
        Assert.Equal((1f, enabled), (image.Color.R, image.Enabled));
        Assert.Equal(alpha, shown.GetComponent<UIImageAlphaBinding>()!.Alpha, 0.00001f);
    }

    [Fact]
    public void APaletteIndexPastTheEndIsRefusedAndAShiftedColourTakesTheAuthoredAlpha()
    {
        var shown = Show(Image(Color.White).Bind<UIImageColorBinding>("Count"));
        var binding = shown.GetComponent<UIImageColorBinding>()!;
        binding._colors = new ColorList { colors = [new Color(0, 0, 1, 0.5f)] };
        binding._modifyColor = true;

        // The palette has a single colour, so 1 is the first index past its end.
        Menu._Count.Value = 1;
        ExpectError("Can't set color index for UIImageColorBinding, index is out of range!");
        Menu._Count.Value = 0;
        Assert.Equal(0.5f, shown.GetComponent<Image>()!.Color.A);

        // The same colour as in the palette, but set directly: now the alpha is the image's
        // authored 1, where the index took the palette's 0.5.
        binding.Color = new Color(0, 0, 1, 0.5f);
        Assert.Equal(1, shown.GetComponent<Image>()!.Color.A);
    }

    [Fact]
    public void ASlideGoesToItsEndOnceAndBackToWhereItBegan()
    {
        Show(
            Box(Box().Named("Slid").At(5, 5).As(out var slid))
                .Bind<UIDOTweenPosition>(
                    "Visible",
                    binding =>
                        (binding._rectTransform, binding._endAnchoredPosition) = (
                            slid.RectTransform,
                            new Vector3(100, 0, 0)
                        )
                )
        );
        var moved = Find("Slid");
        var start = moved.AnchoredPosition;

        // Hiding before anything was shown must leave the object where it is.
        Menu._Visible.Value = false;
        Assert.Equal(start, moved.AnchoredPosition);
        Menu._Visible.Value = true;
        Assert.Equal(new Vector2(100, 0), moved.AnchoredPosition);
        // The object is moved by hand so that a repeated true would show if it started the slide
        // again. The return then goes to the first position, not to this one.
        moved.AnchoredPosition = new Vector2(7, 7);
        Menu._Visible.Value = true;
        Assert.Equal(new Vector2(7, 7), moved.AnchoredPosition);
        Menu._Visible.Value = false;
        Assert.Equal(start, moved.AnchoredPosition);
    }

    [Fact]
    public void ASpawnerPicksItsTemplateByNameInAnyCaseAndTakesThatName()
    {
        var shown = Show(Box().BindSpawn("Title", Text("first").Named("Other"), Text("second").Named("Boss")));
        Menu._Title.Value = "boss";
        // The key "boss" finds the template "Boss", and both the copy and the spawner take the
        // name as it was written, not as the template has it.
        Assert.Equal(("second", "boss", "boss"), (Words(shown), shown.Name, shown.Transform.GetChild(0).Name));

        // A name without a template removes the copy, which is checked a frame later, but the
        // spawner keeps its last name.
        Menu._Title.Value = "none";
        Frames();
        Assert.Equal((0, "boss"), (shown.Transform.ChildCount, shown.Name));
    }
}
