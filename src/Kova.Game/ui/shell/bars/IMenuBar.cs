namespace com.quorvane.KOVA.ui;

/// <summary>The buttons of the bar of balances.</summary>
public interface IMenuBar
{
    void OnGoldItemClick();
    void OnCashItemClick();
    void OnPressCarTokenInfo();
    void OnPressSkillTreeTokenInfo();
    void OnPressMerchantTokenInfo();
    void OnPressFoodInfo();
    void OnPressSurvivalTokenInfo();
}
