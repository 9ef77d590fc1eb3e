namespace com.quorvane.KOVA.ui;

/// <summary>What a bundle bonus card answers.</summary>
public interface ISeasonalEventBundleBonus
{
    void OnPressed();
}
