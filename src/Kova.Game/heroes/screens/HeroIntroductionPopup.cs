namespace com.quorvane.KOVA.ui;

/// <summary>The first look at a hero.</summary>
// TODO: the screen; until then nothing opens it.
public sealed class HeroIntroductionPopup : IContext
{
    public HeroIntroductionPopup(GameManager gameManager) { }

    public bool Visible { get; set; }
}
