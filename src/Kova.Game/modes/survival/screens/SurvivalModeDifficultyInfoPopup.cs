/*
 * Fills three pairs of texts, one pair per difficulty, from the same balancing config that the run
 * reads, so the popup and the run agree on the numbers. Show rewrites the texts before it makes
 * the popup visible, and Close just hides it.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>What each difficulty asks for: the scrap of each machine and the minibosses on the way.</summary>
public sealed partial class SurvivalModeDifficultyInfoPopup(GameManager gameManager)
    : IContext,
        ISurvivalModeDifficultyInfoPopup
{
    private readonly ContextSetterGetter<bool> _Visible = new();
    private readonly ContextSetter<string> _Difficulty1ScrapText = new();
    private readonly ContextSetter<string> _Difficulty2ScrapText = new();
    private readonly ContextSetter<string> _Difficulty3ScrapText = new();
    private readonly ContextSetter<string> _Difficulty1MinibossText = new();
    private readonly ContextSetter<string> _Difficulty2MinibossText = new();
    private readonly ContextSetter<string> _Difficulty3MinibossText = new();
    private readonly GameManager _gameManager = gameManager;

    public void Show()
    {
        // Written again at each opening, so a changed language or config shows up without
        // rebuilding the popup.
        Describe(ChallengeModeDifficulty.Normal, _Difficulty1ScrapText, _Difficulty1MinibossText);
        Describe(ChallengeModeDifficulty.Hard, _Difficulty2ScrapText, _Difficulty2MinibossText);
        Describe(ChallengeModeDifficulty.Apocalypse, _Difficulty3ScrapText, _Difficulty3MinibossText);
        Visible = true;
    }

    /// <summary>
    /// Takes the two setters as parameters so that one body serves the three difficulties; a
    /// further difficulty needs its own pair of fields and a call in Show.
    /// </summary>
    private void Describe(
        ChallengeModeDifficulty difficulty,
        ContextSetter<string> scrap,
        ContextSetter<string> minibosses
    )
    {
        var balance = _gameManager.SurvivalModeManager.testConfig.GetDifficultyConfig(difficulty);
        LocalizationManager texts = _gameManager.LocalizationManager;
        scrap.Value = texts.GetUILocalizedText(UI_Text.survival_difficulty_scrap, balance.scrapToCollectPerMachine);
        // The count is the length of the spawn list, so a list of four entries reads as four
        // minibosses.
        minibosses.Value = texts.GetUILocalizedText(
            UI_Text.survival_difficulty_minibosses,
            balance.minibossSpawnConfig.spawns.Length
        );
    }

    public void Close() => Visible = false;
}
