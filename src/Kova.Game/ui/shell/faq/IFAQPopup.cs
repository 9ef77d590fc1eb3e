namespace com.quorvane.KOVA.ui;

/// <summary>The controls of the help screen.</summary>
public interface IFAQPopup
{
    void Close();
}
