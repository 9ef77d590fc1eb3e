/*
 * Opens the prize wheel during a run and pictures it stage by stage, once in English and once in
 * Spanish through the shared Tell. The waits follow the wheel's own state where it has one, with
 * short pauses for the animation.
 */
namespace Kova.Playtest;

/// <summary>The prize wheel of a run: dealt, spinning, landed, and the special wheel of the video offer.</summary>
internal static class SpinWheelPictures
{
    private static SpinWheelPanel Wheel => GameManager.Instance.UI.SpinWheelPanel;

    [Picture("spin-wheel")]
    private static void English(Story story) => Tell(story, "en");

    [Picture("spin-wheel-es")]
    private static void Spanish(Story story) => Tell(story, "es");

    private static void Tell(Story story, string language)
    {
        story.StartFrom(save => save.Stage(1));
        story.Play(player =>
        {
            player.StartRun();
            GameManager.Instance.LocalizationManager.SelectLocale(language);
            player.Until(() => LootingPauseState.roomReady, seconds: 20f);
            // Shows the wheel through the run's own binding, so the room must be ready first.
            SkillLooting.context.uiBindings.showSpinWheel!.Invoke();
            player.Until(() => Wheel.Visible && Wheel.VisibleUnlockButton, seconds: 3f);
            player.Wait(0.3f);
            player.Screenshot("dealt");
            player.ExpectTidyLayout();
            player.Click("spinwheel_spin");
            player.Wait(1.6f);
            player.Screenshot("spinning");
            player.Until(() => Wheel.StandardWheel!.CurrentState == SpinWheel.State.ShowingRewardedSlot, seconds: 6f);
            player.Wait(0.4f);
            player.Screenshot("landed");
            // Ends either when the wheel has closed or when its title shows, whichever comes
            // first.
            player.Until(() => !Wheel.Visible || Wheel.VisibleTitle, seconds: 8f);
            player.Wait(1f);
            player.Screenshot("special");
        });
    }
}
