namespace com.quorvane.ui;

/// <summary>Makes a text opaque when told to flash.</summary>
public sealed class UIFlashText : Component
{
    [Authored]
    internal Text _text = null!;

    public void Flash()
    {
        _text.Alpha = 1;
        TweenEngine.WarnNotEnabled();
    }
}
