namespace Kova.Tests;

/// <summary>The prize train's factory arm: what its grab sets off on the screen.</summary>
public sealed class PrizeTrainArmTests : UITest
{
    private static SpineParticle[] Bursts =>
        Find("Crate").GetComponentsInChildren<SpineParticle>(includeInactive: true);

    [Fact]
    public void EachGrabOfTheArmFlashesABurstOverTheCrateThatRemovesItselfOnceItHasPlayed()
    {
        var prize = Show(PrizeTrainScreen.Prize());
        var arm = prize.GetComponentInChildren<FactoryArmSpine>()!;
        int grabs = 0;
        arm.GetComponent<SpineGraphicEventCallback>()!._eventCallback.AddListener(() => grabs++);

        arm._skeleton.State.SetAnimation(0, FactoryArmSpine.Collect, loop: false);
        Seconds(0.5f); // past the grab, at 0.45 s
        Assert.Equal(1, grabs);
        Assert.Equal(2, Bursts.Length); // the template, and the copy that plays
        Assert.Single(Bursts, pop => pop.GameObject.ActiveSelf);

        Seconds(0.7f);
        Assert.Single(Bursts);
        Assert.False(Bursts[0].GameObject.ActiveSelf);
    }

    // The claim asks the object handed out as the arm for its animation: a wrapper around it has none.
    [Fact]
    public void ThePrizeHandsOutTheArmThatPlaysThePickUp()
    {
        var prize = Show(PrizeTrainScreen.Prize());
        var exposed = prize
            .GetComponentsInChildren<UIGameObjectBinding>(includeInactive: true)
            .Single(binding => binding.bindingPath == "ArmGameObject");
        Assert.NotNull(exposed.GameObject.GetComponent<FactoryArmSpine>());
    }

    [Fact]
    public void AnEventForwarderWithoutASkeletonSaysSoAndStaysIdle()
    {
        Show(Widgets.Box().With<SpineGraphicEventCallback>().Named("Lonely"));
        Assert.Contains(Logged, entry => entry.Message.Contains("could not be found"));
    }
}
