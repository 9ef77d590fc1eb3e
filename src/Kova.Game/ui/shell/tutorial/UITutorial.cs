namespace com.quorvane.KOVA.ui;

/// <summary>The tutorial's overlay and instruction cards.</summary>
// TODO: the screen.
public sealed class UITutorial : IContext
{
    public UITutorial(GameManager gameManager) { }

    public void ClearAll() { }

    public void ShowDrivingInstruction() { }

    public void ShowScrapMetalInstruction() { }

    public void ShowBoostInstruction() { }

    public void ShowWeaponInstruction() { }
}
