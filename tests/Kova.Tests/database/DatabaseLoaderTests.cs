/*
 * Runs the loader's routine twice in one engine and checks that the second pass keeps the row
 * objects of the first and logs exactly one message that LootingDropConfig was already
 * initialised.
 */
namespace Kova.Tests;

public sealed class DatabaseLoaderTests : EngineTest
{
    [Fact]
    public void LoadingTwiceKeepsEveryRowAndOnlyWarns()
    {
        var loader = new GameObject("database").AddComponent<DatabaseLoader>();
        Drain(loader.Load());
        var first = LevelConfig.GetEntity("Looting_01");

        Drain(loader.Load());

        Assert.True(loader.Loaded);
        Assert.Same(first, LevelConfig.GetEntity("Looting_01"));
        Assert.Single(Logged, entry => entry.Message == "LootingDropConfig already initialised");
    }

    private static void Drain(IEnumerator routine)
    {
        Assert.False(routine.MoveNext(), "the load waits for nothing");
    }
}
