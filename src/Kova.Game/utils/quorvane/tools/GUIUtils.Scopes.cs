/*
 * Changes GUI state for the length of a using block. The colour and enabled scopes save the
 * current setting in a field, overwrite it in the constructor and put it back in CloseScope, which
 * Dispose calls. Nested scopes must therefore close in the reverse of their opening order.
 * ButtonGridScope restores no setting; it carries a half-filled row from one DrawButton call to
 * the next and closes the last one.
 */
namespace com.quorvane.utils;

public static partial class GUIUtils
{
    /// <summary>A change to the GUI's state that a <c>using</c> block undoes.</summary>
    public abstract class Scope : IDisposable
    {
        public void Dispose() => CloseScope();

        protected abstract void CloseScope();
    }

    public sealed class ContentColourScope : Scope
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so this still reads the colour from
        /// outside the block.
        /// </summary>
        private readonly Color _previousColour = Gui.ContentColor;

        public ContentColourScope(Color contentColour) => Gui.ContentColor = contentColour;

        protected override void CloseScope() => Gui.ContentColor = _previousColour;
    }

    public sealed class ColourScope : Scope
    {
        private readonly Color _previousColour = Gui.Tint;

        public ColourScope(Color colour) => Gui.Tint = colour;

        protected override void CloseScope() => Gui.Tint = _previousColour;
    }

    /// <summary>Can disable widgets, but never enable them inside a disabled area.</summary>
    public sealed class EnabledScope : Scope
    {
        private readonly bool _previouslyEnabled = Gui.Enabled;

        /// <summary>
        /// The &amp; keeps an outer false: asking for true inside a disabled area changes nothing.
        /// </summary>
        public EnabledScope(bool enabled) => Gui.Enabled &= enabled;

        protected override void CloseScope() => Gui.Enabled = _previouslyEnabled;
    }

    /// <summary>Equal buttons in rows that fill the available width; the given width serves until that is known.</summary>
    public sealed class ButtonGridScope : Scope
    {
        private readonly int _columnCount;
        private readonly float _gridWidth;
        private readonly float _buttonHeight;
        /// <summary>
        /// The column of the next button; anything but 0 means that a row is open.
        /// </summary>
        private int _currentColumn;

        public ButtonGridScope(int columnCount, float gridWidth, float buttonHeight)
        {
            using GuiGroup ruler = Gui.Row();
            // The stretching space makes this otherwise empty row as wide as the area, so that it
            // can be measured.
            Gui.FlexibleSpace();
            (_columnCount, _buttonHeight) = (columnCount, buttonHeight);
            _gridWidth = ruler.LastWidth > 0f ? ruler.LastWidth : gridWidth;
        }

        public bool DrawButton(string format, params ReadOnlySpan<object?> args) =>
            DrawButton(string.Format(format, args));

        public bool DrawButton(string label)
        {
            // The row opened here stays open across calls, until the button in the last column
            // closes it.
            if (_currentColumn == 0)
                Gui.Row(FixedWidth(_gridWidth));
            // The spread copies both width options out of the shared array and adds the height to
            // them.
            bool pressed = Gui.Button(
                label,
                [.. FixedWidth(_gridWidth / _columnCount), GuiOption.Height(_buttonHeight)]
            );
            _currentColumn = (_currentColumn + 1) % _columnCount;
            if (_currentColumn == 0)
                Gui.EndGroup();
            return pressed;
        }

        protected override void CloseScope()
        {
            // At column 0 no row is open, because the last one was full or no button was drawn;
            // ending a group here would close one that belongs to the caller.
            if (_currentColumn == 0)
                return;
            Gui.FlexibleSpace();
            Gui.EndGroup();
        }
    }
}
