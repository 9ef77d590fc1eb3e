namespace com.quorvane.KOVA;

/// <summary>A pressed scale that several controls share.</summary>
public sealed class OverridePointerDownTweenSettings : Asset
{
    [Authored]
    public float scalePercentage = 0.95f;
}
