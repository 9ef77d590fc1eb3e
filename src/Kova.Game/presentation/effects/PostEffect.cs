namespace com.quorvane.KOVA;

/// <summary>Dims the whole picture of the camera beside it.</summary>
public sealed class PostEffect : Behaviour
{
    public float Brightness
    {
        get;
        set
        {
            field = value;
            GetComponent<Camera>()?.Brightness = value;
        }
    } = 1f;

    protected override void Start() => Brightness = 1f;
}
