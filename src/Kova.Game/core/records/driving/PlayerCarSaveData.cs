using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>Every car that the player owns or has a piece of.</summary>
public sealed class PlayerCarSaveData : CloudSavingObject
{
    [Saved]
    private List<CarSaveData> _carSaveData = [];

    [Saved]
    private long _lastCarUnlockedTime; // epoch seconds

    public List<CarSaveData> CarSaveData => _carSaveData;
    public long LastCarUnlockedTime => _lastCarUnlockedTime;

    public CarSaveData? GetCarSaveData(string? carTypeID) =>
        _carSaveData.FindBy(carTypeID, static (car, id) => car.carTypeID == id);

    public bool TryGetCarSaveData(string? carTypeID, [NotNullWhen(true)] out CarSaveData? car) =>
        (car = GetCarSaveData(carTypeID)) != null;

    public bool OwnsCar(string? carTypeID) => GetCarSaveData(carTypeID) is { Unlocked: true };

    /// <summary>Gives a car outright.</summary>
    public void RewardVehicle(string carTypeID, int carPieceNeededToUnlock)
    {
        var car = GetOrAdd(carTypeID);
        car.CarPieceAcquired = carPieceNeededToUnlock;
        Unlock(car);
    }

    public CarSaveData AddCarPiece(string carTypeID, int carPieceAcquired)
    {
        var car = GetOrAdd(carTypeID);
        car.CarPieceAcquired += carPieceAcquired;
        return car;
    }

    /// <summary>Adds pieces, unlocks the car if they complete it, and says whether it is unlocked.</summary>
    public bool AddCarPiece(string carTypeID, int carPieceAcquired, int carPieceNeededToUnlock)
    {
        var car = AddCarPiece(carTypeID, carPieceAcquired);
        if (!car.Unlocked && car.CarPieceAcquired >= carPieceNeededToUnlock)
            Unlock(car);
        return car.Unlocked;
    }

    /// <summary>Never unlocks a car: that happens on entering the menu.</summary>
    public bool AddReward(RewardDrop rewardDrop)
    {
        var changed = rewardDrop.carPieceDrops.Count > 0;
        foreach (var token in rewardDrop.dropTokens)
        {
            foreach (var car in _carSaveData.Where(car => car.carTypeID.FastCompare(token.tokenID)))
            {
                car.CarToken += token.tokenValue;
                changed = true;
            }
        }

        // Pieces come in order, so one piece stands for all those before it.
        foreach (var piece in rewardDrop.carPieceDrops)
        {
            var car = GetOrAdd(piece.carTypeID);
            car.CarPieceAcquired = Math.Max(car.CarPieceAcquired, (int)piece.pieceOrder + 1);
        }
        return changed;
    }

    private CarSaveData GetOrAdd(string carTypeID) =>
        GetCarSaveData(carTypeID) ?? _carSaveData.AddNew(new() { carTypeID = carTypeID });

    private void Unlock(CarSaveData car)
    {
        car.Unlocked = true;
        _lastCarUnlockedTime = TimeUtils.UtcToEpoch(UnbiasedTime.Instance.UtcNow);
    }
}
