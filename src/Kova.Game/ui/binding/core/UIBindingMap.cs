namespace com.quorvane.ui;

/// <summary>Matches the paths of binding components against a context and the contexts nested in it.</summary>
public static partial class UIBindingMap
{
    /// <summary>A component that matches nothing stays unbound, silently; the content check finds those.</summary>
    public static void GrabBindings(IContext? context, IEnumerable<UIBaseBinding> comps) =>
        new Pass([.. comps]).GrabBindingsRecursive("", context);

    private sealed class Pass(List<UIBaseBinding> unbound)
    {
        private readonly HashSet<UIBaseBinding> _bound = [];
        private readonly HashSet<IContext> _enclosing = new(ReferenceEqualityComparer.Instance);

        public void GrabBindingsRecursive(string baseName, IContext? context)
        {
            if (context is null)
            {
                Log.Warning($"Could not find context baseName:{baseName}");
                return;
            }

            // A child that refers to its parent would otherwise lead round for ever.
            if (!_enclosing.Add(context))
                return;
            var table = MemberTable.Of(context.GetType());
            BindLevel(baseName, context, table);
            VisitNested(baseName, context, table);
            _enclosing.Remove(context);
        }

        // Methods go first, so that a widget which reacts to its first value already has its handler.
        private void BindLevel(string baseName, IContext context, MemberTable table)
        {
            foreach (var component in unbound)
            {
                if (
                    table.Method(component.methodBindingPath, baseName) is { } method
                    && component.BindMethod(method, context)
                )
                    _bound.Add(component);
            }
            foreach (var component in unbound)
            {
                if (
                    table.Field(component.propertyBindingPath, baseName) is { } field
                    && component.BindProperty(field.propertyContext, Offer(field, context, component))
                )
                    _bound.Add(component);
            }
            foreach (var component in unbound)
            {
                if (
                    table.Field(component.listBindingPath, baseName) is { } field
                    && component.BindList(field.propertyContext, Offer(field, context, component))
                )
                    _bound.Add(component);
            }
            if (_bound.Count > 0)
                unbound.RemoveAll(_bound.Contains);
            _bound.Clear();
        }

        private void VisitNested(string baseName, IContext context, MemberTable table)
        {
            foreach (var property in table.Nested)
            {
                if (unbound.Count == 0)
                    return;
                object? held = property.GetValue(context);
                if (held is not Array array)
                {
                    GrabBindingsRecursive($"{baseName}{property.Name}.", (IContext?)held);
                    continue;
                }
                Log.Info("Found property array");
                for (int i = 0; i < array.Length; i++)
                    GrabBindingsRecursive($"{baseName}{property.Name}{i}.", (IContext?)array.GetValue(i));
            }
        }

        private static IContext? Offer(FieldContextInfo field, IContext context, UIBaseBinding component)
        {
            (component.ParentContext, component.PropContextInfo) = (context, field.propertyContext);
            return (IContext?)field.fieldInfo.GetValue(context);
        }
    }
}
