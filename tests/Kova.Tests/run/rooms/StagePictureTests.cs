/*
 * Groups the stages by theme and the name of their preview postcard, and fails with the stage
 * numbers wherever two share one.
 */
namespace Kova.Tests;

public sealed class StagePictureTests : EngineTest
{
    [Fact]
    public void EveryStageOfAThemeShowsAPlaceOfItsOwnInTheMenus()
    {
        var shared = StageRooms
            .All.GroupBy(stage => (stage.Theme, stage.Postcard("preview").Name))
            .Where(place => place.Count() > 1)
            .Select(place => $"{place.Key.Name}: stages {string.Join(", ", place.Select(stage => stage.Number))}")
            .ToArray();

        Assert.Empty(shared);
    }
}
