namespace com.quorvane.ui;

/// <summary>Plays its object's tween with one of two settings on every write of a bound bool.</summary>
public abstract class UIBaseTweenBinding<T, V> : UIBaseBinding
    where T : BaseTween<V>
    where V : BaseTweenSettings
{
    [Authored]
    internal V? _tweenTrue;

    [Authored]
    internal V? _tweenFalse;

    private T? _tween;

    [UIBindableProperty]
    public bool Value
    {
        set => _tween?.Play(value ? _tweenTrue : _tweenFalse);
    }

    protected override void Setup()
    {
        if (!TryGetComponent(out _tween))
            Log.Error($"No {typeof(T).Name} found: {GetType().Name} must declare it as required on its object", this);
    }
}

/// <summary>Plays a <see cref="ColorTween"/>.</summary>
public sealed class UIColorTweenBinding : UIBaseTweenBinding<ColorTween, ColorTweenSettings>;

/// <summary>Plays a <see cref="PositionTween"/>.</summary>
public sealed class UIPositionTweenBinding : UIBaseTweenBinding<PositionTween, PositionTweenSettings>;

/// <summary>Plays a <see cref="RotationTween"/>.</summary>
public sealed class UIRotationTweenBinding : UIBaseTweenBinding<RotationTween, RotationTweenSettings>;

/// <summary>Plays a <see cref="ScaleTween"/>.</summary>
public sealed class UIScaleTweenBinding : UIBaseTweenBinding<ScaleTween, ScaleTweenSettings>;
