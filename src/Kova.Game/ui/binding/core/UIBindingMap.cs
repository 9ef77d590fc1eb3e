namespace com.quorvane.ui;

/// <summary>Matches the paths of binding components against a context and the contexts nested in it.</summary>
public static partial class UIBindingMap
{
    /// <summary>
    /// Looks up on another thread what binding reads about types, which takes a while for each type the first time:
    /// the bindable members of every binding component, and the members of a root view and of the views nested in it,
    /// as declared. A host calls it early, so that binding the interface does not wait for all that.
    /// </summary>
    public static void WarmUp(Type rootView) =>
        Jobs.Ahead(() =>
        {
            WarmUpViews(rootView, []);
            foreach (var type in typeof(UIBaseBinding).Assembly.GetTypes())
            {
                if (type.IsSubclassOf(typeof(UIBaseBinding)) && !type.IsAbstract && !type.ContainsGenericParameters)
                    _ = BindingDescription.Of(type);
            }
        });

    private static void WarmUpViews(Type view, HashSet<Type> seen)
    {
        if (!seen.Add(view) || view.IsInterface || view.ContainsGenericParameters)
            return;
        foreach (var nested in MemberTable.Of(view).Nested)
            WarmUpViews(nested.PropertyType.GetElementType() ?? nested.PropertyType, seen);
    }

    /// <summary>A component that matches nothing stays unbound, silently; the content check finds those.</summary>
    public static void GrabBindings(IContext? context, IEnumerable<UIBaseBinding> comps) =>
        new Pass([.. comps]).GrabBindingsRecursive("", context);

    /// <remarks>
    /// A path matches at a level when taking the level's name out of it leaves a bare member name. So a path without a
    /// dot is tried at every level, and one with dots only at the levels whose name ends the part before its last dot.
    /// The components are indexed by that part, so that each level tries its few candidates and not every component.
    /// </remarks>
    private sealed class Pass
    {
        private readonly UIBaseBinding[] _components;
        private readonly bool[] _done;
        private readonly List<int> _everywhere = [];
        private readonly Dictionary<string, List<int>> _byStem = [];
        private readonly HashSet<IContext> _enclosing = new(ReferenceEqualityComparer.Instance);
        private readonly List<int> _candidates = [];
        private int _unbound;

        public Pass(UIBaseBinding[] components)
        {
            (_components, _done, _unbound) = (components, new bool[components.Length], components.Length);
            for (int index = 0; index < components.Length; index++)
            {
                var component = components[index];
                bool everywhere = false;
                foreach (
                    var path in new BindingPath[]
                    {
                        component.methodBindingPath,
                        component.propertyBindingPath,
                        component.listBindingPath,
                    }
                )
                {
                    if (!path.IsSet)
                        continue;
                    int lastDot = path.bindingPath.LastIndexOf('.');
                    if (lastDot < 0)
                        everywhere = true;
                    else
                        StemList(path.bindingPath[..(lastDot + 1)]).Add(index);
                }
                if (everywhere)
                    _everywhere.Add(index);
            }
        }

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

        private List<int> StemList(string stem) => _byStem.TryGetValue(stem, out var list) ? list : _byStem[stem] = [];

        /// <summary>The unbound components that may match at this level, in the order in which they were given.</summary>
        private List<int> CandidatesAt(string baseName)
        {
            _candidates.Clear();
            _candidates.AddRange(_everywhere);
            if (baseName.Length > 0)
            {
                foreach (var (stem, indices) in _byStem)
                {
                    if (stem.EndsWith(baseName, StringComparison.Ordinal))
                        _candidates.AddRange(indices);
                }
            }
            _candidates.RemoveAll(index => _done[index]);
            _candidates.Sort();
            int kept = 0;
            for (int i = 0; i < _candidates.Count; i++)
            {
                if (i == 0 || _candidates[i] != _candidates[i - 1])
                    _candidates[kept++] = _candidates[i];
            }
            _candidates.RemoveRange(kept, _candidates.Count - kept);
            return _candidates;
        }

        // Methods go first, so that a widget which reacts to its first value already has its handler.
        private void BindLevel(string baseName, IContext context, MemberTable table)
        {
            var candidates = CandidatesAt(baseName);
            var bound = new bool[candidates.Count];
            for (int i = 0; i < candidates.Count; i++)
            {
                var component = _components[candidates[i]];
                if (
                    table.Method(component.methodBindingPath, baseName) is { } method
                    && component.BindMethod(method, context)
                )
                    bound[i] = true;
            }
            for (int i = 0; i < candidates.Count; i++)
            {
                var component = _components[candidates[i]];
                if (
                    table.Field(component.propertyBindingPath, baseName) is { } field
                    && component.BindProperty(field.propertyContext, Offer(field, context, component))
                )
                    bound[i] = true;
            }
            for (int i = 0; i < candidates.Count; i++)
            {
                var component = _components[candidates[i]];
                if (
                    table.Field(component.listBindingPath, baseName) is { } field
                    && component.BindList(field.propertyContext, Offer(field, context, component))
                )
                    bound[i] = true;
            }
            for (int i = 0; i < candidates.Count; i++)
            {
                if (bound[i])
                    (_done[candidates[i]], _unbound) = (true, _unbound - 1);
            }
        }

        private void VisitNested(string baseName, IContext context, MemberTable table)
        {
            foreach (var property in table.Nested)
            {
                if (_unbound == 0)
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
