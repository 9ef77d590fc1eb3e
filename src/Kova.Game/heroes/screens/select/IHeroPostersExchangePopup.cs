namespace com.quorvane.KOVA.ui;

/// <summary>What the player can do with the poster exchange.</summary>
public interface IHeroPostersExchangePopup
{
    void Close();
}
