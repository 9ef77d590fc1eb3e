namespace com.quorvane.KOVA;

/// <summary>The round brush of a voxel map: paints or erases the voxels inside it and finds where its rim crosses.</summary>
public sealed class VoxelStencil
{
    public const int SQRT_LUT_RESOLUTION = 100;
    public const float SQRT_MAX_RANGE = 10f; // the table covers arguments from 0 to here
    public const float SQRT_INDEX_SCALE = SQRT_LUT_RESOLUTION / SQRT_MAX_RANGE;

    private static float[]? _sqrtLUT;

    private bool _fillType; // true paints, false erases
    private float _centerX;
    private float _centerY;
    private float _radius;
    private float _sqrRadius;
    private float _lifeTime; // seconds; see Apply for 0 and below
    private float _currentTime;
    private Vector2 _tempVec;

    public float XStart => _centerX - _radius;
    public float XEnd => _centerX + _radius;
    public float YStart => _centerY - _radius;
    public float YEnd => _centerY + _radius;
    public float Radius => _radius;

    private static float[] SqrtLUT =>
        _sqrtLUT ??= Enumerable
            .Range(0, SQRT_LUT_RESOLUTION + 1)
            .Select(i =>
                i == SQRT_LUT_RESOLUTION
                    ? MathF.Sqrt(SQRT_MAX_RANGE)
                    : MathF.Sqrt(i / (float)SQRT_LUT_RESOLUTION * SQRT_MAX_RANGE)
            )
            .ToArray();

    /// <summary>The table's square root, in steps of a tenth; strokes keep their squared radius below 10.1.</summary>
    public static float Sqrt(float value) =>
        SqrtLUT[Math.Clamp((int)(value * SQRT_INDEX_SCALE), 0, SQRT_LUT_RESOLUTION)];

    public void Initialize(bool fillType, float radius, float lifeTime)
    {
        (_fillType, _radius, _sqrRadius, _lifeTime) = (fillType, radius, radius * radius, lifeTime);
        _currentTime = Time.Now;
    }

    public void SetCenter(float x, float y) => (_centerX, _centerY) = (x, y);

    public void Apply(Voxel voxel)
    {
        float dx = voxel.position.X - _centerX;
        float dy = voxel.position.Y - _centerY;
        if (dx * dx + dy * dy > _sqrRadius)
            return;
        if (_fillType)
        {
            if (_lifeTime != 0f)
            {
                voxel.spawnTime = _currentTime + _lifeTime;
                if (!voxel.state)
                    voxel.fadeTime = _currentTime + 0.5f;
                voxel.totalLifeTime = _lifeTime;
            }
            voxel.state = true;
        }
        else if (_lifeTime < 0f || voxel.spawnTime - _currentTime < 0f)
            voxel.state = false;
    }

    public void SetHorizontalCrossing(Voxel xMin, Voxel xMax) =>
        SetCrossing(xMin, xMax, ref xMin.xEdge, ref xMin.xNormal, horizontal: true);

    public void SetVerticalCrossing(Voxel yMin, Voxel yMax) =>
        SetCrossing(yMin, yMax, ref yMin.yEdge, ref yMin.yNormal, horizontal: false);

    /// <summary>
    /// Where the rim crosses the edge from <paramref name="min"/> to its neighbour <paramref name="max"/> along one axis:
    /// none when both voxels agree, else the crossing nearest the filled side, kept if it lies further out than the last.
    /// </summary>
    private void SetCrossing(Voxel min, Voxel max, ref float edge, ref Vector2 normal, bool horizontal)
    {
        if (min.state == max.state)
        {
            edge = Voxel.NoCrossing;
            return;
        }
        // Along the edge's axis from the centre, and across it.
        float centre = horizontal ? _centerX : _centerY;
        float across = horizontal ? min.position.Y : min.position.X;
        float offset2 = Square(across - (horizontal ? _centerY : _centerX));
        if (min.state == _fillType && Inside(min))
        {
            float at = centre + Sqrt(_sqrRadius - offset2);
            if (edge == Voxel.NoCrossing || edge < at)
                (edge, normal) = (at, horizontal ? Normal(at, across) : Normal(across, at));
        }
        else if (max.state == _fillType && Inside(max))
        {
            float at = centre - Sqrt(_sqrRadius - offset2);
            if (edge == Voxel.NoCrossing || edge > at)
                (edge, normal) = (at, horizontal ? Normal(at, across) : Normal(across, at));
        }
    }

    private bool Inside(Voxel voxel) =>
        Square(voxel.position.X - _centerX) + Square(voxel.position.Y - _centerY) <= _sqrRadius;

    // Outwards from the painted shape: away from the centre when painting, towards it when erasing. Not normalised.
    private Vector2 Normal(float x, float y)
    {
        _tempVec = _fillType ? new(x - _centerX, y - _centerY) : new(_centerX - x, _centerY - y);
        return _tempVec;
    }

    private static float Square(float value) => value * value;
}
