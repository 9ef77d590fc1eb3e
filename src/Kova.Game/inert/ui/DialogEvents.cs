namespace com.quorvane.KOVA;

/// <summary>Where a dialog's open, page and close clips send their events. None of them needs an answer.</summary>
public sealed class DialogEvents : Component
{
    public void OnOpenReady() { }

    public void OnPageToggle() { }

    public void OnCloseComplete() { }
}
