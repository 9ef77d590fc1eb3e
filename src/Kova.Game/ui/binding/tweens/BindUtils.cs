/*
 * Lets a plain value be turned into a TweenBind with an extension call, animated over one second
 * unless the caller says otherwise.
 */
namespace com.quorvane.ui;

/// <summary>Wraps values with tween options.</summary>
public static class BindUtils
{
    public static TweenBind<T> TweenBind<T>(
        this T value,
        bool tween = true,
        float length = 1f,
        Action? onComplete = null,
        Action<T>? onUpdate = null
    ) => ui.TweenBind<T>.Get(value, tween, length, onComplete, onUpdate);
}
