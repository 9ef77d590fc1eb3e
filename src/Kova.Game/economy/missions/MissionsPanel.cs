namespace com.quorvane.KOVA.ui;

/// <summary>The daily missions.</summary>
// TODO: the screen.
public sealed class MissionsPanel : IContext
{
    public MissionsPanel(GameManager gameManager) { }

    /// <summary>What opened the panel.</summary>
    public enum Context
    {
        TopBarPressed = 0,
        EnterMainMenuSequence = 1,
        LootingPauseMenu = 2,
        LootingMerchantTutorial = 3,
    }

    public void Show(Context context) { }

    public bool Active => false;

    public IEnumerator ShowMissionRewards()
    {
        yield break;
    }

    public IEnumerator RevealNewMissions()
    {
        yield break;
    }

    public bool HasAnyCratesAvailableToClaim => false;
}
