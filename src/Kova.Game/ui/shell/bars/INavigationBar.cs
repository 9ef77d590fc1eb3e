namespace com.quorvane.KOVA.ui;

/// <summary>One button for each page of the main menu.</summary>
public interface INavigationBar
{
    void OnLoadOutPressed();
    void OnGaragePressed();
    void OnShopPressed();
    void OnHomePressed();
    void OnSkillTreePressed();
}
