namespace Kova.Tests;

public sealed class BootSceneTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_boot_scene_that_cannot_be_put_together_closes_the_game_and_says_why(bool fails)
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
