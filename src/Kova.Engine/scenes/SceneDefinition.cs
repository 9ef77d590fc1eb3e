namespace Kova.Engine;

/// <summary>Describes a scene's root objects. They are described anew for each load and may refer to each other.</summary>
public sealed class SceneDefinition : Asset
{
    private readonly Func<IEnumerable<Template>> _describe;

    public SceneDefinition(string name, Func<IEnumerable<Template>> describe)
    {
        Name = name;
        _describe = describe;
    }

    public GameObject[] Describe() => [.. _describe().Select(template => template.GameObject)];
}
