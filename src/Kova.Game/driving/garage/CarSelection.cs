namespace com.quorvane.KOVA;

/// <summary>The car that the player drives next.</summary>
public sealed class CarSelection
{
    private readonly PlayerPersistentState _playerState;
    private readonly GarageData _garageData;
    private string _typeID;

    public CarSelection(PlayerPersistentState playerState, GarageData garageData)
    {
        _playerState = playerState;
        _garageData = garageData;
        _typeID = playerState.PlayerProfile.currentCarSaveID;
    }

    /// <summary>Setting it changes the profile, which the caller saves.</summary>
    public string TypeID
    {
        get => _typeID;
        set => _playerState.PlayerProfile.currentCarSaveID = _typeID = value;
    }

    /// <summary>-1 when the garage has no such car.</summary>
    public int Index => _garageData.GetCarIndex(_typeID);
    public CarSaveData? SaveData => _playerState.PlayerCarSaveData.GetCarSaveData(_typeID);
}
