/*
 * Clones the player's latest unlocked car onto the room's vehicle spot and turns it into scenery.
 * The steps run once, in Place, which returns null when there is no owned car, no loaded prefab or
 * no spot, so callers must expect null.
 */
namespace com.quorvane.KOVA;

/// <summary>The player's newest car, standing in the merchant's room as scenery.</summary>
internal static class ParkedCar
{
    public static GarageCar? Place(GameManager hub, Room room)
    {
        int index = hub.GetPlayerLatestUnlockedCarIndex();
        if (index < 0)
        {
            Log.Warning($"Could not find any owned car at or below index {hub.CurrentCar.Index}");
            return null;
        }
        if (
            hub.GarageData.GetLoadedGarageCarPrefab(index) is not { } template
            || room.VehicleSpawnTransform is not { } spot
        )
            return null;

        GarageCar car = template.Clone(spot.Position, spot.Rotation);
        foreach (Transform part in car.GetComponentsInChildren<Transform>(includeInactive: true))
            part.GameObject.Layer = LayerConsts.Landscape;
        car.Transform.LocalScale = spot.LocalScale * hub.GarageData.GetCarScaleWhenSpawnInLootingRooms(index);
        // Kinematic bodies are not moved by forces, so the car stays where it was put.
        foreach (Body body in car.GetComponentsInChildren<Body>())
            body.Type = BodyType.Kinematic;
        car.GetComponentInChildren<CarAttachmentToggle>()
            ?.RefreshCarUpgradesVisibility(hub.GetCarSaveData(index), CarUpgradeType.TotalUpgradeType);
        car.RefreshLockStatus(unlocked: true, carPieceAcquired: 0);
        // Only the car at index 0 can be marked destroyed, and only after the initial driving
        // sequence.
        car.RefreshDestroyed(index == 0 && hub.MetaSaveData.initialDrivingSequenceFinished);
        return car;
    }
}
