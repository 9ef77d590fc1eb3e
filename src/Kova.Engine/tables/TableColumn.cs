/*
 * Finds the columns of a row class by reflection and moves cell values in and out of its
 * properties. Of hands every caller the same cached array, so it must not be modified.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Kova.Engine;

/// <summary>One column of a table: a public init property of its row class.</summary>
internal sealed class TableColumn(PropertyInfo property)
{
    /// <summary>
    /// Concurrent because Table reads several files at once, and their threads look up columns
    /// here.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, TableColumn[]> ByRowType = [];

    public string Name => property.Name;

    /// <summary>The row name first, then the columns as declared.</summary>
    public static TableColumn[] Of(Type rowType) =>
        ByRowType.GetOrAdd(
            rowType,
            static type =>
                [
                    .. type.GetProperties()
                        .Where(property => property.SetMethod is { IsPublic: true })
                        .OrderBy(property => property.DeclaringType != typeof(TableRow))
                        .ThenBy(property => property.MetadataToken)
                        .Select(property => new TableColumn(property)),
                ]
        );

    public static TableColumn Named(Type rowType, string name) =>
        Array.Find(Of(rowType), column => column.Name == name)
        ?? throw new ArgumentException($"{rowType.Name} has no column \"{name}\"", nameof(name));

    public object? Read(TableRow row) => property.GetValue(row);

    /// <summary>
    /// The text is parsed before SetValue is called, so a FormatException arrives unwrapped and
    /// TableFile can add the position.
    /// </summary>
    public void Parse(TableRow row, string cell) =>
        property.SetValue(row, TableCell.Parse(cell, property.PropertyType));
}
