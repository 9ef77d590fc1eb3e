namespace com.quorvane.utils;

/// <summary>A target that is either a moving transform or a fixed point.</summary>
public struct TransformOrPosition
{
    public Transform? transform;
    public Vector3? position;

    public void SetTransform(Transform? trans) => (transform, position) = (trans, null);

    public void SetPosition(Vector3 pos) => (transform, position) = (null, pos);

    /// <summary>False once the transform that it followed has been destroyed.</summary>
    public readonly bool TryGetPosition(out Vector3 pos)
    {
        Vector3? found = position ?? (transform.Exists() ? transform.Position : null);
        pos = found.GetValueOrDefault();
        return found.HasValue;
    }

    public static implicit operator TransformOrPosition(Transform? transform) => new() { transform = transform };

    public static implicit operator TransformOrPosition(Vector3 position) => new() { position = position };
}
