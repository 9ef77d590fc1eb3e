namespace com.quorvane.KOVA;

/// <summary>The sorting layers that code moves renderers between.</summary>
public static class SortingLayerConsts
{
    public static readonly int Background = SortingLayers.IdOf("Background");
    public static readonly int Foreground = SortingLayers.IdOf("Foreground");
}
