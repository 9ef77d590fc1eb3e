namespace com.quorvane.KOVA;

/// <summary>How long and how much a freeze slows.</summary>
public struct FreezeEffect
{
    public float duration;
    public float movementScale;

    public void Reset() => (duration, movementScale) = (0f, 1f);
}
