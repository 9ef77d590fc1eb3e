using Kova.Playtest;

namespace Kova.Tests;

/// <summary>The room that the fighter's tests play in: its camera sees a stretch of 20 by 10 around the floor.</summary>
internal static class FighterRoom
{
    public static Room Spawn()
    {
        var room = Template
            .Named("room")
            .With<Room>()
            .Child(
                Template.Named("view").OnLayer("Background").Box(20f, 10f, y: 4f).Trigger().Collider(out Collider view)
            )
            .Spawn()
            .GetComponent<Room>()!;
        room._cameraConfinerBoundingShape = view;
        return room;
    }
}
