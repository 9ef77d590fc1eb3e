namespace com.quorvane.KOVA.ui;

/// <summary>What a stage modifier's icon answers.</summary>
public interface IChallengeModeModifierItem
{
    void OnPressed();

    void HideTooltip();
}
