/*
 * Exposes an authored animator for binding; Validate fills an empty reference with GetComponent
 * and keeps one that is set.
 */
namespace com.quorvane.ui;

/// <summary>Hands an animator to the context.</summary>
public sealed class UIGetAnimatorBinding : UIBaseBinding, IValidatedComponent
{
    [Authored]
    internal Animator _animator = null!;

    [UIBindableProperty]
    public Animator Animator => _animator;

    public void Validate() => _animator ??= GetComponent<Animator>()!;
}
