namespace com.quorvane.KOVA.ui;

/// <summary>What the player can do with a hero's button.</summary>
public interface IHeroSelectItem
{
    void OnPressed();
}
