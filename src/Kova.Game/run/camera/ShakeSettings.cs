/*
 * Describes a shake's length and strength; defaultValues exists because a plain default struct
 * would last zero seconds.
 */
namespace com.quorvane.KOVA;

/// <summary>One shake of the camera.</summary>
public struct ShakeSettings
{
    public float duration; // seconds
    public float amplitude;
    public float frequency;

    public static readonly ShakeSettings defaultValues = new()
    {
        duration = 0.5f,
        amplitude = 1f,
        frequency = 1f,
    };
}
