/*
 * Checks how a written path finds a member of the nested contexts in BindingTest, and what then
 * passes between that member and the widget. A test builds widgets with paths, shows them under
 * the Menu scope, writes through Menu's fields and reads back the widget, Menu.Calls or a field's
 * Bound flag. The last tests leave the screen aside and ask UIBaseBinding which delegate type
 * suits a method found by reflection.
 */
using static Kova.Engine.UI.Widgets;

namespace Kova.Tests;

public sealed class BindingMapTests : BindingTest
{
    /// <summary>
    /// Case counts in the context part of a path but not in the member at its end: "Tooltip.nAME"
    /// binds, "tooltip.name" does not. An array element is reached by its index after the name, so
    /// Slots1 is Slots[1]. A path that binds nothing leaves the authored text standing.
    /// </summary>
    [Theory]
    [InlineData("tooltip.name", "unbound")]
    [InlineData("Tooltip.nAME", "tip")]
    [InlineData("Slots1.Name", "second")]
    [InlineData("Tooltip.Nam", "unbound")]
    [InlineData("OnPlay", "unbound")]
    public void APathNamesAMemberThroughNestedContexts(string path, string shown) =>
        Assert.Equal(shown, Words(Show(Text("unbound").BindText(path))));

    [Fact]
    public void ScopesNestAndAnUnscopedPathStartsFromTheController()
    {
        var shown = Show(Row(Text().BindText("Name"), Text().BindText("Menu.Slots0.Name").Unscoped()).Scope("Tooltip"));
        Assert.Equal("tip first", Words(shown));
    }

    /// <summary>
    /// Without a dot, the search passes Menu, which has no Name, and ends at its Tooltip. With a
    /// dot, the path must start from the controller, which has Menu but no Slots.
    /// </summary>
    [Theory]
    [InlineData("Name", "tip")]
    [InlineData("Menu.Slots0.Name", "first")]
    [InlineData("Slots0.Name", "unbound")]
    public void AnUnscopedPathWithoutADotBindsAtTheFirstViewThatHasItsMember(string path, string shown) =>
        Assert.Equal(shown, Words(Show(Text("unbound").BindText(path).Unscoped())));

    [Fact]
    public void EveryWriteIsPushedAndReadsAskTheWidgetWhileItLives()
    {
        var shown = Show(Text("authored").BindText("Title", "<{0}>").ExposeRect("Root"));
        // Nothing has been written yet, so this value comes from the widget itself.
        Assert.Equal("authored", Menu._Title.Value);
        Assert.Same(shown.Transform, Menu._Root.Value);

        List<string> observed = [];
        Menu._Title.AddDelegate(observed.Add);
        Menu._Title.Value = "a";
        // The same value is written twice on purpose: the delegate must hear both, as no
        // comparison drops a repeat.
        Menu._Title.Value = "a";
        Assert.Equal("<a>", Menu._Title.Value);

        shown.DestroyImmediate();
        // With the widget gone, the field answers with its own stored value, so the "<{0}>" format
        // no longer shows.
        Menu._Title.Value = "b";
        Assert.Equal("b", Menu._Title.Value);
        Assert.Equal(["a", "a", "b"], observed);
    }

    [Fact]
    public void AHandlerIsCalledThroughTheSignatureThatItHas()
    {
        var shown = Show(
            Row(Box().OnClick("onplay"), Box().OnHold("OnHeld"), Box().OnClickWith("OnTab", 3), Box().OnClick("Answer"))
        );
        foreach (var button in shown.Transform.Children)
        {
            // No release follows, so OnHeld records a single true between the two clicks' entries.
            // Answer returns an int and is refused when it is linked, which leaves its button
            // without effect.
            Events.Down(button.GameObject, new PointerEvent());
            EventSystem.Click(button.GameObject);
        }
        Assert.Equal(["play", true, 3], Menu.Calls);
        Assert.Contains(Logged, entry => entry.Message.StartsWith("Failed to link property Answer"));

        // OnTab needs an index, which a plain OnClick does not supply.
        Show(Box().OnClick("OnTab"));
        ExpectError("Bindging failed!");
    }

