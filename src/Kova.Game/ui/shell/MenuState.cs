namespace com.quorvane.KOVA.ui;

/// <summary>What the screen is given over to.</summary>
public enum MenuState
{
    None,
    MainMenu,
    LevelSelect,
    GameDriving,
    GameLooting,
    Loading,
}
