namespace com.quorvane.KOVA.ui;

/// <summary>The buttons of the shop page itself.</summary>
public interface IShop
{
    void OnBackButtonShop();

    void OnPressedExtraValueMonthlyCard();

    void OnPressedExtraValueGrowthFund();

    void OnPressedExtraValueDiscountLab();
}
