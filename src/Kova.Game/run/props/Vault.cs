/*
 * Shows the vault panel at the hero's first touch and ignores later ones; PlayOpenAnimation, the
 * opening event with its sound, is a separate call that the touch does not make.
 */
namespace com.quorvane.KOVA;

/// <summary>The safe that offers a special ability.</summary>
public sealed class Vault : Behaviour, ITriggerEnter
{
    [Authored]
    internal AuthoredEvent _onOpen = new();

    [Authored]
    internal FMODEventCache _onOpenSound;
    private bool _opened;

    public void PlayOpenAnimation()
    {
        _onOpen.Invoke();
        AudioManager.Instance?.PlayOneShot(_onOpenSound);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (_opened || !other.IsHero())
            return;
        _opened = true;
        GameManager.Instance.OrNull()?.UI.VaultPanel.TryShow();
    }
}
