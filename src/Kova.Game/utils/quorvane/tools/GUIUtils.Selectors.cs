/*
 * Draws number and index pickers and answers within the same call. The unbounded picker and the
 * wrapping one get a step of -1, 0 or 1 from Stepper and apply it themselves. The bounded one
 * keeps half-typed text and focus in an IntState, a struct, so the caller must store the returned
 * copy and pass it in again next frame. The grids share DrawButton, which opens and closes rows by
 * a column counter that the caller holds.
 */
namespace com.quorvane.utils;

public static partial class GUIUtils
{
    private const float ArrowWidth = 20f;
    private const float ValueWidth = 40f;
    private const int ButtonsPerRow = 10;

    private static readonly Color Highlight = new(0f, 1f, 0f, 1f);

    public static int IntSelector(string label, int value) => value + Stepper(label, value.ToString());

    /// <summary>A bounded number that can also be typed; the text counts on Return, or when the focus leaves.</summary>
    public static IntState IntSelector(string label, IntState state, int minValue, int maxValue)
    {
        // A default IntState never ran its constructor, so its text and name are null; both are
        // filled in here before use.
        if (string.IsNullOrEmpty(state.text))
            state.Set(state.value);
        // The name is made once and kept in the state, because a new one each frame could never
        // match the focused name.
        if (string.IsNullOrEmpty(state.controlName))
            state.controlName = Guid.NewGuid().ToString();

        using var row = LabelledRow(label);
        if (Arrow("<", enabled: state.value > minValue))
            state.Set(state.value - 1);

        state.text = Gui.TextField(state.text, state.controlName, FixedWidth(ValueWidth));
        bool focused = Gui.FocusedName == state.controlName;
        // While the field has focus, only releasing Enter commits. Without focus, the flag from
        // the previous call decides, so leaving the field commits once; the flag must be read
        // before the next line overwrites it.
        bool commit = focused ? Input.WasReleased(Key.Enter) : state.textFieldFocused;
        state.textFieldFocused = focused;
        // Typed numbers are clamped, so 150 with a maximum of 99 becomes 99. Text that isn't a
        // number is replaced by the last accepted value.
        if (commit)
            state.Set(
                int.TryParse(state.text, out int typed) ? new Rangei(minValue, maxValue).Clamp(typed) : state.value
            );

        if (Arrow(">", enabled: state.value < maxValue))
            state.Set(state.value + 1);
        return state;
    }

    /// <summary>Steps through indices, wrapping at both ends.</summary>
    public static int IndexSelector(string label, int currentIndex, int length, bool displayAsOneBased)
    {
        // With one-based display, index 0 of 5 reads 01/05.
        string text = $"{IndexText(currentIndex, displayAsOneBased)}/{IndexText(length - 1, displayAsOneBased)}";
        return Stepper(label, text) switch
        {
            < 0 => currentIndex == 0 ? length - 1 : currentIndex - 1,
            > 0 => currentIndex == length - 1 ? 0 : currentIndex + 1,
            _ => currentIndex,
        };
    }

    /// <summary>A grid of numbered buttons, always ten to a row.</summary>
    public static int IndexSelector(int count, int currentIndex, int columns, bool displayAsOneBased)
    {
        int chosen = currentIndex;
        int column = 0;
        for (int i = 0; i < count; i++)
        {
            // The highlight follows the index passed in, so a newly pressed button lights up only
            // once the caller passes its index back.
            if (DrawButton(IndexText(i, displayAsOneBased), i == currentIndex, ref column))
                chosen = i;
        }
        // DrawButton closes full rows only: 13 buttons leave three in an open row, which has to
        // end here.
        if (column > 0)
            Gui.EndGroup();
        return chosen;
    }

    /// <summary>-1 unless a button was pressed just now.</summary>
    public static int IndexSelectorImmediate(int count, int columns, bool displayAsOneBased) =>
        IndexSelector(count, -1, columns, displayAsOneBased);

    /// <summary>
    /// The caller starts the column at 0, passes the same variable for each button, and ends the
    /// group itself if the column finishes above 0.
    /// </summary>
    public static bool DrawButton(string label, bool highlighted, ref int column)
    {
        if (column == 0)
            Gui.Row();

        Color background = Gui.BackgroundColor;
        if (highlighted)
            Gui.BackgroundColor = Highlight;
        bool pressed = Gui.Button(label);
        // Put back at once, so that the highlight doesn't colour the widgets that follow.
        Gui.BackgroundColor = background;

        column = (column + 1) % ButtonsPerRow;
        if (column == 0)
            Gui.EndGroup();
        return pressed;
    }

    private static string IndexText(int index, bool oneBased) => (oneBased ? index + 1 : index).ToString("00");

    /// <summary>A text between two arrows; gives -1, 0 or 1.</summary>
    private static int Stepper(string label, string text)
    {
        using var row = LabelledRow(label);
        // The left press is remembered while the rest is drawn, so the row holds the same widgets
        // whether or not an arrow was pressed.
        int step = Arrow("<", enabled: true) ? -1 : 0;
        Gui.Label(text, FixedWidth(ValueWidth));
        return Arrow(">", enabled: true) ? 1 : step;
    }

    private static bool Arrow(string text, bool enabled)
    {
        using var scope = new EnabledScope(enabled);
        return Gui.Button(text, FixedWidth(ArrowWidth));
    }

    /// <summary>What a bounded number field remembers from one frame to the next.</summary>
    public struct IntState(int value)
    {
        /// <summary>
        /// The last accepted number; the text may differ from it during typing.
        /// </summary>
        public int value = value;
        public string text = value.ToString();
        public bool textFieldFocused;
        public string controlName = "";

        /// <summary>
        /// Sets number and text together, so that the field shows what was accepted.
        /// </summary>
        internal void Set(int number) => (value, text) = (number, number.ToString());
    }
}
