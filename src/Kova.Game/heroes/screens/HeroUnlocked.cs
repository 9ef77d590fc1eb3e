namespace com.quorvane.KOVA.ui;

/// <summary>The announcement of a newly unlocked hero.</summary>
// TODO: the screen; until then nothing opens it.
public sealed class HeroUnlocked : IContext
{
    public HeroUnlocked(GameManager gameManager) { }

    public bool Visible { get; set; }
}
