namespace com.quorvane.KOVA.ui;

/// <summary>
/// A survival run's powerups: a batch of picks from a drop table, three cards at a time, and then once a batch one more
/// set for a video, a ticket or free with the Plus card. Powerups already at their highest level are never offered.
/// </summary>
public sealed partial class SurvivalModePowerupSelection : IContext, ISurvivalModePowerupSelection
{
    public const int CardsPerSet = 3;
    private const int MaxDraws = 60; // a table without three fitting powerups shows fewer cards
    private const int IconPaid = 0;
    private const int IconTicket = 1;
    private const int IconFree = 2;

    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextListContainer<CandidatePowerupItem> _CandidateList = new();
    private readonly ContextSetterGetter<bool> _VisibleOpenAnother = new(false);
    private readonly ContextSetter<int> _OpenAnotherButtonIconType = new();
    private readonly ContextGetter<GameObject?> _AdSkipAnimatorGO = new();
    private readonly ContextSetter<int> _MCBonusType = new();
    private readonly GameManager _gameManager;
    private readonly GameLooting _gameLooting;
    private readonly List<BasePowerup> _candidatePowerups = [];
    private float _lastShowSelectionTime; // real time
    private int _countRemaining;
    private bool _canOpenAnother;
    private SurvivalModeConfig.PowerupDropTable _powerupDropTable;
    private MonthlyCardSaveData? _monthlyCardSaveSnapshot;

    public SurvivalModePowerupSelection(GameManager gameManager, GameLooting gameLooting) =>
        (_gameManager, _gameLooting) = (gameManager, gameLooting);

    public bool Visible
    {
        get => _Visible.Value;
        set
        {
            _Visible.Value = LootingPauseState.selectLevelUpPowerupVisible = value;
            TimeManager.SetPowerupSelectionVisible(value);
            if (!value)
                _VisibleOpenAnother.Value = false;
        }
    }
    public int CountRemaining => _countRemaining;

    private PlayerPowerup? Powerups => _gameManager.SkillLooting.OrNull()?.PlayerPowerup;

    public void Show(SurvivalModeConfig.PowerupDropTable table, int count, bool canOpenAnother)
    {
        _lastShowSelectionTime = Time.RealNow;
        (_countRemaining, _canOpenAnother, _powerupDropTable) = (count, canOpenAnother, table);
        _monthlyCardSaveSnapshot = _gameManager.PlayerState.MonthlyCardSaveData.Clone();
        Visible = true;
        ShowNextPowerups();
    }

    /// <summary>Up to three distinct powerups that the run has and that can still level up; no set at all closes.</summary>
    public void ShowNextPowerups()
    {
        _VisibleOpenAnother.Value = false;
        DrawCandidates();
        CandidateList.Clear();
        foreach (BasePowerup powerup in _candidatePowerups)
        {
            var card = new CandidatePowerupItem(_gameManager, powerup, OnPowerupCandidateSelected);
            CandidateList.Add(card);
            RefreshPowerupItem(card, powerup);
        }
        if (CandidateList.Count == 0)
        {
            Visible = false;
            return;
        }
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UILevelUp);
        _gameLooting.FlashLevelUp();
    }

    private void DrawCandidates()
    {
        _candidatePowerups.Clear();
        if (Powerups is not { } powerups)
            return;
        for (int draw = 0; draw < MaxDraws && _candidatePowerups.Count < CardsPerSet; draw++)
        {
            if (SurvivalModeLootingGameplay.GetRandomPowerupDrop(_powerupDropTable) is not { } drop)
                return;
            if (
                powerups.TryGetPowerup(drop.powerup, out var powerup)
                && !powerup.IsAtMaxLevel
                && !_candidatePowerups.Contains(powerup)
            )
                _candidatePowerups.Add(powerup);
        }
    }

    /// <summary>Empties the cards and the draw, which hold the powerups of the run that went.</summary>
    public void Forget()
    {
        CandidateList.Clear();
        _candidatePowerups.Clear();
    }

    public void RefreshPowerupItem(CandidatePowerupItem card, BasePowerup powerup) =>
        card.Show(
            powerup,
            new PowerupSelection.UIPowerupContext
            {
                selectContext = PowerupSelectContext.LevelUp,
                candidateList = CandidateList,
            },
            Powerups?.NewlyUnlockPowerupTypes.Contains(powerup.PowerupType) == true
        );

    public void OnPressContinueButton() => Visible = false;
}
