using System.Collections;

namespace com.quorvane.KOVA.ui;

public sealed partial class GameDriving
{
    /// <summary>Degrees that the needles turn from empty to full.</summary>
    public const float SpeedSweep = 164f;
    public const float TankSweep = 108f;

    private const float FeetPerMetre = 3.28084f;
    private const float LowFuel = 0.04f;

    private float speedPercentage;
    private bool inVehicleWeaponReloading;
    private float currentLevelHighestDistance;
    private bool needToShowNextGoal;
    private int shownFeet = -1;

    public float SpeedPercentage
    {
        get => speedPercentage;
        set
        {
            speedPercentage = value;
            _SpeedRotation.Value = Quaternion.AboutZ(-SpeedSweep * value);
        }
    }

    public float FuelPercentage
    {
        set
        {
            _FuelRotation.Value = Quaternion.AboutZ(-TankSweep * value);
            _FlashingFuelVisible.Value = value < LowFuel;
        }
    }

    public float BoostPercentage
    {
        set => _BoostRotation.Value = Quaternion.AboutZ(-TankSweep * value);
    }

    public void UpdateDrivingLevel(Car? car, Level? level)
    {
        if (!car.Exists())
            return;

        ShowTanks(car);
        SpeedPercentage += (car.SpeedPercentage - SpeedPercentage) * 0.25f;
        ShowWeapon(car.CarWeapon);
        ShowDistance(MathF.Max(DrivingGameStats.instance.DistanceTravelled, 0f));

        if (needToShowNextGoal && car.EngineStarted)
        {
            needToShowNextGoal = false;
            _ReachDistanceMessageBinding.Value = 0;
        }
    }

    private static int Feet(float metres) => Maths.FloorToInt(metres * FeetPerMetre);

    private void ShowTanks(Car car)
    {
        FuelPercentage = car.FuelPercentageHud;
        BoostPercentage = car.BoostPercentageHud;
    }

    private void ShowWeapon(CarWeapon weapon)
    {
        if (weapon.InReload != inVehicleWeaponReloading)
            _InWeaponReloading.Value = inVehicleWeaponReloading = weapon.InReload;
        if (inVehicleWeaponReloading)
            _ReloadPercent.Value = weapon.ReloadTimePercent;
        _AmmoAmount.Value = weapon.CurrentAmmo;
        _VisibleAmmo.Value = weapon.Installed;
    }

    private void ShowDistance(float metres)
    {
        ProgressBar.Update(metres, currentLevelHighestDistance);
        // A record is new once the run passes a best that was there: not at the start line, nor on a level's first drive.
        _IsNewRecord.Value = currentLevelHighestDistance > 0f && metres > currentLevelHighestDistance;
        if (Feet(metres) == shownFeet)
            return;
        shownFeet = Feet(metres);
        _CurrentDistanceText.Value = $"{shownFeet} ft";
    }

    private void OnNextGoal(float targetDistance, bool acquiredReward)
    {
        _ReachGoalText.Value = _gameManager.LocalizationManager.GetUILocalizedText(
            UI_Text.reach_ft,
            Feet(targetDistance).ToString()
        );
        if (acquiredReward)
            CoroutineRunner.Start(AnnounceCrate());
        else
            needToShowNextGoal = true;
    }

    private IEnumerator AnnounceCrate()
    {
        _RewardCrateMessageAnimation.Value = 0;
        yield return YieldConsts.waitSecond;
        yield return YieldConsts.waitHalfSecond;
        needToShowNextGoal = true;
    }
}
