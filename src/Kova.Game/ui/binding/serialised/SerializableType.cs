/*
 * Saves a Type as bytes and restores it. OnBeforeWrite has Write fill a buffer that becomes data,
 * and OnAfterRead runs Read over it. Both recurse through the type arguments in the same order, so
 * a change to one must be matched in the other.
 */
namespace com.quorvane.ui;

/// <summary>A type, saved as a tag (0 plain, 255 none, else the number of type arguments), a name and its arguments.</summary>
public sealed class SerializableType(Type? aType) : IRecordHooks
{
    private const byte NoType = 255;

    public byte[] data = [];

    public SerializableType()
        : this(null) { }

    public Type? type { get; set; } = aType;

    public static implicit operator SerializableType(Type? aType) => new(aType);

    public static implicit operator Type?(SerializableType? holder) => holder?.type;

    /// <summary>
    /// Throws TypeLoadException when the saved name is not found.
    /// </summary>
    public static Type? Read(BinaryReader aReader)
    {
        byte tag = aReader.ReadByte();
        if (tag == NoType)
            return null;
        string name = aReader.ReadString();
        var named = Type.GetType(name) ?? throw new TypeLoadException($"Can't find type; '{name}'");
        // The tag says how many arguments to read next: Dictionary<string, int> has tag 2, then an
        // entry for string and one for int.
        return tag > 0 && named.IsGenericTypeDefinition
            ? named.MakeGenericType([.. Enumerable.Range(0, tag).Select(_ => Read(aReader)!)])
            : named;
    }

    public static void Write(BinaryWriter aWriter, Type? aType)
    {
        if (aType is null)
        {
            aWriter.Write(NoType);
            return;
        }
        // An open definition such as List<> has no type arguments here, so its tag is 0 and Read
        // gives it back open.
        aWriter.Write((byte)aType.GenericTypeArguments.Length);
        // The definition is named without its arguments, as those follow in entries of their own.
        aWriter.Write((aType.IsGenericType ? aType.GetGenericTypeDefinition() : aType).AssemblyQualifiedName!);
        foreach (var argument in aType.GenericTypeArguments)
            Write(aWriter, argument);
    }

    public void OnBeforeWrite()
    {
        using var buffer = new MemoryStream();
        using var writer = new BinaryWriter(buffer);
        Write(writer, type);
        data = buffer.ToArray();
    }

    public void OnAfterRead()
    {
        using var reader = new BinaryReader(new MemoryStream(data));
        // Empty data means that nothing was written, and reading a tag from it would throw.
        type = data.Length > 0 ? Read(reader) : null;
    }
}
