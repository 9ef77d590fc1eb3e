/*
 * Encodes a version number or a list of history entries as MS-NRBF records on a BinaryWriter. Each
 * public method emits one whole message, from header to end record, so two calls in a row put two
 * messages on the same output. WriteHistories writes the root list, then its backing array, then
 * the entries, and links them by object ids worked out from the entry's index, so a reference can
 * go out before the object that it names. The order of the writes is the format itself: moving,
 * adding or dropping one shifts all that a reader takes in afterwards.
 */
using EquipmentHistory = com.quorvane.KOVA.PlayerEquipmentHistorySaveData.EquipmentHistory;

namespace com.quorvane.KOVA;

/// <summary>Writes the equipment history in the MS-NRBF format, with just the record kinds that it needs.</summary>
internal sealed class EquipmentHistoryWriter(BinaryWriter output)
{
    private const string Library = "Kova.Game";
    private const byte Int32Code = 8;

    // Object ids. Each entry takes three from FirstEntryId on: its own and those of its two arrays.
    private const int RootId = 1;
    /// <summary>
    /// The BinaryLibrary record defines this id, and later type names point to it, so that record
    /// has to come before them.
    /// </summary>
    private const int LibraryId = 2;
    private const int ItemsId = 3;
    /// <summary>
    /// Entry 0 has id 4 and arrays 5 and 6; entry 1 has id 7 and arrays 8 and 9.
    /// </summary>
    private const int FirstEntryId = 4;

    /// <summary>
    /// For a nested class the full name joins the outer and inner names with a plus sign. It is
    /// written into the data, so renaming or moving the class changes the output.
    /// </summary>
    private static readonly string EntryType = typeof(EquipmentHistory).FullName!;

    private enum Record : byte
    {
        Header = 0,
        ClassWithId = 1,
        SystemClassWithMembersAndTypes = 4,
        ClassWithMembersAndTypes = 5,
        BinaryArray = 7,
        MemberReference = 9,
        MessageEnd = 11,
        BinaryLibrary = 12,
        ArraySinglePrimitive = 15,
    }

    private enum Kind : byte
    {
        Primitive = 0,
        Class = 4,
        PrimitiveArray = 7,
    }

    public void WriteVersion(int version)
    {
        WriteHeader();
        // A lone int is written as a System.Int32 object with a single member, whose value follows
        // the class description.
        WriteClass(Record.SystemClassWithMembersAndTypes, RootId, "System.Int32", ("m_value", Kind.Primitive));
        output.Write(version);
        Begin(Record.MessageEnd);
    }

    public void WriteHistories(List<EquipmentHistory> histories)
    {
        WriteHeader();
        Begin(Record.BinaryLibrary, LibraryId);
        output.Write(Library);

        var listType = $"System.Collections.Generic.List`1[[{EntryType}, {Library}]]";
        WriteClass(
            Record.SystemClassWithMembersAndTypes,
            RootId,
            listType,
            ("_items", Kind.Class),
            ("_size", Kind.Primitive),
            ("_version", Kind.Primitive)
        );
        // The values follow in the order in which the members were declared: a reference to the
        // array, then the count as _size and 0 as _version.
        Begin(Record.MemberReference, ItemsId);
        WriteInts(histories.Count, 0);

        WriteItems(histories.Count);
        // Index order matters: the entry with FirstEntryId must come first, because it carries the
        // class description that later entries refer to. An empty list writes no entry and no
        // description.
        for (var index = 0; index < histories.Count; index++)
            WriteEntry(EntryId(index), histories[index]);
        Begin(Record.MessageEnd);
    }

    private static int EntryId(int index) => FirstEntryId + 3 * index;

    // The root's id, "no headers", and format version 1.0.
    private void WriteHeader() => Begin(Record.Header, RootId, -1, 1, 0);

    private void WriteItems(int count)
    {
        const byte singleDimension = 0;
        const int rank = 1;
        Begin(Record.BinaryArray, ItemsId);
        output.Write(singleDimension);
        WriteInts(rank, count);
        output.Write((byte)Kind.Class);
        WriteTypeName(EntryType);
        // The elements are just references; the entries themselves follow once the array is
        // complete.
        for (var index = 0; index < count; index++)
            Begin(Record.MemberReference, EntryId(index));
    }

    private void WriteEntry(int id, EquipmentHistory entry)
    {
        // The first entry describes the class; the others refer to it.
        if (id == FirstEntryId)
            WriteEntryClass();
        else
            Begin(Record.ClassWithId, id, FirstEntryId);

        // These values carry no names, so their order must match the member list in
        // WriteEntryClass.
        WriteInts(entry.epochTime, entry.gold, entry.cash);
        Begin(Record.MemberReference, id + 1);
        Begin(Record.MemberReference, id + 2);
        WriteIntArray(id + 1, entry.heroInfo);
        WriteIntArray(id + 2, entry.equipmentInfo);
    }

    private void WriteEntryClass()
    {
        WriteClass(
            Record.ClassWithMembersAndTypes,
            FirstEntryId,
            EntryType,
            (nameof(EquipmentHistory.epochTime), Kind.Primitive),
            (nameof(EquipmentHistory.gold), Kind.Primitive),
            (nameof(EquipmentHistory.cash), Kind.Primitive),
            (nameof(EquipmentHistory.heroInfo), Kind.PrimitiveArray),
            (nameof(EquipmentHistory.equipmentInfo), Kind.PrimitiveArray)
        );
        // A class from a library ends its description with the library id, which the system class
        // records do not have.
        output.Write(LibraryId);
    }

    /// <summary>Every primitive here is an int, and the only class member is the list's array of entries.</summary>
    private void WriteClass(Record record, int id, string typeName, params (string Name, Kind Kind)[] members)
    {
        Begin(record, id);
        output.Write(typeName);
        output.Write(members.Length);
        // The format groups the names, then the kinds, then the extra type details, hence three
        // passes over the same members.
        foreach (var member in members)
            output.Write(member.Name);
        foreach (var member in members)
            output.Write((byte)member.Kind);
        foreach (var member in members)
        {
            // A class member needs its type name and library, while an int and an int array both
            // need just the element type code.
            if (member.Kind == Kind.Class)
                WriteTypeName(EntryType + "[]");
            else
                output.Write(Int32Code);
        }
    }

    private void WriteTypeName(string typeName)
    {
        output.Write(typeName);
        output.Write(LibraryId);
    }

    private void WriteIntArray(int id, int[] values)
    {
        Begin(Record.ArraySinglePrimitive, id, values.Length);
        output.Write(Int32Code);
        WriteInts(values);
    }

    private void Begin(Record record, params ReadOnlySpan<int> values)
    {
        output.Write((byte)record);
        WriteInts(values);
    }

    /// <summary>
    /// The int overload of Write emits four little-endian bytes for each value, with no count in
    /// front.
    /// </summary>
    private void WriteInts(params ReadOnlySpan<int> values)
    {
        foreach (var value in values)
            output.Write(value);
    }
}
