namespace com.quorvane.KOVA;

public sealed partial class TrailDamageBehaviour
{
    private const float SamePoint = 9.9999994e-11f; // squared distance below which two points are one

    /// <summary>The collider's points as they stand, for tests and the trail's smoke.</summary>
    public ReadOnlySpan<Vector2> ColliderPoints => _collderPoints.AsSpan(0, _collderPointsCount);

    /// <summary>Douglas–Peucker, in place on the collider's points; the tolerance is a squared distance.</summary>
    internal void Simplify(float tolerance)
    {
        int n = _collderPointsCount;
        if (n < 3)
            return;
        _pointIndicesToKeepCount = 0;
        _pointIndicesToKeep[_pointIndicesToKeepCount++] = 0;
        _pointIndicesToKeep[_pointIndicesToKeepCount++] = n - 1;
        int last = n - 1;
        while (last > 0 && Vector2.DistanceSquared(_collderPoints[0], _collderPoints[last]) < SamePoint)
            last--;
        // Every point on the first: nothing to simplify against, so the trail stays as it is.
        if (last == 0)
            return;
        Reduce(0, last, tolerance);
        SortKept(0, _pointIndicesToKeepCount - 1);
        for (int i = 0; i < _pointIndicesToKeepCount; i++)
            _returnPoints[i] = _collderPoints[_pointIndicesToKeep[i]];
        Array.Copy(_returnPoints, _collderPoints, _pointIndicesToKeepCount);
        _collderPointsCount = _pointIndicesToKeepCount;
    }

    private void Reduce(int first, int last, float tolerance)
    {
        float farthest = 0f;
        int index = 0;
        for (int i = first; i < last; i++)
        {
            float distance = SquaredDistanceToSegment(_collderPoints[i], _collderPoints[first], _collderPoints[last]);
            if (distance > farthest)
                (farthest, index) = (distance, i);
        }
        if (index == 0 || farthest <= tolerance)
            return;
        _pointIndicesToKeep[_pointIndicesToKeepCount++] = index;
        Reduce(first, index, tolerance);
        Reduce(index, last, tolerance);
    }

    internal static float SquaredDistanceToSegment(Vector2 point, Vector2 start, Vector2 end)
    {
        var along = end - start;
        float length = along.LengthSquared();
        float t = length > 0f ? Math.Clamp(Vector2.Dot(point - start, along) / length, 0f, 1f) : 0f;
        return Vector2.DistanceSquared(point, start + along * t);
    }

    // Quicksort with the last element as pivot, over the kept entries only.
    private void SortKept(int low, int high)
    {
        if (low >= high)
            return;
        int pivot = _pointIndicesToKeep[high];
        int store = low;
        for (int i = low; i < high; i++)
            if (_pointIndicesToKeep[i] < pivot)
                (_pointIndicesToKeep[i], _pointIndicesToKeep[store]) = (
                    _pointIndicesToKeep[store++],
                    _pointIndicesToKeep[i]
                );
        (_pointIndicesToKeep[store], _pointIndicesToKeep[high]) = (
            _pointIndicesToKeep[high],
            _pointIndicesToKeep[store]
        );
        SortKept(low, store - 1);
        SortKept(store + 1, high);
    }
}
