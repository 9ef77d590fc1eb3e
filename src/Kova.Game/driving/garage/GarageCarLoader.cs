namespace com.quorvane.KOVA;

/// <summary>On a stand-in car: fetches the full art when the car first comes into view, and has it swapped in.</summary>
public sealed class GarageCarLoader : Behaviour
{
    private bool _loadingTriggered;
    private Renderer? _renderer;

    public int CarIndex { get; set; } = -1;

    public void LoadGarageCar()
    {
        if (_loadingTriggered)
            return;
        _loadingTriggered = true;
        var hub = GameManager.Instance;
        if (CarIndex == -1 || hub.GarageData.GetLoadedGarageCarPrefab(CarIndex).Exists())
            return;
        hub.Garage.LoadVehicle(
            CarIndex,
            loaded =>
            {
                if (loaded)
                    hub.Garage.ReplaceSingleVehicle(CarIndex);
            }
        );
    }

    protected override void OnCreate() => _renderer = GetComponentInChildren<Renderer>();

    protected override void LateUpdate()
    {
        if (_renderer is { IsVisible: true })
            LoadGarageCar();
    }
}
