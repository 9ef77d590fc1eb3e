namespace Kova.Engine.UI;

/// <summary>How an image covers its rectangle.</summary>
public enum ImageType
{
    Simple,
    Sliced,
    Tiled,
    Filled,
}

/// <summary>Where a filled image starts. Radial fills start at the top.</summary>
public enum FillMethod
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    CounterClockwise,
}
