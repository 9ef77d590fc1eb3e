namespace Kova.Tests;

public sealed class StagePictureTests : EngineTest
{
    [Fact]
    public void Every_stage_of_a_theme_shows_a_place_of_its_own_in_the_menus()
    {
        var shared = StageRooms
            .All.GroupBy(stage => (stage.Theme, stage.Postcard("preview").Name))
            .Where(place => place.Count() > 1)
            .Select(place => $"{place.Key.Name}: stages {string.Join(", ", place.Select(stage => stage.Number))}")
            .ToArray();

        Assert.Empty(shared);
    }
}
