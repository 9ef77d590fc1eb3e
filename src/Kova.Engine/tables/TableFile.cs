/*
 * Turns CSV text into rows and back, using TableColumn for the properties and TableCell for the
 * values. Parse matches the header once, then builds each row by the header's order, so a file may
 * arrange its columns freely. The first fault ends the parse and no rows are returned. Format
 * writes the columns in the order of TableColumn.Of.
 */
using nietras.SeparatedValues;

namespace Kova.Engine;

/// <summary>Reads and writes a table's CSV file: a header of column names, then a line for each row.</summary>
public static class TableFile
{
    private static readonly Sep Comma = new(',');

    public static string NameOf<T>()
        where T : TableRow => typeof(T).Name + ".csv";

    public static string PathOf<T>()
        where T : TableRow => Path.Combine(Host.ContentRoot, "tables", NameOf<T>());

    public static List<T> Read<T>(string path)
        where T : TableRow, new() => Parse<T>(File.ReadAllText(path));

    /// <exception cref="InvalidDataException">Names the file, the row (the header is row 1) and the column.</exception>
    public static List<T> Parse<T>(string csv)
        where T : TableRow, new()
    {
        // The header is read as an ordinary row so that MatchHeader can check it, and the reader's
        // count check is off so that ParseRow can name the row and column itself.
        var options = Comma.Reader(o => o with { HasHeader = false, Unescape = true, DisableColCountCheck = true });
        using var reader = options.FromText(csv);
        // Empty text counts as a header without names, which MatchHeader reports as a missing
        // column.
        var columns = MatchHeader<T>(reader.MoveNext() ? reader.Current[..].ToStringsArray() : []);
        var rows = new List<T>();
        foreach (var line in reader)
        {
            // Blank lines give no row but still count in the line number, so a fault points to the
            // right line of the file.
            if (line.Span.Length > 0)
                rows.Add(ParseRow<T>(line[..].ToStringsArray(), columns, line.LineNumberFrom));
        }
        return rows;
    }

    public static string Format<T>(IEnumerable<T> rows)
        where T : TableRow
    {
        var columns = TableColumn.Of(typeof(T));
        var text = new StringWriter { NewLine = "\n" };
        // The writer must be disposed before the text is taken, or buffered output could be
        // missing.
        using (var writer = Comma.Writer(o => o with { Escape = true }).To(text))
        {
            writer.Header.Add(columns.Select(column => column.Name).ToArray());
            foreach (var row in rows)
            {
                // Disposing the row completes its line, so this happens once per turn.
                using var line = writer.NewRow();
                foreach (var column in columns)
                    line[column.Name].Set(TableCell.Format(column.Read(row)));
            }
        }
        return text.ToString();
    }

    private static TableColumn[] MatchHeader<T>(string[] header)
        where T : TableRow
    {
        var names = TableColumn.Of(typeof(T)).Select(column => column.Name).ToList();
        foreach (string name in header)
        {
            // Each match uses up its name, so a repeat fails just like an unknown name, and
            // whatever is left afterwards is missing.
            if (!names.Remove(name))
                throw Fault<T>(1, name, "unknown or repeated column");
        }
        if (names.Count > 0)
            throw Fault<T>(1, names[0], "the column is missing");
        return Array.ConvertAll(header, name => TableColumn.Named(typeof(T), name));
    }

    private static T ParseRow<T>(string[] cells, TableColumn[] columns, int line)
        where T : TableRow, new()
    {
        if (cells.Length != columns.Length)
        {
            // With 3 cells for 5 columns this names the fourth, the first without a cell; with 7
            // it names the last.
            string column = columns[Math.Min(cells.Length, columns.Length - 1)].Name;
            throw Fault<T>(line, column, $"{cells.Length} cells for {columns.Length} columns");
        }
        var row = new T();
        for (int i = 0; i < columns.Length; i++)
        {
            try
            {
                columns[i].Parse(row, cells[i]);
            }
            catch (FormatException fault)
            {
                // Only the message is carried over, joined to the position; exceptions of other
                // types pass through unchanged.
                throw Fault<T>(line, columns[i].Name, fault.Message);
            }
        }
        return row;
    }

    private static InvalidDataException Fault<T>(int line, string column, string message)
        where T : TableRow => new($"{NameOf<T>()}, row {line}, column {column}: {message}");
}
