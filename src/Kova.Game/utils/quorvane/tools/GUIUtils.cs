/*
 * Draws labelled widgets for an immediate-mode GUI: nothing is remembered between calls, so the
 * caller stores each returned value and passes it in again next time. The single-line fields built
 * on LabelledRow hold its row open with a using declaration until their widget is drawn. Widths
 * come from FixedWidth, whose one array is refilled by each call. The DrawAction methods only
 * display and return nothing.
 */
namespace com.quorvane.utils;

/// <summary>Labelled fields for developer screens. Each draws itself and returns the value as just changed.</summary>
public static partial class GUIUtils
{
    private const string EmptyText = "<Empty>";
    private const float BitWidth = 15f;

    /// <summary>
    /// Reused to avoid a new array for each widget; a caller that needs two widths at once must
    /// copy the first.
    /// </summary>
    private static readonly GuiOption[] FIXED_WIDTH = new GuiOption[2];

    /// <summary>The answer is shared: pass it straight to the next widget.</summary>
    public static GuiOption[] FixedWidth(float width)
    {
        // Equal minimum and maximum leave the layout no room to stretch or shrink the widget.
        FIXED_WIDTH[0] = GuiOption.MinWidth(width);
        FIXED_WIDTH[1] = GuiOption.MaxWidth(width);
        return FIXED_WIDTH;
    }

    public static bool BoolField(string label, bool value) => Gui.Toggle(label, value);

    public static int Popup(string label, int selectedIndex, string[] options)
    {
        Gui.Label(label);
        return Gui.SelectionGrid(selectedIndex, options, columns: 2);
    }

    public static float Slider(string label, float value, float min, float max)
    {
        using var row = LabelledRow(label);
        return Gui.Slider(value, min, max);
    }

    public static float Slider01(string label, float value) => Slider(label, value, 0f, 1f);

    public static string TextField(string label, string text)
    {
        using var row = LabelledRow(label);
        return Gui.TextField(text);
    }

    public static string TextArea(string label, string text)
    {
        using var column = Gui.Column();
        Gui.Label(label);
        return Gui.TextArea(text);
    }

    /// <summary>One toggle per bit, the lowest on the left.</summary>
    public static int IntBitField(string label, int value, int length)
    {
        // An int has 32 bits, and C# wraps larger shifts: 1 << 32 is 1 again, so a 33rd toggle
        // would repeat the first.
        int bits = Math.Min(length, 32);
        using var row = LabelledRow(label);
        Gui.FlexibleSpace();
        // The spread copies the strip's width options before the toggles below refill the shared
        // array.
        using var strip = Gui.Row([.. FixedWidth(bits * BitWidth + 2f), GuiOption.Height(20f)]);
        for (int i = 0; i < bits; i++)
        {
            // Compared with 0 by inequality, since bit 31 alone makes a negative number.
            bool isSet = (value & (1 << i)) != 0;
            // A toggle that comes back changed flips its own bit and leaves the rest: 5 with bit 1
            // clicked becomes 7.
            if (Gui.Toggle("", isSet, FixedWidth(BitWidth)) != isSet)
                value ^= 1 << i;
        }
        return value;
    }

    /// <summary>Lists who is subscribed to a callback.</summary>
    public static void DrawAction(string name, Delegate? action)
    {
        // A delegate without subscribers is null and has no invocation list to ask for.
        if (action == null)
            DrawEmptyAction(name);
        else
            DrawAction(name, action.GetInvocationList());
    }

    public static void DrawAction(string name, Delegate[] invocationList)
    {
        using var box = Gui.Box();
        Gui.Label(name);
        if (invocationList.Length == 0)
            Gui.Label(EmptyText);
        foreach (Delegate subscriber in invocationList)
        {
            // A static method has no target, so its declaring type is named instead; for an
            // instance, the object's runtime type is shown, which may derive from the one that
            // declares the method.
            Type? owner = subscriber.Target?.GetType() ?? subscriber.Method.DeclaringType;
            Gui.Label($"- {owner?.Name}.{subscriber.Method.Name}");
        }
    }

    public static void DrawEmptyAction(string name)
    {
        using var column = Gui.Column();
        Gui.Label(name);
        Gui.Label(EmptyText);
    }

    /// <summary>
    /// The row is returned still open. The caller must dispose it, after drawing whatever belongs
    /// beside the label.
    /// </summary>
    private static GuiGroup LabelledRow(string label)
    {
        GuiGroup row = Gui.Row();
        Gui.Label(label);
        return row;
    }
}
