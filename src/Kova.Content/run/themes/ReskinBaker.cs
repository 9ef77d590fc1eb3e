namespace Kova.Content;

/// <summary>
/// Turns a room template's placeholders into the entries that its theme fills, and takes the placeholders out, so a
/// room in play carries only the list.
/// </summary>
public static class ReskinBaker
{
    public static List<LevelReskinnableEntry> Bake(Template room)
    {
        var entries = new List<LevelReskinnableEntry>();
        foreach (var spot in room.GameObject.GetComponentsInChildren<LevelReskinnable>(includeInactive: true))
        {
            entries.Add(EntryOf(spot));
            spot.GameObject.DestroyImmediate();
        }
        return entries;
    }

    private static LevelReskinnableEntry EntryOf(LevelReskinnable spot)
    {
        var transform = spot.Transform;
        return new()
        {
            typeID = spot.TypeID,
            poolingID = spot.DisablePooling ? 0 : spot.TypeID.GetHashCodeEquivalent(),
            position = transform.LocalPosition,
            scale = transform.LocalScale,
            rotation = transform.LocalRotation,
            tileSize = spot.SupportTile ? new(spot.UnitWidth, spot.UnitHeight) : Vector2.Zero,
            parent = transform.Parent!,
            disableInternalCollider = spot.DisableInternalColliders,
            disablePooling = spot.DisablePooling,
            customSortingGroupOrder =
                spot.PreserveSortingGroupOrder && spot.GetComponent<SortingGroup>() is { } group
                    ? group.SortingOrder
                    : -1,
        };
    }
}
