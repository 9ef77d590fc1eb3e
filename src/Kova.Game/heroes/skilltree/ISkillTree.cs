namespace com.quorvane.KOVA.ui;

public interface ISkillTree
{
    /// <summary>A tap outside the popup.</summary>
    void OnClickedSafeArea();
}
