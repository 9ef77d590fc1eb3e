using System.Buffers.Binary;

namespace Kova.Engine;

/// <summary>One row of a tuning table. A table is a subclass whose init properties are its columns.</summary>
[Shared]
public abstract class TableRow
{
    /// <summary>Derived from the table and the row's name, so it survives reordering and may be saved.</summary>
    public Guid Id { get; internal set; }

    public int Index { get; internal set; }

    public string name { get; init; } = "";

    /// <summary>The four 32-bit words of <see cref="Id"/> folded into one.</summary>
    public int IdHash
    {
        get
        {
            Span<byte> bytes = stackalloc byte[16];
            Id.TryWriteBytes(bytes);
            int hash = 0;
            for (int at = 0; at < bytes.Length; at += sizeof(int))
                hash ^= BinaryPrimitives.ReadInt32LittleEndian(bytes[at..]);
            return hash;
        }
    }

    /// <summary>Reads a column that content names in text.</summary>
    public TValue Get<TValue>(string column) => (TValue)TableColumn.Named(GetType(), column).Read(this)!;
}
