/*
 * Holds a resumed run until a countdown has passed, writing each figure to the HUD for one second.
 * EndResume clears the hub's resume state together with the countdown's pause flag, also when the
 * state is unexpected, so that this flag does not keep the run held. Without a hub or a resume the
 * routine ends at once.
 */
namespace com.quorvane.KOVA;

/// <summary>Counts 3, 2, 1, go in real time before a resumed run plays on.</summary>
public sealed class CountdownSystem : Behaviour
{
    public const int RESUME_COUNTDOWN_SECONDS = 3;

    [Authored]
    internal SkillLooting _skillLooting = null!;

    public IEnumerator DoResumeCountdownIfApplicable()
    {
        var hub = _skillLooting.GameManager;
        if (!hub.Exists() || hub.resumeSessionState == ResumeSessionState.NotResuming)
            yield break;
        if (hub.resumeSessionState != ResumeSessionState.CountdownTimer)
        {
            Log.Error($"Fade out completed in unexpected {nameof(hub.resumeSessionState)}: {hub.resumeSessionState}");
            EndResume(hub);
            yield break;
        }

        var hud = hub.UI.GameLooting;
        for (int second = RESUME_COUNTDOWN_SECONDS; second >= 1; second--)
            yield return ShowForOneSecond(hud, second.ToString());
        // Lifts the hold before the last word is shown, so the countdown no longer pauses the run
        // while that word fades.
        EndResume(hub);
        yield return ShowForOneSecond(hud, hub.LocalizationManager.GetUILocalizedText(UI_Text.go));
        hud.ResumeCountdownAlpha = 0f;
    }

    private static void EndResume(GameManager hub)
    {
        hub.resumeSessionState = ResumeSessionState.NotResuming;
        LootingPauseState.showingCountdown = false;
    }

    private static IEnumerator ShowForOneSecond(GameLooting hud, string text)
    {
        hud.ResumeCountdownValue = text;
        for (float end = Time.RealNow + 1f; Time.RealNow < end; )
        {
            // The time left doubles as the opacity: the text starts at 1 and stands at 0.25 a
            // quarter of a second before its end.
            hud.ResumeCountdownAlpha = Maths.Clamp01(end - Time.RealNow);
            yield return null;
        }
    }
}
