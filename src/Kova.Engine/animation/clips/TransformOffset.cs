namespace Kova.Engine.Animation;

/// <summary>Holds an object some way off its place, while game code, layouts and other offsets move it too.</summary>
internal sealed class TransformOffset(Transform transform)
{
    private Vector2 _offset;

    public void Set(Vector2 offset)
    {
        var change = offset - _offset;
        _offset = offset;
        if (change != Vector2.Zero)
            transform.LocalPosition += new Vector3(change, 0f);
    }
}
