namespace com.quorvane.KOVA;

/// <summary>How far an enemy has been shrunk.</summary>
public sealed class ScaleState
{
    public float shrunkScale = 0.5f;
    public float shrunkRangeScale = 0.6f;
    public Vector3 initialScale;
    public bool scaling;
    public float currentScale = 1f;
    public float elapsed;
}
