/*
 * Swaps all cards of a level-up offer for new ones behind spinning reels. OnPressReroll starts
 * RerollRoutine, which draws the replacements, loads each card's reel with icons, spends a reroll
 * and then steps TurnCards every frame until the last card has changed. Timers and results live in
 * each card's rerollStats. While _rerollRoutine is set, TakesPresses refuses picks and further
 * rerolls.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class PowerupSelection
{
    private const float ReelStagger = 0.033f; // seconds from one card to the next

    private Routine? _rerollRoutine;

    public int GetRerolls(PowerupSelectContext context) =>
        context.IsLevelUp() ? LootingGameStats.instance.resumeSupportedStats.remainingPowerupRerolls : 0;

    public void OnPressReroll()
    {
        // Visible has to be tested on its own, because _currentContext outlives a closed panel and
        // its selectContext starts out as LevelUp, the zero value.
        if (Visible && TakesPresses && Powerups is { } powerups && GetRerolls(_currentContext.selectContext) > 0)
            _rerollRoutine = CoroutineRunner.Start(RerollRoutine(powerups));
    }

    private void RefreshReroll()
    {
        int rerolls = GetRerolls(_currentContext.selectContext);
        _reroll.Visible = rerolls > 0;
        _reroll.SetRemainingRolls(rerolls);
    }

    private IEnumerator RerollRoutine(PlayerPowerup powerups)
    {
        // Excludes what is on the table, so a reroll does not deal the same powerup types again.
        List<PowerupType> excluded = [.. Cards.Select(static card => card.Powerup.PowerupType)];
        List<BasePowerup> drawn = DrawForReroll(powerups, Cards.Count, excluded);
        if (drawn.Count < Cards.Count)
        {
            Log.Warning($"not enough candidates to fill reroll ({drawn.Count}/{Cards.Count}) - aborting");
            yield break;
        }

        // Every card is prepared before FillReels runs, since each reel also borrows the results
        // of the other cards. Three cards start after 0, 0.033 and 0.066 seconds.
        for (int i = 0; i < Cards.Count; i++)
            PrepareReel(Cards[i], drawn[i], ReelStagger * i);
        excluded.AddRange(drawn.Select(static powerup => powerup.PowerupType));
        // The new results are excluded too, so the icons that flash past do not include the one
        // the reel will stop on. Three cards ask for six decoys.
        FillReels(DrawForReroll(powerups, 2 * Cards.Count, excluded));

        LootingGameStats.instance.resumeSupportedStats.remainingPowerupRerolls--;
        _reroll.PanelAnimator?.SetTrigger(PowerupReroll.TRIGGER_HASH);
        RefreshReroll();

        // Unscaled time keeps the reels turning whatever the game's time scale is.
        while (!TurnCards(Time.UnscaledDeltaTime))
            yield return null;
        foreach (CandidatePowerupItem card in Cards)
            card.rerollStats.Reset();
        _rerollRoutine = null;
    }

    private static List<BasePowerup> DrawForReroll(PlayerPowerup powerups, int count, List<PowerupType> excluded)
    {
        // A list of its own, so the shared _candidatePowerups is not involved in a reroll.
        List<BasePowerup> drawn = [];
        powerups.FillCandidatePowerups(
            drawn,
            powerups.RarityChances.levelUpReroll,
            RewardContext.LevelUp,
            count,
            isReroll: true,
            excluded
        );
        return drawn;
    }

    private static void PrepareReel(CandidatePowerupItem card, BasePowerup powerup, float delay)
    {
        var reel = card.PanelAnimator?.GetComponentInChildren<PowerupSlotScrollAnimation>();
        reel?.randomSpriteBuffer.Clear();
        card.rerollStats = new()
        {
            slotScrollAnimation = reel,
            rerolledPowerup = powerup,
            timeUntilStartTrigger = delay,
            timeUntilEndTrigger = delay + (reel?.TimeUntilStartCompletion ?? 0f),
        };
    }

    private void FillReels(List<BasePowerup> decoys)
    {
        if (decoys.Count == 0)
            return;
        foreach (CandidatePowerupItem card in Cards)
        {
            if (card.rerollStats.slotScrollAnimation is not { } reel)
                continue;
            // Adds the current and coming powerups of the other cards. With three cards and six
            // decoys a reel gets up to 6 + 4 = 10 icons, and OfType drops the missing ones.
            var onOtherCards = Cards
                .Where(other => other != card)
                .SelectMany(static other => new[] { other.Powerup, other.rerollStats.rerolledPowerup });
            reel.randomSpriteBuffer.AddRange(
                decoys.Concat(onOtherCards).Select(static powerup => powerup?.definition.icon).OfType<Sprite>()
            );
            reel.randomSpriteBuffer.Shuffle();
        }
    }

    /// <summary>Answers whether every card has turned.</summary>
    private bool TurnCards(float seconds)
    {
        bool done = true;
        foreach (CandidatePowerupItem card in Cards)
        {
            // Taken by ref so that the countdowns are written to the card and not to a copy.
            ref CandidatePowerupItem.RerollStats roll = ref card.rerollStats;
            // The timer runs only until it fires. With frames of 0.02 seconds, a delay of 0.066
            // goes to 0.046, 0.026 and 0.006, and starts the reel on the fourth frame.
            if (!roll.startTriggered && (roll.timeUntilStartTrigger -= seconds) <= 0f)
                StartReel(card);
            // Comes after the start check because StartReel may set this timer to 0, and the card
            // then changes within the same frame.
            if (!roll.endTriggered && (roll.timeUntilEndTrigger -= seconds) <= 0f)
            {
                roll.endTriggered = true;
                RefreshPowerupItem(card, roll.rerolledPowerup!);
            }
            done &= roll.endTriggered;
        }
        return done;
    }

    private static void StartReel(CandidatePowerupItem card)
    {
        ref CandidatePowerupItem.RerollStats roll = ref card.rerollStats;
        roll.startTriggered = true;
        card.TechPartItem.Visible = false;

        // Late in a run there may be nothing left to flash past; the card then just changes.
        if (
            roll.slotScrollAnimation is { randomSpriteBuffer.Count: > 0 } reel
            && reel.StartRollAnimation(roll.rerolledPowerup!.definition.icon)
        )
            card.PanelAnimator?.SetTrigger("Reroll");
        else
            roll.timeUntilEndTrigger = 0f;
    }
}
