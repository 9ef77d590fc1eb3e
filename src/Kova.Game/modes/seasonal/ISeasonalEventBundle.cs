namespace com.quorvane.KOVA.ui;

/// <summary>What a bundle card answers.</summary>
public interface ISeasonalEventBundle
{
    void OnPurchasePressed();

    void OnPressed();
}
