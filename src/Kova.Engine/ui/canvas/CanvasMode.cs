namespace Kova.Engine.UI;

/// <summary>Where a root canvas lives.</summary>
public enum CanvasMode
{
    /// <summary>Over every camera. Its world positions are screen pixels.</summary>
    Overlay,

    /// <summary>Fills a camera's view, and is sorted among that camera's renderers.</summary>
    Camera,

    /// <summary>Wherever its transform puts it.</summary>
    World,
}
