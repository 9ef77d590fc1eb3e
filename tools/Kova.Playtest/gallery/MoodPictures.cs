namespace Kova.Playtest;

/// <summary>Each theme in each of its moods, in one plain room.</summary>
internal static class MoodPictures
{
    [Picture("room-moods")]
    private static void Moods(Story story)
    {
        foreach (var theme in RoomThemes.All)
        foreach (int mood in Enumerable.Range(0, theme.Moods.Length))
        {
            var look = new StageRooms(1, theme, mood);
            story.PlayRoom(
                room =>
                {
                    room.In(Rooms.Fights[2]).WavesOf(2, 6).Hero(health: 2000);
                    (room.Config.look, room.Config.themeset) = (look.Config, theme.Skin);
                    return room;
                },
                player =>
                {
                    player.Wait(0.8f);
                    player.Screenshot($"{theme.World}-{mood + 1}");
                }
            );
        }
    }

    /// <summary>
    /// Each theme's weather through the windows of a fight, which it must never hide, and over the open forecourt.
    /// </summary>
    [Picture("room-weather")]
    private static void Weather(Story story)
    {
        foreach (var theme in RoomThemes.All)
        {
            var look = new StageRooms(1, theme);
            story.PlayRoom(
                room =>
                {
                    room.In(Rooms.Fights[2]).WavesOf(2, 6).Hero(health: 2000);
                    (room.Config.look, room.Config.themeset) = (look.Config, theme.Skin);
                    return room;
                },
                player =>
                {
                    player.Wait(3.5f, new Fighter());
                    player.Screenshot($"{theme.World}-fight");
                }
            );
            Forecourt(story, look, theme, 1f, $"{theme.World}-outdoors");
        }
    }

    /// <summary>The forecourt's verge by day and by night.</summary>
    [Picture("room-verge")]
    private static void Verge(Story story)
    {
        var theme = RoomThemes.Depot;
        foreach (int mood in Enumerable.Range(0, theme.Moods.Length))
        {
            var look = new StageRooms(1, theme, mood);
            Forecourt(story, look, theme, 0.8f, $"forecourt-{mood + 1}");
        }
    }

    /// <summary>The open forecourt in a theme's look, photographed once its weather and verge have settled.</summary>
    private static void Forecourt(Story story, StageRooms look, RoomTheme theme, float settle, string shot) =>
        story.PlayRoom(
            room =>
            {
                room.In(Rooms.Merchant).Hero(health: 2000);
                (room.Config.look, room.Config.themeset) = (look.Config, theme.Skin);
                return room;
            },
            player =>
            {
                player.Wait(settle);
                player.Screenshot(shot);
            }
        );
}
