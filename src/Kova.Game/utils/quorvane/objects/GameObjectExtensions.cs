/*
 * Writes layer, tag or static flag to an object and its whole subtree. The setters walk
 * SelfAndDescendants, which does not test whether a node is active, so inactive children change
 * too.
 */
namespace com.quorvane.utils;

/// <summary>Sets a value on an object and on everything below it.</summary>
public static class GameObjectExtensions
{
    public static void SetLayerRecursive(this GameObject go, int layer)
    {
        foreach (Transform node in go.Transform.SelfAndDescendants())
            node.GameObject.Layer = layer;
    }

    public static void SetLayerAndTagRecursive(this GameObject go, int layer, string tag)
    {
        foreach (Transform node in go.Transform.SelfAndDescendants())
        {
            node.GameObject.Layer = layer;
            node.GameObject.Tag = tag;
        }
    }

    /// <summary>Sets the layer as well as the tag.</summary>
    public static void SetTagRecursive(this GameObject go, int layer, string tag) =>
        go.SetLayerAndTagRecursive(layer, tag);

    public static void SetStaticRecursive(this GameObject go, bool isStatic)
    {
        foreach (Transform node in go.Transform.SelfAndDescendants())
            node.GameObject.IsStatic = isStatic;
    }

    /// <summary>
    /// As this is not an extension method, the call on go cannot resolve back to it and recurse.
    /// </summary>
    public static T GetOrAddComponent<T>(GameObject go)
        where T : Component, new() => go.GetOrAddComponent<T>();
}
