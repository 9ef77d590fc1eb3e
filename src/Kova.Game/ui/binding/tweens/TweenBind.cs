namespace com.quorvane.ui;

/// <summary>A value together with a request to animate towards it.</summary>
public struct TweenBind<T>
{
    public T value;
    public bool tween;

    /// <summary>In seconds.</summary>
    public float length;
    public Action? onComplete;
    public Action<T>? onUpdate;

    public static TweenBind<T> Get(
        T value,
        bool tween,
        float length,
        Action? onComplete = null,
        Action<T>? onUpdate = null
    ) =>
        new()
        {
            value = value,
            tween = tween,
            length = length,
            onComplete = onComplete,
            onUpdate = onUpdate,
        };

    public static implicit operator TweenBind<T>(T value) => value.TweenBind(tween: false);

    public static implicit operator T(TweenBind<T> bind) => bind.value;

    /// <summary>The value, for a binding that jumps to it; warns if an animation was asked for.</summary>
    internal readonly T WithoutAnimation()
    {
        if (tween)
            TweenEngine.WarnNotEnabled();
        return value;
    }
}
