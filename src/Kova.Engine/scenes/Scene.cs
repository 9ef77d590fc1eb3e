namespace Kova.Engine;

/// <summary>A group of root objects that come and go together.</summary>
[Shared]
public sealed class Scene(string name)
{
    private readonly List<GameObject> _roots = [];

    public string Name { get; } = name;

    public bool IsLoaded { get; internal set; } = true;

    public IReadOnlyList<GameObject> Roots => _roots;

    /// <summary>Takes an object over as one of its roots, so that it lives as long as this scene.</summary>
    public void Adopt(GameObject gameObject)
    {
        gameObject.Transform.SetParent(null);
        gameObject.RootOf?.RemoveRoot(gameObject);
        AddRoot(gameObject);
    }

    internal void AddRoot(GameObject root)
    {
        root.RootOf = this;
        _roots.Add(root);
    }

    internal void RemoveRoot(GameObject root)
    {
        root.RootOf = null;
        _roots.RemoveAt(_roots.LastIndexOf(root));
    }

    /// <summary>Everything is disabled before anything is destroyed.</summary>
    internal void DestroyAll()
    {
        while (_roots.Count > 0)
        {
            GameObject[] roots = [.. _roots];
            foreach (var root in roots)
                root.SetActive(false);
            foreach (var root in roots)
            {
                root.DestroyImmediate();
                root.RootOf?.RemoveRoot(root);
            }
        }
    }
}
