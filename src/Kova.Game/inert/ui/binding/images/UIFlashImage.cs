namespace com.quorvane.ui;

/// <summary>Makes an image opaque when told to flash.</summary>
public sealed class UIFlashImage : Behaviour
{
    [Authored]
    internal Image _image = null!;

    [Authored]
    internal bool _flashWhenStart;

    public void Flash()
    {
        _image.Alpha = 1;
        TweenEngine.WarnNotEnabled();
    }

    protected override void Start()
    {
        if (_flashWhenStart)
            Flash();
    }
}
