/*
 * Times how long the player has lasted since first picking the worm, and counts once when
 * timeInMinutes is reached. The powerup event stores the start time, and a coroutine started by
 * RegisterEvents polls Elapsed against it. Both work on the stage's non-invincible time, so
 * invincible stretches don't add to the result.
 */
namespace com.quorvane.KOVA;

/// <summary>Live a number of minutes with the worm inside, counted from when it was picked.</summary>
public sealed class SurviveWithDermodaWormMissionDefinition : MissionDefinition
{
    private const float CheckInterval = 0.5f; // seconds of game time

    [Authored]
    public float timeInMinutes = 5f;

    private float _startDermodaTime; // run time; 0 until the worm is picked
    private Routine? _updateRoutine;

    public override int Target => 1;

    public override bool InSingleRun => true;

    /// <summary>
    /// Zero stands for no worm yet, so without this test the whole stage time would be taken as
    /// elapsed.
    /// </summary>
    private float Elapsed =>
        _startDermodaTime > 0f ? LootingTime.nonInvincibleTimeSinceStageStart - _startDermodaTime : 0f;

    public override void RegisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents)
    {
        PlayerPowerup.onApplyPowerup.AddListener(OnApplyPowerup);
        _updateRoutine = CoroutineRunner.Start(DoUpdate());
    }

    public override void UnregisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents)
    {
        // The definition outlives the registration, so a start time left here would carry over
        // into the next one.
        _startDermodaTime = 0f;
        PlayerPowerup.onApplyPowerup.RemoveListener(OnApplyPowerup);
        _updateRoutine = CoroutineRunner.Stop(_updateRoutine);
    }

    private void OnApplyPowerup(BasePowerup powerup, EnablePowerupContext context, int totalEnabled)
    {
        // Only the first pick sets the start; picking the worm again doesn't restart the clock.
        if (powerup.PowerupType == PowerupType.DermodaWorm && _startDermodaTime == 0f)
            _startDermodaTime = LootingTime.nonInvincibleTimeSinceStageStart;
    }

    private IEnumerator DoUpdate()
    {
        var wait = Wait.Seconds(CheckInterval);
        while (true)
        {
            // Five minutes are 300 seconds: a worm picked at 40 counts at the first check from 340
            // on, up to one interval late.
            if (_startDermodaTime > 0f && Elapsed >= timeInMinutes * 60f)
            {
                Count();
                // Ending the loop here keeps it to one Count per registration.
                yield break;
            }
            yield return wait;
        }
    }

    public override string LocaliseDescription(GameManager gameManager, MissionSaveSlot? saveSlot, ShowContext context)
    {
        LocalizationManager texts = gameManager.LocalizationManager;
        string span =
            context == ShowContext.MissionsPanelInGamePauseMenu
                ? $"{texts.GetLocalisedMinutesSeconds((int)MathF.Floor(Elapsed), "0")}/{texts.GetLocalisedMinutesSeconds((int)(timeInMinutes * 60f), "0")}"
                : texts.GetUILocalizedText(UI_Text.timespan_m, timeInMinutes);
        return UIText(gameManager, UI_Text.mission_survive_with_dermoda, span);
    }
}
