namespace com.quorvane.KOVA;

/// <summary>Names a car's two templates.</summary>
public sealed class CarAssetHolder : Asset
{
    // TODO: carPrefab, the driving template.
    [Authored]
    public GarageCar garageCarPrefab = null!;
}
