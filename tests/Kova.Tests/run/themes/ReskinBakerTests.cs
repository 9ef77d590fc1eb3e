/*
 * Bakes a room template with two placeholders and checks the entries that come out.
 * ReskinBaker.Bake copies each placeholder's type, place and settings into an entry whose parent
 * is the room, and takes the placeholder out of the room it was given.
 */
namespace Kova.Tests;

public sealed class ReskinBakerTests : EngineTest
{
    [Fact]
    public void PlaceholdersBecomeEntriesInOrderAndLeaveTheRoom()
    {
        var room = Template.Named("room");
        room.Child(
            Template
                .Named("rail")
                .At(2f, 3f)
                .With<LevelReskinnable>(spot =>
                    (spot._typeID, spot._supportTile, spot._unitWidth, spot._unitHeight) = ("rail", true, 6f, 0.4f)
                ),
            Template
                .Named("brace")
                .At(-1f, 2f)
                .Scaled(-1f, 1f)
                .With<LevelReskinnable>(spot => (spot._typeID, spot._disablePooling) = ("brace", true))
        );
        var entries = ReskinBaker.Bake(room);

        Assert.Equal(["rail", "brace"], entries.Select(entry => entry.typeID));
        // The pooling ID is the hash of the type ID, and the unit size becomes the tile size
        // because _supportTile is set.
        Assert.Equal(
            ("rail".GetHashCodeEquivalent(), new Vector2(6f, 0.4f)),
            (entries[0].poolingID, entries[0].tileSize)
        );
        // With pooling disabled the ID is 0, and without tile support the size is zero; the
        // mirrored scale is kept.
        Assert.Equal(
            (0, Vector2.Zero, new Vector3(-1f, 1f, 1f)),
            (entries[1].poolingID, entries[1].tileSize, entries[1].scale)
        );
        Assert.Equal(new Vector3(-1f, 2f, 0f), entries[1].position);
        Assert.All(entries, entry => Assert.Same(room.GameObject.Transform, entry.parent));
        // Inactive objects are searched too, so a placeholder that was merely switched off would
        // be found.
        Assert.Empty(room.GameObject.GetComponentsInChildren<LevelReskinnable>(includeInactive: true));
    }
}
