namespace com.quorvane.tween;

/// <summary>What a tween component plays.</summary>
public abstract class BaseTweenSettings : Asset
{
    [Authored]
    public float duration = 0.3f;
}

/// <summary>The two values that a tween moves between.</summary>
public abstract class BaseTweenSettings<T> : BaseTweenSettings
    where T : struct
{
    [Authored]
    public T startValue;

    [Authored]
    public T endValue;
}

/// <summary>Settings that can ask for a spring past the end value.</summary>
public abstract class BaseTweenSettingsWithPunch<T> : BaseTweenSettings<T>
    where T : struct
{
    [Authored]
    public bool usePunch;

    [Authored]
    public int punchVibrato = 10;

    [Authored]
    public float punchElasticity = 1;
}

/// <summary>For an <see cref="AlphaTween"/>.</summary>
public sealed class AlphaTweenSettings : BaseTweenSettings<float>;

/// <summary>For a <see cref="ColorTween"/>.</summary>
public sealed class ColorTweenSettings : BaseTweenSettings<Color>;

/// <summary>For a <see cref="PositionTween"/>.</summary>
public sealed class PositionTweenSettings : BaseTweenSettingsWithPunch<Vector3>;

/// <summary>For a <see cref="RotationTween"/>: Euler angles in degrees.</summary>
public sealed class RotationTweenSettings : BaseTweenSettingsWithPunch<Vector3>;

/// <summary>For a <see cref="ScaleTween"/>.</summary>
public sealed class ScaleTweenSettings : BaseTweenSettingsWithPunch<Vector3>;
