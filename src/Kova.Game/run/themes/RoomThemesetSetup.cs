/*
 * Applies a level's look to one room and later gives the borrowed pieces back. ApplyRoomThemeSetup
 * colours the shapes, then fills each usable entry either from the pool or with a fresh copy of a
 * prefab. Pooled pieces are remembered in _activePoolingComponents, which
 * ClearAllPooledLevelReskinnables returns and empties. Copies are not tracked there and simply
 * live under their entry's parent.
 */
using static com.quorvane.KOVA.LevelReskinnableTemplate;

namespace com.quorvane.KOVA;

/// <summary>Dresses a room in the level's theme.</summary>
public sealed class RoomThemesetSetup : Behaviour
{
    public const string WallTag = "BackgroundWall";
    public const string HalfWallTag = "BackgroundHalfWall";
    public const string CeilingTag = "BackgroundCeiling";

    [Authored]
    internal SpriteShapeRenderer[] _spriteShapeControllers = [];

    [Authored]
    internal LevelReskinnableEntry[] _levelReskinnableEntries = [];

    [Authored]
    internal Transform _playerSpawnTransform = null!;

    private readonly List<PoolingComponent> _activePoolingComponents = new(1024);

    public void ApplyRoomThemeSetup(Room room, SkillLooting skillLooting)
    {
        var skin = skillLooting.levelSkinData.reskinnableTemplate;
        foreach (var shape in _spriteShapeControllers)
        {
            if (shape.Exists() && skin != null)
                SpriteShapeSubThemeConfig.Apply(
                    ConfigsFor(shape.GameObject, skin),
                    skillLooting.stageConfig.subWorldTheme,
                    shape
                );
        }
        // Shapes that carry their own looks for the variations, whatever the world.
        foreach (var own in GetComponentsInChildren<SpriteShapeSubWorldTheme>())
            own.SetSubWorldTheme(skillLooting.stageConfig.subWorldTheme);
        foreach (var entry in _levelReskinnableEntries)
        {
            // An entry under a missing or inactive parent gets no piece, and activating that
            // parent later does not add one without another call.
            if (!entry.parent.Exists() || !entry.parent.GameObject.ActiveInHierarchy)
                continue;
            // The pool finds a piece by the hash of its type, so this branch works without a
            // template, while a copy needs the template's prefab.
            if (!entry.disablePooling)
                PlacePooled(entry, skillLooting);
            else if (skin != null && skin.TryGetLevelReskinnablePrefab(entry.typeID, out var prefab))
                PlaceCopy(entry, prefab, skillLooting.stageConfig);
        }
        room.PlayerSpawnTransform = _playerSpawnTransform;
    }

    /// <summary>
    /// Pieces hang under the room's transforms, so this should run before those are destroyed: a
    /// piece that went with its parent is skipped and never reaches its pool.
    /// </summary>
    public void ClearAllPooledLevelReskinnables()
    {
        foreach (var piece in _activePoolingComponents)
        {
            if (!piece.Exists())
                continue;
            piece.Recycle();
            piece.CreationPool?.Put(piece);
        }
        _activePoolingComponents.Clear();
    }

    /// <summary>
    /// The layer is tested first, so a shape on the Landscape layer takes the terrain looks
    /// whatever its tag. An unknown tag gives an empty list, which makes Apply do nothing.
    /// </summary>
    private static SpriteShapeSubThemeConfig[] ConfigsFor(GameObject shape, LevelReskinnableTemplate skin) =>
        shape.Tag switch
        {
            _ when shape.Layer == LayerConsts.Landscape => skin.terrainSpriteShapeConfigs,
            WallTag => skin.backgroundWallSpriteShapeConfigs,
            HalfWallTag => skin.backgroundHalfWallSpriteShapeConfigs,
            CeilingTag => skin.backgroundCeilingSpriteShapeConfigs,
            _ => [],
        };

    private void PlacePooled(LevelReskinnableEntry entry, SkillLooting run)
    {
        // An id that the level does not list is passed over quietly; one that is listed but that
        // the pool cannot supply is logged as an error.
        if (entry.poolingID == 0 || !run.levelSkinData.validPoolingIDs.Contains(entry.poolingID))
            return;
        if (!run.PoolingSystem.TryGetByHash(entry.poolingID, out var piece))
        {
            Log.Error($"Pooling object with ID {entry.typeID} not found in PoolingSystem.");
            return;
        }
        Pose(piece.Transform, entry);
        // A size of (2, 1) has a squared length of 5 and is applied; (0, 0) leaves the piece's
        // size alone.
        if (entry.tileSize.LengthSquared() >= LevelReskinnableEntry.NoTileSize)
            piece.GetComponent<SpriteRenderer>()?.Size = entry.tileSize;

        // Set either way, because the room before may have switched them off.
        foreach (var collider in piece.GetComponent<LevelReskinnableReplacement>()?.InternalColliders ?? [])
            collider.OrNull()?.Enabled = !entry.disableInternalCollider;
        if (entry.customSortingGroupOrder != LevelReskinnableEntry.KeepOrder)
            piece.GetComponent<SortingGroup>()?.SortingOrder = entry.customSortingGroupOrder;
        // Shown only after its pose, size, colliders and order are set.
        piece.GameObject.SetActive(true);
        _activePoolingComponents.Add(piece);
    }

    private static void PlaceCopy(LevelReskinnableEntry entry, LevelReskinnableReplacement prefab, in StageConfig stage)
    {
        var piece = prefab.Clone(entry.parent);
        Pose(piece.Transform, entry);
        piece.SetSubWorldTheme(stage);
        // The copy came from no pool, so it drops its pooling component before it is shown.
        piece.GetComponent<PoolingComponent>()?.DestroyImmediate();
        piece.GameObject.SetActive(true);
    }

    private static void Pose(Transform piece, LevelReskinnableEntry entry)
    {
        // The parent comes first because the entry's position, rotation and scale are local to it.
        piece.SetParent(entry.parent, keepWorldPose: false);
        (piece.LocalPosition, piece.LocalRotation, piece.LocalScale) = (entry.position, entry.rotation, entry.scale);
    }
}
