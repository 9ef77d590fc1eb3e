/*
 * Holds the panel's state and runs its spins. TryShow fills the standard wheel and opens the
 * panel; OnSpinPressed sends the press to whichever wheel is active, and Spin draws the slot and
 * books its prize at once, before the wheel has stopped. Cash, gold, crates and equipment gather
 * in rewardDrop, while powerups go straight into the run's own selection. Hide is the single exit
 * that hands both over, and it then empties the panel for the next visit.
 */
using com.quorvane.KOVA.Database;

namespace com.quorvane.KOVA.ui;

/// <summary>
/// The prize wheel at a mini-boss door: one free spin of the standard wheel, then, a few times a day, one spin of the
/// special wheel for a video or a ticket. What is won is gathered here and handed to the run when the panel closes.
/// </summary>
public sealed partial class SpinWheelPanel : IContext, ISpinWheelPanel
{
    private const int PowerupCandidateCount = 8;
    private const RewardedVideoPlacement Placement = RewardedVideoPlacement.Spinwheel;

    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetterGetter<bool> _VisibleTitle = new(false);
    private readonly ContextSetterGetter<bool> _VisibleCloseButton = new(false);
    private readonly ContextSetter<bool> _VisibleStandardWheel = new(true);
    private readonly ContextSetter<bool> _VisibleSpecialWheel = new(false);
    private readonly ContextSetterGetter<bool> _VisibleUnlockButton = new(false);
    private readonly ContextSetterGetter<bool> _VisibleSkipButton = new(false);
    private readonly ContextSetterGetter<bool> _VisibleWatchAdButton = new(false);
    private readonly ContextSetterGetter<bool> _SpinWheelClickable = new(false);
    private readonly ContextGetter<SpinWheel?> _StandardWheel = new();
    private readonly ContextGetter<SpinWheel?> _SpecialWheel = new();
    private readonly ContextGetter<Animator?> _SpinWheelAnimator = new();
    private readonly ContextSetterGetter<string> _RemainingAdsText = new("");
    private readonly ContextSetterGetter<bool> _VisibleAdSkipButton = new(false);
    private readonly ContextGetter<GameObject?> _AdSkipAnimatorGO = new();

    private readonly GameManager _gameManager;
    /// <summary>
    /// Scratch list, filled and emptied within the standard wheel's setup; the bindings keep the
    /// powerups that were dealt.
    /// </summary>
    private readonly List<BasePowerup> powerupCandidates = [];
    private readonly List<int> intBuffer = [];
    private SpinWheelBinding[] standardBindings = [];
    private SpinWheelBinding[] specialBindings = [];
    /// <summary>
    /// Set by the standard wheel's setup and read again when equipment is won, so the drop has the
    /// rarity that was shown.
    /// </summary>
    private EquipmentRarity currentEquipmentRarity;
    /// <summary>
    /// One flag per wheel, both cleared by TryShow. The first press on a wheel spins it, and a
    /// later press in the same visit only skips to the end.
    /// </summary>
    private bool standardSpunThisShow;
    private bool specialSpunThisShow;

    public SpinWheelPanel(GameManager gameManager)
    {
        _gameManager = gameManager;
        // This subscription drives the button changes that follow the animator's states.
        AnimationEvents.onAnimatorStateChanged += OnAnimatorStateChanged;
    }

    public RewardDrop rewardDrop { get; } = new(0);

    public bool Visible
    {
        get => _Visible.Value;
        // Writes the pause state together with the bound value, so change visibility through this
        // property and not through the _Visible field.
        set => _Visible.Value = LootingPauseState.spinWheelVisible = value;
    }

    public IReadOnlyList<SpinWheelBinding> StandardBindings => standardBindings;
    public IReadOnlyList<SpinWheelBinding> SpecialBindings => specialBindings;

    private MetaSaveData Meta => _gameManager.MetaSaveData;

    /// <summary>
    /// Opens the panel only if the standard wheel could be set up; otherwise nothing is shown and
    /// the last state is left alone. The unlock button is not touched here, since it appears when
    /// the animator enters spinwheelAnimIn.
    /// </summary>
    public void TryShow()
    {
        if (!TryInitialiseSpinWheelStandard())
            return;
        rewardDrop.Reset();
        SpinWheelAnimator?.SetTrigger(AnimTrigger.reset);
        SpinWheelClickable = true;
        VisibleTitle = VisibleCloseButton = VisibleSkipButton = VisibleWatchAdButton = VisibleAdSkipButton = false;
        Visible = true;
        standardSpunThisShow = specialSpunThisShow = false;
    }

    /// <summary>
    /// Which wheel spins depends on which object is active in the scene, with the standard wheel
    /// first. If neither is active the press does nothing.
    /// </summary>
    public void OnSpinPressed()
    {
        if (StandardWheel is { } standard && standard.GameObject.ActiveInHierarchy)
            Spin(standard, ref standardSpunThisShow, standardBindings);
        else if (SpecialWheel is { } special && special.GameObject.ActiveInHierarchy)
            Spin(special, ref specialSpunThisShow, specialBindings);
    }

    public void OnClosePressed() => Hide();

