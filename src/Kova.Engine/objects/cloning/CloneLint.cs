using System.Reflection;

namespace Kova.Engine;

/// <summary>Finds the two mistakes in a template that cloning would turn into silent misbehaviour.</summary>
public static class CloneLint
{
    /// <summary>Values set on fields that are not authored, and lambdas that hold on to the template's own objects.</summary>
    public static IEnumerable<string> Problems(GameObject template)
    {
        foreach (var component in template.GetComponentsInChildren<Component>(includeInactive: true))
        {
            var type = component.GetType();
            var authored = AuthoredFields.Of(type);
            object fresh = Activator.CreateInstance(type, nonPublic: true)!;
            foreach (var field in AuthoredFields.All(type))
            {
                object? value = field.GetValue(component);
                string? problem = authored.Contains(field)
                    ? Captures(value, template.Transform.Root)
                        ? "holds a lambda that captures the template's objects"
                        : null
                    : IsOpenToContent(field) && WasSet(field, value, fresh)
                        ? "is set but not authored, so clones lose it"
                        : null;
                if (problem is not null)
                    yield return $"{component.Transform.Path}: {type.Name}.{AuthoredFields.MemberOf(field).Name} {problem}";
            }
        }
    }

    // The engine's own parts keep caches in their running state, also on templates.
    private static bool IsOpenToContent(FieldInfo field) =>
        field.DeclaringType!.Assembly != typeof(CloneLint).Assembly
        && (
            AuthoredFields.MemberOf(field) is PropertyInfo property
                ? property.SetMethod is { IsPrivate: false }
                : !field.IsPrivate
        );

    // A record that holds its owner, or lists of its own, differs even between two untouched components.
    private static bool WasSet(FieldInfo field, object? value, object fresh) =>
        Differs(value, field.GetValue(fresh))
        && !Differs(field.GetValue(Activator.CreateInstance(fresh.GetType(), nonPublic: true)), field.GetValue(fresh));

    private static bool Differs(object? value, object? fresh) =>
        value switch
        {
            null => fresh is not null,
            ICollection items => items.Count != (fresh as ICollection)?.Count,
            AuthoredEventBase authored => authored.AuthoredCalls.Any(),
            string or ValueType or EngineObject => !value.Equals(fresh),
            _ => fresh is null,
        };

    private static bool Captures(object? value, Transform root) =>
        value switch
        {
            AuthoredEventBase authored => authored.AuthoredCalls.Any(call => Captures(call, root)),
            Delegate { Target: { } closure } => IsWithin(closure, root)
                || Captured(closure, (Delegate)value).Any(held => IsWithin(held, root)),
            _ => false,
        };

    private static IEnumerable<object?> Captured(object closure, Delegate call) =>
        call.Method.IsStatic ? [] : AuthoredFields.All(closure.GetType()).Select(field => field.GetValue(closure));

    private static bool IsWithin(object? held, Transform root) =>
        (held as GameObject ?? (held as Component)?.GameObject ?? (held as Template)?.GameObject)?.Transform.Root
        == root;
}
