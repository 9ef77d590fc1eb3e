namespace Kova.Engine;

/// <summary>The static look-ups that every table class has, as in <c>LevelConfig.GetEntity("Looting_01")</c>.</summary>
public static class TableLookups
{
    extension<T>(T)
        where T : TableRow, new()
    {
        /// <summary>Every row, in authored order.</summary>
        public static IReadOnlyList<T> Entities => Table<T>.Current.Rows;

        public static int CountEntities => Table<T>.Current.Rows.Length;

        public static T GetEntity(int index) => Table<T>.Current.Rows[index];

        public static T? GetEntity(Guid id) => Table<T>.Current.Find(id);

        /// <summary>Case-sensitive; of two rows with one name, the later is found.</summary>
        public static T? GetEntity(string? name) => Table<T>.Current.Find(name);

        /// <summary>The id that the row of this name has, without loading the table.</summary>
        public static Guid IdOfEntity(string name) => Table<T>.IdOf(name);

        public static T? FindEntity(Predicate<T>? filter = null) =>
            Array.Find(Table<T>.Current.Rows, filter ?? (static _ => true));

        /// <summary>Empties and fills <paramref name="result"/>, or a new list when none is given.</summary>
        public static List<T> FindEntities(
            Predicate<T>? filter = null,
            List<T>? result = null,
            Comparison<T>? order = null
        )
        {
            result ??= [];
            result.Clear();
            foreach (var row in Table<T>.Current.Rows)
            {
                if (filter is null || filter(row))
                    result.Add(row);
            }
            if (order is not null)
                result.Sort(order);
            return result;
        }

        public static void ForEachEntity(Action<T> action, Predicate<T>? filter = null, Comparison<T>? order = null) =>
            FindEntities(filter, null, order).ForEach(action);
    }
}
