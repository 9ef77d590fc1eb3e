namespace com.quorvane.KOVA.Database;

/// <summary>A named drop candidate of looting rooms, or (in <c>Min</c>) the reward scale of a wave count.</summary>
public sealed class RoomDropConfig : TableRow
{
    public float DropWeight { get; init; }
    public float Min { get; init; }
    public float Max { get; init; }
}
