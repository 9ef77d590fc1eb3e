namespace com.quorvane.KOVA.ui;

/// <summary>What the player can do with a hero of the poster exchange.</summary>
public interface IHeroPostersExchangeItem
{
    void OnPressed();
}
