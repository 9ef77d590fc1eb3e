/*
 * Edits a string through a caret that counts whole characters, with EventSystem.Focused deciding
 * which field is being edited. EventSystem passes typed text to Type and keys to Press; both
 * change the text through the Value setter, which clamps the caret, redraws and raises
 * ValueChanged. BeginEditing and EndEditing take and release the focus together with a place on
 * the BackStack. ShowValue derives the label, placeholder, caret position and slide from the
 * current state.
 */
namespace Kova.Engine.UI;

/// <summary>One line of text that the player types. Enter, Escape or a click elsewhere ends the editing.</summary>
public sealed class InputField : Selectable, IBackHandler
{
    private const float BlinkSeconds = 0.53f;

    [Authored]
    private string _value = "";
    private string _valueBeforeEditing = "";

    // Counted in characters, of which some take two UTF-16 units.
    private int _caret;
    private float _blinkStart;

    /// <summary>Left-aligned, and stretched over a parent that clips it.</summary>
    [Authored]
    public Text Label { get; set; } = null!;

    /// <summary>A thin child of the label.</summary>
    [Authored]
    public Graphic Caret { get; set; } = null!;

    [Authored]
    public GameObject? Placeholder { get; set; }

    /// <summary>0 for none.</summary>
    [Authored]
    public int CharacterLimit { get; set; }

    [Authored]
    public AuthoredEvent<string> ValueChanged { get; private set; } = new();

    [Authored]
    public AuthoredEvent<string> EditEnded { get; private set; } = new();

    public bool IsFocused => EventSystem.Focused == this;

    public string Value
    {
        get => _value;
        set
        {
            var before = _value;
            _value = value ?? "";
            // A shorter text set from outside must not leave the caret past its end.
            _caret = Math.Min(_caret, Length);
            ShowValue();
            if (_value != before)
                ValueChanged.Invoke(_value);
        }
    }

    private int Length => _value.EnumerateRunes().Count();

    public void BeginEditing()
    {
        if (IsFocused || !IsInteractable)
            return;
        // The other field has to end while it still holds the focus, since EndEditing otherwise
        // returns at once.
        EventSystem.Focused?.EndEditing();
        EventSystem.Focused = this;
        BackStack.Push(this);
        _valueBeforeEditing = _value;
        MoveCaret(Length);
    }

    public void EndEditing()
    {
        if (!IsFocused)
            return;
        // Focus goes first, so that MoveCaret redraws the field as idle and an EditEnded listener
        // can already focus a field.
        EventSystem.Focused = null;
        BackStack.Remove(this);
        MoveCaret(0);
        EditEnded.Invoke(_value);
    }

    public void OnBack()
    {
        // Restored before the editing ends, so EditEnded reports the old text.
        Value = _valueBeforeEditing;
        EndEditing();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        // Measured before BeginEditing, which puts the caret at the end and may slide the label
        // under the pointer.
        var x = Label.RectTransform.ScreenToLocal(pointer.Position).X;
        BeginEditing();
        var before = 0;
        // The caret goes after each character whose middle lies left of the pointer.
        foreach (var character in Label.Characters)
            before += character.Bounds.Center.X < x ? 1 : 0;
        MoveCaret(before);
    }

    internal void Type(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            // The limit is checked per character, so a long text is taken up to the limit and the
            // rest is dropped.
            if (System.Text.Rune.IsControl(rune) || (CharacterLimit > 0 && Length >= CharacterLimit))
                continue;
            // The insertion uses the old caret; the raised one is in place when the setter
            // redraws.
            Value = _value.Insert(IndexOf(_caret++), rune.ToString());
        }
        MoveCaret(_caret);
    }

    internal void Press(Key key)
    {
        switch (key)
        {
            case Key.Enter:
                EndEditing();
                break;
            case Key.Backspace when _caret > 0:
                RemoveAt(--_caret);
                break;
            case Key.Delete when _caret < Length:
                RemoveAt(_caret);
                break;
            case Key.Left or Key.Right:
                MoveCaret(_caret + (key == Key.Left ? -1 : 1));
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : Length);
                break;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The caret is placed by its index in Label.Characters, so tags must show as typed and the
        // text must stay on one line.
        Label.Style = Label.Style with { Tags = false, Wrap = false, MinScale = 1, Alignment = Alignment.Left };
        ShowValue();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEditing();
    }

    protected override void Update() =>
        Caret.Enabled = IsFocused && (Time.UnscaledNow - _blinkStart) % (2 * BlinkSeconds) < BlinkSeconds;

    /// <summary>
    /// After one letter and one emoji of two units, character 2 starts at unit 3.
    /// </summary>
    private int IndexOf(int character) => _value.EnumerateRunes().Take(character).Sum(rune => rune.Utf16SequenceLength);

    private void RemoveAt(int character) => Value = _value[..IndexOf(character)] + _value[IndexOf(character + 1)..];

    private void MoveCaret(int position)
    {
        _caret = Math.Clamp(position, 0, Length);
        _blinkStart = Time.UnscaledNow;
        ShowValue();
    }

    private void ShowValue()
    {
        Label.Value = _value;
        Placeholder?.SetActive(_value.Length == 0 && !IsFocused);
        Caret.Enabled = IsFocused;

        var box = Label.RectTransform;
        var before = Math.Min(_caret, Label.Characters.Length);
        var x = before == 0 ? 0 : Label.Characters[before - 1].Bounds.Max.X - box.Rect.X;
        Caret.RectTransform.AnchoredPosition = new Vector2(x, 0);

        // A long text slides left to keep the caret in view.
        var hidden = x + Caret.RectTransform.Size.X - box.Size.X;
        // With x at 200, a caret 2 wide and a box 150 wide, the label moves to -52. Text that
        // fits, or an idle field, stays at 0.
        box.AnchoredPosition = new Vector2(IsFocused ? -MathF.Max(0, hidden) : 0, 0);
    }
}
