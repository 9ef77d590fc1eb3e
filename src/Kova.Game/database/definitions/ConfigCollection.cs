/*
 * Gives read-only access to three authored catalogues; the getters return the fields unchecked, so
 * these must be filled in before anything reads them.
 */
namespace com.quorvane.KOVA;

/// <summary>The three large catalogues that the hub holds.</summary>
public sealed class ConfigCollection : Asset
{
    [Authored]
    internal GarageData _garageData = null!;

    [Authored]
    internal EquipmentCollectionData _equipmentCollectionData = null!;

    [Authored]
    internal SceneCollection _sceneCollection = null!;

    public GarageData GarageData => _garageData;
    public EquipmentCollectionData EquipmentCollectionData => _equipmentCollectionData;
    public SceneCollection SceneCollection => _sceneCollection;
}
