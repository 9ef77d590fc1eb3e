namespace com.quorvane.KOVA;

/// <summary>The hero's components in a looting run.</summary>
// TODO: the hero's other components, and setting them up when a run starts.
public sealed class PlayerComponents
{
    public static readonly PlayerComponents instance = new();

    public GameObject gameObject = null!;

    public bool IsValid => gameObject.Exists();
}
