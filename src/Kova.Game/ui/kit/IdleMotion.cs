namespace com.quorvane.KOVA.ui;

/// <summary>Keeps an ornament turning or bobbing, also while the game is paused.</summary>
public sealed class IdleMotion : UIBehaviour
{
    [Authored]
    internal float _spin; // degrees per second

    [Authored]
    internal Vector2 _bob;

    [Authored]
    internal float _bobSeconds = 1.2f;

    private Vector2 _shift;

    protected override void Update()
    {
        if (_spin != 0)
            Transform.LocalAngle = Time.UnscaledNow * _spin % 360;
        if (_bob == Vector2.Zero)
            return;
        var shift = _bob * MathF.Sin(Time.UnscaledNow * MathF.Tau / _bobSeconds);
        RectTransform.AnchoredPosition += shift - _shift;
        _shift = shift;
    }
}
