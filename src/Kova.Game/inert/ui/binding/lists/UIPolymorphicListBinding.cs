namespace com.quorvane.ui;

/// <summary>A list view that picks each row's template by the exact type of its context. It cannot be pooled.</summary>
public sealed class UIPolymorphicListBinding : AbstractUIBindingList
{
    /// <summary>The row for one type of context.</summary>
    public sealed class Mapping(Type contextType, UIListItem item)
    {
        [Authored]
        private readonly UIListItem _item = item;

        [Authored]
        private readonly string _typeName = contextType.FullName!;

        public UIListItem Item => _item;
        public string TypeName => _typeName;
    }

    [Authored]
    internal Mapping[] _mappings = [];

    protected override bool UseListItem => true;

    protected override UIListItem? CreateListItemInstance(IContext? context)
    {
        string? typeName = context?.GetType().FullName;
        if (Array.Find(_mappings, mapping => mapping.TypeName == typeName) is { } found)
            return found.Item.Clone(Transform);
        Log.Error($"The list has no row for {typeName}", this);
        return null;
    }

    protected override GameObject? CreateGameObjectInstance(IContext? context) => null;
}
