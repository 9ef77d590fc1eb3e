namespace com.quorvane.KOVA.ui;

/// <summary>The hero page.</summary>
// TODO: the screen.
public sealed class Hero : IContext
{
    public Hero(GameManager gameManager) { }

    public bool Visible { get; set; }

    public void Refresh() { }

    public bool VisibleLockedFade { get; set; }

    public void RefreshHeroButtonAlert() { }

    public void RefreshHeroAttackHealthValues() { }

    public void RefreshHeroSection() { }
}
