/*
 * Checks that the art parts which a road's landscape names have a width, and that the roads from
 * the fourth on do not share an art folder.
 */
namespace Kova.Tests;

public sealed class LandscapeTests : EngineTest
{
    public static TheoryData<int> Indices => [.. Routes.All.Select(route => route.Index)];

    [Theory]
    [MemberData(nameof(Indices))]
    public void EveryPartOfARoadsLookIsDrawn(int index)
    {
        // The index serves as a position in Routes.All, so a route's Index has to equal its place
        // there for every road to be covered.
        var land = Routes.All[index].Land;
        string[] names =
        [
            "soil",
            "road",
            "roof",
            "icon",
            land.Light.Art,
            .. land.Layers.Select(layer => layer.Art),
            .. land.Props,
            .. land.IsMisty ? new[] { "mist", "chill" } : [],
        ];

        foreach (string name in names)
            Assert.True(land.Part(name).Size.X > 0f, $"{land.Folder}{name}");
    }

    [Fact]
    public void EachRoadAfterTheFirstThreeHasALookOfItsOwn()
    {
        var lands = Routes.All.Skip(3).Select(route => route.Land).ToList();

        Assert.Equal(lands.Count, lands.Select(land => land.Folder).Distinct().Count());
        Assert.DoesNotContain(lands, land => land == Landscapes.Sunset || land == Landscapes.PolarNight);
    }
}
