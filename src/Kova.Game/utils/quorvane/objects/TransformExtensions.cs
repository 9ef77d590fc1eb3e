namespace com.quorvane.utils;

/// <summary>Searches below a transform, and resets of its pose.</summary>
public static class TransformExtensions
{
    /// <summary>At every node its own children are tried by name before anything deeper.</summary>
    public static Transform? FindChildRecursive(this Transform parent, string name)
    {
        Transform? found = parent.Find(name);
        for (int i = 0; found == null && i < parent.Children.Count; i++)
            found = parent.Children[i].FindChildRecursive(name);
        return found;
    }

    public static Transform? FindChildRecursiveContains(this Transform parent, string name) =>
        parent.FindChild(child => child.Name.FastContains(name), recusive: true);

    public static Transform? FindChild(this Transform parent, Func<Transform, bool>? query, bool recusive) =>
        query == null ? null : parent.Below(recusive).FirstOrDefault(query);

    /// <summary>Null, not an empty array, when the parent has no children.</summary>
    public static Transform[]? FindChilds(this Transform parent, Func<Transform, bool> query, bool recusive) =>
        parent.Children.Count == 0 ? null : [.. parent.Below(recusive).Where(query)];

    public static Transform[] GetDirectChildren(this Transform t) => [.. t.Children];

    public static void ResetScalePositionRotation(this Transform trans)
    {
        trans.LocalPosition = Vector3.Zero;
        trans.LocalRotation = Quaternion.Identity;
        trans.LocalScale = Vector3.One;
    }

    public static void SetGlobalScale(this Transform transform, Vector3 globalScale)
    {
        transform.LocalScale = Vector3.One;
        transform.LocalScale = globalScale / transform.LossyScale;
    }

    /// <summary>The transform and everything below it, depth first, each before its own children.</summary>
    public static IEnumerable<Transform> SelfAndDescendants(this Transform root) => root.Below(true).Prepend(root);

    private static IEnumerable<Transform> Below(this Transform parent, bool recursive) =>
        recursive ? parent.Children.SelectMany(SelfAndDescendants) : parent.Children;
}
