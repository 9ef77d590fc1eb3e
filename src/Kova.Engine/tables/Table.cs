using System.Runtime.ExceptionServices;
using System.Text;

namespace Kova.Engine;

/// <summary>Loads tables whose row class is known only at run time.</summary>
public static class Table
{
    /// <summary>
    /// Reads the files of the tables whose rows are not there yet, side by side, since a file is only text that becomes
    /// new rows. They then take their rows in the order given, so a bad file throws as it would when read alone, and
    /// the tables before it are loaded and the ones after it are not.
    /// </summary>
    public static void Load(params IEnumerable<Type> rowTypes) => ReadAhead(rowTypes).Install();

    /// <summary>
    /// Starts reading the files of the tables whose rows are not there yet, on other threads, and changes nothing: the
    /// rows arrive when <see cref="Reading.Install"/> is called, as <see cref="Load"/> would bring them then. Each table
    /// is indexed on its reading thread too, so that installing it only hands it over.
    /// </summary>
    public static Reading ReadAhead(params IEnumerable<Type> rowTypes) => ReadAhead(() => rowTypes);

    /// <inheritdoc cref="ReadAhead(IEnumerable{Type})"/>
    /// <param name="rowTypes">Found on another thread too, as finding them may take a search of an assembly.</param>
    public static Reading ReadAhead(Func<IEnumerable<Type>> rowTypes) =>
        new(
            Task.Run(() =>
            {
                var files = rowTypes()
                    .Select(type => (IFile)Activator.CreateInstance(typeof(File<>).MakeGenericType(type))!)
                    .Where(file => file.IsNeeded)
                    .ToArray();
                Parallel.ForEach(files, file => file.Read());
                return files;
            })
        );

    /// <summary>Files being read. A table that got its rows meanwhile keeps them.</summary>
    public sealed class Reading
    {
        private readonly Task<IFile[]> _read;

        internal Reading(Task<IFile[]> read) => _read = read;

        /// <summary>Waits for the files, then gives each table its rows in the order given, and throws where a file is bad.</summary>
        public void Install()
        {
            foreach (var file in _read.GetAwaiter().GetResult())
                file.Install();
        }
    }

    internal interface IFile
    {
        bool IsNeeded { get; }

        void Read();

        void Install();
    }

    private sealed class File<T> : IFile
        where T : TableRow, new()
    {
        private Table<T>? _table;
        private ExceptionDispatchInfo? _fault;

        public bool IsNeeded => !Table<T>.IsLoaded;

        public void Read()
        {
            try
            {
                _table = Table<T>.Of(TableFile.Read<T>(TableFile.PathOf<T>()));
            }
            catch (Exception fault)
            {
                _fault = ExceptionDispatchInfo.Capture(fault);
            }
        }

        public void Install()
        {
            _fault?.Throw();
            Table<T>.Install(_table!);
        }
    }
}

/// <summary>The loaded rows of one table, indexed by id and name.</summary>
public sealed class Table<T>
    where T : TableRow, new()
{
    private static Table<T>? _current;
    private readonly Dictionary<Guid, T> _byId;
    private readonly Dictionary<string, T> _byName;

    static Table() => GameLoop.OnReset += () => _current = null;

    private Table(IEnumerable<T> rows)
    {
        Rows = [.. rows];
        (_byId, _byName) = (new(Rows.Length), new(Rows.Length));
        for (int index = 0; index < Rows.Length; index++)
            Register(Rows[index], index);
    }

    internal static Table<T> Current => _current ??= new(TableFile.Read<T>(TableFile.PathOf<T>()));

    internal T[] Rows { get; }

    internal static bool IsLoaded => _current is not null;

    /// <summary>Reads the table's file unless its rows are there already.</summary>
    public static void Load() => _ = Current;

    /// <summary>Serves these rows in place of the file's until the engine is reset.</summary>
    public static void Use(params IEnumerable<T> rows) => _current = new(rows);

    /// <summary>Indexes rows without serving them, on any thread: they are the table's once installed.</summary>
    internal static Table<T> Of(IEnumerable<T> rows) => new(rows);

    internal static void Install(Table<T> table) => _current ??= table;

    internal static Guid IdOf(string key) =>
        new(Sha256.Hash(Encoding.UTF8.GetBytes($"{typeof(T).Name}/{key}")).AsSpan(0, 16));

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
