/*
 * Plays the mission rewards in two coroutines over the rows that RefreshRows built.
 * ShowMissionRewards ticks the completed rows, then sends out stars and afterwards scrap in the
 * same way: a Release method hands out paths, Launch staggers their starts, and a Fly method moves
 * the sprites and lands each one once. RevealNewMissions compares the mission IDs in the start
 * snapshot with the saved slots and fades the changed rows over. Both need Show to have run first,
 * since it sets the snapshot, the settings and the sprite pool.
 */
namespace com.quorvane.KOVA.ui;

// The sequence after a run in which missions were finished. It only shows what the opening already booked, moving
// the start snapshot's stars and scrap towards the booked totals. Closing the panel meanwhile makes every step instant.
public sealed partial class MissionsPanel
{
    private const string StarHitTrigger = "Hit";

    /// <summary>
    /// Up while either coroutine runs. It holds back row rebuilds from the timer and events, hides
    /// rerolls, and turns a close press into a skip.
    /// </summary>
    private bool _completeSequenceInProgress;
    private bool _skipSequence;
    private int _currentSlotIndex;
    private float _missionTransitionElapsed;

    /// <summary>
    /// Null until Show has run. Landing stars and scrap raise this snapshot's totals, not the save.
    /// </summary>
    private EnterMenuProgressState Shown => _startSessionProgress!;

    /// <summary>Ticks the finished rows, then flies their stars into the star bar and their scrap into the counter.</summary>
    public IEnumerator ShowMissionRewards()
    {
        _completeSequenceInProgress = true;
        SetRerollButtonsVisible(false);
        yield return YieldConsts.waitHalfSecond;

        // The search starts afresh after each pause, and setting VisibleComplete takes the row out
        // of it, so the loop ends once no completed row is left unticked.
        while (MissionRows.FirstOrDefault(row => row.completed && !row.VisibleComplete) is { } row)
        {
            row.VisibleComplete = true;
            row.DarknessValue = row.CompletedDarkness;
            UpdateDailyProgress();
            AudioManager.Instance?.PlayOneShot(SoundLibrary.UIMissionComplete);
            yield return Pause();
        }

        ReleaseStars();
        yield return FlyStars();

        // ReleaseStars left these rows with no reward showing. Each now shows its scrap, and the
        // new reward type takes it out of the search.
        while (
            MissionRows.FirstOrDefault(row =>
                row.VisibleComplete && row.VisibleRewardType != MissionRow.RewardTypeMetalPieces
            )
                is { } row
        )
        {
            row.VisibleRewardType = MissionRow.RewardTypeMetalPieces;
            row.MetalPieceCount = ScrapOf(row).ToString();
            yield return Pause();
        }

        ReleaseMetal();
        yield return FlyMetal();

        // The flag must drop first, because SetRerollButtonsVisible hides the buttons while it is
        // up.
        _completeSequenceInProgress = false;
        SetRerollButtonsVisible(true);
    }

    /// <summary>Swaps each finished row for the mission that took its slot, or drops it when none did.</summary>
    public IEnumerator RevealNewMissions()
    {
        _completeSequenceInProgress = true;
        // Half the time fades the old mission out and half fades the new one in: 0.6 seconds gives
        // 0.3 each way. A half of zero skips both loops, so nothing is divided by zero.
        float half = _sequenceSettings.missionTransitionTime * 0.5f;
        for (_currentSlotIndex = 0; _currentSlotIndex < MissionLibrary.MISSION_SLOTS; _currentSlotIndex++)
        {
            int oldID = Shown.activeMissionSlotIds[_currentSlotIndex];
            MissionSaveSlot slot = Save.activeMissions[_currentSlotIndex];
            // The row still carries the old mission's ID. A slot that was empty in the snapshot
            // finds no row and is passed over.
            if (oldID == slot.missionID || !TryGetRowByMissionID(oldID, out MissionRow? row))
                continue;

            AudioManager.Instance?.PlayOneShot(SoundLibrary.UINewMission);
            for (_missionTransitionElapsed = 0f; _missionTransitionElapsed < half; )
            {
                // Skipping jumps to the end of the fade in one pass without yielding; otherwise
                // the last step may overshoot, hence the clamp.
                _missionTransitionElapsed = _skipSequence ? half : _missionTransitionElapsed + Time.DeltaTime;
                row.DescriptionAlpha = Maths.Clamp01(1f - _missionTransitionElapsed / half);
                if (!_skipSequence)
                    yield return null;
            }

            // With no known mission in the slot, the faded row is removed and the other rows stay.
            if (!Library.TryGetMission(slot.missionID, out MissionDefinition? mission))
            {
                MissionRows.Remove(row);
                continue;
            }
            row.SetDefinition(
                _gameManager,
                mission,
                slot,
                showCompleteAsDimmed: _openContext != Context.EnterMainMenuSequence
            );
            row.DescriptionAlpha = 0f;
            for (_missionTransitionElapsed = 0f; _missionTransitionElapsed < half; )
            {
                _missionTransitionElapsed = _skipSequence ? half : _missionTransitionElapsed + Time.DeltaTime;
                SetAlpha(row, Maths.Clamp01(_missionTransitionElapsed / half));
                if (!_skipSequence)
                    yield return null;
            }
            SetAlpha(row, 1f);
        }

        // A slot that was empty in the snapshot but is filled now has no row to fade, so a list
        // with room is rebuilt from the save. The flag is still up, which keeps rerolls hidden
        // during the rebuild.
        if (MissionRows.Count <= 2)
            RefreshRows();
        _currentSlotIndex = 0;
        _completeSequenceInProgress = false;
    }

