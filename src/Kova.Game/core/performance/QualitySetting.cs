namespace com.quorvane.KOVA;

/// <summary>The class of the device.</summary>
public enum QualitySetting
{
    High,
    Low,
}
