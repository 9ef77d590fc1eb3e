namespace com.quorvane.KOVA.ui;

/// <summary>Thanks the makers of the libraries and the font that the game is built with.</summary>
public sealed partial class AcknowledgementsPopup : IContext, IAcknowledgementsPopup
{
    private readonly ContextSetterGetter<bool> _Visible = new(false);

    public void Close() => Visible = false;
}
