namespace com.quorvane.KOVA;

/// <summary>Where and how one pooled piece of a driving level is to be placed.</summary>
public struct PoolableInstance
{
    /// <summary>The pool that supplies the piece.</summary>
    public int id;
    public Vector3 position;

    /// <summary>Its x decides when the piece is placed. Zero stands for <see cref="position"/>.</summary>
    public Vector3 streamingPosition;
    public Quaternion rotation;
    public Vector3 scale;
    public Color tintColor;

    // A pickup's key in the save; -1 for pieces that need none.
    public int levelSectionIndex;
    public int indexOfSameTypeInLevelSection;

    public readonly Vector3 StreamingPosition =>
        streamingPosition.LengthSquared() < 1e-10f ? position : streamingPosition;

    /// <summary>This record, taken from a section's space into the world.</summary>
    public readonly PoolableInstance InWorld(Transform section) =>
        this with
        {
            position = section.TransformPoint(position),
            streamingPosition = section.TransformPoint(StreamingPosition),
            rotation = section.Rotation * rotation,
        };
}
