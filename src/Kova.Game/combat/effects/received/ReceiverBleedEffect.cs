namespace com.quorvane.KOVA;

/// <summary>Bleed stacks that are counting down to their damage.</summary>
public struct ReceiverBleedEffect
{
    public int stackCount;
    public float elapsed;
    public GameObject? damagePerformer;

    public void Reset() => this = default;
}