    /// <summary>
    /// When skipping, the step still yields once, but with null in place of the quarter second.
    /// </summary>
    private object? Pause() => _skipSequence ? null : YieldConsts.waitQuarterSecond;

    /// <summary>
    /// At 5 pieces per star, a two-star mission pays 10; a row without a definition pays 0.
    /// </summary>
    private int ScrapOf(MissionRow row) => (row.definition?.stars ?? 0) * Library.metalPiecesPerStar;

    /// <summary>
    /// The star count picks the layout whose positions are the starting points. Those positions are
    /// read before the row's reward is hidden, and each path is worth one star.
    /// </summary>
    private void ReleaseStars()
    {
        Vector3 end = MissionsProgressBar.StarTweenTarget?.Position ?? Vector3.Zero;
        foreach (MissionRow row in MissionRows.Where(row => row.VisibleComplete))
        {
            foreach (RectTransform? star in row.MissionStars.StarsOf(row.definition?.stars ?? 0))
                _tweenSprites.AddMissionsPanelStar(_tweenSprites.missionsPanelStarSettings, PositionOf(star), end, 1);
            row.VisibleRewardType = MissionRow.RewardTypeNone;
        }
        Launch(_tweenSprites.starTweens, _tweenSprites.starCount, _sequenceSettings.starReleaseInterval, ShowStar);
    }

    private void ReleaseMetal()
    {
        Vector3 end = MetalPieces.IconCentre?.Position ?? Vector3.Zero;
        foreach (MissionRow row in MissionRows.Where(row => row.VisibleComplete))
        {
            _tweenSprites.AddMetalTweenPoints(
                _tweenSprites.missionsPanelMetalSettings,
                PositionOf(row.MetalPieceCentre),
                end,
                ScrapOf(row)
            );
            row.VisibleRewardType = MissionRow.RewardTypeNone;
        }
        Launch(_tweenSprites.metalTweens, _tweenSprites.metalCount, _sequenceSettings.metalReleaseInterval, ShowMetal);
    }

    /// <summary>
    /// A missing transform gives zero, so its path is still added rather than left out.
    /// </summary>
    private static Vector3 PositionOf(RectTransform? rect) => rect?.Position ?? Vector3.Zero;

    /// <summary>Starts the handed-out paths one after another; the rest of the pool hides.</summary>
    private static void Launch(TweenCurve[] paths, int count, float interval, Action<int, bool> show)
    {
        for (int i = 0; i < paths.Length; i++)
        {
            TweenCurve path = paths[i];
            if (i < count)
            {
                show(i, true);
                // Elapsed starts below zero to delay the later paths: at an interval of 0.1 the
                // first three start at 0, -0.1 and -0.2, and each waits at its start until its
                // elapsed time passes zero.
                path.CalculateBezierPoint(0f);
                (path.active, path.elapsed) = (true, -i * interval);
            }
            else
            {
                show(i, false);
                path.Clear();
            }
        }
    }

    /// <summary>
    /// Puts the star on its first control point at once, so that it is in place before FlyStars
    /// first moves it.
    /// </summary>
    private void ShowStar(int index, bool visible)
    {
        TweenStar star = _tweenSprites.stars[index];
        star.SetActive(visible);
        if (visible)
            star.SetPosition(_tweenSprites.starTweens[index].controlPoints[0].ToVector3());
    }

    private void ShowMetal(int index, bool visible)
    {
        Transform piece = _tweenSprites.metalPieces[index];
        piece.GameObject.SetActive(visible);
        if (visible)
            piece.Position = _tweenSprites.metalTweens[index].controlPoints[0].ToVector3();
    }

