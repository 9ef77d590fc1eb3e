/*
 * Names the presses the survival panel reacts to; SurvivalModePanel implements them, and the three
 * numbered difficulty presses show prize tooltips rather than select a difficulty.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>What the survival panel answers.</summary>
public interface ISurvivalModePanel
{
    void OnPressedBack();

    void OnPressedPlay();

    void CycleDifficultyLeft();

    void CycleDifficultyRight();

    void OnPressedInfoButton();

    void OnPressedSurvivalExchange();

    void OnPressedDifficultyInfoButton();

    void OnPressedDifficulty1();

    void OnPressedDifficulty2();

    void OnPressedDifficulty3();

    void OnPressedBetaInfoButton();
}
