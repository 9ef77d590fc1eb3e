namespace Kova.Tests;

public sealed class RoadSceneTextureTests : HubTest
{
    private const int Loads = 3;

    // Each load describes the road anew, and each of its grounds bakes a depth texture for it: once the scene is left,
    // none of them may stay behind on the device.
    [Fact]
    public void ARoadLeftAgainAndAgainKeepsNoneOfTheTexturesThatItsGroundsBaked()
    {
        _ = Hub;
        // The road's own description, less the level that would drive it.
        var whole = DrivingScenes.Of(Routes.All[1]).drivingScene;
        var road = new SceneDefinition(
            whole.Name,
            () =>
                whole
                    .Describe()
                    .Where(root => root.GetComponent<DrivingSceneBehaviour>() is not null)
                    .Select(Template.Of)
        );
        List<Texture> baked = [];
        for (int load = 0; load < Loads; load++)
        {
            var opening = Scenes.Load(road);
            Frames(2);
            var grounds = DrivingLevelState
                .currentScene!.SceneConfig.LevelSectionPrefabs.SelectMany(section =>
                    section.GameObject.GetComponentsInChildren<TerrainGradient>(includeInactive: true)
                )
                .Select(ground => ground._distanceTexture!)
                .ToList();
            Assert.NotEmpty(grounds);
            Assert.All(grounds, texture => Assert.True(texture.Exists()));
            baked.AddRange(grounds);

            Scenes.Unload(opening.Scene!);
            Frames(2);
        }

        Assert.DoesNotContain(baked, texture => texture.Exists());
    }
}
