namespace com.quorvane.KOVA.ui;

/// <summary>
/// The two offers after a miniboss, each paid for with a share of the hero's maximum health, which the panel's bar
/// shows being lost.
/// </summary>
public sealed partial class MerchantMinibossRewardSelection : IContext
{
    private const int OfferCount = 2;
    private const float CardStagger = 0.1f; // real seconds from one card to the next
    private const float DrainSeconds = 0.5f;
    private const float CloseDelay = 0.25f; // game seconds with the bar drained before the panel goes

    private static readonly int RerollHash = Animator.Hash("Reroll");
    private static readonly int LevelupHash = Animator.Hash("Levelup");
    private static readonly int FeedbackHash = Animator.Hash("Feedback");

    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextListContainer<CandidateMerchantMinibossRewardItem> _CandidateList = new();
    private readonly ContextSetterGetter<float> _PlayerHealthFill = new(1f);
    private readonly ContextSetterGetter<string> _PlayerHealthNumber = new("");
    private readonly ContextSetterGetter<bool> _VisibleReroll = new(false);
    private readonly GameManager _gameManager;
    private readonly GameLooting _gameLooting;
    private readonly List<MerchantMinibossCandidate> _merchantMinibossCandidates = [];
    private bool _closing;

    // The offers of the latest deal, and its number: a card still on its way from an earlier deal is not laid.
    private MerchantMinibossCandidate[] _onShow = [];
    private int _deal;

    public MerchantMinibossRewardSelection(GameManager gameManager, GameLooting gameLooting)
    {
        _gameManager = gameManager;
        _gameLooting = gameLooting;
        Reroll = new(OnPressReroll);
    }

    public bool Visible
    {
        get => _Visible.Value;
        set
        {
            _Visible.Value = LootingPauseState.selectMerchantMinibossPowerupVisible = value;
            _gameLooting.VisiblePauseButton = !value;
        }
    }
    public PowerupReroll Reroll { get; }

    private SkillLooting? Run => _gameManager.SkillLooting.OrNull();

    private static int Rerolls => LootingGameStats.instance.resumeSupportedStats.remainingPowerupRerolls;

    public void ShowSelection()
    {
        _closing = false;
        _PlayerHealthFill.Value = 1f;
        if (PlayerComponent.TryGetInstance(out var hero))
            PlayerHealthNumber = Ceiling(hero.health.MaxHealthValue);
        if (Run is not { } run)
            return;
        _merchantMinibossCandidates.Clear();
        run.MerchantMinibossRewardsSystem.GenerateCandidates(Offer(run), _merchantMinibossCandidates, OfferCount, []);
        ShowCandidates(_merchantMinibossCandidates, reroll: false);
    }

    public void ShowCandidates(List<MerchantMinibossCandidate> candidates, bool reroll)
    {
        if (candidates.Count == 0)
            return;
        Visible = true;
        CandidateList.Clear();

        // The last is dealt first; the list is copied, as the caller empties its own.
        MerchantMinibossCandidate[] dealt = _onShow = [.. candidates];
        int deal = ++_deal;
        for (int i = 0; i < dealt.Length; i++)
        {
            var candidate = dealt[dealt.Length - 1 - i];
            Tween.DelayedCall(CardStagger * i, () => Deal(candidate, reroll, deal));
        }

        int rerolls = Rerolls;
        _VisibleReroll.Value = Reroll.Visible = rerolls > 0;
        Reroll.SetRemainingRolls(rerolls);
    }

    public void OnPressDecline()
    {
        if (!_closing)
            Visible = false;
    }

    public void OnPressReroll()
    {
        if (_closing || !Visible || Run is not { } run || Rerolls < 1)
            return;
        LootingGameStats.instance.resumeSupportedStats.remainingPowerupRerolls--;
        // Every offer of the deal, including a card still on its way.
        int[] shown = [.. _onShow.Select(static candidate => candidate.definitionID)];
        _merchantMinibossCandidates.Clear();
        run.MerchantMinibossRewardsSystem.GenerateCandidates(
            Offer(run),
            _merchantMinibossCandidates,
            OfferCount,
            shown
        );
        ShowCandidates(_merchantMinibossCandidates, reroll: true);
        _merchantMinibossCandidates.Clear();
        Reroll.PanelAnimator?.SetTrigger(PowerupReroll.TRIGGER_HASH);
        if (_VisibleReroll.Value)
            Reroll.SetRemainingRolls(Rerolls);
    }

    public void OnMerchantMinibossRewardSelected(CandidateMerchantMinibossRewardItem card)
    {
        // One offer a miniboss, even when a card arrives after another was taken.
        if (card.selected || _closing)
            return;
        foreach (var shown in CandidateList)
            shown.selected = true;
        card.selected = true;
        _closing = true;
        CoroutineRunner.Start(Close(card));
    }

    private void Deal(MerchantMinibossCandidate candidate, bool reroll, int deal)
    {
        if (!Visible || _closing || deal != _deal)
            return;
        var card = new CandidateMerchantMinibossRewardItem(_gameManager, candidate, OnMerchantMinibossRewardSelected);
        CandidateList.Add(card);
        if (reroll)
            card.PanelAnimator?.SetTrigger(RerollHash);
    }

    private IEnumerator Close(CandidateMerchantMinibossRewardItem card)
    {
        if (Run is not { } run)
        {
            Visible = false;
            yield break;
        }
        card.LevelUpAnimator?.SetTrigger(LevelupHash);
        card.PanelAnimator?.SetTrigger(FeedbackHash);

        var candidate = card.candidate;
        bool hasHero = PlayerComponent.TryGetInstance(out var hero);
        float start = hasHero ? hero!.health.MaxHealthValue : 0f;
        if (!hasHero || !run.MerchantMinibossRewardsSystem.ApplyReward(hero!, candidate, resumingFromPause: false))
        {
            Log.Warning($"Unable to apply reward definitionID {candidate.definitionID}");
            Visible = false;
            yield break;
        }
        float end = hero!.health.MaxHealthValue;
        run.PlayerPowerup.RewardAndClearCurrentSelection();
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIPowerupSelect);

        // The price is a share of the hero's base maximum, so the bar drains to what is truly left of the maximum shown.
        float target = start > 0f ? Math.Clamp(end / start, 0f, 1f) : 0f;
        for (float elapsed = 0f; elapsed < DrainSeconds; elapsed += Time.DeltaTime)
        {
            float t = MathF.Min(1f, elapsed / DrainSeconds);
            _PlayerHealthFill.Value = 1f + (target - 1f) * t;
            PlayerHealthNumber = Ceiling(start + (end - start) * t);
            yield return null;
        }
        _PlayerHealthFill.Value = target;
        PlayerHealthNumber = Ceiling(end);
        yield return Wait.Seconds(CloseDelay);
        Visible = false;
    }

    private MerchantMinibossContext Offer(SkillLooting run) =>
        new(run.MerchantMinibossRewardsSystem.textColours, _gameManager.LocalizationManager, run.PlayerPowerup);

    // Whole points, rounded up, but not for the last hair that multiplying the maximum by its scales leaves over one.
    private static string Ceiling(float value) => $"{(int)MathF.Ceiling(MathF.Round(value, 2))}";
}
