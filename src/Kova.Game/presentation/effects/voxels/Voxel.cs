namespace com.quorvane.KOVA;

/// <summary>One cell of a voxel grid: filled or not, when it was painted, and where the shape's edge crosses it.</summary>
public sealed class Voxel
{
    public const float NoCrossing = float.MinValue;

    public float totalLifeTime; // seconds, from the last stroke that had a lifetime
    public float spawnTime; // game time at which the voxel expires
    public float fadeTime; // game time half a second after it turned on
    public bool state;
    public Vector3 position; // the cell's centre, in the chunk's units
    public Vector2 xNormal; // the stencil's direction where the edge to the +x neighbour is crossed
    public Vector2 yNormal;
    public float xEdge = NoCrossing; // x of the crossing towards +x
    public float yEdge = NoCrossing;

    public Voxel() { }

    public Voxel(int x, int y, Vector2 size)
    {
        position = new((x + 0.5f) * size.X, (y + 0.5f) * size.Y, 0f);
        (xEdge, yEdge) = (NoCrossing, NoCrossing);
    }

    /// <summary>Stands in for the first voxel of the chunk to the right, in this chunk's units.</summary>
    public void BecomeXDummyOf(Voxel voxel, float offset)
    {
        CopyCommon(voxel);
        (position, xEdge, yEdge, yNormal) = (voxel.position, voxel.xEdge, voxel.yEdge, voxel.yNormal);
        position.X += offset;
        xEdge += offset;
    }

    /// <summary>Stands in for a voxel of the chunk above, in this chunk's units.</summary>
    public void BecomeYDummyOf(Voxel voxel, float offset)
    {
        CopyCommon(voxel);
        (position, xEdge, yEdge, xNormal) = (voxel.position, voxel.xEdge, voxel.yEdge, voxel.xNormal);
        position.Y += offset;
        yEdge += offset;
    }

    /// <summary>Stands in for the first voxel of the chunk up and to the right.</summary>
    public void BecomeXYDummyOf(Voxel voxel, Vector2 offset)
    {
        CopyCommon(voxel);
        (position, xEdge, yEdge) = (voxel.position, voxel.xEdge, voxel.yEdge);
        (xNormal, yNormal) = (voxel.xNormal, voxel.yNormal);
        position.X += offset.X;
        position.Y += offset.Y;
        xEdge += offset.X;
        yEdge += offset.Y;
    }

    private void CopyCommon(Voxel voxel) =>
        (state, spawnTime, totalLifeTime, fadeTime) = (
            voxel.state,
            voxel.spawnTime,
            voxel.totalLifeTime,
            voxel.fadeTime
        );
}
