/*
 * Walks the authored fields of the content once and judges the values whose member carries a
 * marker. Enums under IgnoreFlags are judged at once; ids under UniqueID are judged at once for
 * their form, but for repeats only after the walk. The ids gathered per field link the two stages,
 * since a repeat shows only when everything has been seen.
 */
using System.Globalization;
using System.Reflection;

namespace Kova.Playtest;

/// <summary>Checks authored values against what the markers on their fields say they must look like.</summary>
internal static class MarkerLint
{
    [Lint("markers")]
    private static void Check(Findings findings) => Check(new ContentIndex(findings), findings);

    internal static void Check(ContentIndex content, Findings findings)
    {
        // Keyed by field, so two different fields may hold the same number.
        var ids = new Dictionary<FieldInfo, List<int>>();
        foreach (
            var (thing, origin) in content.All<object>().Where(found => ContentIndex.HasAuthoredFields(found.Thing))
        )
        {
            foreach (var field in AuthoredFields.Of(thing.GetType()))
            {
                var member = AuthoredFields.MemberOf(field);
                var name = $"{origin}: {thing.GetType().Name}.{member.Name}";
                // Enum.IsDefined rejects a combination: with members 1 and 2, a value of 3 fails
                // unless 3 has a name of its own.
                if (
                    member.GetCustomAttribute<IgnoreFlagsAttribute>() is not null
                    && field.GetValue(thing) is Enum value
                )
                    findings.Require(
                        Enum.IsDefined(value.GetType(), value),
                        $"{name} is {value}, which is not a single {value.GetType().Name}"
                    );
                if (member.GetCustomAttribute<UniqueIDAttribute>() is { } unique && field.GetValue(thing) is int id)
                {
                    // The sign counts as a character, so -123 would pass as an id of 4 digits
                    // without the test against zero.
                    findings.Require(
                        id.ToString(CultureInfo.InvariantCulture).Length == unique.digits && id > 0,
                        $"{name} is {id}, which is not an id of {unique.digits} digits"
                    );
                    ids.TryAdd(field, []);
                    ids[field].Add(id);
                }
            }
        }

        foreach (var (field, values) in ids)
        {
            foreach (var same in values.CountBy(id => id).Where(same => same.Value > 1))
                findings.Problem($"{field.DeclaringType!.Name}.{field.Name}: {same.Key} occurs {same.Value} times");
        }
    }
}
