/*
 * Looks up the object of the bound context's row in the list and hands it to the carousel, an
 * authored one or else this object's own.
 */
namespace com.quorvane.ui;

/// <summary>Selects the carousel's item that shows a bound context.</summary>
public sealed class UICarouselChangeSelection : UIBaseBinding
{
    [Authored]
    internal AbstractUIBindingList _bindingList = null!;

    [Authored]
    internal UICarouselView? _carouselView;

    [UIBindableProperty]
    public IContext? Context
    {
        // A null object makes the carousel select its closest item.
        set => _carouselView?.SelectTarget(_bindingList.GetGameobjectForContext(value), tween: true);
    }

    protected override void Setup() => _carouselView ??= GetComponent<UICarouselView>();
}
