/*
 * Carries the visibility flag that SurvivalModeManager.CheckEvents reads, so that the active event
 * is not replaced while the panel is open.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The survival mode's screen.</summary>
// TODO: the screen.
public sealed class SurvivalModePanel : IContext
{
    public SurvivalModePanel(GameManager gameManager) { }

    public void Close() { }

    public bool Visible { get; set; }

    public void Show(SurvivalModeEvent survivalEvent) { }

    public void ShowReturnFromGameplay(LootingGameStats stats) { }

    public void RefreshTimer() { }
}
