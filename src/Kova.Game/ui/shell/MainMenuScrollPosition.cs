namespace com.quorvane.KOVA.ui;

/// <summary>The pages of the main menu, from the top down.</summary>
public enum MainMenuScrollPosition
{
    Home,
    Hero,
    SkillTree,
    Shop,
    Garage,
}
