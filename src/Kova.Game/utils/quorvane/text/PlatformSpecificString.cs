namespace com.quorvane.utils;

/// <summary>An authored text with one value per store platform.</summary>
public struct PlatformSpecificString
{
    [Authored]
    internal string? _iosValue;

    [Authored]
    internal string? _androidValue;

    public readonly string Value => _androidValue ?? "";
}
