namespace com.quorvane.KOVA;

/// <summary>A speech bubble over a vehicle.</summary>
public sealed class VehicleOverheadText : Behaviour
{
    [Authored]
    internal WorldText _text = null!;

    [Authored]
    internal SpriteRenderer _background = null!;

    [Authored]
    internal float _fadeTime = 0.1667f; // seconds
    internal Color _textFontColour;
    internal float _textMaxAlpha = 1f;
    internal Color _bgColour;
    internal float _bgMaxAlpha = 1f;
    internal Routine? _displayRoutine;
    internal bool _timeLimited;
    internal float _duration;
    internal float _elapsed;

    // TODO: fade the text in and out.
    public void ShowText(string text) { }

    public void ShowText(string text, float duration) { }

    public void HideText() { }
}
