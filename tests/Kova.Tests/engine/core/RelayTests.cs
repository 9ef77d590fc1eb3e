namespace Kova.Tests;

public class RelayTests
{
    private string _heard = "";

    private void A() => _heard += "a";

    private void B() => _heard += "b";

    private void C() => _heard += "c";

    [Theory]
    [InlineData(RelayOrder.NewestFirst, "baa")]
    [InlineData(RelayOrder.OldestFirst, "aba")]
    public void ListenersAreCalledInTheChosenOrderAndNeverTwice(RelayOrder order, string expected)
    {
        var relay = new Relay(order);
        relay.AddListener(A);
        relay.AddOnce(B);
        Assert.False(relay.AddListener(A));
        relay.Dispatch();
        relay.Dispatch();
        Assert.Equal(expected, _heard);
    }

    [Fact]
    public void AListenerMayAddRemoveAndDispatchAgain()
    {
        var relay = new Relay(RelayOrder.OldestFirst);
        relay.AddOnce(() =>
        {
            relay.RemoveListener(A);
            relay.AddListener(C);
            relay.Dispatch();
        });
        relay.AddListener(A);
        relay.AddListener(B);
        relay.Dispatch();
        Assert.Equal(("bcb", 2), (_heard, relay.ListenerCount));
    }
}
