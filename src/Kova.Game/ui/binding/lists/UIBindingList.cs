namespace com.quorvane.ui;

/// <summary>A list view whose rows are all copies of one template.</summary>
public sealed class UIBindingList : AbstractUIBindingList
{
    [Authored]
    internal GameObject? _element;

    [Authored]
    internal UIListItem? _item;

    protected override bool UseListItem => _item is not null;

    protected override UIListItem? CreateListItemInstance(IContext? context) => _item?.Clone(Transform);

    protected override GameObject? CreateGameObjectInstance(IContext? context) => _element?.Clone(Transform);
}
