namespace Kova.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad : Operation
{
    /// <summary>Set once the load has succeeded.</summary>
    public Scene? Scene { get; internal set; }
}
