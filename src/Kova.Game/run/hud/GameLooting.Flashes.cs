/*
 * Drives the full-screen effects: a tween for level-ups, a coroutine for damage and a directly set
 * dim for the ignored target. The damage listener is added when a hero is initialised and removed
 * when he is destroyed. Hits and the coroutine share inDamageFlash and loopCount, so one coroutine
 * serves a whole burst of hits.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class GameLooting
{
    private const float FlashSeconds = 0.15f; // each way
    private const float FlashPeak = 0.5f;

    private bool inDamageFlash;
    private int loopCount;

    /// <summary>The screen lights up twice as a choice of powerups comes up.</summary>
    public void FlashLevelUp()
    {
        VisibleLevelUpFullScreenEffect = true;
        LevelUpFullScreenBlend = 0f;
        // Yoyo plays the second loop backwards, so the blend goes from 0 to 0.1 and back, 0.15
        // seconds each way. It ignores the time scale, so slowed or stopped game time does not
        // hold it up.
        Tween
            .Value(0f, 0.1f, 0.15f, blend => LevelUpFullScreenBlend = blend)
            .SetDelay(0.1f)
            .SetLoops(2, LoopType.Yoyo)
            .IgnoreTimeScale()
            .OnComplete(() => VisibleLevelUpFullScreenEffect = false);
    }

    public void SetIgnoreTargetScreenFade(float value)
    {
        IgnoreTargetFullScreenBlend = value;
        _VisibleIgnoreTargetFullScreenDim.Value = value > 0f;
    }

    private void OnLootingPlayerInitialised(SkillLooting run, PlayerComponents player) =>
        player.health.onDamaged.AddListener(OnLootingPlayerDamaged);

    private void OnLootingPlayerDestroyed(PlayerComponents player) =>
        player.health.onDamaged.RemoveListener(OnLootingPlayerDamaged);

    private void OnLootingPlayerDamaged(DamageSystem.DamageResult result)
    {
        // A hit during a flash adds a cycle to the running coroutine, which reads loopCount again
        // on each pass. Three hits in one burst give three cycles.
        loopCount = inDamageFlash ? loopCount + 1 : 1;
        if (!inDamageFlash)
            CoroutineRunner.Start(FlashDamage());
    }

    private IEnumerator FlashDamage()
    {
        _VisibleDamageFullScreenEffect.Value = inDamageFlash = true;
        for (int cycle = 0; cycle < loopCount; cycle++)
        {
            for (float elapsed = 0f; elapsed < FlashSeconds; elapsed += Time.DeltaTime)
                yield return ShowFlash(elapsed / FlashSeconds);
            // Frames rarely land on the exact end of the rise. At 0.1 seconds a frame the shares
            // are 0 and 0.67, so the peak is shown explicitly.
            yield return ShowFlash(1f);
            for (float elapsed = 0f; elapsed < FlashSeconds; elapsed += Time.DeltaTime)
                yield return ShowFlash(1f - elapsed / FlashSeconds);
            // The fall stops short of zero for the same reason.
            DamageFullScreenBlend = 0f;
        }
        _VisibleDamageFullScreenEffect.Value = inDamageFlash = false;
    }

    private object ShowFlash(float share)
    {
        DamageFullScreenBlend = FlashPeak * share;
        return YieldConsts.waitEndOfFrame;
    }
}
