namespace com.quorvane.KOVA.ui;

/// <summary>What the survival weapon pack's card answers.</summary>
public interface ISurvivalWeaponPack
{
    void OnInfoButtonPressed();

    void OnPurchaseButtonPressed();
}
