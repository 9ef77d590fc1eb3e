namespace Kova.Authoring;

/// <summary>Writes one table. Every concrete subclass in this tool is found and run.</summary>
internal abstract class TableGenerator
{
    public abstract string FileName { get; }

    public static IEnumerable<TableGenerator> All() =>
        from type in typeof(TableGenerator).Assembly.GetTypes()
        where type.IsSubclassOf(typeof(TableGenerator)) && !type.IsAbstract
        select (TableGenerator)Activator.CreateInstance(type)!;

    public abstract string Text();
}

/// <summary>Writes the table whose rows are <typeparamref name="T"/>.</summary>
internal abstract class TableGenerator<T> : TableGenerator
    where T : TableRow
{
    public sealed override string FileName => TableFile.NameOf<T>();

    public sealed override string Text() => TableFile.Format(Rows());

    protected abstract IEnumerable<T> Rows();
}
