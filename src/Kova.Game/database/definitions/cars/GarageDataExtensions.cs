/*
 * Answers questions about one car of the garage without making callers check the index. Most
 * look-ups go through CarAt, which turns an index out of range into null, and each then supplies
 * its own fallback: null, an empty string, 0, 1 or false. GetCarIndex leads from an id to an
 * index, and its -1 for an unknown id falls into the same fallback.
 */
namespace com.quorvane.KOVA;

/// <summary>The garage's look-ups by index and id. An index outside the garage gives a neutral answer.</summary>
public static class GarageDataExtensions
{
    extension(GarageData garage)
    {
        /// <summary>Ignores letter case; -1 for an unknown id.</summary>
        public int GetCarIndex(string? typeID) => garage.GarageCarConfigs.IndexOfId(typeID, static car => car.typeID);

        public string GetCarTypeID(int index) => garage.CarAt(index)?.typeID ?? "";

        public AssetReference<CarAssetHolder>? GetCarAssetReference(int index) => garage.CarAt(index)?.carAssetHolder;

        // Prefers the loaded prefab and otherwise gives the low-resolution one, so the answer for
        // the same index can change once a load has finished. It is null only if neither is there.
        public GarageCar? GetGarageCarPrefab(int index)
        {
            var loaded = garage.GetLoadedGarageCarPrefab(index);
            return loaded.Exists() ? loaded : garage.CarAt(index)?.lowResGarageCarPrefab;
        }

        public GarageCar? GetLoadedGarageCarPrefab(int index) => garage.CarAt(index)?.LoadedGarageCarPrefab;

        // The 0 for an index out of range looks the same as a car that needs no pieces.
        public int GetNumberOfCarPieceNeededToUnlock(int index) =>
            garage.CarAt(index)?.numberOfCarPieceNeededToUnlock ?? 0;

        public Sprite? GetCarTokenSprite(int index) => garage.CarAt(index)?.carTokenSprite;

        public CarUpgrade? GetCarUpgrade(int index) => garage.CarAt(index)?.carUpgrade;

        public float GetCarScaleWhenSpawnInLootingRooms(int index) =>
            garage.CarAt(index)?.carScaleWhenSpawnInLootingRooms ?? 1;

        public bool GetNeedOffsetGunBoostOffsetLevel(int index) =>
            garage.CarAt(index)?.needOffsetGunBoostOffsetLevel ?? false;

        /// <summary>The index must be in range.</summary>
        public CarProperties GetCarProperties(int index) => garage.GarageCarConfigs[index].carProperties;

        // Null for an unknown id, and also for a piece beyond the end of the car's sprite array.
        public Sprite? GetCarPieceSprite(string? typeID, CarPieceOrder carPieceOrder) =>
            garage.CarAt(garage.GetCarIndex(typeID))?.carPieceSprites.ElementAtOrDefault((int)carPieceOrder);

        private GarageData.GarageCarConfig? CarAt(int index) =>
            garage.GarageCarConfigs.TryGetAt(index, out var car) ? car : null;
    }
}
