namespace com.quorvane.KOVA;

/// <summary>The kinds of crate, and of the keys that open them.</summary>
public enum CrateGachaType
{
    Normal = 0,
    Premium = 1,
    SGrade = 2,
    TechParts = 3,
}
