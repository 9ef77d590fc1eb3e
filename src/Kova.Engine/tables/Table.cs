using System.Reflection;
using System.Security.Cryptography;
using System.Text;

namespace Kova.Engine;

/// <summary>Loads tables whose row class is known only at run time.</summary>
public static class Table
{
    public static void Load(Type rowType) =>
        typeof(Table<>)
            .MakeGenericType(rowType)
            .GetMethod(nameof(Load))!
            .Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null);
}

/// <summary>The loaded rows of one table, indexed by id and name.</summary>
public sealed class Table<T>
    where T : TableRow, new()
{
    private static Table<T>? _current;
    private readonly Dictionary<Guid, T> _byId = [];
    private readonly Dictionary<string, T> _byName = [];

    static Table() => GameLoop.OnReset += () => _current = null;

    private Table(IEnumerable<T> rows)
    {
        Rows = [.. rows];
        for (int index = 0; index < Rows.Length; index++)
            Register(Rows[index], index);
    }

    internal static Table<T> Current => _current ??= new(TableFile.Read<T>(TableFile.PathOf<T>()));

    internal T[] Rows { get; }

    /// <summary>Reads the table's file unless its rows are there already.</summary>
    public static void Load() => _ = Current;

    /// <summary>Serves these rows in place of the file's until the engine is reset.</summary>
    public static void Use(params IEnumerable<T> rows) => _current = new(rows);

    internal static Guid IdOf(string key) =>
        new(SHA256.HashData(Encoding.UTF8.GetBytes($"{typeof(T).Name}/{key}")).AsSpan(0, 16));

    internal T? Find(Guid id) => _byId.GetValueOrDefault(id);

    internal T? Find(string? name) => name is null ? null : _byName.GetValueOrDefault(name);

    private void Register(T row, int index)
    {
        bool named = row.name.Length > 0;
        bool firstOfItsName = named && !_byName.ContainsKey(row.name);
        row.Index = index;
        row.Id = IdOf(firstOfItsName ? row.name : $"{row.name}#{index}");
        _byId[row.Id] = row;
        if (named)
            _byName[row.name] = row;
    }
}
