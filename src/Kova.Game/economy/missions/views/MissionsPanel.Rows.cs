/*
 * Builds the panel's mission rows from the saved slots and keeps what surrounds them in step:
 * rerolls, the two special rows, the countdown and the daily bar. RefreshRows rebuilds everything;
 * the panel's one-second routine calls RefreshSpecialRows and then UpdateTimers, in that order,
 * because the timers read and may override which special row shows. A reroll goes from
 * OnRowRerollPressed to the popup, and comes back through ReplaceMission, which fades one row
 * without rebuilding the list.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA.ui;

public sealed partial class MissionsPanel
{
    /// <summary>
    /// The limit is exclusive: a reset 1.5 days ahead is counted down, one exactly 2 days ahead is
    /// logged and hidden.
    /// </summary>
    private const double MaxResetWaitDays = 2.0;

    public void RefreshRows()
    {
        MissionRows.Clear();
        foreach (MissionSaveSlot slot in Save.activeMissions)
        {
            // Empty slots and missions that the library does not know get no row, so there can be
            // fewer rows than slots.
            if (!slot.IsValid || !Library.TryGetMission(slot.missionID, out MissionDefinition? mission))
                continue;
            var row = new MissionRow(OnRowRerollPressed);
            MissionRows.Add(row);
            row.Initialise();
            row.SetDefinition(
                _gameManager,
                mission,
                slot,
                showCompleteAsDimmed: _openContext != Context.EnterMainMenuSequence
            );
        }
        SetRerollButtonsVisible(true);
        RefreshSpecialRows();
        UpdateTimers();
        UpdateDailyProgress();
    }

    /// <summary>
    /// Rerolls are offered only from the star bar, never during a sequence, and never for starter missions; nor for a
    /// mission that nothing can replace (every other one of its stars is today's), whose swap could only refuse.
    /// </summary>
    public void SetRerollButtonsVisible(bool visible)
    {
        foreach (MissionRow row in MissionRows)
        {
            // True is only a request; each row must also pass these tests. The definition pattern
            // fails on null, so CanReplace is not asked about a row without one.
            row.VisibleReroll =
                visible
                && !_completeSequenceInProgress
                && _openContext == Context.TopBarPressed
                && row.definition is { IsInitialMission: false }
                && Missions.CanReplace(row.definition);
        }
    }

    public void RefreshSpecialRows()
    {
        WatchAdRow.Visible = Save.backlogMissionIDs.Count > 0 && MissionRows.Count < MissionLibrary.MISSION_SLOTS;
        if (WatchAdRow.Visible)
            WatchAdRow.Refresh();
        // Needs a mission finished today, no mission left in the save and no ticked row still on
        // screen, so it does not show beside a finished mission.
        ComeBackTomorrowRow.Visible =
            !_completeSequenceInProgress
            && Save.todaysCompletedMissionCount > 0
            && Save.IsEmptyOfMissions()
            && !MissionRows.Any(row => row.VisibleComplete);
    }

    public void UpdateTimers()
    {
        DateTime now = _unbiasedTime?.UtcNow ?? default;
        DateTime reset = TimeUtils.EpochToUtc(Save.nextMissionResetTime);
        // Without a clock, or without valid server time, there is no countdown, and the default
        // time above is never shown.
        bool counting = _unbiasedTime is { ServerTimeValid: true } && reset > now;
        TimeSpan span = reset - now;
        if (counting && span.TotalDays < MaxResetWaitDays)
        {
            // Whole seconds, with halves going to the even number: 89.5 and 90.5 both become 90.
            string duration = _gameManager.LocalizationManager.GetLocalisedTime(
                (int)Math.Round(span.TotalSeconds, MidpointRounding.ToEven)
            );
            _TimeLeft.Value = duration;
            if (ComeBackTomorrowRow.Visible)
                ComeBackTomorrowRow.LabelText = _gameManager.LocalizationManager.GetUILocalizedText(
                    UI_Text.daily_missions_completed,
                    duration
                );
            _VisibleTimeLeft.Value = true;
        }
        else
        {
            // A passed reset or an unknown time is an ordinary case and hides the countdown
            // silently; only a reset too far ahead is logged.
            if (counting)
                Log.Exception(new InvalidOperationException($"resetTime is {span.TotalDays:0.00} days ahead"));
            ComeBackTomorrowRow.Visible = false;
            _VisibleTimeLeft.Value = false;
        }

        // Must come last, as it relies on the visibility settled above. If no row of any kind is
        // left, the ad row appears in its offline form so that the panel is not blank.
        if (
            !_completeSequenceInProgress
            && MissionRows.Count == 0
            && !WatchAdRow.Visible
            && !ComeBackTomorrowRow.Visible
            && Save.IsEmptyOfMissions()
        )
        {
            WatchAdRow.Visible = true;
            WatchAdRow.VisibleOnline = false;
            _gameManager.Analytics.TrackNoMissionsToShow();
        }
    }

    public void UpdateDailyProgress()
    {
        // With no missions allowed per day there is nothing to measure against, so the bar stays
        // empty.
        int total = Library.GetTotalMaxMissionsPerDay();
        if (total < 1)
            MissionProgress.FillAmount = 0f;
        else
            MissionProgress.SetProgress(Save.todaysCompletedMissionCount, total);
    }

    /// <summary>Swaps a rerolled row's text and stars with a fade.</summary>
    public void ReplaceMission(
        MissionDefinition? replaced,
        MissionDefinition? replacement,
        MissionSaveSlot? replacementSlot
    )
    {
        // _replaceRoutine doubles as the busy mark: a second swap during a fade is dropped.
        if (replaced is null || replacement is null || replacementSlot is null || _replaceRoutine != null)
            return;
        MissionRow? row = MissionRows.FirstOrDefault(row => row.definition == replaced);
        if (row is null)
        {
            Log.Error($"Could not find row with mission {replaced.id}");
            return;
        }
        _replaceRoutine = CoroutineRunner.Start(Replace(row, replacement, replacementSlot));
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIMissionReroll);
    }

    private IEnumerator Replace(MissionRow row, MissionDefinition replacement, MissionSaveSlot slot)
    {
        float half = _sequenceSettings.missionTransitionTime * 0.5f;
        for (float elapsed = 0f; elapsed < half; )
        {
            elapsed += Time.DeltaTime;
            SetAlpha(row, 1f - Maths.Clamp01(elapsed / half));
            yield return null;
        }
        // The text and stars change while both are fully transparent, between the two fades.
        row.SetDefinition(_gameManager, replacement, slot, showCompleteAsDimmed: true);
        for (float elapsed = 0f; elapsed < half; )
        {
            elapsed += Time.DeltaTime;
            SetAlpha(row, Maths.Clamp01(elapsed / half));
            yield return null;
        }
        SetAlpha(row, 1f);
        _replaceRoutine = null;
        SetRerollButtonsVisible(true); // the swap may have taken the last mission that could replace another
    }

    private static void SetAlpha(MissionRow row, float alpha)
    {
        row.DescriptionAlpha = alpha;
        row.MissionStars.StarAlpha = alpha;
    }

    private void OnRowRerollPressed(MissionRow row)
    {
        if (_completeSequenceInProgress || _replaceRoutine != null)
            return;
        _gameManager.UI.RerollMissionPopup.Show(row.definition);
    }

    /// <summary>
    /// The invalid ID is ruled out explicitly, so an empty slot cannot match a row.
    /// </summary>
    private bool TryGetRowByMissionID(int missionID, [NotNullWhen(true)] out MissionRow? row) =>
        (
            row = MissionRows.FirstOrDefault(row =>
                row.definition?.id == missionID && missionID != MissionLibrary.INVALID_MISSION_ID
            )
        ) != null;
}
