/*
 * Extends Findings with checks on conditions, numbers, ids and table rows that report a problem
 * where they fail. Most reduce their input to one condition and pass it to Require, while
 * RequireUnique and RequireOfRows report each offender separately. None returns a result, so a
 * caller simply goes on to its next check.
 */
namespace Kova.Playtest;

/// <summary>The assertions that lint passes are written in.</summary>
internal static class FindingsExtensions
{
    extension(Findings findings)
    {
        public void Require(bool holds, string otherwise)
        {
            if (!holds)
                findings.Problem(otherwise);
        }

        /// <summary>The numbers are exactly first to last, in any order.</summary>
        public void RequireEach(IEnumerable<int> numbers, int first, int last, string what) =>
            findings.Require(
                numbers.Order().SequenceEqual(Enumerable.Range(first, last - first + 1)),
                $"{what} must be {first} to {last}, once each"
            );

        // Strictly rising: Distinct drops repeats, so 10, 20, 20 is held against 10, 20 and fails,
        // as does 10, 30, 20. An empty list passes.
        public void RequireRising<T>(IEnumerable<T> values, string what) =>
            findings.Require(values.SequenceEqual(values.Distinct().Order()), $"{what} must rise");

        public void RequireUnique(IEnumerable<string> ids, string what)
        {
            // Ids that differ only in case count as the same.
            foreach (var same in ids.CountBy(id => id, StringComparer.OrdinalIgnoreCase).Where(same => same.Value > 1))
                findings.Problem($"{what}: \"{same.Key}\" occurs {same.Value} times");
        }

        public void RequireRows<T>(int atLeast)
            where T : TableRow, new() =>
            findings.Require(
                TableLookups.get_CountEntities<T>() >= atLeast,
                $"{typeof(T).Name} needs at least {atLeast} rows"
            );

        public void RequireRowsNamed<T>(params IEnumerable<string> names)
            where T : TableRow, new()
        {
            foreach (string name in names)
                findings.Require(
                    TableLookups.GetEntity<T>(name) is not null,
                    $"{typeof(T).Name} has no row \"{name}\""
                );
        }

        public void RequireOfRows<T>(Predicate<T> holds, string otherwise)
            where T : TableRow, new()
        {
            // The condition is negated to find the rows that break it, so a table without rows
            // passes.
            foreach (var row in TableLookups.FindEntities<T>(row => !holds(row)))
                findings.Problem($"{typeof(T).Name} row \"{row.name}\": {otherwise}");
        }
    }
}
