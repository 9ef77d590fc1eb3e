using System.Reflection;

namespace Kova.Playtest;

/// <summary>Checks that every template will clone as it was written, with all that it needs.</summary>
internal static class TemplateLints
{
    [Lint("templates")]
    private static void Check(Findings findings) => Check(new ContentIndex(findings), findings, Awaited.Fields);

    internal static void Check(ContentIndex content, Findings findings, params string[] awaitedFields)
    {
        foreach (var (root, origin) in content.All<GameObject>().Where(found => found.Thing.Transform.Parent is null))
        {
            foreach (var problem in CloneLint.Problems(root))
                findings.Problem($"{origin}: {problem}");
        }

        foreach (var (bullet, origin) in content.All<BulletsBehaviour>())
        {
            foreach (var part in Unlinked(bullet))
                findings.Problem($"{origin}: {bullet.Transform.Path}: its BulletsBehaviour does not know its {part}");
        }

        using var awaited = new Allowance(findings, awaitedFields);
        var nullability = new NullabilityInfoContext();
        foreach (
            var (thing, origin) in content.All<object>().Where(found => ContentIndex.HasAuthoredFields(found.Thing))
        )
        {
            var place = thing is Component part ? $"{part.Transform.Path}: " : "";
            foreach (var field in ContentFields(thing).Where(field => LacksValue(field, thing, nullability)))
            {
                var name = $"{thing.GetType().Name}.{AuthoredFields.MemberOf(field).Name}";
                if (!awaited.Covers(name))
                    findings.Problem($"{origin}: {place}{name} must be set");
            }
        }
    }

    // A damager fills these from its own object when validated. Left unset, its hits lose their damage record (they are
    // never critical, and each logs a warning) and it cannot tell its own side, so what it carries reaches the hero's
    // side too. (Its owner may be left to the code that sets it off: a blast's owner is the enemy it went off on.)
    private static IEnumerable<string> Unlinked(BulletsBehaviour bullet)
    {
        if (bullet._damageComponent is null && bullet.GetComponent<DamageComponent>() is not null)
            yield return nameof(DamageComponent);
        if (bullet._teamComponent is null && bullet.GetComponent<TeamComponent>() is not null)
            yield return nameof(TeamComponent);
        if (bullet._collisionReaction is null && bullet.GetComponent<CollisionReactionComponent>() is not null)
            yield return nameof(CollisionReactionComponent);
    }

    [Lint("unused-components")]
    private static void ListUnused(Findings findings)
    {
        var unused = Uncarried(new ContentIndex(findings)).Select(type => type.Name).Order().ToList();
        if (unused.Count > 0)
            findings.Note($"no template carries {string.Join(", ", unused)}");
    }

    /// <summary>The game's components of which no template carries one, nor anything derived from one.</summary>
    internal static List<Type> Uncarried(ContentIndex content)
    {
        var used = Carried(content);
        return
        [
            .. Assembly
                .Load("Kova.Game")
                .GetTypes()
                .Where(type =>
                    type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !type.ContainsGenericParameters
                )
                .Where(type => !used.Any(type.IsAssignableFrom)),
        ];
    }

    /// <summary>The types of the components that the templates carry.</summary>
    internal static List<Type> Carried(ContentIndex content) =>
        [.. content.All<Component>().Select(found => found.Thing.GetType()).Distinct()];

    // Plain records mark nothing: whatever content can reach in them is authored.
    private static IEnumerable<FieldInfo> ContentFields(object thing) =>
        AuthoredFields
            .Of(thing.GetType())
            .Where(field =>
                AuthoredFields.MemberOf(field).IsDefined(typeof(AuthoredAttribute))
                || (thing is not EngineObject && !field.IsPrivate)
            );

    private static bool LacksValue(FieldInfo field, object owner, NullabilityInfoContext nullability)
    {
        var declared = AuthoredFields.MemberOf(field) is PropertyInfo property
            ? nullability.Create(property)
            : nullability.Create(field);
        return field.GetValue(owner) switch
        {
            null => IsRequired(declared),
            IList items => IsRequired(declared.ElementType ?? declared.GenericTypeArguments.FirstOrDefault())
                && items.Cast<object?>().Contains(null),
            _ => false,
        };
    }

    private static bool IsRequired(NullabilityInfo? declared) => declared?.ReadState == NullabilityState.NotNull;
}
