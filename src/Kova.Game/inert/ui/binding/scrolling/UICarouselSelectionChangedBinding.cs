/*
 * Setup listens to the carousel on the same object, OnSelected asks the list for the selected
 * item's context and passes it to the bound callback, and Cleanup stops listening.
 */
namespace com.quorvane.ui;

/// <summary>Tells the context which item of its object's carousel was selected.</summary>
public sealed class UICarouselSelectionChangedBinding : UIBaseBinding
{
    [Authored]
    internal AbstractUIBindingList _bindingList = null!;

    private UICarouselView? _carouselView;

    [UIBindableMethod]
    public void OnSelectionChanged(IContext? context) => InvokeCallback(context);

    protected override void Setup()
    {
        if (TryGetComponent(out _carouselView))
            _carouselView.SelectionChangedEvent.AddListener(OnSelected);
        else
            Log.Error("CarouselSelectionChangedBinding: Can't find CarouselView!", this);
    }

    /// <summary>
    /// After a failed Setup the carousel is null and there is nothing to remove.
    /// </summary>
    protected override void Cleanup() => _carouselView?.SelectionChangedEvent.RemoveListener(OnSelected);

    private void OnSelected(GameObject item) => OnSelectionChanged(_bindingList.GetContext(item));
}
