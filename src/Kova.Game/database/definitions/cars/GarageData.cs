using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>Every car, in garage order. Car i is driven in driving level i.</summary>
public sealed class GarageData : Asset
{
    /// <summary>The id under which the tokens of all cars are held.</summary>
    public const string GlobalCarID = "car_global";

    [Authored]
    internal Color _carBackGroundColor = new(0.5f, 0.5f, 0, 1);

    [Authored]
    [AssetBundleID]
    public int remoteVehicleBundleID;

    [Authored]
    internal GarageCarConfig[] _garageCarConfigs = [];

    public Color CarBackGroundColor => _carBackGroundColor;
    public GarageCarConfig[] GarageCarConfigs => _garageCarConfigs;
    public int TotalCars => _garageCarConfigs.Length;

    /// <summary>The first car stands in for <see cref="GlobalCarID"/>.</summary>
    public bool TryGetConfig(string? typeID, [NotNullWhen(true)] out GarageCarConfig? config) =>
        _garageCarConfigs.TryGetAt(typeID == GlobalCarID ? 0 : this.GetCarIndex(typeID), out config);

    /// <summary>One car.</summary>
    public sealed class GarageCarConfig
    {
        public string typeID = "";
        public AssetReference<CarAssetHolder> carAssetHolder = null!;

        [AssetBundleID]
        public int bundleID;
        public CarUpgradeType[] disabledCarUpgradeType = [];

        /// <summary>Indexed by <see cref="CarPieceOrder"/>.</summary>
        public Sprite[] carPieceSprites = [];
        public int numberOfCarPieceNeededToUnlock;
        public Sprite carTokenSprite = null!;
        public CarUpgrade carUpgrade = null!;
        public CarProperties carProperties = null!;
        public bool isComingSoonVehicle;

        /// <summary>Shows the gun, boost and zombie kit one level higher than they are.</summary>
        public bool needOffsetGunBoostOffsetLevel;
        public float carScaleWhenSpawnInLootingRooms = 1;

        /// <summary>Stands in the garage until <see cref="LoadedGarageCarPrefab"/> is there.</summary>
        public GarageCar lowResGarageCarPrefab = null!;

        public GarageCar? LoadedGarageCarPrefab { get; set; }

        /// <summary>The latest load of <see cref="carAssetHolder"/>, kept so that it can be released.</summary>
        public AssetHandle<CarAssetHolder>? loadedHandler { get; set; }
    }
}
