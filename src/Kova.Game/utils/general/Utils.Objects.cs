/*
 * Helpers for finding and adding components, walking the transform tree and dropping dead
 * references from arrays. The searches build new collections and leave the hierarchy as it is.
 */
namespace com.quorvane.KOVA;

public static partial class Utils
{
    public static T AddOrGetComponent<T>(this GameObject gameObject)
        where T : Component, new() => gameObject.GetOrAddComponent<T>();

    public static T AddOrGetComponent<T>(this Transform transform)
        where T : Component, new() => transform.GameObject.GetOrAddComponent<T>();

    /// <summary>
    /// Leaves out every match on the object itself, not just the first.
    /// </summary>
    public static T[] GetChildComponentsWithoutParent<T>(GameObject gameObject)
        where T : Component =>
        [.. gameObject.GetComponentsInChildren<T>().Where(found => found.GameObject != gameObject)];

    /// <summary>
    /// The walk begins with the root, so Skip(1) keeps the root out even when it has the tag.
    /// </summary>
    public static List<GameObject> FindChildGameObjectsWithTag(GameObject rootGO, string tag) =>
        [
            .. rootGO
                .Transform.SelfAndDescendants()
                .Skip(1)
                .Select(node => node.GameObject)
                .Where(child => child.Tag == tag),
        ];

    /// <summary>
    /// Climbs parent by parent; a transform without a parent is its own root.
    /// </summary>
    public static Transform FindRoot(Transform transform) =>
        transform.Parent is { } parent ? FindRoot(parent) : transform;

    /// <summary>Drops missing and destroyed entries; the array is replaced only when there are some.</summary>
    public static void ValidateComponentArray<T>(ref T[] array)
        where T : EngineObject
    {
        // Tested first so that an intact array stays the same instance. After a replacement, other
        // holders of the old array still see the dropped entries.
        if (!Array.TrueForAll(array, static entry => entry.Exists()))
            array = Array.FindAll(array, static entry => entry.Exists());
    }

    /// <summary>A hook for authoring tools; nothing in the game.</summary>
    public static void DrawValidateButton(Component component) { }
}
