namespace com.quorvane.utils;

/// <summary>The authored timing of a tween.</summary>
public sealed class TweenSettings
{
    public float duration = 0.3f;
    public bool ignoreTimeScale;
}
