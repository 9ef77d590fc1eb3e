/*
 * Turns each widget call into a node on the current surface and answers it at once from the
 * pointer and keyboard. Layout waits until End, so hits are tested against the rectangle the node
 * got a frame earlier. Toggles, sliders and fields keep no value here: the caller passes it in and
 * stores what comes back. Calls must fall between Begin and End, since the surface is null outside
 * them.
 */
using Kova.Engine.Drawing;

namespace Kova.Engine.UI;

/// <summary>Immediate-mode widgets for developer screens; call them from <see cref="GuiBehaviour.OnGui"/>.</summary>
public static class Gui
{
    private static GuiSurface? _surface;

    // Every screen starts each frame with these at their defaults.
    public static bool Enabled { get; set; } = true;
    /// <summary>
    /// Multiplies positions as well as sizes. Like the colours below, it is copied into a node as
    /// that is described, so a change reaches only later calls.
    /// </summary>
    public static float Scale { get; set; } = 1f;
    public static Color Tint { get; set; } = Color.White;
    public static Color ContentColor { get; set; } = Color.White;
    public static Color BackgroundColor { get; set; } = Color.White;

    /// <summary>The name of the text field that has the keyboard; empty when none has.</summary>
    public static string FocusedName => Surface.FocusedName;

    internal static GuiSurface Surface =>
        _surface ?? throw new InvalidOperationException("Gui widgets belong in OnGui.");

    public static GuiGroup Row(params ReadOnlySpan<GuiOption> options) => Surface.Open(GuiKind.Row, options);

    public static GuiGroup Column(params ReadOnlySpan<GuiOption> options) => Surface.Open(GuiKind.Column, options);

    /// <summary>A column on a dark panel.</summary>
    public static GuiGroup Box(params ReadOnlySpan<GuiOption> options) => Surface.Open(GuiKind.Box, options);

    /// <summary>Closes the innermost group, for one that no <c>using</c> block can hold.</summary>
    public static void EndGroup() => Surface.Close();

    /// <summary>
    /// Measures zero but has no width limit, so in a row it takes a share of the spare width and
    /// pushes its neighbours apart.
    /// </summary>
    public static void FlexibleSpace() => Surface.Add(GuiKind.Space, "", []);

    public static void Label(string text, params ReadOnlySpan<GuiOption> options) =>
        Surface.Add(GuiKind.Label, text, options);

    public static void Picture(Texture? texture, float width, float height) =>
        Surface.Add(GuiKind.Picture, "", [GuiOption.Width(width), GuiOption.Height(height)]).Picture = texture;

    /// <summary>True in the frame in which it is clicked.</summary>
    public static bool Button(string text, params ReadOnlySpan<GuiOption> options) =>
        WasClicked(Surface.Add(GuiKind.Button, text, options));

    public static bool Toggle(string text, bool value, params ReadOnlySpan<GuiOption> options)
    {
        var node = Surface.Add(GuiKind.Toggle, text, options);
        value ^= WasClicked(node);
        // Set after the flip, so a click shows in this frame's painting.
        node.Value = value ? 1f : 0f;
        return value;
    }

    public static float Slider(float value, float min, float max, params ReadOnlySpan<GuiOption> options)
    {
        var node = Surface.Add(GuiKind.Slider, "", options);
        // The hold lasts until release, so a drag goes on outside the bar. From 0 to 10, a pointer
        // halfway along gives 5 and a node value of 0.5.
        if (IsHeld(node))
            value = Maths.Lerp(
                min,
                max,
                Maths.InverseLerp(node.ScreenRect.XMin, node.ScreenRect.XMax, Input.PointerPosition.X)
            );
        node.Value = Maths.InverseLerp(min, max, value);
        return value;
    }

    public static int SelectionGrid(int selected, string[] texts, int columns)
    {
        // Seven texts in 3 columns start rows at 0, 3 and 6, the last with one button. The loop
        // advances by columns, which must be above zero.
        for (int start = 0; start < texts.Length; start += columns)
        {
            using var row = Row();
            for (int i = start; i < Math.Min(start + columns, texts.Length); i++)
            {
                var node = Surface.Add(GuiKind.Button, texts[i], []);
                selected = WasClicked(node) ? i : selected;
                node.Value = i == selected ? 1f : 0f;
            }
        }
        return selected;
    }

    public static string TextField(string text, string name = "", params ReadOnlySpan<GuiOption> options) =>
        Edit(Surface.Add(GuiKind.Field, text, options), name, multiline: false);

    public static string TextArea(string text, params ReadOnlySpan<GuiOption> options) =>
        Edit(Surface.Add(GuiKind.Field, text, options), "", multiline: true);

    /// <summary>
    /// The defaults come before the surface begins, because that opens the root column, which
    /// copies them.
    /// </summary>
    internal static void Begin(GuiSurface surface)
    {
        (Enabled, Scale) = (true, 1f);
        Tint = ContentColor = BackgroundColor = Color.White;
        _surface = surface;
        surface.Begin();
    }

    internal static void End()
    {
        Surface.End();
        _surface = null;
    }

    private static string Edit(GuiNode node, string name, bool multiline)
    {
        if (IsHeld(node))
            (Surface.Focused, Surface.FocusedName) = (node, name);
        // Focus outlasts the release and goes at the next press, in the surface's Begin. A
        // disabled field may keep it but takes no keys.
        if (Surface.Focused != node || !node.Enabled)
            return node.Text;

        node.Value = 1f;
        if (Input.WasPressed(Key.Backspace) && node.Text.Length > 0)
            node.Text = node.Text[..^1];
        if (multiline && Input.WasPressed(Key.Enter))
            node.Text += '\n';
        return node.Text += Input.TypedText;
    }

    /// <summary>
    /// The press must have begun on this node and the release must fall on it. The surface drops
    /// the hold only in End, so it still stands in the frame of the release.
    /// </summary>
    private static bool WasClicked(GuiNode node) => IsHeld(node) && Input.PointerWentUp && IsUnderPointer(node);

    /// <summary>
    /// A disabled node still takes the hold, but the answer for it is false.
    /// </summary>
    private static bool IsHeld(GuiNode node)
    {
        if (Input.PointerWentDown && IsUnderPointer(node))
            Surface.Held = node;
        return node.Enabled && Surface.Held == node;
    }

    private static bool IsUnderPointer(GuiNode node) => node.ScreenRect.Contains(Input.PointerPosition);
}
