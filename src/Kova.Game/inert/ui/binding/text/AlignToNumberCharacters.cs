/*
 * While enabled, listens for changed texts and, when its own label is the one, moves the aligned
 * object to the centre of the box around the first digits.
 */
using System.Text;

namespace com.quorvane.ui;

/// <summary>Keeps an object on the middle of the first run of digits in its object's text.</summary>
public sealed class AlignToNumberCharacters : Component
{
    [Authored]
    internal Transform? _aligned;

    private Text Label => field ??= GetComponent<Text>()!;

    protected override void OnEnable()
    {
        Text.Changed += OnTextChanged;
        // Aligns at once, as the label may have changed while this was disabled.
        OnTextChanged(Label);
        if (_aligned is null)
            Log.Warning("Aligned must be assigned", this);
    }

    protected override void OnDisable() => Text.Changed -= OnTextChanged;

    private void OnTextChanged(Text changed)
    {
        // The event is shared by all texts, so others are filtered out; a label without digits
        // leaves the object where it is.
        if (changed == Label && _aligned is not null && FirstNumber() is { } digits)
            _aligned.Position = Transform.TransformPoint(digits.Center.ToVector3());
    }

    private Rect? FirstNumber()
    {
        Rect? run = null;
        foreach (ref readonly var character in Label.Characters)
        {
            // In "AB12C34" the boxes of 1 and 2 are joined and C ends the run.
            if (character.IsVisible && Rune.TryCreate(character.CodePoint, out var rune) && Rune.IsNumber(rune))
                run = run?.Union(character.Bounds) ?? character.Bounds;
            else if (run is not null)
                break;
        }
        return run;
    }
}
