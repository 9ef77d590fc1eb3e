namespace com.quorvane.KOVA;

/// <summary>The row of cars in the menu.</summary>
// TODO: show, move and choose the cars.
public sealed class Garage : Behaviour
{
    public int currentCarIndex;

    public bool EnableVehicleMovement { get; set; }

    public void MoveAllGarageCars() { }

    public void RefreshCurrentVehicle(CarUpgradeType upgradeToFade) { }

    public void UnloadAllGarageVehicle() { }

    public IEnumerator LoadGarageCarPrefabIfAssetbundleExists(Action? onComplete)
    {
        onComplete?.Invoke();
        yield break;
    }

    protected override void Start()
    {
        GameManager hub = GameManager.Instance;
        currentCarIndex = Math.Max(0, hub.GarageData.GetCarIndex(hub.PlayerProfile.currentCarSaveID));
    }
}