    /// <summary>
    /// Reached from the close button, from the end of the special spin, from a refused offer and
    /// from the video's callback. Without a run the gathered prizes are dropped.
    /// </summary>
    public void Hide()
    {
        Visible = false;
        if (_gameManager.SkillLooting.OrNull() is { } run)
        {
            // Hand over before resetting, or the winnings would be lost. The reset afterwards
            // keeps a repeated Hide from adding the same drop twice.
            run.RewardDrop.AppendFrom(rewardDrop);
            run.PlayerPowerup.RewardAndClearCurrentSelection();
        }
        rewardDrop.Reset();
        // Lets go of the powerups and equipment of this visit; the next setup builds new arrays.
        ClearReferences(standardBindings);
        ClearReferences(specialBindings);
    }

    private void Spin(SpinWheel wheel, ref bool spunThisShow, SpinWheelBinding[] bindings)
    {
        // The prize was booked on the first press, so skipping changes only how long the wheel
        // turns.
        if (spunThisShow)
        {
            wheel.SkipToEnd();
            VisibleSkipButton = false;
            return;
        }
        spunThisShow = true;
        // The target has to be known before StartSpin, and the same index then picks the binding,
        // so the slot where the wheel stops and the prize paid agree.
        wheel.targetSlot = wheel.GetRandomTargetSlot();
        wheel.StartSpin(OnEndSpin);
        // A target outside the bindings, such as -1, books nothing, though the wheel has been
        // started.
        if (wheel.targetSlot >= 0 && wheel.targetSlot < bindings.Length)
            OnStartSpin(bindings[wheel.targetSlot]);
        VisibleUnlockButton = false;
        VisibleSkipButton = true;
    }

    private void OnStartSpin(SpinWheelBinding binding)
    {
        // Closing is blocked while the wheel turns; OnEndSpin shows the button again if the second
        // spin is offered.
        VisibleCloseButton = false;
        var rewards = _gameManager.LootingRewardManager;
        switch (binding.rewardType)
        {
            case SpinnerRewardType.Crate:
                rewardDrop.crateCount++;
                break;
            case SpinnerRewardType.CashSmall or SpinnerRewardType.CashMedium:
                // A special slot pays its row's value; a standard slot has no row and falls back
                // to the base amount for its size. Both are then scaled for the current level.
                int baseCash =
                    binding.specialEntity?.Value
                    ?? (
                        binding.rewardType == SpinnerRewardType.CashSmall
                            ? rewards.BaseSmallCashDrop
                            : rewards.BaseMediumCashDrop
                    );
                int cash = Scaled(baseCash);
                rewardDrop.cash.adSpinWheel += cash;
                if (binding.specialEntity is not null)
                    _gameManager.Analytics.TrackSpecialSpinWheelClaimed(binding.rewardType, cash);
                break;
            case SpinnerRewardType.Gold:
                int gold = binding.specialEntity?.Value ?? rewards.BaseGoldDrop;
                rewardDrop.gold.adSpinWheel += gold;
                if (binding.specialEntity is not null)
                    _gameManager.Analytics.TrackSpecialSpinWheelClaimed(binding.rewardType, gold);
                break;
            case SpinnerRewardType.Equipment:
                if (binding.equipment is { } equipment)
                    rewardDrop.equipmentDrops.Add(
                        new EquipmentDrop
                        {
                            config = equipment,
                            rarity = currentEquipmentRarity,
                            level = 0,
                        }
                    );
                break;
            case SpinnerRewardType.Powerup:
                // Bypasses rewardDrop: the powerup waits in the run's selection until Hide calls
                // RewardAndClearCurrentSelection.
                if (binding.powerup is { } powerup && _gameManager.SkillLooting.OrNull() is { } run)
                    run.PlayerPowerup.uiSelectedPowerups.Add(new(powerup, EnablePowerupContext.SpinWheel));
                break;
        }
    }

    /// <summary>
    /// A level without an entity gives a null scale, and ScaleCash then returns the base amount
    /// unchanged.
    /// </summary>
    private int Scaled(int baseAmount) =>
        ScaleCash(
            baseAmount,
            LevelConfig.GetEntity(_gameManager.SceneLoader.CurrentLootingLevelConfig?.id ?? "")?.RoomCashScale
        );

    private static void ClearReferences(SpinWheelBinding[] bindings)
    {
        // Replaces the elements in place, so reward types and special rows remain readable through
        // the public lists.
        for (int i = 0; i < bindings.Length; i++)
            bindings[i] = bindings[i] with { powerup = null, equipment = null };
    }

    /// <summary>The hashes of the authored states and triggers of the panel's animator.</summary>
    public static class AnimState
    {
        public static readonly int spinwheelAnimIn = Animator.Hash("spinwheelAnimIn");
        public static readonly int spinwheelAnimNext = Animator.Hash("spinwheelAnimNext");
    }

    /// <summary>
    /// The quoted strings are what is hashed, so they must match the animator's trigger names; note
    /// the capital in "Reset", which its field lacks.
    /// </summary>
    public static class AnimTrigger
    {
        public static readonly int complete = Animator.Hash("complete");
        public static readonly int reset = Animator.Hash("Reset");
    }
}
