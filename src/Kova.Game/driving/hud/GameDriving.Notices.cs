using System.Collections;

namespace com.quorvane.KOVA.ui;

public sealed partial class GameDriving
{
    private const float NoticeHoldSeconds = 1f;
    private const float NoticeFadeSeconds = 2f;

    private int perfectLandingCount;
    private float perfectLandingNotificationTime;
    private Wait? perfectLandingWaiting;
    private Routine? perfectLandingChain;

    private void ListenTo(Car car, UniversalCarProperties tuning)
    {
        car.onVehicleDestroyed += OnVehicleDestroyed;
        car.CarWeapon.onOutOfAmmo += OnOutOfAmmo;
        car.onFuelConsumed += OnFuelConsumed;
        car.onBoostConsumed += OnBoostConsumed;
        car.CarModel.onPerfectLanding += OnPerfectLanding;
        perfectLandingNotificationTime = tuning.perfectLandingNotificationTime;
        perfectLandingWaiting = Wait.Seconds(perfectLandingNotificationTime);
    }

    private void StopListeningTo(Car car)
    {
        car.onVehicleDestroyed -= OnVehicleDestroyed;
        car.CarWeapon.onOutOfAmmo -= OnOutOfAmmo;
        car.onFuelConsumed -= OnFuelConsumed;
        car.onBoostConsumed -= OnBoostConsumed;
        car.CarModel.onPerfectLanding -= OnPerfectLanding;
    }

    private void HideNotices()
    {
        _VisibleOutOfAmmo.Value = false;
        _VisibleOutOfBoost.Value = false;
        _VisibleEngineBroken.Value = false;
        _VisibleOutOfFuel.Value = false;
        _VisiblePerfectLanding.Value = false;
        _VisibleFlashingBoost.Value = false;
        _VisiblePerfectLandingNotification.Value = false;
        _VisibleSlowTime.Value = false;
    }

    private void OnVehicleDestroyed(DamageInfo hit) =>
        ShowNotice(shown => _VisibleEngineBroken.Value = shown, _EngineBrokenTextAlpha, NoticeHoldSeconds);

    private void OnFuelConsumed() =>
        ShowNotice(shown => _VisibleOutOfFuel.Value = shown, _OutOfFuelTextAlpha, NoticeHoldSeconds);

    private void OnOutOfAmmo() =>
        ShowNotice(shown => _VisibleOutOfAmmo.Value = shown, _OutOfAmmoTextAlpha, NoticeHoldSeconds);

    private void OnBoostConsumed()
    {
        if (_VisibleOutOfBoost.Value)
            return;
        float hold = DrivingLevelState.currentCar?.BoostAmount > 0f ? NoticeHoldSeconds : 0f;
        ShowNotice(shown => _VisibleOutOfBoost.Value = shown, _OutOfBoostlTextAlpha, hold);
    }

    private void OnPerfectLanding()
    {
        perfectLandingChain = CoroutineRunner.Stop(perfectLandingChain);
        ShowNotice(shown => _VisiblePerfectLanding.Value = shown, _PerfectLandingTextInfoAlpha, hold: 0f);
        if (DrivingLevelState.currentCar?.LevelOf(CarUpgradeType.Boost) > 0)
            perfectLandingChain = CoroutineRunner.Start(ExtendLandingChain());
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIPerfectLanding);
    }

    private IEnumerator ExtendLandingChain()
    {
        perfectLandingCount++;
        _VisibleFlashingBoost.Value = true;
        _VisiblePerfectLandingNotification.Value = true;
        _PerfectLandingCount.Value = perfectLandingCount;
        _VisiblePerfectLandingMultiple.Value = perfectLandingCount > 1;
        FadeOut(
            _PerfectLandingTextAlpha,
            NoticeHoldSeconds,
            MathF.Max(perfectLandingNotificationTime - NoticeHoldSeconds, 1f)
        );

        yield return perfectLandingWaiting;
        _VisibleFlashingBoost.Value = false;
        _VisiblePerfectLandingNotification.Value = false;
        perfectLandingCount = 0;
    }

    private static void ShowNotice(Action<bool> setVisible, ContextSetter<float> alpha, float hold)
    {
        setVisible(true);
        FadeOut(alpha, hold, NoticeFadeSeconds).OnComplete(() => setVisible(false));
    }

    /// <summary>Starts afresh, so that an earlier fade cannot cut a repeated notice short.</summary>
    private static Tween FadeOut(ContextSetter<float> alpha, float hold, float seconds)
    {
        Tween.KillAll(alpha);
        alpha.Value = 1f;
        return Tween.Value(1f, 0f, seconds, value => alpha.Value = value).SetDelay(hold).SetTarget(alpha);
    }
}
