namespace Kova.Playtest;

/// <summary>The rooms with hazards in them, seen from end to end.</summary>
internal static class HazardPictures
{
    [Picture("room-hazards")]
    private static void Rooms(Story story)
    {
        foreach (var plan in new[] { Layouts.Sandpit, Layouts.Works, Layouts.Railyard, Layouts.Stockyard })
            story.PlayRoom(
                room => room.In(Kova.Content.Rooms.Fight(plan)).DressedAsStage(3).Wave(),
                player =>
                {
                    player.Wait(0.5f);
                    player.Screenshot($"{plan.Name}-start");
                    player.Hold(Key.D, Key.Space);
                    player.Wait(2.5f);
                    player.Release(Key.D, Key.Space);
                    player.Wait(0.5f);
                    player.Screenshot($"{plan.Name}-middle");
                }
            );
    }
}
