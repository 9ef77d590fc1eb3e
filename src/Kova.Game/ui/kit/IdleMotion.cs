namespace com.quorvane.KOVA.ui;

/// <summary>Keeps an ornament turning, bobbing or drifting, also while the game is paused.</summary>
public sealed class IdleMotion : UIBehaviour
{
    [Authored]
    internal float _spin; // degrees per second

    [Authored]
    internal Vector2 _bob;

    [Authored]
    internal float _bobSeconds = 1.2f;

    /// <summary>Units per second to the right; it jumps back after each period, for pictures that repeat.</summary>
    [Authored]
    internal float _drift;

    [Authored]
    internal float _driftPeriod = 1;

    private Vector2 _shift;

    protected override void Update()
    {
        if (_spin != 0)
            Transform.LocalAngle = Time.UnscaledNow * _spin % 360;
        if (_bob == Vector2.Zero && _drift == 0)
            return;
        var shift = _bob * MathF.Sin(Time.UnscaledNow * MathF.Tau / _bobSeconds);
        shift.X += Time.UnscaledNow * _drift % _driftPeriod;
        RectTransform.AnchoredPosition += shift - _shift;
        _shift = shift;
    }
}
