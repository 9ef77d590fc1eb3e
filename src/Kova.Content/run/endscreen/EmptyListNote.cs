namespace Kova.Content;

/// <summary>Shows a note while its list has no rows.</summary>
internal sealed class EmptyListNote : UIBehaviour
{
    [Authored]
    internal GameObject _note = null!;

    protected override void OnChildrenChanged() => _note.SetActive(Transform.ChildCount == 0);
}
