namespace com.quorvane.KOVA.ui;

/// <summary>The first look at tech parts.</summary>
// TODO: the screen; until then nothing opens it.
public sealed class TechPartsIntroductionPopup : IContext
{
    public TechPartsIntroductionPopup(GameManager gameManager) { }

    public bool Visible { get; set; }
}
