namespace com.quorvane.KOVA;

/// <summary>A camera's screen effect.</summary>
// TODO: apply the brightness.
public sealed class PostEffect : Behaviour
{
    public float Brightness { get; set; } = 1f;
}
