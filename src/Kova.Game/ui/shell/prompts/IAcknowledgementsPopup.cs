namespace com.quorvane.KOVA.ui;

/// <summary>The handler of <see cref="AcknowledgementsPopup"/>.</summary>
public interface IAcknowledgementsPopup
{
    void Close();
}
