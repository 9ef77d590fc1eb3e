namespace com.quorvane.KOVA.ui;

/// <summary>The handler of <see cref="ProfilePreviewPanel"/>.</summary>
public interface IProfilePreviewPanel
{
    void OnProfileSelect();
}
