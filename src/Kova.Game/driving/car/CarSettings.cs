namespace com.quorvane.KOVA;

/// <summary>What a level tells the car's parts about the drive.</summary>
public sealed class CarSettings
{
    public IAudioManager? audioManager;
    public CarDriver? driverPrefab;
    public CarSaveData? carSaveData;
    public CarUpgrade? carUpgrade;
    public TerrainType terrainType;
    public Sprite? carTokenSprite;
    public ParticleSystem? dustParticlePrefab;
    public List<IWeaponTarget> weaponTargets = [];
    public Func<float, LevelSection?>? getLevelSection;

    /// <summary>Hands something that has come off the car to the level's section at an x position.</summary>
    public void LeaveInLevel(Transform loose, float x) =>
        loose.SetParent(getLevelSection?.Invoke(x).OrNull()?.Transform);
}
