/*
 * Asks the local bundle catalogue for names and sizes while its line works, fails and stalls, and
 * checks when each answer is ready.
 */
namespace Kova.Tests;

public sealed class BundleCatalogueTests : ProfileTest
{
    private static LocalBundles Bundles => Services.Local.Bundles;

    [Fact]
    public void TheCatalogueOnTheDeviceAnswersAtOnceUnlessItsLineIsHeldUp()
    {
        // The empty name adds nothing, so three names give 2.
        var found = Bundles.Locate(["stage", "", "road"]);
        Assert.Equal((true, 2L), (found.Succeeded, found.Result));

        // A failing line still answers within the call: the request is done, but without success.
        Bundles.Line.Condition = ServiceCondition.Failing;
        var refused = Bundles.GetDownloadSize(["stage"]);
        Assert.True(refused.IsDone && !refused.Succeeded);

        Bundles.Line.Condition = ServiceCondition.Stalled;
        var held = Bundles.Locate(["stage"]);
        Frames(5);
        Assert.False(held.IsDone);

        // A question asked once the line works again waits behind the one that was held up.
        Bundles.Line.Condition = ServiceCondition.Working;
        var next = Bundles.Locate(["stage", "road"]);
        Assert.False(next.IsDone);
        Frames(1);
        Assert.Equal((1L, 2L), (held.Result, next.Result));
    }
}