    [Fact]
    public void AProxyBindsWhenItStartsAndLetsGoOfWidgetsThatWereNeverShown()
    {
        Show(Box());
        // This canvas stands outside the controller's own tree and reaches Menu through the proxy.
        // Its text is inactive throughout, so binding and release can't depend on the widget being
        // shown.
        var proxy = ScreenCanvas("Other", Text().BindText("Count").Inactive()).Scope("Menu").BoundByProxy().Spawn();
        Assert.False(Menu._Count.Bound);
        Frames();
        Assert.True(Menu._Count.Bound);
        proxy.DestroyImmediate();
        Assert.False(Menu._Count.Bound);
    }

    [Fact]
    public void TextsFormatNumbersAndArrays()
    {
        var shown = Show(
            Row(
                Text().BindText("Count", "x{0:D2}", showZero: false),
                Text().BindText("Amount", "{0:F2}"),
                Text().BindText("Words", "{1}-{0}"),
                Text().BindText("Title", "{1}")
            )
        );
        (Menu._Count.Value, Menu._Amount.Value, Menu._Words.Value, Menu._Title.Value) = (3, 3f, ["a", "b"], "plain");
        // D2 does not pad here: 3 gives "x3". Words takes its elements by position, and a lone
        // string fills "{1}" as well.
        Assert.Equal("x3 3.00 b-a plain", Words(shown));
        Menu._Count.Value = 0;
        Assert.StartsWith("x ", Words(shown));
    }

    [Fact]
    public void ADelayedHideIsCancelledByALaterWrite()
    {
        var shown = Show(Box().Bind<UIVisibleBinding>("Visible", binding => binding.delayOut = 0.5f));
        Menu._Visible.Value = false;
        // The hide is due at 0.5 s. The write at 0.3 s must withdraw it, as the check comes at 0.8
        // s, well past that time.
        Seconds(0.3f);
        Menu._Visible.Value = true;
        Seconds(0.5f);
        Assert.True(shown.ActiveSelf);
        Menu._Visible.Value = false;
        Seconds(0.6f);
        Assert.False(shown.ActiveSelf);
    }

    [Fact]
    public void ASpawnedChoiceIsBoundToTheSpawnersContext()
    {
        // Count is an index into the templates, so 1 spawns the second. Title is written before
        // that, and the new text must pick up the value already there. At -1 the copy goes, and
        // its binding with it.
        var shown = Show(Box().BindSpawn("Count", Text("none"), Text().BindText("Title")));
        (Menu._Title.Value, Menu._Count.Value) = ("boss", 1);
        Assert.Equal("boss", Words(shown));
        Menu._Count.Value = -1;
        Assert.Equal(("", false), (Words(shown), Menu._Title.Bound));
    }

    [Theory]
    [InlineData(nameof(Signatures.None), typeof(Action))]
    [InlineData(nameof(Signatures.Takes), typeof(Action<int, string>))]
    [InlineData(nameof(Signatures.Gives), typeof(Func<float, bool>))]
    public void ABoundMethodGetsTheActionOrFuncThatFitsIt(string method, Type expected) =>
        Assert.Equal(expected, UIBaseBinding.DelegateTypeOf(typeof(Signatures).GetMethod(method)!));

    /// <summary>
    /// Action and Func can't carry a parameter by reference, so Counts needs a delegate type of its
    /// own.
    /// </summary>
    [Fact]
    public void AMethodWithAParameterByReferenceGetsADelegateTypeMadeForIt()
    {
        var type = UIBaseBinding.DelegateTypeOf(typeof(Signatures).GetMethod(nameof(Signatures.Counts))!);
        Assert.True(type.IsSubclassOf(typeof(Delegate)));
        Assert.True(type.GetMethod("Invoke")!.GetParameters()[0].ParameterType.IsByRef);
    }

    /// <summary>
    /// GetMethod finds public methods by default, so these must stay public.
    /// </summary>
    private static class Signatures
    {
        public static void None() { }

        public static void Takes(int count, string name) { }

        public static bool Gives(float weight) => weight > 0;

        public static void Counts(ref int count) => count++;
    }
}
