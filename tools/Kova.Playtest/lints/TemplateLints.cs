using System.Reflection;

namespace Kova.Playtest;

/// <summary>Checks that every template will clone as it was written, with all that it needs.</summary>
internal static class TemplateLints
{
    [Lint("templates")]
    private static void Check(Findings findings) => Check(new ContentIndex(findings), findings);

    internal static void Check(ContentIndex content, Findings findings)
    {
        foreach (var (root, origin) in content.All<GameObject>().Where(found => found.Thing.Transform.Parent is null))
        {
            foreach (var problem in CloneLint.Problems(root))
                findings.Problem($"{origin}: {problem}");
        }

        var nullability = new NullabilityInfoContext();
        foreach (
            var (thing, origin) in content.All<object>().Where(found => ContentIndex.HasAuthoredFields(found.Thing))
        )
        {
            var place = thing is Component part ? $"{part.Transform.Path}: " : "";
            foreach (var member in UnsetMembers(thing).Where(member => IsRequired(member, nullability)))
                findings.Problem($"{origin}: {place}{thing.GetType().Name}.{member.Name} must be set");
        }
    }

    [Lint("unused-components")]
    private static void ListUnused(Findings findings)
    {
        var used = new ContentIndex(findings)
            .All<Component>()
            .Select(found => found.Thing.GetType())
            .Distinct()
            .ToList();
        var unused = Assembly
            .Load("Kova.Game")
            .GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !type.ContainsGenericParameters)
            .Where(type => !used.Any(type.IsAssignableFrom))
            .Select(type => type.Name)
            .Order()
            .ToList();
        if (unused.Count > 0)
            findings.Note($"no template carries {string.Join(", ", unused)}");
    }

    private static IEnumerable<MemberInfo> UnsetMembers(object thing) =>
        AuthoredFields
            .Of(thing.GetType())
            .Where(field => field.GetValue(thing) is null)
            .Select(AuthoredFields.MemberOf);

    private static bool IsRequired(MemberInfo member, NullabilityInfoContext nullability)
    {
        var info = member is PropertyInfo property
            ? nullability.Create(property)
            : nullability.Create((FieldInfo)member);
        return member.IsDefined(typeof(AuthoredAttribute)) && info.ReadState == NullabilityState.NotNull;
    }
}
