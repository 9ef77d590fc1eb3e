namespace com.quorvane.KOVA.ui;

/// <summary>The hero page.</summary>
// TODO: the screen.
public sealed class Hero : IContext
{
    public Hero(GameManager gameManager) { }

    public bool Visible { get; set; }

    public void Refresh() { }

    public bool VisibleLockedFade { get; set; }

    // TODO: the hero page's attack and health, once the page shows them.
    public void RefreshHeroAttackHealthValues() { }

    // TODO: the tech-part button's badge, once the page has the button.
    public void RefreshTechPartsButtonAlert() { }
}
