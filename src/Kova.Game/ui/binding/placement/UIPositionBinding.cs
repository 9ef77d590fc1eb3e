namespace com.quorvane.ui;

/// <summary>Binds its object's position or rotation. A rectangle's local position is its anchored one.</summary>
public sealed class UIPositionBinding : UIBaseBinding
{
    /// <summary>The radius of the jitter that is added to a position when it is read.</summary>
    [Authored]
    internal float _randomOffset;

    [Authored]
    internal bool _useLocal = true;

    [Authored]
    internal float _tweenTime = 1;

    [UIBindableProperty]
    public Vector3 Position
    {
        get => Jittered(_randomOffset);
        set
        {
            if (!_useLocal)
                Transform.Position = value;
            else if (Transform is RectTransform rect)
                rect.AnchoredPosition = value.XY;
            else
                Transform.LocalPosition = value;
        }
    }

    [UIBindableProperty]
    public Quaternion Rotation
    {
        get => _useLocal ? Transform.LocalRotation : Transform.Rotation;
        set
        {
            if (_useLocal)
                Transform.LocalRotation = value;
            else
                Transform.Rotation = value;
        }
    }

    [UIBindableProperty]
    public TweenBind<Vector3> PositionTween
    {
        get => Jittered(0).TweenBind(tween: false, _tweenTime);
        set => Position = value.WithoutAnimation();
    }

    [UIBindableProperty]
    public TweenBind<Quaternion> RotationTween
    {
        get => Rotation.TweenBind(tween: false, _tweenTime);
        set => Rotation = value.WithoutAnimation();
    }

    // Without jitter nothing is drawn, so that reading a position leaves the game's chances as they were.
    private Vector3 Jittered(float radius) =>
        _useLocal && Transform is RectTransform rect
            ? (rect.AnchoredPosition + (radius == 0f ? Vector2.Zero : radius * Rng.InsideUnitCircle)).ToVector3()
            : (_useLocal ? Transform.LocalPosition : Transform.Position)
                + (radius == 0f ? Vector3.Zero : radius * Rng.InsideUnitSphere);
}
