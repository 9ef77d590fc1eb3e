/*
 * Checks that BuildOrQuit turns an exception from the builder into a quit request and logged
 * errors giving the cause, and requests no quit when building succeeds.
 */
namespace Kova.Tests;

public sealed class BootSceneTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABootSceneThatCannotBePutTogetherClosesTheGameAndSaysWhy(bool fails)
    {
        BootScene.BuildOrQuit(() =>
        {
            if (fails)
                throw new InvalidOperationException("the garage is missing");
        });

        Assert.Equal(fails, Host.QuitRequested);
        if (fails)
        {
            ExpectError("the garage is missing");
            ExpectError("could not start");
        }
    }
}
