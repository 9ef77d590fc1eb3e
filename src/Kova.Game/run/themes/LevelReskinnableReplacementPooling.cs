namespace com.quorvane.KOVA;

/// <summary>One pool of a theme's art pieces.</summary>
public readonly record struct LevelReskinnableReplacementPooling(
    PoolingComponent poolingComponent,
    int hash,
    int maxCount
);
