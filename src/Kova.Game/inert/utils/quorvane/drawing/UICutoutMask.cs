namespace com.quorvane.utils;

/// <summary>An image that covers everything but the shape of the mask above it, to highlight that spot.</summary>
public sealed class UICutoutMask : Image
{
    public UICutoutMask() => OutsideMask = true;
}