    private IEnumerator FlyStars()
    {
        int count = _tweenSprites.starCount;
        if (count == 0)
            yield break;
        float duration = _sequenceSettings.starAnimationTime;
        var counted = new bool[count];
        // The last path starts latest, so its clock decides when the flight is over.
        while (_tweenSprites.starTweens[count - 1].elapsed < duration)
        {
            for (int i = 0; i < count; i++)
            {
                TweenCurve path = _tweenSprites.starTweens[i];
                if (!path.active)
                    continue;
                // Negative while the star waits its turn: elapsed -0.1 over a duration of 0.5
                // gives -0.2, which the clamp holds at the start.
                float t = path.elapsed / duration;
                _tweenSprites.stars[i].SetPosition(path.CalculateBezierPoint(Maths.Clamp01(t)));
                if (t >= 1f)
                {
                    LandStar(i, path, counted);
                    OnStarHitProgressBar?.SetTrigger(StarHitTrigger);
                    RefreshProgressBars(Shown, playSound: true);
                }
                path.elapsed += Time.DeltaTime;
            }
            if (!_skipSequence)
            {
                yield return null;
                continue;
            }
            // A skip lands all stars still in flight in one pass. Setting elapsed to the full
            // duration on the last path is what ends the outer loop.
            for (int i = 0; i < count; i++)
            {
                TweenCurve path = _tweenSprites.starTweens[i];
                if (!path.active)
                    continue;
                LandStar(i, path, counted);
                path.elapsed = duration;
                RefreshProgressBars(Shown, playSound: false);
            }
        }
        // The loop stops as soon as the last star's time is up, before a pass can land it. That
        // star, and others due in the same frame, are counted here; after a skip there are none
        // left.
        for (int i = 0; i < count; i++)
        {
            if (!counted[i])
                LandStar(i, _tweenSprites.starTweens[i], counted);
        }
        if (!_skipSequence)
            OnStarHitProgressBar?.SetTrigger(StarHitTrigger);
        RefreshProgressBars(Shown, playSound: false);
        _tweenSprites.starTweens[count - 1].Clear();
        _tweenSprites.Clear();
    }

    /// <summary>Every star adds exactly one to the total shown, skipped or not.</summary>
    private void LandStar(int index, TweenCurve path, bool[] counted)
    {
        _tweenSprites.stars[index].SetActive(false);
        path.active = false;
        if (counted[index])
            return;
        counted[index] = true;
        Shown.missionStars++;
    }

    /// <summary>
    /// Runs on the same clock as FlyStars, but each landing adds the amount its path carries and
    /// updates the scrap counter instead of the star bars.
    /// </summary>
    private IEnumerator FlyMetal()
    {
        int count = _tweenSprites.metalCount;
        if (count == 0)
            yield break;
        float duration = _sequenceSettings.metalAnimationTime;
        var counted = new bool[count];
        while (_tweenSprites.metalTweens[count - 1].elapsed < duration)
        {
            for (int i = 0; i < count; i++)
            {
                TweenCurve path = _tweenSprites.metalTweens[i];
                if (!path.active)
                    continue;
                float t = path.elapsed / duration;
                _tweenSprites.metalPieces[i].Position = path.CalculateBezierPoint(Maths.Clamp01(t));
                AudioManager.Instance?.PlayOneShot(SoundLibrary.UIMissionMetalFly);
                if (t >= 1f)
                    LandMetal(i, path, counted);
                path.elapsed += Time.DeltaTime;
            }
            if (!_skipSequence)
            {
                yield return null;
                continue;
            }
            for (int i = 0; i < count; i++)
            {
                TweenCurve path = _tweenSprites.metalTweens[i];
                if (!path.active)
                    continue;
                LandMetal(i, path, counted);
                path.elapsed = duration;
            }
        }
        // Lands the last piece, whose time ran out at the loop's check, so its amount is not lost
        // from the counter.
        for (int i = 0; i < count; i++)
        {
            if (!counted[i])
                LandMetal(i, _tweenSprites.metalTweens[i], counted);
        }
        _tweenSprites.metalTweens[count - 1].Clear();
        _tweenSprites.Clear();
    }

    /// <summary>
    /// The counted array keeps a piece's amount from being added twice, since both the flight loop
    /// and the closing loop land pieces.
    /// </summary>
    private void LandMetal(int index, TweenCurve path, bool[] counted)
    {
        _tweenSprites.metalPieces[index].GameObject.SetActive(false);
        path.active = false;
        if (counted[index])
            return;
        counted[index] = true;
        Shown.metalPieces += path.value;
        MetalPieces.SetValue(Shown.metalPieces);
    }
}
