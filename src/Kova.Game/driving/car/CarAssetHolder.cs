namespace com.quorvane.KOVA;

/// <summary>Names a car's two templates.</summary>
public sealed class CarAssetHolder : Asset
{
    [Authored]
    public Car carPrefab = null!;

    [Authored]
    public GarageCar garageCarPrefab = null!;
}
