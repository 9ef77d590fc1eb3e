namespace com.quorvane.KOVA;

/// <summary>The safe that offers a special ability.</summary>
public sealed class Vault : Behaviour
{
    [Authored]
    internal AuthoredEvent _onOpen = new();

    [Authored]
    internal FMODEventCache _onOpenSound;
    internal bool _opened;

    // TODO: open when the hero comes.
    public void PlayOpenAnimation() { }
}
