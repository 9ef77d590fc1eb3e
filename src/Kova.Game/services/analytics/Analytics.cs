namespace com.quorvane.KOVA;

/// <summary>Reports what happens in the game to the analytics services.</summary>
// TODO: the events.
public sealed partial class Analytics : Behaviour
{
    public void SetUserProperty() { }
}
