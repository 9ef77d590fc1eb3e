namespace com.quorvane.KOVA;

/// <summary>Turns the events of the flying fabricator's clips, as it builds a helper, into authored events.</summary>
public sealed class FlyingFabricatorAnimationForwarding : Behaviour
{
    [Authored]
    internal AuthoredEvent _crafting = new();

    [Authored]
    internal AuthoredEvent _craftingComplete = new();

    public void Crafting() => _crafting.Invoke();

    public void CraftingComplete() => _craftingComplete.Invoke();
}
