namespace com.quorvane.KOVA;

/// <summary>The kind of ground that a driving level has.</summary>
public enum TerrainType
{
    OffRoad = 0,
    Pavement = 1,
}
