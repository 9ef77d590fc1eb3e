namespace com.quorvane.KOVA.ui;

/// <summary>What the player can do with the unlock popup.</summary>
public interface IHeroUnlocked
{
    void OnContinuePressed();
}
