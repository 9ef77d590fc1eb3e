namespace com.quorvane.KOVA.ui;

/// <summary>The HUD of a looting run.</summary>
// TODO: the screen.
public sealed class GameLooting : IContext
{
    public GameLooting(GameManager gameManager) { }

    public bool Visible { get; set; }

    public float HUDAlphaFade { get; set; }

    public string ResumeCountdownValue { get; set; } = "";

    public float ResumeCountdownAlpha { get; set; }

    public void UpdateLootingLevel() { }

    public void CloseAllPanels() { }
}
