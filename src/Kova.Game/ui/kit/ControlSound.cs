namespace com.quorvane.KOVA.ui;

/// <summary>The sound that a control makes when it is clicked, or else whenever the pointer lets go of it.</summary>
public sealed class ControlSound : Behaviour, IPointerClickHandler, IPointerUpHandler
{
    [Authored]
    internal FMODEventCache _sound;

    [Authored]
    internal bool _onRelease;

    public void Play()
    {
        if (_sound.IsValid)
            AudioManager.Instance?.PlayOneShot(_sound);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!_onRelease)
            Play();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (_onRelease)
            Play();
    }
}
