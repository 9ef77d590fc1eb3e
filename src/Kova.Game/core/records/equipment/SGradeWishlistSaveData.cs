namespace com.quorvane.KOVA;

/// <summary>The S-grade item that the player wishes for in each slot; an empty text is no wish.</summary>
public sealed class SGradeWishlistSaveData
{
    // In the order of EquipmentType.
    private static readonly FieldOf<SGradeWishlistSaveData, string>[] Slots =
    [
        w => ref w.weaponTypeID,
        w => ref w.armourTypeID,
        w => ref w.attachmentTypeID,
        w => ref w.helmetTypeID,
        w => ref w.gadgetTypeID,
        w => ref w.bootsTypeID,
    ];

    public string weaponTypeID = "";
    public string armourTypeID = "";
    public string attachmentTypeID = "";
    public string gadgetTypeID = "";
    public string helmetTypeID = "";
    public string bootsTypeID = "";

    public void Clear()
    {
        foreach (var slot in Slots)
            slot(this) = "";
    }

    public string GetEquipped(EquipmentType type) => IsSlot(type) ? Slots[(int)type](this) : "";

    public void SetEquipped(EquipmentType type, string typeID)
    {
        if (IsSlot(type))
            Slots[(int)type](this) = typeID;
    }

    public EquipmentType GetEquipmentType(string? typeID)
    {
        var slot = string.IsNullOrEmpty(typeID) ? -1 : Array.FindIndex(Slots, wish => wish(this) == typeID);
        return slot < 0 ? EquipmentType.TotalEquipmentType : (EquipmentType)slot;
    }

    public IEnumerable<string> EquipmentTypeEnumerator() =>
        [weaponTypeID, armourTypeID, attachmentTypeID, gadgetTypeID, helmetTypeID, bootsTypeID];

    /// <summary>Draws one of the six slots, so an empty slot comes up as often as a filled one.</summary>
    public string RandomSelectWithlistResult()
    {
        var table = new ListProbabilities<string>();
        foreach (var typeID in EquipmentTypeEnumerator())
            table.Add(typeID, 1f);
        return table.values[table.GetRandomIndex()];
    }

    private static bool IsSlot(EquipmentType type)
    {
        var known = (uint)type < Slots.Length;
        if (!known)
            Log.Warning($"Unexpected {nameof(EquipmentType)}: {type}");
        return known;
    }
}
