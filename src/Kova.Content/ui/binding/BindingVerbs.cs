namespace Kova.Content;

/// <summary>The words that tie a widget to its view context. A path is a member's name without the underscore.</summary>
public static partial class BindingVerbs
{
    extension(Widget widget)
    {
        /// <summary>Binds everything beneath to a controller, which must be created before this widget is.</summary>
        public Widget BoundTo(UIBinding controller) =>
            widget.With<UIRootBinding>(root => root._controller = controller);

        /// <summary>Adds a controller and binds everything beneath to it.</summary>
        public Widget BoundTo<TController>(Action<TController>? configure = null)
            where TController : UIBinding, new() => widget.With(out var controller, configure).BoundTo(controller);

        /// <summary>For widgets outside the root, such as another scene's: they bind to its controller when they start.</summary>
        public Widget BoundByProxy() => widget.With<UIProxyBinding>(proxy => proxy._dynamic = true);

        /// <summary>Paths on this widget and beneath it name members of a nested context. A second scope encloses the first.</summary>
        public Widget Scope([ContextPath] string context) =>
            widget.Ensure<UINameSpace>(space =>
                space._nameSpace = space._nameSpace.Length > 0 ? $"{context}.{space._nameSpace}" : context
            );

        /// <summary>The binding that was added last starts its path from the controller, whatever scope it is in.</summary>
        public Widget Unscoped()
        {
            widget.GameObject.GetComponents<UIBaseBinding>()[^1].ignoreNameSpaces = true;
            return widget;
        }

        /// <summary>Adds any binding component, tied to an observable member.</summary>
        public Widget Bind<T>([ContextPath] string path, Action<T>? configure = null)
            where T : UIBaseBinding, new() =>
            widget.With<T>(binding =>
            {
                binding.propertyBindingPath.bindingPath = path;
                configure?.Invoke(binding);
            });

        /// <summary>Adds any binding component, tied to a method.</summary>
        public Widget BindHandler<T>([ContextPath] string handler, Action<T>? configure = null)
            where T : UIBaseBinding, new() =>
            widget.With<T>(binding =>
            {
                binding.methodBindingPath.bindingPath = handler;
                configure?.Invoke(binding);
            });

        /// <summary>Gets a copy of the row for each item. With a pool, rows are reused instead of destroyed.</summary>
        public Widget BindList([ContextPath] string path, Widget row, int pool = 0) =>
            widget.With<UIBindingList>(list =>
            {
                (list.listBindingPath.bindingPath, list._item) = (path, ListItem(row));
                if (pool > 0)
                    (list._useSimplePooling, list._maxPoolCount) = (true, pool);
            });

        /// <summary>A list whose items are of several types, each with a row of its own.</summary>
        public Widget BindList([ContextPath] string path, params (Type Context, Widget Row)[] rows) =>
            widget.With<UIPolymorphicListBinding>(list =>
            {
                list.listBindingPath.bindingPath = path;
                list._mappings =
                [
                    .. rows.Select(kind => new UIPolymorphicListBinding.Mapping(kind.Context, ListItem(kind.Row))),
                ];
            });

        /// <summary>Holds a copy of the choice that a bound index or name picks, bound to the same context.</summary>
        public Widget BindSpawn([ContextPath] string path, params Template[] choices) =>
            widget.Bind<UIGameObjectSpawner>(
                path,
                spawner => spawner._objects = [.. choices.Select(choice => ListItem(choice).GameObject)]
            );
    }

    private static UIListItem ListItem(Template row) =>
        row.GameObject.GetComponent<UIListItem>()
        ?? row.GameObject.AddComponent<UIListItem>(item => item._grabBindingsOnEnable = true);

    /// <summary>Applies a verb to the object, at or below the widget, that has the first such component.</summary>
    private static Widget OnPart<TPart, T>(
        Widget widget,
        [ContextPath] string? path,
        [ContextPath] string? handler = null,
        Action<T>? configure = null
    )
        where TPart : Component
        where T : UIBaseBinding, new()
    {
        var binding = widget.Get<TPart>().GameObject.AddComponent(configure);
        (binding.propertyBindingPath.bindingPath, binding.methodBindingPath.bindingPath) = (path ?? "", handler ?? "");
        return widget;
    }
}
