namespace com.quorvane.KOVA;

/// <summary>Tar that is on the character.</summary>
public struct ReceiverTarEffect
{
    public bool active;
    public float duration;
    public float elapsed;

    public void Reset() => this = default;
}
