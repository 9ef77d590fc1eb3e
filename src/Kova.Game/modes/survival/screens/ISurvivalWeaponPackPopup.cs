namespace com.quorvane.KOVA.ui;

/// <summary>What the survival weapon pack's popup answers.</summary>
public interface ISurvivalWeaponPackPopup
{
    void OnPurchasePressed();

    void Close();
}
