/*
 * Resolves the binding paths in the game's content against the view types they would bind to, by
 * walking widget trees from their roots. Walk builds up the namespace scope, Resolve looks each
 * path up, and CheckOffspring starts new walks for the rows that lists and spawners make. The
 * walks fill shared sets of reached bindings and bound members, which the closing reports read, so
 * those reports must come after all the walks. A path that does not resolve and a member left
 * unbound are problems; unreached bindings and idle handlers are only notes.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using static Kova.Playtest.BindingResolver;

namespace Kova.Playtest;

/// <summary>
/// Checks that every binding path names a member that its component can bind to, and that every member a view offers
/// is bound somewhere. At run time either fault is silent.
/// </summary>
internal sealed class BindingLint(Findings findings)
{
    private readonly HashSet<UIBaseBinding> _reached = [];
    /// <summary>
    /// Keyed by declaring type, so a member inherited by several views counts as bound once a path
    /// reaches it through one of them.
    /// </summary>
    private readonly HashSet<(Type?, string)> _bound = [];
    /// <summary>
    /// Stops a row that leads back to itself from being walked for ever, and a shared row from
    /// being walked again for the same first context type.
    /// </summary>
    private readonly HashSet<(GameObject, Type)> _visitedRows = [];

    [Lint("bindings")]
    private static void Check(Findings findings)
    {
        var content = new ContentIndex(findings);
        var lint = new BindingLint(findings);
        foreach (var (root, origin) in content.All<UIRootBinding>().Where(found => found.Thing.Controller is not null))
            lint.Check(root.GameObject, root.Controller.GetType(), origin);
        // A proxy with no root above it is not reached by the walks above, so it gets one of its
        // own, with the main binding as context.
        foreach (
            var (proxy, origin) in content
                .All<UIProxyBinding>()
                .Where(found => found.Thing.GetComponentInParent<UIRootBinding>() is null)
        )
            lint.Check(proxy.GameObject, typeof(MainUIBinding), origin);
        // The loading screen is shown before the root is made, and the root binds it when it seats it.
        foreach (
            var (screen, origin) in content
                .All<GameObject>()
                .Where(found =>
                    found.Thing.Name == LoadingScreens.Name && found.Thing.GetComponentInParent<UIRootBinding>() is null
                )
        )
            lint.Check(screen, typeof(MainUIBinding), origin);
        lint.ListUnreached(content);
        lint.ListIdleHandlers();
        lint.ListUnbound(AllContexts, Unbound.Members, Awaited.UnboundMembers);
    }

    public void Check(GameObject top, Type context, string origin) => Walk(top, "", [context], origin);

    private void Walk(GameObject widget, string scope, Type[] contexts, string origin)
    {
        // The scope is this call's own copy, so a namespace applies to this widget's bindings and
        // its descendants but not to its siblings. Under the namespace "Shop", the path "Gold"
        // becomes "Shop.Gold", unless the path ignores namespaces.
        if (widget.GetComponent<UINameSpace>() is { } space)
            scope += space.NameSpace + ".";
        foreach (var binding in widget.GetComponents<UIBaseBinding>())
        {
            _reached.Add(binding);
            foreach (var path in binding.Paths)
                Resolve(binding, path, (path.ignoreNamespaces ? "" : scope) + path.bindingPath, contexts, origin);
        }
        foreach (var child in widget.Transform.Children)
            Walk(child.GameObject, scope, contexts, origin);
    }

    private void Resolve(UIBaseBinding binding, BindingPath kind, string path, Type[] contexts, string origin)
    {
        // This fault stands if no level has the member at all; a closer miss in the loop replaces
        // it. At most three context types are named, to keep the message short.
        string fault =
            $"names no {(kind is MethodBindingPath ? "method" : "member")} of {string.Join(" or ", contexts.Take(3).Select(type => type.Name))}";
        var scoped = new PropertyBindingPath { bindingPath = path };
        // The contexts are tried in order, and the first level with a fitting member ends the
        // search.
        foreach (var level in contexts.SelectMany(context => LevelsFor(path, context)))
        {
            var method = kind is MethodBindingPath ? level.Members.Method(scoped, level.BaseName) : null;
            var field = kind is MethodBindingPath ? null : level.Members.Field(scoped, level.BaseName);
            if ((method?.method ?? (MemberInfo?)field?.fieldInfo) is not { } member)
                continue;
            string found = $"{level.Context.Name}.{member.Name}";
            if (!(method is null ? Fits(binding, kind, field!) : CanCall(binding, method)))
            {
                // A later level may still fit, so the search goes on; if none does, the last
                // mismatch is the one reported.
                fault = $"names {found}, which a {binding.GetType().Name} cannot bind to";
                continue;
            }
            // A level may match by a base name that stands inside the path and not at its start,
            // as "Item" does in "Shop.Item.Gold". That is a fault even though the member fits, and
            // it ends the search.
            if (path.Contains('.') && !path.StartsWith(level.BaseName))
            {
                fault = $"is caught by {found}, because it has \"{level.BaseName}\" in it";
                break;
            }
            _bound.Add((member.DeclaringType, member.Name));
            CheckOffspring(binding, level, field, origin);
            return;
        }
        findings.Problem($"{origin}: {binding.Transform.Path}: \"{path}\" {fault}");
    }

    /// <summary>
    /// Parameters must agree in number, order and type, and the return type must be the same, with
    /// at least one of the signatures that the binding declares.
    /// </summary>
    private static bool CanCall(UIBaseBinding binding, UIBindingMap.MethodContextInfo handler) =>
        BindingDescription
            .Of(binding.GetType())
            .Methods.Any(signature =>
                signature.parameters.SequenceEqual(handler.parameters)
                && signature.method.ReturnType == handler.method.ReturnType
            );

    /// <summary>
    /// A list path needs both a list binding and a list container field; for other paths it is
    /// enough that one of the binding's properties accepts the member.
    /// </summary>
    private static bool Fits(UIBaseBinding binding, BindingPath kind, UIBindingMap.FieldContextInfo member) =>
        kind is ListBindingPath
            ? binding is AbstractUIBindingList
                && member.fieldInfo.FieldType.GetGenericTypeDefinition() == typeof(ContextListContainer<>)
            : BindingDescription.Of(binding.GetType()).Properties.Any(member.propertyContext.Fits);

    // What a list or a spawner makes is bound in a pass of its own, outside all the scopes above it.
    private void CheckOffspring(
        UIBaseBinding binding,
        Nesting level,
        UIBindingMap.FieldContextInfo? member,
        string origin
    )
    {
        // Called only for the two kinds of list, where a field was matched; a spawner can get here
        // through a method, with no field at all.
        Type[] Items() => KindsOf(member!.fieldInfo.FieldType.GenericTypeArguments[0]);
        // A plain list has one row for all the kinds its element type allows. A polymorphic list
        // has a row per mapping, narrowed to the type of exactly that full name, and no match
        // leaves an empty array, reported below. A spawner's objects keep the context in which its
        // path was found.
        IEnumerable<(GameObject? Row, Type[] Contexts)> offspring = binding switch
        {
            UIBindingList list => [(list._item?.GameObject ?? list._element, Items())],
            UIPolymorphicListBinding list => list._mappings.Select(mapping =>
                (
                    (GameObject?)mapping.Item.GameObject,
                    Array.FindAll(Items(), type => type.FullName == mapping.TypeName)
                )
            ),
            UIGameObjectSpawner spawner => spawner
                ._objects.OfType<GameObject>()
                .Select(choice => ((GameObject?)choice, new[] { level.Context })),
            _ => [],
        };
        foreach (var (row, contexts) in offspring)
        {
            if (row is null || contexts.Length == 0)
                findings.Problem(
                    $"{origin}: {binding.Transform.Path} has no row, or one for a type that its list cannot hold"
                );
            else if (_visitedRows.Add((row, contexts[0])))
                Walk(row, "", contexts, $"{origin}: a row of {binding.bindingPath}");
        }
    }

    /// <summary>Objects to each bindable member of these views that no path reached, unless the allowance names it.</summary>
    public void ListUnbound(IEnumerable<Type> views, string[] allowed, string[] awaited)
    {
        // When the method ends, both allowances are disposed and report their patterns that
        // excused nothing. Only unbound members are tested against them, so an entry becomes a
        // problem once its member is bound.
        using var allowance = new Allowance(findings, allowed, nameof(Unbound));
        using var waiting = new Allowance(findings, awaited, nameof(Awaited));
        var unbound = views
            .SelectMany(view => MemberTable.Of(view).Bindable)
            .Select(field => (field.DeclaringType!, field.Name))
            .Distinct()
            .Where(member => !_bound.Contains(member))
            .Select(member => $"{member.Item1.Name}.{member.Name}")
            .Order()
            .ToList();
        // The allowed list is asked first, and a member it covers never reaches the awaited one.
        // An awaited pattern that covers only such members is therefore reported as unused.
        foreach (string member in unbound.Where(member => !allowance.Covers(member) && !waiting.Covers(member)))
            findings.Problem($"{member} is offered for binding, but no view binds it");
    }

    private void ListUnreached(ContentIndex content)
    {
        // Rows walked as offspring count as reached, so what remains hangs under none of the tops
        // or rows that were checked.
        var origins = content
            .All<UIBaseBinding>()
            .Where(found => !_reached.Contains(found.Thing))
            .Select(found => found.Origin)
            .Distinct()
            .Order()
            .ToList();
        if (origins.Count > 0)
            findings.Note($"bindings under no root, so not checked here: {string.Join(", ", origins)}");
    }

    private void ListIdleHandlers()
    {
        var code = SourceFile.Of("Kova.Game");
        // Goes by text and name alone: a handler's name after a dot anywhere in the game's code
        // counts as a call, whichever type it belongs to.
        var calledFromOutside = code.SelectMany(file => Regex.Matches(file.Code, @"\.(On[A-Z]\w*)"))
            .Select(call => call.Groups[1].Value)
            .ToHashSet();
        foreach (var view in AllContexts.OrderBy(type => type.Name))
        {
            // A nested view is looked up under the type that declares it, since source files are
            // matched by their owner's name.
            string own = string.Concat(
                code.Where(file => file.Owner == (view.DeclaringType ?? view).Name).Select(file => file.Code)
            );
            // Virtual methods are left out, as a call may come through the base type. One mention
            // in the view's own code is taken for the declaration, so a handler named twice there
            // is not listed.
            var idle = MemberOrder
                .Methods(view)
                .Where(method =>
                    method.DeclaringType == view && !method.IsVirtual && Regex.IsMatch(method.Name, "^On[A-Z]")
                )
                .Select(method => method.Name)
                .Where(name =>
                    !_bound.Contains((view, name))
                    && !calledFromOutside.Contains(name)
                    && Regex.Count(own, $@"\b{name}\b") <= 1
                )
                .ToList();
            if (idle.Count > 0)
                findings.Note($"nothing calls {view.Name}'s {string.Join(", ", idle)}");
        }
    }
}
